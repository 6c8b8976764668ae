using System.Diagnostics;

namespace Candlewick.Engine.Hosting;

/// <summary>Holds frames to at most a number per second by sleeping out what is left of each frame.</summary>
public sealed class FrameLimiter
{
    private readonly long _ticksPerFrame;
    private long _deadline;

    public FrameLimiter(int maxFps)
    {
        _ticksPerFrame = maxFps > 0 ? Stopwatch.Frequency / maxFps : 0;
        _deadline = Stopwatch.GetTimestamp();
    }

    public void Wait()
    {
        if (_ticksPerFrame == 0) return;
        _deadline += _ticksPerFrame;
        var now = Stopwatch.GetTimestamp();
        // A frame that ran long (or a stall) starts a new schedule instead of racing to catch up.
        if (now > _deadline)
        {
            _deadline = now;
            return;
        }
        var ms = (int)((_deadline - now) * 1000 / Stopwatch.Frequency);
        if (ms > 1) Thread.Sleep(ms - 1);
        while (Stopwatch.GetTimestamp() < _deadline) Thread.Yield();
    }
}
