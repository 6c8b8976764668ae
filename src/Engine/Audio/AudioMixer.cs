using Candlewick.Engine.Services;

namespace Candlewick.Engine.Audio;

/// <summary>
/// The one audio output of the game. The host starts it with its device (falling back to the null
/// device when that does not open) and calls <see cref="Update"/> once per frame.
/// </summary>
public static class AudioMixer
{
    public static IAudioDevice Device { get; private set; } = new NullAudioDevice();

    /// <summary>
    /// Opens <paramref name="device"/> and makes it the output. A device that fails to open (or
    /// throws) leaves the game silent on the null device, with one line in the log.
    /// </summary>
    public static void Start(IAudioDevice device)
    {
        Device.Close();
        bool opened;
        try
        {
            opened = device.Open();
        }
        catch (Exception e) when (e is DllNotFoundException or InvalidOperationException or IOException)
        {
            opened = false;
        }
        if (!opened)
        {
            Log.Warning($"The audio device '{device.Name}' did not open; the game runs without sound.");
            device = new NullAudioDevice();
            device.Open();
        }
        Device = device;
    }

    /// <summary>Call once per frame with the unscaled frame time.</summary>
    public static void Update(float unscaledDelta) => Device.Update(unscaledDelta);

    /// <summary>Closes the output and goes back to the null device: the host's shutdown, and tests.</summary>
    public static void Shutdown()
    {
        Device.Close();
        Device = new NullAudioDevice();
    }
}
