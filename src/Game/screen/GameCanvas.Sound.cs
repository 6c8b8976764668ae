using System.Collections;
using Candlewick.Engine.Audio;
using Candlewick.Game.State;

namespace Candlewick.Game.Screen;

/// <summary>
/// Sounds: each play gets an audio source of its own on the sound host. A one-shot's source is removed
/// once it has finished; a looping sound's source belongs to its caller, who destroys it to stop it.
/// </summary>
public sealed partial class GameCanvas
{
    /// <summary>Sound number n is entry n; an empty entry plays nothing.</summary>
    public IReadOnlyList<AudioClip?> Sounds = [];

    public IReadOnlyList<AudioClip?> GetSounds() => Sounds;

    // Reused by every look through the sound host's sources.
    private readonly List<AudioSource> _soundSources = [];

    /// <summary>Plays sound <paramref name="num"/> once at the sound setting times <paramref name="volume"/>.</summary>
    public void PlaySound(int num, float volume) => PlaySoundAudioSource(num, volume);

    /// <summary>As <see cref="PlaySound"/>, handing back the new source (null when nothing plays) so it can be stopped early.</summary>
    public AudioSource? PlaySoundAudioSource(int num, float volume)
    {
        var source = NewSoundSource(num, volume, false);
        if (source != null) StartRoutine(RemoveSound(source));
        return source;
    }

    /// <summary>Plays sound <paramref name="num"/> round and round; the caller destroys the source (null when nothing plays) to stop it.</summary>
    public AudioSource? PlayLoopSound(int num, float volume) => NewSoundSource(num, volume, true);

    /// <summary>Whether a source on the sound host holds sound <paramref name="num"/>, playing or finished and not yet removed.</summary>
    public bool HasSound(int num)
    {
        if (GameSound == null || SoundClip(num) is not { } clip) return false;
        _soundSources.Clear();
        GameSound.GetComponents(_soundSources);
        foreach (var source in _soundSources)
            if (ReferenceEquals(source.Clip, clip)) return true;
        return false;
    }

    // Tested every frame, so sounds are cleared away during a pause too.
    private static IEnumerator RemoveSound(AudioSource source)
    {
        while (!source.IsDestroyed && source.IsPlaying) yield return null;
        if (!source.IsDestroyed) source.Destroy();
    }

    private AudioSource? NewSoundSource(int num, float volume, bool loop)
    {
        var soundVolume = SaveLoadScript.NodesData.SoundVolume;
        if (soundVolume <= 0f || GameSound == null || SoundClip(num) is not { } clip) return null;
        var source = GameSound.AddComponent<AudioSource>();
        source.Clip = clip;
        source.Volume = soundVolume * volume;
        source.Loop = loop;
        source.Play();
        return source;
    }

    // Numbers outside the list (a sound effect written without its value asks for -1) play nothing.
    private AudioClip? SoundClip(int num) => num >= 0 && num < Sounds.Count ? Sounds[num] : null;
}
