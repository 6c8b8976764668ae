using System.Collections;
using Candlewick.Engine;
using Candlewick.Engine.Audio;
using Candlewick.Game.Screen.Audio;
using Candlewick.Game.State;

namespace Candlewick.Game.Screen;

/// <summary>
/// The music: one track at a time on the music source. A track fades in from silence, a new track
/// cross-fades over the old one, and a track either loops or, when it ends, hands over to the next track
/// of the playlist. Every fade aims at the track's volume times the music setting, read afresh each step.
/// </summary>
public sealed partial class GameCanvas : IGameHooks, IMusicPlayer
{
    /// <summary>A track fades in from silence, and back up after a fade-out, over this many seconds.</summary>
    public const float MUSIC_FADE_IN_TIME = 2f;

    /// <summary>The music source; after a cross-fade, the source that faded in.</summary>
    public AudioSource? GameMusic;

    /// <summary>Track number n is entry n; an empty entry plays nothing.</summary>
    public IReadOnlyList<AudioClip?> Music = [];

    // The track on the music source (during a cross-fade, the one fading in).
    private int _trackNum;

    // An end-of-track wait is running; only one ever does.
    private bool _musicRemoving;

    // The running fade-in or cross-fade, and during a cross-fade its two sources.
    private Routine? _musicFade;
    private AudioSource? _fadingOut;
    private AudioSource? _fadingIn;

    // The running fade back up after a fade-out.
    private Routine? _replayFade;

    /// <summary>The fade-out last started, until one finishes; a fade back up cancels it but leaves it set.</summary>
    public Routine? RemoveMusicTime { get; private set; }

    // The source of the current track: while a cross-fade runs, the one fading in is the track that plays
    // on, so the loop flag, the end-of-track wait and a new fade all go to it.
    private AudioSource? CurrentMusic => _fadingIn ?? GameMusic;

    private static float MusicTarget => GameManager.TrackVolume * SaveLoadScript.NodesData.MusicVolume;

    IMusicPlayer IGameHooks.Music => this;

    public AudioSource? GetMusicPrefab() => GameMusic;

    public int GetCurrentTrackNum() => _trackNum;

    /// <summary>
    /// Gives the music object its source and takes the game's tracks and sounds; the scene calls it once
    /// while it is built.
    /// </summary>
    public void UseAudio(GameObject musicObject, GameAudioLibrary library)
    {
        GameMusic = musicObject.GetComponent<AudioSource>() ?? musicObject.AddComponent<AudioSource>();
        Music = library.Music;
        Sounds = library.Sounds;
    }

    int? IMusicPlayer.TrackNum => CurrentMusic?.Clip == null ? null : _trackNum;

    bool IMusicPlayer.FadeOutRunning => RemoveMusicTime != null;

    bool IMusicPlayer.IsPlaying => CurrentMusic?.IsPlaying ?? false;

    bool IMusicPlayer.Loop
    {
        get => CurrentMusic?.Loop ?? false;
        set
        {
            if (CurrentMusic is { } source) source.Loop = value;
        }
    }

    float IMusicPlayer.Volume
    {
        get => CurrentMusic?.Volume ?? 0f;
        set
        {
            if (CurrentMusic is { } source) source.Volume = value;
        }
    }

    /// <summary>
    /// Makes track <paramref name="num"/> the current music: a fade-in from silence, or a cross-fade over
    /// <paramref name="changeTime"/> seconds when music plays. A playlist of fewer than two tracks always
    /// loops. Asking for the track that plays only sets its loop flag; an unknown track changes nothing but
    /// the track volume.
    /// </summary>
    public void NewMusicTrack(int num, float volume, bool loop, float changeTime)
    {
        if (GameManager.MusicTracksVolume.TryGetValue(num, out var ownVolume)) volume = ownVolume;
        GameManager.TrackVolume = volume;
        loop = loop || GameManager.MusicTracks.Count < 2;
        if (CurrentMusic is not { } source) return;
        if (source.IsPlaying && num == _trackNum)
        {
            if (source.Loop != loop) source.Loop = loop;
            return;
        }
        if (num < 0 || num >= Music.Count) return;
        _trackNum = num;
        StopMusicFades();
        source = CurrentMusic!;
        _musicFade = StartRoutine(source.IsPlaying ? ChangeMusic(source, loop, changeTime) : PlayMusic(source, loop));
    }

