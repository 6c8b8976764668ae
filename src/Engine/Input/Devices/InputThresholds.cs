namespace Candlewick.Engine.Input;

/// <summary>The fixed thresholds of every analog control: where a press starts and ends, and the stick dead zone.</summary>
public static class InputThresholds
{
    /// <summary>A control at or above this counts as pressed (triggers, stick directions in digital composites).</summary>
    public const float PRESS_POINT = 0.5f;

    /// <summary>A pressed control counts as released only below this, so a trigger resting near the press point does not chatter.</summary>
    public const float RELEASE_POINT = 0.375f;

    /// <summary>Stick deflection below this reads as centred (a worn stick drifts a little).</summary>
    public const float DEAD_ZONE_MIN = 0.125f;

    /// <summary>Stick deflection from this up reads as full (few sticks reach a length of exactly 1).</summary>
    public const float DEAD_ZONE_MAX = 0.925f;
}
