/*
 * Carries out the one command the dispatcher chose, as a single call on the panel, the heads-up
 * display or the canvas that owns the action. The conditions were checked when the command was
 * decided and, apart from the haggling guards and the null checks, are not checked again here, so
 * a command must run while the state it was decided on still holds. None and CreditSlide match no
 * case and do nothing.
 */
using Candlewick.Game.Menus;
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using static Candlewick.Game.Input.Dispatch.DispatchCommand;

namespace Candlewick.Game.Input.Dispatch;

/// <summary>Calls the handler a command stands for on the game screen's panels; a missing panel is skipped.</summary>
public static class DispatchExecutor
{
    /// <summary>The ending the red pill leads to.</summary>
    public const int PILL_ENDING = 9;

    public static void Run(DispatchCommand command, GameCanvas canvas)
    {
        // Either may be null, so the cases below reach them through a null-conditional call, which
        // also skips working out the arguments.
        var hud = canvas.UIPanel;
        var ritual = canvas.RitualPanel;
        switch (command)
        {
            // The command does not say which of the slot screens is open, so that choice is left
            // to the handler.
            case CloseSaveScreen: SaveScreensCancel.Handle(); break;
            case EndingNext: canvas.EndPanel?.NextButton(); break;
            case IntroSkip: MainMenu(canvas)?.StartGame(); break;
            case Quit: MainMenu(canvas)?.ExitButton(); break;
            case DeleteSlot: canvas.SavesPanel?.DeleteSlot(); break;
            case SettingsOk: canvas.SettingsPanel?.OkButton(false); break;
            case PauseReturn: canvas.MenuPanel?.GetComponent<MenuPanel>()?.ReturnButton(); break;
            case BookClose: canvas.BookPanel?.CloseButton(); break;
            case BookSelectCircle: canvas.BookPanel?.SelectCircleButton(); break;
            case FinalsClose: canvas.FinalsPanel?.CloseButton(); break;
            // The pair differs only in the flag. Hiding is also asked for from the pause menu and
            // the book, so it must work while another screen covers the ritual.
            case SpongeShow: ritual?.SetSpongeCollider(true); break;
            case SpongeHide: ritual?.SetSpongeCollider(false); break;
            case ArrowLeft: hud?.ArrowLeftButton(); break;
            case ArrowRight: hud?.ArrowRightButton(); break;
            case ArrowUp: hud?.ArrowUpButton(); break;
            case ArrowDown: hud?.ArrowDownButton(); break;
            // The next mode is passed on without a bound: from mode 2 it asks for 3, the sponge.
            case CursorCycle: ritual?.SetCursor(GameManager.CursorState + 1); break;
            // A press the game's own button took already is not taken twice.
            case HaggleStop when canvas.TradingGamePanel is { ButtonPressedThisFrame: false } haggle: haggle.StopHaggleButton(); break;
            // Chosen instead of stopping when the haggling game's close button shows. If the guard
            // fails, no other case matches and the press is dropped.
            case HaggleStart when canvas.TradingGamePanel is { ButtonPressedThisFrame: false } haggle: haggle.StartHaggleButton(); break;
            case HaggleClose: canvas.TradingGamePanel?.CloseButton(); break;
            case CancelOrder: canvas.DialogPanel?.CancelOrderButton(); break;
            case TradeSell: canvas.TradePanel?.SellButton(); break;
            case TradeBuy: canvas.TradePanel?.BuyButton(); break;
            case TradeClose: canvas.TradePanel?.CloseButton(); break;
            case TrackPlay: canvas.GrammofonPanel?.TrackPlayGamepad(); break;
            case TrackConfirm: canvas.GrammofonPanel?.ConfirmButton(); break;
            case GramophoneOpen: canvas.GrammofonPanel?.SetPanel(); break;
            case GramophoneClose: canvas.GrammofonPanel?.CloseButton(); break;
            case EndDay: hud?.EndDayButton(); break;
            case CompleteRitual: ritual?.CompleteRitualButton(); break;
            case CreditApply: canvas.CreditPanel?.ApplyButton(); break;
            case CreditClose: canvas.CreditPanel?.CloseButton(); break;
            case Plant: canvas.GrowPanel?.GrowButton(); break;
            case PlantingClose: canvas.GrowPanel?.CloseButton(); break;
            case ChalkColourApply: canvas.BrushColorPanel?.ApplyButton(); break;
            case ChalkColourCancel: canvas.BrushColorPanel?.CancelButton(); break;
            case TutorialNext: canvas.TrainingPanel?.NextButton(); break;
            case CoinToJar: hud?.SetCoinToJar(); break;
            case CircleBook: ritual?.CircleButton(); break;
            case Note: hud?.NoteButton(); break;
            case Shop: hud?.ShopButton(); break;
            // Goes straight to the canvas, with no panel between. Ownership of the pill is checked
            // by the dispatcher alone, so another caller would have to check it first.
            case PillEnding: canvas.SetFinal(PILL_ENDING); break;
            // Stepping uses NextCursor where cycling uses SetCursor; from mode 3 this asks for 2
            // and the case below for 4.
            case CursorDown: ritual?.NextCursor(GameManager.CursorState - 1); break;
            case CursorUp: ritual?.NextCursor(GameManager.CursorState + 1); break;
            case IngredientCardClose: canvas.IngredientDescriptionPanel?.CloseButton(); break;
            case TavernNoticeClose: canvas.TavernClosedPanel?.CloseButton(); break;
            case OpenPause:
                // The panel is an argument here rather than the receiver, so a null-conditional
                // call could not skip it and the check is written out.
                if (canvas.MenuPanel != null) UIManager.OpenInterface(canvas.MenuPanel, true);
                break;
            case GrowObject: canvas.GamepadGrowObject(); break;
            case RitualObject: canvas.GamepadRitualObject(); break;
            // Answers the release of Submit, whose press gave one of the two commands above in the
            // same rooms.
            case DropObject: canvas.GamepadDropObject(); break;
        }
    }

    /// <summary>
    /// Null when the panel or its script is missing, which makes the intro and quit commands do
    /// nothing.
    /// </summary>
    private static MainMenuScript? MainMenu(GameCanvas canvas) => canvas.MainMenuPanel?.GetComponent<MainMenuScript>();
}
