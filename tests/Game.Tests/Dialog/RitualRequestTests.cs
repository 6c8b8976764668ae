using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Dialog;

public sealed class RitualRequestTests : DialogTest
{
    [Theory]
    // event, story phase after, order → cancel button shown
    [InlineData(30, 0, 7, true)]
    [InlineData(1214, 6, 7, true)]
    [InlineData(1220, 0, 403, false)]
    [InlineData(1227, 0, 404, false)]
    [InlineData(30, 0, 401, false)]
    [InlineData(30, 0, 405, false)]
    public void An_event_without_passing_answers_starts_the_orders_ritual_once(int eventNum, int phase, int order, bool cancel)
    {
        GM.CurrentOrder = order;
        Event(eventNum);
        Answer(eventNum, 900, conditions: "20;1000");

        Dialog.SetEvent(eventNum);

        Assert.True(GM.RitualStart);
        Assert.Equal(phase, GM.ScenarioPhase);
        // The layout is redone without the counter client's greeting, which would cover this request.
        Assert.Equal(["StartOrder", "SetRoomArrows(True,True)"], Game.Calls);
        Assert.Equal(cancel, Dialog.CancelOrderBtn.ActiveSelf);
        Assert.Empty(Offered);
        Assert.True(DialogShown);

        // Greeted again while the ritual runs: the text and the cancel button show, nothing starts anew.
        GM.ScenarioPhase = 0;
        Game.Calls.Clear();
        Dialog.Hide();
        Dialog.SetEvent(eventNum);
        Assert.Empty(Game.Calls);
        Assert.Equal(0, GM.ScenarioPhase);
        Assert.Equal(cancel, Dialog.CancelOrderBtn.ActiveSelf);
        Assert.True(DialogShown);
    }

    /// <summary>
    /// Order 301 moves the tutorial only from step 1 to 2; at step 3, or with order 7, the step
    /// stays.
    /// </summary>
    [Theory]
    // order, tutorial step → step after
    [InlineData(301, 1, 2)]
    [InlineData(301, 3, 3)]
    [InlineData(7, 1, 1)]
    public void The_tutorial_order_moves_the_tutorial_on_at_its_ritual_request(int order, int step, int after)
    {
        GM.CurrentOrder = order;
        GM.Training = step;
        Event(30);
        Dialog.SetEvent(30);
        Assert.Equal(after, GM.Training);
    }
}
