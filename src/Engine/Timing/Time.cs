namespace Candlewick.Engine;

/// <summary>
/// The game clock, advanced by the frame loop. Scaled time stops while <see cref="TimeScale"/> is 0
/// (the pause menu does that); unscaled time always runs, so music and frame waits go on.
/// </summary>
public static class Time
{
    /// <summary>Length of one physics step: the loop runs them at 50 Hz.</summary>
    public const float FIXED_STEP = 0.02f;

    private static float _timeScale = 1f;

    public static float TimeScale
    {
        get => _timeScale;
        set => _timeScale = Math.Max(0f, value);
    }

    /// <summary>Scaled length of the current frame (or of the physics step while one runs).</summary>
    public static float DeltaTime { get; internal set; }

    public static float UnscaledDeltaTime { get; internal set; }

    public static float FixedDeltaTime => FIXED_STEP;

    /// <summary>Scaled seconds since the scene started.</summary>
    public static double Elapsed { get; internal set; }

    /// <summary>Unscaled seconds since the scene started.</summary>
    public static double UnscaledElapsed { get; internal set; }

    /// <summary>Frames run so far: 0 while the scene is built, 1 during the first frame.</summary>
    public static long FrameCount { get; internal set; }

    /// <summary>Physics steps since the scene started.</summary>
    public static long FixedStepCount { get; internal set; }

    public static bool InFixedStep { get; internal set; }

    internal static void Reset()
    {
        _timeScale = 1f;
        DeltaTime = 0f;
        UnscaledDeltaTime = 0f;
        Elapsed = 0;
        UnscaledElapsed = 0;
        FrameCount = 0;
        FixedStepCount = 0;
        InFixedStep = false;
    }
}
