namespace Candlewick.Engine.Audio;

/// <summary>One playing instance of a clip on the device: what an audio source drives.</summary>
public interface IAudioVoice : IDisposable
{
    AudioClip Clip { get; }

    /// <summary>True from <see cref="Play"/> until the clip's end (never, while looping), a stop or a pause.</summary>
    bool IsPlaying { get; }

    bool IsPaused { get; }

    /// <summary>0..1; the device is handed the value as it stands.</summary>
    float Volume { get; set; }

    bool Loop { get; set; }

    /// <summary>Seconds into the clip.</summary>
    double Position { get; set; }

    /// <summary>Plays from the start.</summary>
    void Play();

    void Stop();
    void Pause();
    void Resume();
}
