using Candlewick.Game.Input.Dispatch;
using Candlewick.Game.State;
using B = Candlewick.Game.Input.Dispatch.DispatchButtons;
using C = Candlewick.Game.Input.Dispatch.DispatchCommand;
using P = Candlewick.Game.Input.Dispatch.ShownPanel;
using R = Candlewick.Game.State.GameManager.RoomTypes;

namespace Candlewick.Game.Tests.Dispatch;

/// <summary>The rows of play: rooms, the panels over them and the pad's own commands.</summary>
public sealed class PlayDispatchTests
{
    [Theory]
    // The trader open over the shop: the room arrows are dead, North sells, West buys, Cancel closes.
    [InlineData(R.Trader, 2, P.Trade, Cond.None, B.ArrowLeft, C.None)]
    [InlineData(R.Main, 2, P.Trade, Cond.None, B.North, C.TradeSell)]
    [InlineData(R.Trader, 2, P.Trade, Cond.None, B.West, C.TradeBuy)]
    [InlineData(R.Trader, 2, P.Trade | P.IngredientCard, Cond.None, B.Cancel, C.TradeClose)]
    // On the bare screen the arrows move between rooms, unless the ending screen shows.
    [InlineData(R.Main, 1, P.None, Cond.None, B.ArrowRight, C.ArrowRight)]
    [InlineData(R.City, 1, P.None, Cond.None, B.ArrowUp, C.ArrowUp)]
    [InlineData(R.Main, 1, P.Ending, Cond.None, B.ArrowDown, C.None)]
    // Cancel on the bare screen opens the pause menu, but not while the screen fades: then Submit's rows act.
    [InlineData(R.Main, 1, P.None, Cond.None, B.Cancel, C.OpenPause)]
    [InlineData(R.Main, 1, P.None, Cond.Fade, B.Cancel, C.None)]
    [InlineData(R.Grow, 1, P.None, Cond.Fade, B.Cancel | B.Submit, C.GrowObject)]
    [InlineData(R.Ritual, 1, P.None, Cond.Fade, B.Cancel | B.SubmitReleased, C.DropObject)]
    // Haggling: Space or West stops the running pointer and starts it again once stopped, ahead of the West
    // chain and of Submit; Cancel closes the game only while it is stopped.
    [InlineData(R.Trader, 2, P.Trade | P.Haggle, Cond.None, B.TradePressed | B.Submit, C.HaggleStop)]
    [InlineData(R.Trader, 2, P.Trade | P.Haggle, Cond.None, B.WestPressed | B.West, C.HaggleStop)]
    [InlineData(R.Trader, 2, P.Haggle, Cond.HaggleStopped, B.TradePressed, C.HaggleStart)]
    [InlineData(R.Trader, 3, P.Haggle, Cond.None, B.TradePressed, C.None)]
    [InlineData(R.Trader, 2, P.Haggle, Cond.None, B.Cancel, C.OpenPause)]
    [InlineData(R.Trader, 2, P.Haggle, Cond.HaggleStopped, B.Cancel, C.HaggleClose)]
    // The bank's credit panel closes on Cancel and takes the credit on West.
    [InlineData(R.Bank, 2, P.Credit, Cond.None, B.Cancel, C.CreditClose)]
    [InlineData(R.Bank, 2, P.Credit, Cond.None, B.West, C.CreditApply)]
    // North: the dialog's call-off on the bare screen, then the trader, the gramophone, the day's end, the ritual's.
    [InlineData(R.Main, 1, P.Dialog, Cond.None, B.North, C.CancelOrder)]
    [InlineData(R.Main, 2, P.Dialog | P.Gramophone, Cond.None, B.North, C.TrackPlay)]
    [InlineData(R.Main, 2, P.Dialog, Cond.None, B.North, C.None)]
    [InlineData(R.Main, 1, P.None, Cond.None, B.North, C.EndDay)]
    [InlineData(R.Ritual, 1, P.Ritual, Cond.None, B.North, C.CompleteRitual)]
    [InlineData(R.City, 1, P.None, Cond.None, B.North | B.Cancel, C.None)]
    // The keyboard's use key ends the day where North would, and does none of North's other work.
    [InlineData(R.Main, 1, P.None, Cond.None, B.Use, C.EndDay)]
    [InlineData(R.Main, 1, P.Dialog, Cond.None, B.Use, C.None)]
    [InlineData(R.Main, 2, P.Trade, Cond.None, B.Use, C.None)]
    [InlineData(R.Ritual, 1, P.Ritual, Cond.None, B.Use, C.None)]
    [InlineData(R.Main, 1, P.Ending, Cond.None, B.Use, C.None)]
    // West's chain in its order.
    [InlineData(R.Main, 2, P.Gramophone | P.Tutorial, Cond.None, B.West, C.TrackConfirm)]
    [InlineData(R.Grow, 2, P.Planting | P.ChalkColour, Cond.None, B.West, C.Plant)]
    [InlineData(R.Ritual, 2, P.ChalkColour | P.Tutorial, Cond.None, B.West, C.ChalkColourApply)]
    [InlineData(R.Main, 1, P.Tutorial, Cond.None, B.West, C.TutorialNext)]
    [InlineData(R.Tavern, 1, P.None, Cond.None, B.West, C.CoinToJar)]
    [InlineData(R.Ritual, 1, P.Ritual, Cond.None, B.West, C.CircleBook)]
    [InlineData(R.Main, 1, P.Ending, Cond.None, B.West, C.None)]
    // Cancel's chain in its order, ending with the ending screen's Next.
    [InlineData(R.Ritual, 2, P.IngredientCard | P.ChalkColour, Cond.None, B.Cancel, C.IngredientCardClose)]
    [InlineData(R.Grow, 2, P.Planting | P.Gramophone, Cond.None, B.Cancel, C.PlantingClose)]
    [InlineData(R.Ritual, 2, P.ChalkColour | P.Gramophone, Cond.None, B.Cancel, C.ChalkColourCancel)]
    [InlineData(R.Main, 2, P.Gramophone | P.TavernNotice, Cond.None, B.Cancel, C.GramophoneClose)]
    [InlineData(R.Tavern, 2, P.TavernNotice | P.Credit, Cond.None, B.Cancel, C.TavernNoticeClose)]
    [InlineData(R.Main, 1, P.Ending, Cond.None, B.Cancel, C.EndingNext)]
    // Submit's chain.
    [InlineData(R.Ritual, 1, P.Ending, Cond.None, B.Submit, C.EndingNext)]
    [InlineData(R.Tavern, 2, P.TavernNotice, Cond.None, B.Submit, C.TavernNoticeClose)]
    [InlineData(R.Ritual, 1, P.Ritual, Cond.None, B.Submit, C.RitualObject)]
    [InlineData(R.Ritual, 2, P.Ritual | P.ChalkColour, Cond.None, B.Submit | B.SubmitReleased, C.None)]
    [InlineData(R.Main, 1, P.None, Cond.None, B.SubmitReleased, C.None)]
    // The shoulders: the note when it shows, the shop shortcut; both only on the bare screen.
    [InlineData(R.Main, 1, P.None, Cond.NoteShown, B.RB, C.Note)]
    [InlineData(R.Main, 1, P.None, Cond.None, B.RB, C.None)]
    [InlineData(R.City, 1, P.None, Cond.None, B.LB, C.Shop)]
    [InlineData(R.City, 2, P.None, Cond.None, B.LB, C.None)]
    // The triggers: the red pill's ending in the shop, the cursor modes in the ritual room.
    [InlineData(R.Main, 1, P.None, Cond.Pill, B.LT, C.PillEnding)]
    [InlineData(R.Main, 1, P.None, Cond.None, B.LT, C.None)]
    [InlineData(R.Main, 1, P.Ending, Cond.Pill, B.LT, C.None)]
    [InlineData(R.Ritual, 1, P.Ritual, Cond.Pill, B.LT, C.CursorDown)]
    [InlineData(R.Ritual, 1, P.Ritual, Cond.None, B.RT, C.CursorUp)]
    [InlineData(R.Ritual, 2, P.Ritual, Cond.None, B.RT, C.None)]
    [InlineData(R.Ritual, 2, P.Ritual, Cond.None, B.MiddleClickPressed, C.CursorCycle)]
    // After an ending the heads-up display is closed, so the depth alone would let the shop's commands through.
    [InlineData(R.Main, 1, P.Ending, Cond.None, B.North, C.None)]
    [InlineData(R.Main, 1, P.Ending, Cond.NoteShown, B.RB, C.None)]
    // The end-of-demo screen stops every row of play under it, the pause menu's too.
    [InlineData(R.Main, 1, P.DemoThanks, Cond.None, B.Cancel, C.None)]
    [InlineData(R.Main, 1, P.DemoThanks, Cond.None, B.North, C.None)]
    [InlineData(R.Ritual, 1, P.DemoThanks | P.Ritual, Cond.None, B.Submit | B.West, C.None)]
    [InlineData(R.City, 0, P.DemoThanks, Cond.None, B.ArrowLeft | B.LB, C.None)]
    public void A_button_in_play_reaches_the_first_matching_command(GameManager.RoomTypes room, int depth, ShownPanel panels, Cond conds, DispatchButtons buttons, DispatchCommand expected)
    {
        var view = new FakeView(GameManager.States.Game, room, depth, panels, conds);

        Assert.Equal(expected, ButtonDispatcher.Decide(view, buttons));
    }

