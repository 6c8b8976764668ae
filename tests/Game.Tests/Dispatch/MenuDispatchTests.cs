using Candlewick.Game.Input.Dispatch;
using Candlewick.Game.State;
using B = Candlewick.Game.Input.Dispatch.DispatchButtons;
using C = Candlewick.Game.Input.Dispatch.DispatchCommand;
using P = Candlewick.Game.Input.Dispatch.ShownPanel;
using S = Candlewick.Game.State.GameManager.States;

namespace Candlewick.Game.Tests.Dispatch;

/// <summary>The rows outside play: the main menu with its screens, the pause menu, the book, the gallery.</summary>
public sealed class MenuDispatchTests
{
    [Theory]
    // The bare main menu quits on Cancel; Submit alone does nothing there.
    [InlineData(S.MainMenu, P.MainMenu, Cond.None, B.Cancel, C.Quit)]
    [InlineData(S.MainMenu, P.MainMenu, Cond.None, B.Submit, C.None)]
    // The intro skips a step on Cancel or Submit; once the panel is gone it no longer counts as running.
    [InlineData(S.MainMenu, P.MainMenu, Cond.Intro, B.Cancel, C.IntroSkip)]
    [InlineData(S.MainMenu, P.MainMenu, Cond.Intro, B.Submit, C.IntroSkip)]
    [InlineData(S.MainMenu, P.None, Cond.Intro, B.Cancel, C.Quit)]
    // Any slot screen, the resume confirmation included, is closed before the menu could quit.
    [InlineData(S.MainMenu, P.MainMenu | P.Saves, Cond.None, B.Cancel, C.CloseSaveScreen)]
    [InlineData(S.MainMenu, P.MainMenu | P.Saves | P.SaveSlots | P.LoadConfirm, Cond.None, B.Cancel, C.CloseSaveScreen)]
    [InlineData(S.MainMenu, P.MainMenu | P.LoadConfirm, Cond.Intro, B.Cancel, C.CloseSaveScreen)]
    [InlineData(S.MainMenu, P.Ending, Cond.None, B.Cancel, C.EndingNext)]
    [InlineData(S.MainMenu, P.Ending, Cond.None, B.Submit, C.EndingNext)]
    // North deletes on the chooser, not under the day list or a confirmation; Cancel in the same frame wins.
    [InlineData(S.MainMenu, P.MainMenu | P.Saves, Cond.None, B.North, C.DeleteSlot)]
    [InlineData(S.MainMenu, P.MainMenu | P.Saves | P.DeleteConfirm, Cond.None, B.North, C.None)]
    [InlineData(S.MainMenu, P.MainMenu | P.Saves | P.SaveSlots, Cond.None, B.North, C.None)]
    [InlineData(S.MainMenu, P.MainMenu | P.Saves | P.SaveSlots | P.LoadConfirm, Cond.None, B.North, C.None)]
    [InlineData(S.MainMenu, P.MainMenu | P.Saves, Cond.None, B.North | B.Cancel, C.CloseSaveScreen)]
    // Submit's "nothing" on the bare menu still ends the frame.
    [InlineData(S.MainMenu, P.MainMenu | P.Saves, Cond.None, B.North | B.Submit, C.None)]
    // The pause menu: Cancel saves and closes the settings first, else returns to play; a sponge left out is put away.
    [InlineData(S.Menu, P.None, Cond.Settings, B.Cancel, C.SettingsOk)]
    [InlineData(S.Menu, P.None, Cond.Sponge, B.Cancel, C.PauseReturn)]
    [InlineData(S.Menu, P.None, Cond.Sponge, B.None, C.SpongeHide)]
    [InlineData(S.Menu, P.None, Cond.None, B.Submit, C.None)]
    [InlineData(S.Book, P.None, Cond.Sponge, B.Cancel, C.BookClose)]
    [InlineData(S.Book, P.None, Cond.Sponge, B.West, C.BookSelectCircle)]
    [InlineData(S.Book, P.None, Cond.Sponge, B.North, C.SpongeHide)]
    [InlineData(S.AllFinals, P.None, Cond.None, B.Cancel, C.FinalsClose)]
    [InlineData(S.AllFinals, P.None, Cond.Sponge, B.West, C.None)]
    // The credits, the inventory and the garden's state have no rows at all.
    [InlineData(S.Credits, P.MainMenu, Cond.None, B.Cancel, C.None)]
    [InlineData(S.Inventory, P.None, Cond.Sponge, B.Cancel | B.Submit, C.None)]
    [InlineData(S.Grow, P.None, Cond.None, B.Cancel | B.North, C.None)]
    public void Each_state_reaches_its_own_screen(GameManager.States state, ShownPanel panels, Cond conds, DispatchButtons buttons, DispatchCommand expected)
    {
        var view = new FakeView(state, Depth: 2, Panels: panels, Conds: conds);

        Assert.Equal(expected, ButtonDispatcher.Decide(view, buttons));
    }
}
