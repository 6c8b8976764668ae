using Candlewick.Game.Screen;

namespace Candlewick.Game.Tests.Flow;

public sealed class CityClockTests
{
    [Theory]
    [InlineData(4, 4, 200, 55f, 0f)]
    [InlineData(2, 4, 200, -125f, 100f)]
    [InlineData(1, 4, 358, -215f, 268.5f)]
    // No orders counted: the clock stays at the morning's place instead of turning to NaN.
    [InlineData(3, 0, 100, 55f, 0f)]
    public void Hands_turn_with_the_share_of_orders_served(int left, int maxOrders, int factor, float hour, float minute)
    {
        var done = CityClock.DoneShare(left, maxOrders);
        Assert.Equal(hour, CityClock.HourAngle(done), 3);
        Assert.Equal(minute, CityClock.MinuteAngle(done, factor), 3);
    }
}
