using Candlewick.Game.Input.Dispatch;

namespace Candlewick.Game.Tests.Dispatch;

public sealed class CreditRepeatTests
{
    // A fixed 0.02 s frame: 1/60 s would land three frames on the limit itself.
    private const float FRAME = 0.02f;

    [Fact]
    public void A_held_stick_steps_every_third_frame_and_the_gathered_time_outlasts_the_hold()
    {
        var gathered = 0f;
        var steps = new List<int>();
        for (var frame = 1; frame <= 7; frame++)
        {
            if (CreditRepeat.Tick(ref gathered, FRAME)) steps.Add(frame);
        }
        Assert.Equal([3, 6], steps);

        // The seventh frame left 0.02 s gathered; after a rest the next hold steps on its second frame.
        Assert.False(CreditRepeat.Tick(ref gathered, FRAME));
        Assert.True(CreditRepeat.Tick(ref gathered, FRAME));
    }

    [Theory]
    [InlineData(1f, 1)]
    [InlineData(0.3f, 1)]
    [InlineData(-0.3f, -1)]
    public void The_step_follows_the_sticks_side(float x, int step) => Assert.Equal(step, CreditRepeat.Direction(x));
}
