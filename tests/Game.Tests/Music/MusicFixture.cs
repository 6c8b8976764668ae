using Candlewick.Engine;
using Candlewick.Engine.Audio;
using Candlewick.Engine.Services;
using Candlewick.Game.Screen;
using Candlewick.Game.State;

namespace Candlewick.Game.Tests.Music;

/// <summary>
/// A game screen with its music source and sound host on the null audio device, run by the engine's
/// frame loop at one physics step per frame (0.02 s), with the mixer advanced after each frame as the
/// host does. Track n lasts <see cref="TRACK_SECONDS"/> + n seconds; sound n lasts 0.1 s; music setting
/// 0.8, sound setting 0.5.
/// </summary>
internal sealed class MusicFixture
{
    public const float FRAME = Time.FIXED_STEP;
    public const double TRACK_SECONDS = 3;
    public const int TRACKS = 12;
    public const float MUSIC_VOLUME = 0.8f;
    public const float SOUND_VOLUME = 0.5f;

    private readonly FrameLoop _loop;

    public MusicFixture(params int[] playlist)
    {
        Log.Reset();
        AudioMixer.Shutdown();
        GameManager.Hooks = new NoGameHooks();
        GameManager.MusicTracks = [.. playlist];
        GameManager.MusicTracksVolume = [];
        GameManager.TrackVolume = 0f;
        SaveLoadScript.NodesData = new NodesDataV2 { MusicVolume = MUSIC_VOLUME, SoundVolume = SOUND_VOLUME };

        var scene = new Scene();
        var root = new GameObject("GameCanvas");
        Canvas = root.AddComponent<GameCanvas>();
        MusicObject = new GameObject("GameMusic", root);
        Canvas.GameMusic = MusicObject.AddComponent<AudioSource>();
        Canvas.GameSound = new GameObject("GameSound", root);
        Tracks = [.. Enumerable.Range(0, TRACKS).Select(n => Clip($"track {n}", TRACK_SECONDS + n))];
        Canvas.Music = Tracks;
        Canvas.Sounds = [Clip("sound 0", 0.1), Clip("sound 1", 0.1), null, Clip("sound 3", 0.1)];
        scene.Load();
        _loop = new FrameLoop(scene);
        Frame();
    }

    public GameCanvas Canvas { get; }
    public GameObject MusicObject { get; }
    public List<AudioClip> Tracks { get; }
    public IMusicPlayer Player => Canvas;
    public NullAudioDevice Device => (NullAudioDevice)AudioMixer.Device;

    /// <summary>The music sources alive on the music object.</summary>
    public List<AudioSource> MusicSources => MusicObject.GetComponents<AudioSource>();

    /// <summary>The track the music source holds, or -1.</summary>
    public int PlayingTrack => Canvas.GameMusic?.Clip is { } clip ? Tracks.IndexOf(clip) : -1;

    public static AudioClip Clip(string name, double seconds) =>
        AudioClip.FromSamples(name, new float[(int)Math.Round(seconds * 100)], 100);

    public void Frame()
    {
        _loop.RunFrame(FRAME);
        AudioMixer.Update(Time.UnscaledDeltaTime);
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Frame();
    }

    public void Seconds(double seconds) => Frames((int)Math.Round(seconds / FRAME));

    /// <summary>Starts a track and lets its fade-in run out.</summary>
    public void PlayTrack(int track, bool loop = false)
    {
        Canvas.NewMusicTrack(track, 1f, loop, 2f);
        Seconds(2.1);
    }
}
