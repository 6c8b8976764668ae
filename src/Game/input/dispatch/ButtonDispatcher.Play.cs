using static Candlewick.Game.Input.Dispatch.DispatchCommand;
using Room = Candlewick.Game.State.GameManager.RoomTypes;

namespace Candlewick.Game.Input.Dispatch;

// Play: the rooms, the panels opened over them and the pad's own commands. "Bare" means no panel covers the
// heads-up display (a stack of depth one at most).
public static partial class ButtonDispatcher
{
    /// <summary>The cursor mode of the sponge.</summary>
    public const int SPONGE_CURSOR = 3;

    private static DispatchCommand Play(IDispatchView view, DispatchButtons buttons, float navigateX)
    {
        if (Has(buttons, DispatchButtons.ClickPressed | DispatchButtons.Touch) && view.CursorState == SPONGE_CURSOR) return SpongeShow;
        var letGo = view.GamepadMode ? DispatchButtons.SubmitReleased : DispatchButtons.ClickReleased;
        if (Has(buttons, letGo) && view.CursorState == SPONGE_CURSOR) return SpongeHide;

        foreach (var (arrow, command) in Arrows)
        {
            if (Has(buttons, arrow) && Bare(view)) return EndingClear(view, command);
        }
        // Held sideways on the credit panel the stick moves the slider and nothing else acts.
        if (navigateX != 0f && view.Shows(ShownPanel.Credit)) return CreditSlide;
        if (Has(buttons, DispatchButtons.MiddleClickPressed) && view.Shows(ShownPanel.Ritual)) return CursorCycle;
        if (Has(buttons, DispatchButtons.TradePressed | DispatchButtons.WestPressed) && view.Shows(ShownPanel.Haggle) && view.Depth <= 2)
        {
            return view.HaggleCloseShown ? HaggleStart : HaggleStop;
        }
        // The ending screen shows over a closed heads-up display, so the depth alone does not keep the shop's
        // commands off it.
        if (Has(buttons, DispatchButtons.North)) return EndingClear(view, North(view));
        // The keyboard's use key (E) ends the day where the pad's North would, and only there: North also calls
        // off the order at the counter, which a key beside the room arrows' WASD must not do by a slip.
        if (Has(buttons, DispatchButtons.Use) && North(view) == EndDay) return EndingClear(view, EndDay);
        if (Has(buttons, DispatchButtons.West)) return EndingClear(view, West(view));
        if (Has(buttons, DispatchButtons.RB) && Bare(view)) return view.NoteButtonShown ? EndingClear(view, Note) : None;
        if (Has(buttons, DispatchButtons.LB) && Bare(view)) return EndingClear(view, Shop);
        if (Has(buttons, DispatchButtons.LT) && InRoom(view, Room.Main) && view.OwnsPill) return EndingClear(view, PillEnding);
        if (Has(buttons, DispatchButtons.LT) && InRoom(view, Room.Ritual)) return CursorDown;
        if (Has(buttons, DispatchButtons.RT) && InRoom(view, Room.Ritual)) return CursorUp;
        // While the screen fades Cancel leaves the panels alone and falls through to Submit's rows.
        if (Has(buttons, DispatchButtons.Cancel) && !view.FadeShown) return Cancel(view);
        if (Has(buttons, DispatchButtons.Submit)) return Submit(view);
        if (Has(buttons, DispatchButtons.SubmitReleased) && (InRoom(view, Room.Grow) || InRoom(view, Room.Ritual))) return DropObject;
        return None;
    }

    private static readonly (DispatchButtons Arrow, DispatchCommand Command)[] Arrows =
    [
        (DispatchButtons.ArrowLeft, ArrowLeft), (DispatchButtons.ArrowRight, ArrowRight),
        (DispatchButtons.ArrowUp, ArrowUp), (DispatchButtons.ArrowDown, ArrowDown),
    ];

    private static DispatchCommand North(IDispatchView view)
    {
        // Only the dialog needs a bare display here; at depth 2 the choice moves on to the trade
        // and gramophone panels.
        if (view.Shows(ShownPanel.Dialog) && Bare(view)) return CancelOrder;
        if (view.Shows(ShownPanel.Trade)) return TradeSell;
        if (view.Shows(ShownPanel.Gramophone)) return TrackPlay;
        if (InRoom(view, Room.Main)) return EndDay;
        if (InRoom(view, Room.Ritual)) return CompleteRitual;
        return None;
    }

    private static DispatchCommand West(IDispatchView view)
    {
        if (view.Shows(ShownPanel.Trade)) return TradeBuy;
        if (view.Shows(ShownPanel.Credit)) return CreditApply;
        if (view.Shows(ShownPanel.Gramophone)) return TrackConfirm;
        if (view.Shows(ShownPanel.Planting)) return Plant;
        if (view.Shows(ShownPanel.ChalkColour)) return ChalkColourApply;
        if (view.Shows(ShownPanel.Tutorial)) return TutorialNext;
        // The gramophone stays shut while the tutorial runs.
        if (InRoom(view, Room.Main) && view.Training == 0) return GramophoneOpen;
        if (InRoom(view, Room.Tavern)) return CoinToJar;
        if (InRoom(view, Room.Ritual)) return CircleBook;
        return None;
    }

    /// <summary>
    /// Always yields a command: when no row matches, the pause menu opens. A haggle whose close
    /// button is hidden is passed over, so Cancel goes on to the ending check and then to the pause
    /// menu.
    /// </summary>
    private static DispatchCommand Cancel(IDispatchView view)
    {
        if (view.Shows(ShownPanel.Trade)) return TradeClose;
        if (view.Shows(ShownPanel.IngredientCard)) return IngredientCardClose;
        if (view.Shows(ShownPanel.Planting)) return PlantingClose;
        if (view.Shows(ShownPanel.ChalkColour)) return ChalkColourCancel;
        if (view.Shows(ShownPanel.Gramophone)) return GramophoneClose;
        if (view.Shows(ShownPanel.TavernNotice)) return TavernNoticeClose;
        if (view.Shows(ShownPanel.Credit)) return CreditClose;
        if (view.Shows(ShownPanel.Haggle) && view.HaggleCloseShown) return HaggleClose;
        if (view.Shows(ShownPanel.Ending)) return EndingNext;
        return OpenPause;
    }

    /// <summary>
    /// Not wrapped in EndingClear by Play, because Submit is one of the buttons that moves the
    /// ending on.
    /// </summary>
    private static DispatchCommand Submit(IDispatchView view)
    {
        if (view.Shows(ShownPanel.Ending)) return EndingNext;
        if (view.Shows(ShownPanel.TavernNotice)) return TavernNoticeClose;
        if (InRoom(view, Room.Grow)) return GrowObject;
        if (InRoom(view, Room.Ritual)) return RitualObject;
        return None;
    }

    private static bool Bare(IDispatchView view) => view.Depth <= 1;

    private static bool InRoom(IDispatchView view, Room room) => view.Room == room && Bare(view);

    /// <summary>
    /// The command is already chosen when this runs; None is tested first, so the ending panel is
    /// looked up only when there is something to hold back.
    /// </summary>
    private static DispatchCommand EndingClear(IDispatchView view, DispatchCommand command) =>
        command == None || view.Shows(ShownPanel.Ending) ? None : command;
}