    [Theory]
    // cursor state, pad play, buttons → command
    [InlineData(3, false, B.ClickPressed, C.SpongeShow)]
    [InlineData(3, true, B.Touch, C.SpongeShow)]
    [InlineData(3, false, B.ClickReleased, C.SpongeHide)]
    [InlineData(3, true, B.SubmitReleased, C.SpongeHide)]
    // The other mode's release falls through: with a pad the mouse's release is nothing, without one Submit's release drops.
    [InlineData(3, true, B.ClickReleased, C.None)]
    [InlineData(3, false, B.SubmitReleased, C.DropObject)]
    // In any other cursor mode the pointer's press and release are left to the later rows.
    [InlineData(2, false, B.ClickPressed | B.Submit, C.RitualObject)]
    [InlineData(1, true, B.SubmitReleased, C.DropObject)]
    public void The_sponge_shows_while_held_and_hides_on_release(int cursorState, bool pad, DispatchButtons buttons, DispatchCommand expected)
    {
        var view = new FakeView(GameManager.States.Game, GameManager.RoomTypes.Ritual, 1, ShownPanel.Ritual, pad ? Cond.Pad : Cond.None, cursorState);

        Assert.Equal(expected, ButtonDispatcher.Decide(view, buttons));
    }

    [Theory]
    // Tutorial step → West in the bare shop
    [InlineData(0, C.GramophoneOpen)]
    [InlineData(4, C.None)]
    public void The_gramophone_stays_shut_during_the_tutorial(int training, DispatchCommand expected)
    {
        var view = new FakeView(GameManager.States.Game, Training: training);

        Assert.Equal(expected, ButtonDispatcher.Decide(view, B.West));
    }

    [Fact]
    public void The_stick_held_on_the_credit_panel_moves_the_slider_and_blocks_every_later_row()
    {
        var credit = new FakeView(GameManager.States.Game, GameManager.RoomTypes.Bank, 2, ShownPanel.Credit);
        var bare = credit with { Depth = 1, Panels = ShownPanel.None };

        Assert.Equal(C.CreditSlide, ButtonDispatcher.Decide(credit, B.Cancel | B.West | B.North, -0.7f));
        // The room arrows come first; off the credit panel the stick means nothing here.
        Assert.Equal(C.ArrowLeft, ButtonDispatcher.Decide(bare, B.ArrowLeft, -1f));
        Assert.Equal(C.None, ButtonDispatcher.Decide(bare, B.None, 1f));
    }
}
