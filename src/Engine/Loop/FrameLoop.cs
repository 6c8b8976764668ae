namespace Candlewick.Engine;

/// <summary>
/// Runs one frame of the scene, always in this order: input; physics steps at 50 Hz (none while the
/// time scale is 0); frame handlers; routines waiting a frame or seconds; late handlers; routines
/// waiting for the end of the frame; destruction; drawing.
/// </summary>
public sealed class FrameLoop
{
    /// <summary>Longest frame the clock takes in: a stall (a debugger, a slow disk) is not replayed.</summary>
    public const float MAX_FRAME_TIME = 0.25f;

    /// <summary>Most physics steps in one frame; past it the backlog is dropped.</summary>
    public const int MAX_FIXED_STEPS = 8;

    private readonly Scene _scene;
    private double _accumulator;

    public FrameLoop(Scene scene)
    {
        _scene = scene;
        Time.Reset();
    }

    /// <summary>Fills this frame's input: the backend's devices or the headless host's simulation.</summary>
    public Action? PollInput { get; set; }

    /// <summary>Work handed to the game thread from elsewhere (a finished web request), run after input.</summary>
    public Action? DrainQueue { get; set; }

    /// <summary>The physics world's step: contacts are found here, before the fixed handlers.</summary>
    public Action? PhysicsStep { get; set; }

    /// <summary>Draws the frame.</summary>
    public Action? Draw { get; set; }

    public Scene Scene => _scene;

    public void RunFrame(float unscaledDelta)
    {
        Time.FrameCount++;
        var dt = Math.Clamp(unscaledDelta, 0f, MAX_FRAME_TIME);
        Time.UnscaledDeltaTime = dt;
        Time.UnscaledElapsed += dt;
        var scaled = dt * Time.TimeScale;
        Time.DeltaTime = scaled;

        PollInput?.Invoke();
        DrainQueue?.Invoke();
        _scene.RunStarts();

        _accumulator += scaled;
        var steps = 0;
        while (_accumulator >= Time.FIXED_STEP - 1e-7 && steps < MAX_FIXED_STEPS)
        {
            _accumulator -= Time.FIXED_STEP;
            steps++;
            Time.InFixedStep = true;
            Time.DeltaTime = Time.FIXED_STEP;
            Time.FixedStepCount++;
            Time.Elapsed += Time.FIXED_STEP;
            PhysicsStep?.Invoke();
            _scene.RunFixedUpdate();
            _scene.Routines.Resume(RoutinePhase.Fixed);
            Time.InFixedStep = false;
        }
        if (steps == MAX_FIXED_STEPS) _accumulator = Math.Min(_accumulator, Time.FIXED_STEP);
        // Scaled time advances with the physics steps and then by the part of a step still pending,
        // so that waits for seconds and physics steps agree on the clock.
        Time.DeltaTime = scaled;
        Time.Elapsed = Time.FixedStepCount * (double)Time.FIXED_STEP + _accumulator;

        _scene.RunUpdate();
        _scene.Routines.Resume(RoutinePhase.Frame);
        _scene.RunLateUpdate();
        _scene.Routines.Resume(RoutinePhase.EndOfFrame);
        _scene.ProcessDestroys();
        Draw?.Invoke();
    }
}
