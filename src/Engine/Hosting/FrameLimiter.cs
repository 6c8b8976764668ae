using System.Diagnostics;

namespace Candlewick.Engine.Hosting;

/// <summary>
/// Holds frames to at most a number per second. What is left of a frame is slept away in whole
/// milliseconds, the way the system sleeps, while more than a margin is left; the last stretch is
/// waited out on the clock, since a sleep may wake late and a late wake-up would make one frame longer
/// than the next. An idle game then costs the processor next to nothing between frames.
/// </summary>
public sealed class FrameLimiter
{
    /// <summary>A sleep is started only with more than this left, so that one waking late still wakes in time.</summary>
    private static readonly long SleepMargin = Stopwatch.Frequency * 3 / 2000;
    private static readonly long TicksPerMillisecond = Stopwatch.Frequency / 1000;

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
        for (var left = _deadline - now; left > SleepMargin; left = _deadline - Stopwatch.GetTimestamp())
            Thread.Sleep((int)Math.Max(1, (left - SleepMargin) / TicksPerMillisecond));
        while (Stopwatch.GetTimestamp() < _deadline) Thread.SpinWait(20);
    }
}
