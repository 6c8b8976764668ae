namespace Candlewick.Engine;

/// <summary>
/// What a routine can yield. <c>yield return null</c> waits for the next frame; the objects here wait
/// for the end of the frame, the next physics step, seconds, or a condition. Waits hold no state of
/// the routine, so one instance may be kept and yielded again and again without allocating.
/// </summary>
public static class Wait
{
    /// <summary>Resumes after this frame's late handlers, before drawing.</summary>
    public static readonly object EndOfFrame = new EndOfFrameWait();

    /// <summary>Resumes after the next physics step (never while the time scale is 0).</summary>
    public static readonly object FixedStep = new FixedStepWait();

    public static WaitForSeconds Seconds(float seconds) => new(seconds);
    public static WaitForSecondsRealtime RealSeconds(float seconds) => new(seconds);
    public static WaitUntil Until(Func<bool> condition) => new(condition);
    public static WaitWhile While(Func<bool> condition) => new(condition);

    internal sealed class EndOfFrameWait;
    internal sealed class FixedStepWait;
}

/// <summary>Waits for scaled seconds: stands still while the time scale is 0.</summary>
public sealed class WaitForSeconds(float seconds)
{
    /// <summary>Read when the wait is yielded: a kept wait may be given another length before each yield.</summary>
    public float Seconds { get; set; } = seconds;
}

/// <summary>Waits for unscaled seconds: runs on through a pause.</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>Waits, checking once a frame, until the condition holds.</summary>
public sealed class WaitUntil(Func<bool> condition)
{
    public Func<bool> Condition { get; } = condition;
}

/// <summary>Waits, checking once a frame, while the condition holds.</summary>
public sealed class WaitWhile(Func<bool> condition)
{
    public Func<bool> Condition { get; } = condition;
}
