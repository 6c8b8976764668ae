using System.Collections.Concurrent;

namespace Candlewick.Engine.Services;

/// <summary>
/// Hands work from other threads (a finished web request, a service's callback) back to the game
/// thread: any thread posts, and the frame loop drains once per frame, so game state is only ever
/// touched on the game thread.
/// </summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> _actions = new();

    /// <summary>The queue the frame loop drains.</summary>
    public static MainThreadQueue Shared { get; } = new();

    /// <summary>Queues <paramref name="action"/> for the next <see cref="Drain"/>; safe from any thread.</summary>
    public void Post(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        _actions.Enqueue(action);
    }

    /// <summary>
    /// Runs the actions queued before the call, in order. One posted while draining waits for the next
    /// frame, so an action that posts itself again cannot stall the frame. A failing action is logged
    /// and the rest still run.
    /// </summary>
    public void Drain()
    {
        for (var count = _actions.Count; count > 0 && _actions.TryDequeue(out var action); count--)
        {
            try
            {
                action();
            }
            catch (Exception e)
            {
                Log.Error($"A queued action failed: {e}");
            }
        }
    }
}
