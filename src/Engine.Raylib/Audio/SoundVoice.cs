using Candlewick.Engine.Audio;
using Raylib_cs;

namespace Candlewick.Engine.RaylibBackend.Audio;

/// <summary>
/// A short clip held by Raylib as a sound: each voice plays an alias of the clip's one loaded sound.
/// A sound cannot seek, and it loops by starting again when Raylib says it has finished; clips
/// that must loop without a gap are streamed instead.
/// </summary>
internal sealed class SoundVoice(RaylibAudioDevice device, AudioClip clip, Sound baseSound) : RaylibVoice(device, clip)
{
    private readonly Sound _alias = Raylib.LoadSoundAlias(baseSound);

    protected override void Start() => Raylib.PlaySound(_alias);
    protected override void Halt() => Raylib.StopSound(_alias);
    protected override void Hold() => Raylib.PauseSound(_alias);
    protected override void Continue() => Raylib.ResumeSound(_alias);

    protected override void Feed()
    {
        if (Loop && !Raylib.IsSoundPlaying(_alias)) Raylib.PlaySound(_alias);
    }

    protected override void ApplyVolume(float volume) => Raylib.SetSoundVolume(_alias, volume);
    protected override void Release() => Raylib.UnloadSoundAlias(_alias);
}
