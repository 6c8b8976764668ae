/*
 * Chooses one drawing on a RitualRig and reads back the strokes shown, the score, the bar and the
 * cursor. The mastery level is read while a circle is being chosen, so tests set it in GameManager
 * before calling Choose.
 */
using Candlewick.Game.Activities.Ritual;
using Candlewick.Game.State;

namespace Candlewick.Game.Tests.Ritual;

/// <summary>The chosen drawing on the table: the parts mastery lays, and scores that survive a room change.</summary>
public sealed class CircleTests
{
    private const int VARIANT = 2;

    /// <summary>
    /// From level 1 to 5 the groups laid are the level less one, so level 3 lays two. Level 6 lies
    /// past the last level and lays none.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(5, 4)]
    [InlineData(6, 0)]
    public void Mastery_lays_one_group_of_finished_parts_per_level_past_the_first_and_never_twice(int level, int groups)
    {
        var rig = new RitualRig();
        GameManager.RitualCirclesLevel[2] = level;
        rig.Choose(VARIANT);
        var expected = CircleVariants.All[VARIANT].PartGroups.Take(groups).Sum(g => g.Count);
        Assert.Equal(expected, rig.ShownStrokes().Count);
        Assert.All(rig.ShownStrokes(), s => Assert.True(s.HasEdge));

        // Choosing again must replace the laid parts, not add a second set.
        rig.Choose(VARIANT);
        Assert.Equal(expected, rig.ShownStrokes().Count);
        // Four groups are a real head start but stay under the finishing score, so the player
        // still has to draw.
        if (groups == 4) Assert.InRange(rig.Ritual.Percent, 30, GameManager.COMPLETE_PERCENT_BASE - 1);
        if (groups == 0) Assert.Equal(0, rig.Ritual.Percent);
    }

    [Fact]
    public void Cleared_parts_come_back_when_the_circle_is_chosen_again()
    {
        var rig = new RitualRig();
        GameManager.RitualCirclesLevel[2] = 3;
        rig.Choose(VARIANT);
        var laid = rig.ShownStrokes().Count;
        rig.Ritual.ClearCircleButton();
        Assert.Empty(rig.ShownStrokes());
        rig.Choose(VARIANT);
        Assert.Equal(laid, rig.ShownStrokes().Count);
        // Counting children as well shows that no cleared stroke is left hidden under the board.
        Assert.Equal(laid, rig.Ritual.CircleBoard!.Transform.ChildCount);
    }

    /// <summary>
    /// No frame is stepped after the room is switched on again, so score, bar colour and cursor
    /// must be right as soon as SetActive returns.
    /// </summary>
    [Fact]
    public void A_finished_circle_still_scores_finished_the_moment_the_room_comes_back()
    {
        var rig = new RitualRig();
        var circle = rig.Choose(VARIANT);
        rig.ChalkAll(circle, VARIANT);
        Assert.True(rig.Ritual.Percent >= GameManager.COMPLETE_PERCENT_BASE);

        rig.Ritual.GameObject.SetActive(false);
        rig.Step(3);
        rig.Ritual.GameObject.SetActive(true);

        Assert.True(rig.Ritual.Percent >= GameManager.COMPLETE_PERCENT_BASE, $"score {rig.Ritual.Percent}");
        Assert.Equal(RitualScore.BarGreen, rig.Ritual.CompletePercentColor!.Color);
        Assert.Equal(CursorModes.HAND, GameManager.CursorState);
    }

    /// <summary>
    /// Choosing a circle changes both the hint and the tool, before any chalk is drawn.
    /// </summary>
    [Fact]
    public void Without_a_circle_the_bar_is_short_and_the_hint_asks_for_a_circle()
    {
        var rig = new RitualRig();
        Assert.Equal(32f, rig.Ritual.CompletePercentColor!.RectTransform.SizeDelta.X);
        Assert.Equal("SET_SUMMON_TYPE", rig.Ritual.DrawingCompleteText!.LocalizeKey);
        rig.Choose(VARIANT);
        Assert.Equal("DRAW_CIRCLE", rig.Ritual.DrawingCompleteText.LocalizeKey);
        Assert.Equal(CursorModes.CHALK, GameManager.CursorState);
    }
}
