/*
 * Closes the haggling game before its start, after its end and while it runs, and checks what
 * reaches the dialog through GM.HaggleMoney and GM.TradingSuccess. A close before the start leaves
 * both as they were, one after the end writes the winnings, and one during play is refused. Stops
 * are scored through faked touches, so the amounts do not depend on where the arrow is.
 */
using Candlewick.Game.Activities;
using Candlewick.Game.Input;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Haggle;

/// <summary>Closing the game: always back to the order's event in the dialog, with the winnings only of a game played out.</summary>
public sealed class HaggleCloseTests : HaggleScene
{
    [Fact]
    public void Closing_before_the_start_hands_back_nothing_and_shows_the_orders_event_again()
    {
        // A value other than zero, so that a close which wrote its own empty winnings would be
        // noticed.
        GM.HaggleMoney = 3;
        Open();
        Game.Calls.Clear();

        Haggling.CloseButton();

        Assert.False(Shown);
        // The one left is the heads-up display at the base of the stack.
        Assert.Equal(1, UIManager.GetAllInterfacesCount());
        Assert.False(Screen.UIDarkness.ActiveSelf);
        Assert.True(Screen.DialogPanel!.GameObject.ActiveSelf);
        Assert.Equal(ORDER_EVENT, Screen.DialogPanel.EventNum);
        Assert.Equal((3, false), (GM.HaggleMoney, GM.TradingSuccess));
        Assert.Equal([$"PlaySound({GM.SOUND_INTERFACE_CLOSE},{GM.SOUND_INTERFACE_CLOSE_VOLUME})"], Game.Calls);
    }

    /// <summary>
    /// 2 + 1 coins make 3, and the finish ends the game without adding any. Two misses reach level
    /// 1's lower bound of -2, which ends it as well, and the loss is handed over like a win.
    /// </summary>
    [Theory]
    [InlineData("hit2 hit1 finish", 3)]
    [InlineData("miss miss", -2)]
    public void Closing_a_finished_game_hands_its_winnings_to_the_dialog(string stops, int money)
    {
        Open();
        Haggling.StartHaggleButton();
        foreach (var stop in stops.Split(' ')) Stop(stop);

        Haggling.CloseButton();

        Assert.False(Shown);
        Assert.Equal(money, GM.HaggleMoney);
        Assert.True(GM.TradingSuccess);
        Assert.Equal(ORDER_EVENT, Screen.DialogPanel!.EventNum);
    }

    [Fact]
    public void A_running_game_cannot_be_closed_and_opens_afresh_after_a_close()
    {
        Open();
        Haggling.StartHaggleButton();
        Stop("hit1");

        Haggling.CloseButton();
        Assert.True(Shown);
        Assert.True(Haggling.IsHaggling);

        Stop("finish");
        Haggling.CloseButton();
        // The game before this left a coin won and a zone number set, so the values below hold
        // only if opening resets them.
        Open();

        Assert.Equal((0, 10f, false), (Haggling.Money, Haggling.TimeLeft, Haggling.IsHaggling));
        Assert.True(Haggling.SliderGame!.ActiveSelf);
        Assert.False(Haggling.HaggleFinishText!.GameObject.ActiveSelf);
        Assert.Equal(-1, GM.HaggleActiveNum);
        Assert.Equal(-TradingGamePanel.ARROW_END, Haggling.Arrow!.Transform.LocalPosition.X);
    }
}
