using Candlewick.Game.State;
using static Candlewick.Game.Input.Dispatch.DispatchCommand;

namespace Candlewick.Game.Input.Dispatch;

/// <summary>
/// Turns the frame's keys and pad buttons into the open screen's command. Each game state has its own rows,
/// tried in order: the first whose input and condition hold is the only one that acts, and a row that does
/// nothing still ends the frame. The credits, the inventory and the garden's state have no rows.
/// </summary>
public static partial class ButtonDispatcher
{
    public static DispatchCommand Decide(IDispatchView view, DispatchButtons buttons, float navigateX = 0f)
    {
        return view.State switch
        {
            GameManager.States.MainMenu => MainMenu(view, buttons),
            GameManager.States.Menu => Pause(view, buttons),
            GameManager.States.Book => Book(view, buttons),
            GameManager.States.AllFinals => Has(buttons, DispatchButtons.Cancel) ? FinalsClose : None,
            // The end-of-demo screen ends the day: none of play's rows may reach the shop under it (the pause
            // menu's Return would set the clock running again). Its own buttons answer the pointer and Submit.
            GameManager.States.Game => view.Shows(ShownPanel.DemoThanks) ? None : Play(view, buttons, navigateX),
            _ => None,
        };
    }

    private static DispatchCommand MainMenu(IDispatchView view, DispatchButtons buttons)
    {
        if (Has(buttons, DispatchButtons.Cancel))
        {
            // The slot screens close top first, the resume confirmation before the day list under it.
            if (view.Shows(ShownPanel.SaveScreens)) return CloseSaveScreen;
            if (view.Shows(ShownPanel.Ending)) return EndingNext;
            if (IntroShows(view)) return IntroSkip;
            return Quit;
        }
        if (Has(buttons, DispatchButtons.Submit))
        {
            if (view.Shows(ShownPanel.Ending)) return EndingNext;
            return IntroShows(view) ? IntroSkip : None;
        }
        // Only the chooser itself deletes: under the day list or a confirmation the selection may still rest on a slot.
        if (Has(buttons, DispatchButtons.North) && view.Shows(ShownPanel.Saves)
            && !view.Shows(ShownPanel.DeleteConfirm | ShownPanel.SaveSlots | ShownPanel.LoadConfirm)) return DeleteSlot;
        return None;
    }

    private static bool IntroShows(IDispatchView view) => view.Shows(ShownPanel.MainMenu) && view.IntroRunning;

    // The pause menu, and the settings wherever they were opened from: Cancel saves and closes the settings
    // before it leaves the pause menu.
    private static DispatchCommand Pause(IDispatchView view, DispatchButtons buttons)
    {
        if (Has(buttons, DispatchButtons.Cancel)) return view.SettingsShown ? SettingsOk : PauseReturn;
        return SpongeLeftShown(view);
    }

    private static DispatchCommand Book(IDispatchView view, DispatchButtons buttons)
    {
        if (Has(buttons, DispatchButtons.Cancel)) return BookClose;
        if (Has(buttons, DispatchButtons.West)) return BookSelectCircle;
        return SpongeLeftShown(view);
    }

    // A sponge left out when a screen opened over the ritual is put away.
    private static DispatchCommand SpongeLeftShown(IDispatchView view) => view.SpongeShown ? SpongeHide : None;

    private static bool Has(DispatchButtons buttons, DispatchButtons button) => (buttons & button) != 0;
}
