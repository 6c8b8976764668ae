namespace Candlewick.Engine.Audio;

/// <summary>The sound output: the backend's real device, or the null device that only keeps time.</summary>
public interface IAudioDevice
{
    string Name { get; }

    /// <summary>Opens the output; false when there is none (no sound card, no server).</summary>
    bool Open();

    IAudioVoice CreateVoice(AudioClip clip);

    /// <summary>Once per frame with the unscaled frame time: feeds streams and ends finished clips.</summary>
    void Update(float unscaledDelta);

    void Close();
}
