/*
 * Checks calling an order off from the dialog: what it costs, what is shown next and when it is
 * refused. Each test serves an order, sets the cancel button's state, presses it through
 * CancelOrderButton and reads the game state and the recorded calls.
 */
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Dialog;

public sealed class CancelOrderTests : DialogTest
{
    /// <summary>
    /// Satisfaction falls by one and may go below zero. At zero or less, order 378 goes in front of
    /// the day's remaining orders.
    /// </summary>
    [Theory]
    // satisfaction → after, order 378 first in the day's list
    [InlineData(3, 2, false)]
    [InlineData(1, 0, true)]
    [InlineData(0, -1, true)]
    public void Calling_an_order_off_lowers_satisfaction_and_shows_its_fail_event(int satisfaction, int after, bool dissatisfied)
    {
        GM.SatisfactionLevel = satisfaction;
        GM.CurrentOrdersList = [12, 13];
        GM.CurrentSummoner.Add(new object());
        Serve(7);
        // Event 30 has no answers, so the dialog shows the cancel button, without which the press
        // would be refused.
        Event(30);
        Dialog.SetEvent(30);
        Answer(11, 110);
        // Set after event 30 is shown, because the press displays whichever event is current.
        GM.CurrentEventNum = 11;
        Game.Calls.Clear();

        Dialog.CancelOrderButton();

        Assert.Equal(after, GM.SatisfactionLevel);
        Assert.Equal(dissatisfied ? [378, 12, 13] : [12, 13], GM.CurrentOrdersList);
        Assert.Empty(GM.CurrentSummoner);
        Assert.Equal(11, Dialog.EventNum);
        Assert.Equal([110], Offered);
        Assert.False(Dialog.CancelOrderBtn.ActiveSelf);
        Assert.Equal(["PlaySound(15,0.35)", "UpdateParameters", "SetRoomArrows(True,False)"], Game.Calls);
    }

    /// <summary>
    /// Each row has one reason to refuse: the first has the button shown, the second has no
    /// tutorial running.
    /// </summary>
    [Theory]
    // order, tutorial step, cancel button shown → refused
    [InlineData(301, 3, true)]
    [InlineData(7, 0, false)]
    public void A_call_off_is_refused_for_the_running_tutorial_and_while_the_button_is_hidden(int order, int training, bool shown)
    {
        GM.SatisfactionLevel = 3;
        GM.Training = training;
        Serve(order);
        Dialog.CancelOrderBtn.SetActive(shown);
        Game.Calls.Clear();

        Dialog.CancelOrderButton();

        Assert.Equal(3, GM.SatisfactionLevel);
        Assert.Empty(Game.Calls);
    }
}
