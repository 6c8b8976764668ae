namespace Candlewick.Engine.Audio;

/// <summary>
/// No output: each voice only keeps time, reporting its clip as playing for the clip's length. The
/// headless host and machines without sound use it.
/// </summary>
public sealed class NullAudioDevice : IAudioDevice
{
    private readonly List<NullVoice> _voices = [];

    public string Name => "null";

    /// <summary>Voices not yet disposed: lets tests see that a removed source let go of its voice.</summary>
    public int LiveVoices => _voices.Count;

    public bool Open() => true;

    public IAudioVoice CreateVoice(AudioClip clip)
    {
        var voice = new NullVoice(this, clip);
        _voices.Add(voice);
        return voice;
    }

    public void Update(float unscaledDelta)
    {
        foreach (var voice in _voices) voice.Clock.Advance(unscaledDelta);
    }

    public void Close() => _voices.Clear();

    private sealed class NullVoice(NullAudioDevice device, AudioClip clip) : IAudioVoice
    {
        public VoiceClock Clock { get; } = new(clip.Length);
        public AudioClip Clip { get; } = clip;
        public bool IsPlaying => Clock.IsPlaying;
        public bool IsPaused => Clock.IsPaused;
        public float Volume { get; set; }

        public bool Loop
        {
            get => Clock.Loop;
            set => Clock.Loop = value;
        }

        public double Position
        {
            get => Clock.Position;
            set => Clock.Position = value;
        }

        public void Play() => Clock.Play();
        public void Stop() => Clock.Stop();
        public void Pause() => Clock.Pause();
        public void Resume() => Clock.Resume();
        public void Dispose() => device._voices.Remove(this);
    }
}
