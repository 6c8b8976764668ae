namespace Candlewick.Engine;

/// <summary>Keeps the running routines of a scene and resumes them at their phase of the frame.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _running = [];

    public int Count => _running.Count;

    public void Start(Routine routine)
    {
        routine.Advance();
        if (routine.IsRunning) _running.Add(routine);
    }

    public void Resume(RoutinePhase phase)
    {
        // Routines started while resuming are already past their first wait: only those present at
        // the start of the pass are looked at.
        var count = _running.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = _running[i];
            if (!routine.IsRunning) continue;
            bool ready;
            try
            {
                ready = routine.ReadyIn(phase);
            }
            catch (Exception e)
            {
                Services.Log.Error($"Routine wait condition failed: {e}");
                routine.Stop();
                continue;
            }
            if (ready) routine.Advance();
        }
        _running.RemoveAll(static r => !r.IsRunning);
    }

    public void StopAll()
    {
        foreach (var routine in _running) routine.Stop();
        _running.Clear();
    }
}
