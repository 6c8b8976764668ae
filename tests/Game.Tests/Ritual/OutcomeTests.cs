/*
 * Completes or calls off a ritual and checks what is written to GameManager. Ready prepares a
 * running order, the test lays ingredients, and CompleteRitualButton or RitualFailButton settles
 * it. Success depends on the order, the circle, the chalk and the places together, so each failing
 * case spoils just one of them.
 */
using Candlewick.Game.State;

namespace Candlewick.Game.Tests.Ritual;

/// <summary>The completion: the success test, the bookkeeping of success and failure, and the guards around it.</summary>
public sealed class OutcomeTests
{
    private const int TUTORIAL_VARIANT = 10;

    /// <summary>
    /// BoardRig has already chosen its own variant, so only a different one is chosen here.
    /// RitualStart must be true or a completion does nothing. The other values are the starting
    /// points that the tests count from, such as 5 summons.
    /// </summary>
    private static BoardRig Ready(bool drawn = true, int variant = BoardRig.VARIANT)
    {
        var b = new BoardRig();
        var circle = variant == BoardRig.VARIANT ? b.Circle : b.Rig.Choose(variant);
        if (drawn) b.Rig.ChalkAll(circle, variant);
        GameManager.RitualStart = true;
        GameManager.SummonsNeed = 5;
        GameManager.ScenarioPhase = 5;
        GameManager.SatisfactionLevel = 2;
        return b;
    }

    /// <summary>
    /// Place 2 asks for property 4. Ingredient 9 has 3 and 4 and so fits, while a second 7 has only
    /// 3 and does not.
    /// </summary>
    [Theory]
    [InlineData("everything right", true)]
    [InlineData("the tutorial's drawing of the asked type", true)]
    [InlineData("an order without a ritual", false)]
    [InlineData("another circle asked", false)]
    [InlineData("the circle not drawn", false)]
    [InlineData("a required place empty", false)]
    [InlineData("a place without its property", false)]
    public void The_ritual_succeeds_only_with_the_asked_circle_finished_and_every_property_on_its_place(string setup, bool success)
    {
        var b = Ready(setup != "the circle not drawn", setup.StartsWith("the tutorial", StringComparison.Ordinal) ? TUTORIAL_VARIANT : BoardRig.VARIANT);
        var ritual = GameManager.OrdersText[BoardRig.ORDER].SuccessRitual;
        b.Lay(7, 1);
        b.Lay(setup == "a place without its property" ? 7 : 9, 2);
        if (setup == "a required place empty") b.OnPlace(2)!.Take();
        // The order is altered after the ingredients are laid, so IsSuccess has to read it at the
        // time of the call.
        if (setup == "an order without a ritual") ritual.Event = 0;
        if (setup == "another circle asked") ritual.Circle = 3;

        Assert.Equal(success, b.Ritual.IsSuccess());
    }

    /// <summary>
    /// Success adds one to satisfaction but stops at 4. It lowers the summons only for order 500 in
    /// phase 5, not in phase 6 or for orders 401 and 405. Failure takes one off and stops at 0,
    /// where order 378 is put first in the list. Failing order 404 costs nothing.
    /// </summary>
    [Theory]
    [InlineData(BoardRig.ORDER, 3, true, 5, 4, false, -1)]
    [InlineData(BoardRig.ORDER, 4, true, 5, 4, false, -1)]
    [InlineData(BoardRig.ORDER, 2, true, 6, 3, false, 0)]
    [InlineData(401, 2, true, 5, 3, false, 0)]
    [InlineData(405, 2, true, 5, 3, false, 0)]
    [InlineData(BoardRig.ORDER, 3, false, 5, 2, false, 0)]
    [InlineData(BoardRig.ORDER, 1, false, 5, 0, true, 0)]
    [InlineData(401, 0, false, 5, 0, true, 0)]
    [InlineData(404, 3, false, 5, 3, false, 0)]
    public void The_outcome_moves_satisfaction_summons_and_the_lost_trust_order(int order, int before, bool succeed, int phase, int after, bool lostTrust, int summonsDelta)
    {
        // Missing chalk is what makes the failing rows fail; the ingredients are right in each
        // row.
        var b = Ready(drawn: succeed);
        // The order numbers share one order object, so any difference in outcome comes from the
        // number alone.
        GameManager.OrdersText[order] = GameManager.OrdersText[BoardRig.ORDER];
        GameManager.CurrentOrder = order;
        GameManager.SatisfactionLevel = before;
        GameManager.ScenarioPhase = phase;
        // A known first entry is needed, as the check below reads index 0 whether or not 378 was
        // put there.
        GameManager.CurrentOrdersList = [300];
        b.Lay(7, 1);
        b.Lay(8, 2);

        b.Ritual.CompleteRitualButton();

        Assert.Equal(after, GameManager.SatisfactionLevel);
        Assert.Equal(lostTrust, GameManager.CurrentOrdersList[0] == 378);
        Assert.Equal(5 + summonsDelta, GameManager.SummonsNeed);
        Assert.Equal(succeed ? BoardRig.SUCCESS_EVENT : BoardRig.FAIL_EVENT, GameManager.CurrentEventNum);
        Assert.Equal(succeed, GameManager.RitualSuccess);
        Assert.Equal(!succeed, GameManager.SummonsFail);
        Assert.False(GameManager.RitualStart);
    }

