namespace Candlewick.Engine.Audio;

/// <summary>
/// Plays a clip from a scene object. An object may carry several; they are listed with
/// <c>GetComponents&lt;AudioSource&gt;()</c>. A source keeps its clip after it finishes, until it is
/// removed, so a finished one-shot is still found on its host.
/// </summary>
public sealed class AudioSource : Component
{
    private AudioClip? _clip;
    private IAudioVoice? _voice;
    private float _volume = 1f;
    private bool _loop;

    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(_clip, value)) return;
            ReleaseVoice();
            _clip = value;
        }
    }

    /// <summary>0..1: fades that overshoot at their last step are held at the ends.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            if (_voice != null) _voice.Volume = _volume;
        }
    }

    public bool Loop
    {
        get => _loop;
        set
        {
            _loop = value;
            if (_voice != null) _voice.Loop = value;
        }
    }

    public bool IsPlaying => _voice?.IsPlaying ?? false;

    /// <summary>Seconds into the clip.</summary>
    public double Time
    {
        get => _voice?.Position ?? 0;
        set
        {
            if (_voice != null) _voice.Position = value;
        }
    }

    /// <summary>The clip's length in seconds, 0 without a clip.</summary>
    public double Length => _clip?.Length ?? 0;

    /// <summary>Plays the clip from its start (restarting it when it plays already); a hidden source stays silent.</summary>
    public void Play()
    {
        if (_clip == null || IsDestroyed || GameObject.IsBorn && !IsActiveAndEnabled) return;
        _voice ??= AudioMixer.Device.CreateVoice(_clip);
        _voice.Volume = _volume;
        _voice.Loop = _loop;
        _voice.Play();
    }

    public void Stop() => _voice?.Stop();

    public void Pause() => _voice?.Pause();

    public void UnPause() => _voice?.Resume();

    // A hidden source falls silent, as a removed one does.
    protected internal override void OnDisable() => Stop();

    protected internal override void OnDestroy() => ReleaseVoice();

    private void ReleaseVoice()
    {
        _voice?.Dispose();
        _voice = null;
    }
}
