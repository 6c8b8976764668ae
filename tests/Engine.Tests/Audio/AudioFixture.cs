using Candlewick.Engine.Audio;
using Candlewick.Engine.Tests.Core;

namespace Candlewick.Engine.Tests.Audio;

/// <summary>A loaded scene on the null audio device, with the mixer advanced every frame as the host does.</summary>
internal sealed class AudioFixture
{
    public const float FRAME = 1f / 60f;

    private readonly SceneFixture _scene = new();

    public AudioFixture()
    {
        AudioMixer.Shutdown();
        _scene.Load();
        Host = new GameObject("SoundHost");
    }

    public GameObject Host { get; }
    public NullAudioDevice Device => (NullAudioDevice)AudioMixer.Device;

    /// <summary>A one-channel silent clip of the given length at 1 kHz (the null device never reads it).</summary>
    public static AudioClip Clip(double seconds, string name = "clip") =>
        AudioClip.FromSamples(name, new float[(int)Math.Round(seconds * 1000)], 1000);

    public AudioSource Source(AudioClip clip, bool loop = false)
    {
        var source = Host.AddComponent<AudioSource>();
        source.Clip = clip;
        source.Loop = loop;
        return source;
    }

    public void Seconds(double seconds)
    {
        var frames = (int)Math.Round(seconds / FRAME);
        for (var i = 0; i < frames; i++) Frame();
    }

    public void Frame()
    {
        _scene.Loop.RunFrame(FRAME);
        AudioMixer.Update(Time.UnscaledDeltaTime);
    }
}
