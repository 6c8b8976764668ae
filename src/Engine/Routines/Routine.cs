/*
 * Runs an iterator body in slices, from one wait to the next. Component.StartRoutine creates the
 * handle and RoutineScheduler.Start calls Advance, which steps the body until Classify records a
 * wait in Kind and its companion fields. In later phases the scheduler asks ReadyIn, which reads
 * those fields, and calls Advance again once it returns true. A body that ends or throws goes
 * through Stop, just like an outside caller.
 */
using System.Collections;

namespace Candlewick.Engine;

/// <summary>
/// A handle on a running routine. It tells whether the routine still runs; stopping a finished or
/// stopped routine does nothing.
/// </summary>
public sealed class Routine
{
    internal enum WaitKind
    {
        None,
        Frame,
        EndOfFrame,
        FixedStep,
        ScaledTime,
        RealTime,
        Until,
        While,
        Routine,
    }

    /// <summary>
    /// Component.StartRoutine returns this shared handle when it refuses to start, so callers get a
    /// handle that is not running instead of null.
    /// </summary>
    internal static readonly Routine Finished = new();

    /// <summary>
    /// Nested bodies, innermost on top; only the top one is stepped, and the ones below wait for it
    /// to end.
    /// </summary>
    private readonly Stack<IEnumerator> _stack = new();

    private Routine() => IsRunning = false;

    internal Routine(Component host, IEnumerator body)
    {
        Host = host;
        _stack.Push(body);
        IsRunning = true;
    }

    public bool IsRunning { get; private set; }
    internal Component? Host { get; }
    internal WaitKind Kind { get; private set; }
    /// <summary>
    /// A frame count or a fixed step count, depending on Kind, so it must be compared with the same
    /// counter.
    /// </summary>
    internal long Stamp { get; private set; }
    internal double ResumeAt { get; private set; }
    internal Func<bool>? Condition { get; private set; }
    internal Routine? Awaited { get; private set; }

    public void Stop()
    {
        if (!IsRunning) return;
        // Cleared first, so a repeated call returns early. The scheduler's list is left alone
        // here, because the scheduler may be looping over it; it drops stopped routines itself.
        IsRunning = false;
        _stack.Clear();
        Host?.ForgetRoutine(this);
    }

    /// <summary>Runs the routine until its next wait (or its end).</summary>
    internal void Advance()
    {
        while (IsRunning)
        {
            var top = _stack.Peek();
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception e)
            {
                // A failing routine must not take the frame down with it: log it and end the routine.
                Services.Log.Error($"Routine on '{Host?.GameObject.Name}' failed: {e}");
                // Ends the whole stack: an outer body gets no chance to catch what a nested one
                // threw.
                Stop();
                return;
            }
            // The body may have stopped its own routine during MoveNext; the stack is then empty
            // and Pop would throw.
            if (!IsRunning) return;
            if (!more)
            {
                _stack.Pop();
                if (_stack.Count == 0)
                {
                    Stop();
                    return;
                }
                // The outer body goes on in the same call, without losing a frame.
                continue;
            }
            if (Classify(top.Current)) return;
        }
    }

    /// <summary>Records what the routine waits for; false when it should go on at once.</summary>
    private bool Classify(object? yielded)
    {
        Condition = null;
        Awaited = null;
        switch (yielded)
        {
            case null:
                Kind = WaitKind.Frame;
                // Yielded in frame 10, this is not ready at 10 (10 < 10 fails) but is at 11.
                // EndOfFrame compares with <=, so it can resume within frame 10.
                Stamp = Time.FrameCount;
                return true;
            case Wait.EndOfFrameWait:
                Kind = WaitKind.EndOfFrame;
                Stamp = Time.FrameCount;
                return true;
            case Wait.FixedStepWait:
                Kind = WaitKind.FixedStep;
                Stamp = Time.FixedStepCount;
                return true;
            case WaitForSeconds s:
                Kind = WaitKind.ScaledTime;
                ResumeAt = Time.Elapsed + s.Seconds;
                return true;
            case WaitForSecondsRealtime r:
                Kind = WaitKind.RealTime;
                ResumeAt = Time.UnscaledElapsed + r.Seconds;
                return true;
            case WaitUntil u:
                // Tested at once: a condition that already holds costs no wait.
                if (u.Condition()) return false;
                Kind = WaitKind.Until;
                Condition = u.Condition;
                return true;
            case WaitWhile w:
                if (!w.Condition()) return false;
                Kind = WaitKind.While;
                Condition = w.Condition;
                return true;
            case IEnumerator nested:
                _stack.Push(nested);
                return false;
            case Routine other:
                if (!other.IsRunning) return false;
                Kind = WaitKind.Routine;
                Awaited = other;
                return true;
            // Any other yielded object waits one frame, as null does.
            default:
                Kind = WaitKind.Frame;
                Stamp = Time.FrameCount;
                return true;
        }
    }

    /// <summary>Whether the routine's wait is over in the given phase.</summary>
    internal bool ReadyIn(RoutinePhase phase) => phase switch
    {
        RoutinePhase.Fixed => Kind == WaitKind.FixedStep && Stamp < Time.FixedStepCount,
        RoutinePhase.EndOfFrame => Kind == WaitKind.EndOfFrame && Stamp <= Time.FrameCount,
        RoutinePhase.Frame => Kind switch
        {
            WaitKind.Frame => Stamp < Time.FrameCount,
            WaitKind.ScaledTime => Time.Elapsed >= ResumeAt - 1e-9,
            WaitKind.RealTime => Time.UnscaledElapsed >= ResumeAt - 1e-9,
            WaitKind.Until => Condition!(),
            WaitKind.While => !Condition!(),
            WaitKind.Routine => !Awaited!.IsRunning,
            _ => false,
        },
        _ => false,
    };
}
