using System.Numerics;

namespace Candlewick.Engine.Input;

/// <summary>
/// The radial dead zone of a stick: lengths below the minimum read as 0, lengths from the maximum up as 1,
/// and the range between is stretched to 0..1 with the direction kept.
/// </summary>
public static class StickDeadZone
{
    public static Vector2 Apply(Vector2 raw)
    {
        var length = raw.Length();
        if (length < InputThresholds.DEAD_ZONE_MIN) return Vector2.Zero;
        var scaled = (Math.Min(length, InputThresholds.DEAD_ZONE_MAX) - InputThresholds.DEAD_ZONE_MIN)
            / (InputThresholds.DEAD_ZONE_MAX - InputThresholds.DEAD_ZONE_MIN);
        return raw * (scaled / length);
    }
}
