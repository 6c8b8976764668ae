namespace Candlewick.Game.Screen;

/// <summary>The city clock's hands, turned by the share of the day's orders already served.</summary>
public static class CityClock
{
    public const float HOUR_START = 55f;

    /// <summary>The largest minute factor; the factor is drawn from 0 to this, both included.</summary>
    public const int MINUTE_FACTOR_MAX = 358;

    /// <summary>The share of the day's orders done while <paramref name="left"/> remain, the one being taken included.</summary>
    public static float DoneShare(int left, int maxOrders) => maxOrders <= 0 ? 0f : 1f - (float)left / maxOrders;

    public static float HourAngle(float doneShare) => HOUR_START - 360f * doneShare;

    public static float MinuteAngle(float doneShare, int factor) => doneShare * factor;
}
