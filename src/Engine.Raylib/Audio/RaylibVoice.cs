using Candlewick.Engine.Audio;

namespace Candlewick.Engine.RaylibBackend.Audio;

/// <summary>
/// What every Raylib voice shares: the clock that says when the clip ends (unscaled frame time, as on
/// the null device) and the settings handed to Raylib. Each kind says how it drives its Raylib object.
/// </summary>
internal abstract class RaylibVoice(RaylibAudioDevice device, AudioClip clip) : IAudioVoice
{
    private float _volume = 1f;
    private bool _disposed;

    protected VoiceClock Clock { get; } = new(clip.Length);

    public AudioClip Clip { get; } = clip;
    public bool IsPlaying => Clock.IsPlaying;
    public bool IsPaused => Clock.IsPaused;

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            ApplyVolume(_volume);
        }
    }

    public bool Loop
    {
        get => Clock.Loop;
        set
        {
            Clock.Loop = value;
            ApplyLoop(value);
        }
    }

    public double Position
    {
        get => Clock.Position;
        set
        {
            Clock.Position = value;
            Seek(Clock.Position);
        }
    }

    public void Play()
    {
        Clock.Play();
        Start();
    }

    public void Stop()
    {
        Clock.Stop();
        Halt();
    }

    public void Pause()
    {
        Clock.Pause();
        Hold();
    }

    public void Resume()
    {
        Clock.Resume();
        Continue();
    }

    /// <summary>Per frame: keep the device fed while playing, and silence it when the clip's time is up.</summary>
    public void Update(float unscaledDelta)
    {
        if (Clock.Advance(unscaledDelta)) Halt();
        else if (Clock.IsPlaying) Feed();
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        Halt();
        Release();
        device.Forget(this);
    }

    protected abstract void Start();
    protected abstract void Halt();
    protected abstract void Hold();
    protected abstract void Continue();
    protected abstract void Feed();
    protected abstract void ApplyVolume(float volume);
    protected virtual void ApplyLoop(bool loop) { }
    protected virtual void Seek(double seconds) { }
    protected abstract void Release();
}
