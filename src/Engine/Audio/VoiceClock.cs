namespace Candlewick.Engine.Audio;

/// <summary>
/// The playing state and position of a voice, advanced by unscaled frame time: a clip ends when its
/// length has passed in real time, so it runs on through a pause of the game. Every device's voices
/// keep time with it, so the null device and the real one agree on when a clip ends.
/// </summary>
public sealed class VoiceClock(double length)
{
    private double _position;

    public double Length { get; } = length;
    public bool IsPlaying { get; private set; }
    public bool IsPaused { get; private set; }
    public bool Loop { get; set; }

    public double Position
    {
        get => _position;
        set => _position = Length > 0 ? Math.Clamp(value, 0, Length) : 0;
    }

    public void Play()
    {
        _position = 0;
        IsPaused = false;
        IsPlaying = Length > 0;
    }

    public void Stop()
    {
        _position = 0;
        IsPlaying = false;
        IsPaused = false;
    }

    public void Pause()
    {
        if (!IsPlaying) return;
        IsPlaying = false;
        IsPaused = true;
    }

    public void Resume()
    {
        if (!IsPaused) return;
        IsPaused = false;
        IsPlaying = true;
    }

    /// <summary>Moves the position on; true when a one-shot reached its end in this call.</summary>
    public bool Advance(double dt)
    {
        if (!IsPlaying) return false;
        _position += dt;
        if (_position < Length) return false;
        if (Loop)
        {
            _position %= Length;
            return false;
        }
        _position = 0;
        IsPlaying = false;
        return true;
    }
}