    /// <summary>Starts the playlist track after the current one (the first when the current is not listed).</summary>
    public void NextMusicTrack()
    {
        var tracks = GameManager.MusicTracks;
        if (CurrentMusic is not { Loop: false } || tracks.Count == 0) return;
        var next = tracks.IndexOf(_trackNum) + 1;
        NewMusicTrack(next < tracks.Count ? tracks[next] : tracks[0], 1f, false, 2f);
    }

    /// <summary>
    /// Ends the current music: with no time, lets the track play out and goes on with the playlist; with a
    /// time, fades it out over that many seconds and stops it.
    /// </summary>
    public void RemoveMusic(float time)
    {
        if (CurrentMusic is not { IsPlaying: true }) return;
        if (time <= 0)
        {
            StartRoutine(RemoveMusicRoutine());
            return;
        }
        // The fade-out alone decides the volume from here, so a cross-fade under way is settled first.
        SettleCrossFade();
        RemoveMusicTime = StartRoutine(RemoveMusicTimeRoutine(time));
    }

    /// <summary>Cancels a running fade-out and brings the current track back up to its volume.</summary>
    public void ReplayMusicTrack()
    {
        RemoveMusicTime?.Stop();
        _replayFade?.Stop();
        _replayFade = StartRoutine(ReplayMusic());
    }

    private IEnumerator PlayMusic(AudioSource source, bool loop)
    {
        source.Clip = Music[_trackNum];
        source.Volume = 0f;
        source.Loop = loop;
        source.Play();
        yield return FadeClock.Run(MUSIC_FADE_IN_TIME, done => source.Volume = done * MusicTarget);
        _musicFade = null;
        if (!loop) RemoveMusic(0f);
    }

    private IEnumerator ChangeMusic(AudioSource outgoing, bool loop, float time)
    {
        var startVolume = outgoing.Volume;
        var incoming = outgoing.GameObject.AddComponent<AudioSource>();
        incoming.Clip = Music[_trackNum];
        incoming.Volume = 0f;
        incoming.Loop = loop;
        incoming.Play();
        (_fadingOut, _fadingIn) = (outgoing, incoming);
        yield return FadeClock.Run(time, done =>
        {
            outgoing.Volume = startVolume * (1f - done);
            incoming.Volume = done * MusicTarget;
        });
        _musicFade = null;
        PromoteIncoming();
        if (!loop) RemoveMusic(0f);
    }

    // The end-of-track wait: tested every frame, so a track that ends during a pause still hands over.
    private IEnumerator RemoveMusicRoutine()
    {
        if (_musicRemoving) yield break;
        _musicRemoving = true;
        while (CurrentMusic is { IsPlaying: true }) yield return null;
        _musicRemoving = false;
        NextMusicTrack();
    }

    private IEnumerator RemoveMusicTimeRoutine(float time)
    {
        var startVolume = CurrentMusic?.Volume ?? 0f;
        yield return FadeClock.Run(time, done => SetMusicVolume(startVolume * (1f - done)));
        CurrentMusic?.Stop();
        RemoveMusicTime = null;
    }

    private IEnumerator ReplayMusic()
    {
        var startVolume = CurrentMusic?.Volume ?? 0f;
        yield return FadeClock.Run(MUSIC_FADE_IN_TIME, done => SetMusicVolume(startVolume + done * (MusicTarget - startVolume)));
        _replayFade = null;
    }

    private void SetMusicVolume(float volume)
    {
        if (CurrentMusic is { } source) source.Volume = volume;
    }

    // A new track takes over the music alone: every fade still running stops (a cross-fade is settled on
    // its incoming track), and so does a pending fade-out, which would otherwise silence the new track.
    private void StopMusicFades()
    {
        SettleCrossFade();
        _musicFade?.Stop();
        _musicFade = null;
        _replayFade?.Stop();
        _replayFade = null;
        RemoveMusicTime?.Stop();
        RemoveMusicTime = null;
    }

    // Ends a running cross-fade where it stands: the outgoing track stops, the incoming one plays on as the
    // music source at the volume it has reached.
    private void SettleCrossFade()
    {
        if (_fadingIn == null) return;
        _musicFade?.Stop();
        _musicFade = null;
        _fadingOut?.Stop();
        PromoteIncoming();
    }

    // One step, so that nothing ever sees the old source gone and the new one not yet in its place.
    private void PromoteIncoming()
    {
        if (_fadingIn == null) return;
        _fadingOut?.Destroy();
        GameMusic = _fadingIn;
        (_fadingOut, _fadingIn) = (null, null);
    }
}
