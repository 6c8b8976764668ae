namespace Candlewick.Game.Screen.Rooms;

/// <summary>
/// How far the camera may pan around a room's centre: 3.2 units either side on a 16:9 screen, less on a
/// wider one, none on one so wide that the two limits would cross.
/// </summary>
public static class ScreenLimits
{
    public const float PAN_HALF_RANGE = 3.2f;

    public static (float Left, float Right) Around(float centerX, float standardBound, float horizontalBound)
    {
        var left = centerX - PAN_HALF_RANGE - standardBound + horizontalBound;
        var right = centerX + PAN_HALF_RANGE + standardBound - horizontalBound;
        if (left <= right) return (left, right);
        var middle = (left + right) / 2f;
        return (middle, middle);
    }
}