    /// <summary>
    /// Variant 10 has type -2. Mastery is kept under 2, while the drawing is recorded under -2. Two
    /// earlier successes and this one make the three needed, so level 1 becomes 2 and the count
    /// returns to 0.
    /// </summary>
    [Fact]
    public void A_success_counts_mastery_for_the_positive_type_records_the_drawing_and_ends_the_tutorial()
    {
        var b = Ready(variant: TUTORIAL_VARIANT);
        GameManager.RitualCirclesLevel[2] = 1;
        GameManager.RitualCirclesSuccessCount[2] = 2;
        GameManager.RitualCirclesLevelTypes = new() { [2] = 3, [3] = 5, [4] = 7, [5] = 10 };
        GameManager.IsTraining = true;
        GameManager.Training = 10;
        b.Lay(7, 1);
        b.Lay(8, 2);

        b.Ritual.CompleteRitualButton();

        Assert.Equal((2, 0), (GameManager.RitualCirclesLevel[2], GameManager.RitualCirclesSuccessCount[2]));
        Assert.Equal([TUTORIAL_VARIANT], GameManager.DrawedCircles[-2]);
        Assert.Empty(GameManager.CurrentDrawCircles);
        Assert.False(GameManager.IsTraining);
        Assert.Equal(0, GameManager.Training);
        Assert.Equal(-2, GameManager.SelectedCircleType);
    }

    /// <summary>
    /// The first completion sets RitualStart to false, which makes the second one do nothing.
    /// Summons go from 5 to 4 and no further, and the drawing is recorded once.
    /// </summary>
    [Fact]
    public void A_second_completion_and_one_with_nothing_running_change_nothing()
    {
        var b = Ready();
        b.Lay(7, 1);
        b.Lay(8, 2);
        b.Ritual.CompleteRitualButton();
        b.Ritual.CompleteRitualButton();
        Assert.Equal(4, GameManager.SummonsNeed);
        Assert.Equal([BoardRig.VARIANT], GameManager.DrawedCircles[2]);
        Assert.Equal(1, GameManager.RitualCirclesSuccessCount[2]);
    }

    /// <summary>
    /// StartOrder leaves the 7 on the board, and that keeps the button usable. A completion can
    /// therefore arrive with no circle in use, and it has to end as an ordinary failure.
    /// </summary>
    [Fact]
    public void A_completion_with_ingredients_left_under_a_new_order_and_no_circle_fails_without_recording_a_drawing()
    {
        var b = Ready();
        b.Lay(7, 1);
        b.Ritual.StartOrder();
        GameManager.RitualStart = true;
        Assert.True(b.Ritual.CompleteRitualBtn!.Interactable);

        b.Ritual.CompleteRitualButton();

        Assert.Equal(BoardRig.FAIL_EVENT, GameManager.CurrentEventNum);
        Assert.Empty(GameManager.DrawedCircles[2]);
    }

    /// <summary>
    /// Unlike a completion, calling off gives the laid unit back, so stock returns to 2. No frame
    /// is stepped, so strokes and circle must be gone when the call returns.
    /// </summary>
    [Fact]
    public void Calling_the_order_off_returns_the_board_clears_the_table_at_once_and_records_nothing()
    {
        var b = Ready();
        b.Lay(7, 1);
        b.Ritual.RitualFailButton(true);

        Assert.Equal(2, BoardRig.Stock(7));
        Assert.Empty(b.Rig.ShownStrokes());
        Assert.False(b.Circle.GameObject.ActiveSelf);
        Assert.Equal(BoardRig.FAIL_EVENT, GameManager.CurrentEventNum);
        Assert.Empty(GameManager.DrawedCircles[2]);
        Assert.False(GameManager.RitualStart);
    }
}
