/*
 * Drives one Raylib music stream through the hooks that RaylibVoice calls, with Feed refilling the
 * stream each frame while the voice's clock is playing.
 */
using Candlewick.Engine.Audio;
using Raylib_cs;

namespace Candlewick.Engine.RaylibBackend.Audio;

/// <summary>A sound file streamed by Raylib; every voice opens the file for itself.</summary>
internal sealed class MusicVoice(RaylibAudioDevice device, AudioClip clip) : RaylibVoice(device, clip)
{
    private Music _music = Raylib.LoadMusicStream(clip.FilePath!);

    protected override void Start()
    {
        // Stopping rewinds the stream, so playing a voice again while it sounds starts it from the
        // beginning.
        Raylib.StopMusicStream(_music);
        Raylib.PlayMusicStream(_music);
    }

    protected override void Halt() => Raylib.StopMusicStream(_music);
    protected override void Hold() => Raylib.PauseMusicStream(_music);
    protected override void Continue() => Raylib.ResumeMusicStream(_music);
    protected override void Feed() => Raylib.UpdateMusicStream(_music);
    protected override void ApplyVolume(float volume) => Raylib.SetMusicVolume(_music, volume);
    /// <summary>
    /// Looping is a field of the struct held here, so _music cannot be readonly.
    /// </summary>
    protected override void ApplyLoop(bool loop) => _music.Looping = loop;
    protected override void Seek(double seconds) => Raylib.SeekMusicStream(_music, (float)seconds);
    protected override void Release() => Raylib.UnloadMusicStream(_music);
}
