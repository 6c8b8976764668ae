/*
 * Checks answers whose numbers trigger story steps of their own, besides or in place of the usual
 * effects, payment and order ending. Each test serves an order, gives the answer the same two
 * effects, and presses it through Choose. What then changed in reputation, money and the order
 * lists tells which of the usual steps ran.
 */
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Dialog;

public sealed class ScriptedAnswerTests : DialogTest
{
    [Theory]
    // answer → story phase, tutorial step, effects applied, money paid, order ended, dialog shown after
    [InlineData(1560, 0, 0, false, false, false, false)]
    [InlineData(1561, 0, 0, false, false, false, false)]
    [InlineData(1563, 0, 0, false, false, false, false)]
    [InlineData(1589, 0, 0, false, false, false, false)]
    [InlineData(1569, 1, 0, true, true, true, false)]
    [InlineData(1576, 2, 0, true, true, true, false)]
    [InlineData(1598, 3, 0, true, true, true, false)]
    [InlineData(1582, 4, 0, true, true, true, false)]
    [InlineData(1583, 5, 0, true, true, true, false)]
    [InlineData(1593, 0, 1, true, true, true, false)]
    [InlineData(1594, 0, 0, true, true, true, false)]
    [InlineData(1600, 0, 0, true, true, true, false)]
    [InlineData(1602, 0, 0, true, true, true, false)]
    [InlineData(1604, 0, 0, true, true, true, false)]
    [InlineData(1608, 0, 0, true, false, false, false)]
    [InlineData(1700, 0, 0, true, true, true, false)]
    public void Story_answers_act_first_and_then_run_all_some_or_none_of_the_usual_steps(
        int answer, int phase, int training, bool effects, bool paid, bool ended, bool shown)
    {
        Serve(7);
        // The $ separates two effects: 1;2 raises reputation to 2 and 18;9 pays 9. They are
        // checked apart because answer 1608 applies the first but not the payment.
        Answer(10, answer, "1;2$18;9");

        Choose(10, answer);

        Assert.Equal((phase, training), (GM.ScenarioPhase, GM.Training));
        Assert.Equal(effects ? 2 : 0, GM.Reputation);
        Assert.Equal(paid ? 9 : 0, GM.Money);
        Assert.Equal(ended ? [7] : [], GM.FinishedOrders);
        Assert.Equal(shown, DialogShown);
    }

    [Theory]
    // answer → the battle order taken up, effects applied
    [InlineData(1601, 404, false)]
    [InlineData(1603, 405, true)]
    public void A_battle_answer_files_the_served_order_and_takes_up_the_next_battle_order(int answer, int battleOrder, bool effects)
    {
        // Serve adds 403 with type 0, so it is expected in the finished list once the next battle
        // order replaces it.
        Serve(403);
        GM.MaxOrdersCount = 4;
        Answer(10, answer, "1;2$18;9");

        Choose(10, answer);

        Assert.Equal([403], GM.FinishedOrders);
        // Taking up the battle order also raises the order limit by one, from 4 to 5.
        Assert.Equal((battleOrder, 5), (GM.CurrentOrder, GM.MaxOrdersCount));
        Assert.Equal(effects ? 2 : 0, GM.Reputation);
        // Even 1603, which applies the reputation effect, pays nothing, and the dialog stays open.
        Assert.Equal(0, GM.Money);
        Assert.True(DialogShown);
    }
}
