/*
 * Checks the arithmetic of ritual scoring with plain calls, without a scene or a rig. Touched
 * points become errors and covered points become a percentage, and Classify turns the two into one
 * state. The bar's width and the tool's wrap-round are checked on their own.
 */
using Candlewick.Game.Activities.Ritual;

namespace Candlewick.Game.Tests.Ritual;

public sealed class ScoreTests
{
    /// <summary>
    /// The rows fit weights of 0.4 bare, 0.3 with artifact 15 and 0.2 with 16: 26 × 0.4 = 10.4
    /// rounds up to 11. With both held, 16 governs whichever comes first.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 25, 10, false)]
    [InlineData(new int[0], 26, 11, true)]
    [InlineData(new[] { 15 }, 33, 10, false)]
    [InlineData(new[] { 15 }, 34, 11, true)]
    [InlineData(new[] { 16 }, 50, 10, false)]
    [InlineData(new[] { 16 }, 51, 11, true)]
    [InlineData(new[] { 15, 16 }, 51, 11, true)]
    [InlineData(new[] { 16, 15 }, 50, 10, false)]
    [InlineData(new int[0], 0, 0, false)]
    public void Errors_are_weighed_by_artifact_and_rounded_up_in_single_precision(int[] artifacts, int touched, int errors, bool tooMany)
    {
        var e = RitualScore.Errors(touched, artifacts);
        Assert.Equal(errors, e);
        // A full 100 is passed as the good share, so only the error count can decide the state.
        Assert.Equal(tooMany, RitualScore.Classify(100, e) == ScoreState.TooManyErrors);
    }

    [Theory]
    [InlineData(49, 50, 98)]
    [InlineData(99, 100, 99)]
    [InlineData(0, 0, 0)]
    [InlineData(150, 151, 99)]
    public void Good_is_the_covered_share_rounded_down(int hits, int points, int good) =>
        Assert.Equal(good, RitualScore.GoodPercent(hits, points));

    [Theory]
    [InlineData(98, 0, ScoreState.Drawing)]
    [InlineData(99, 10, ScoreState.Finished)]
    [InlineData(100, 11, ScoreState.TooManyErrors)]
    [InlineData(0, 0, ScoreState.Drawing)]
    public void The_state_puts_too_many_errors_before_a_finished_circle(int good, int errors, ScoreState state) =>
        Assert.Equal(state, RitualScore.Classify(good, errors));

    /// <summary>
    /// The bar is full at 99, not 100: 32 + 476 × 98 / 99 = 503.19.
    /// </summary>
    [Theory]
    [InlineData(0, 32f)]
    [InlineData(98, 503.19f)]
    [InlineData(99, 508f)]
    public void The_yellow_bar_grows_from_32_to_508(int percent, float width) =>
        Assert.Equal(width, RitualScore.DrawingBarWidth(percent), 0.01f);

    /// <summary>
    /// Below the range lands on the last mode however far below, so -1 gives 3 as 0 does.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(-1, 3)]
    [InlineData(4, 1)]
    [InlineData(2, 2)]
    public void Stepping_the_tool_wraps_round(int asked, int mode) => Assert.Equal(mode, CursorModes.Wrap(asked));
}
