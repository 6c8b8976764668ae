/*
 * Answers the dispatcher's questions from the game's live state. Nothing is cached: each property
 * reads GameManager, UIManager or the canvas's panels again when asked, so two questions in one
 * frame can differ if a handler ran between them. Panel questions go through Shows, which splits
 * the asked flags into single ones and looks up each one's object.
 */
using Candlewick.Engine;
using Candlewick.Game.Menus;
using Candlewick.Game.Screen;
using Candlewick.Game.State;

namespace Candlewick.Game.Input.Dispatch;

/// <summary>The dispatcher's view of the running game screen.</summary>
public sealed class CanvasDispatchView(GameCanvas canvas) : IDispatchView
{
    /// <summary>The artifact that ends the game when used.</summary>
    public const int PILL_ARTIFACT = 26;

    public GameCanvas Screen => canvas;

    public GameManager.States State => GameManager.GameState;

    public GameManager.RoomTypes Room => GameManager.RoomType;

    public int Depth => UIManager.GetAllInterfacesCount();

    public int CursorState => GameManager.CursorState;

    public int Training => GameManager.Training;

    public bool GamepadMode => SelectOnInput.IsGamepadInterface;

    public bool OwnsPill => GameManager.Artifacts.Contains(PILL_ARTIFACT);

    /// <summary>
    /// Comparing with true turns the null of a missing panel or component into false; the
    /// properties below do the same.
    /// </summary>
    public bool IntroRunning => canvas.MainMenuPanel?.GetComponent<MainMenuScript>()?.GetStartCutscene() == true;

    public bool HaggleCloseShown => canvas.TradingGamePanel?.GetCloseBtnActive() == true;

    public bool NoteButtonShown => canvas.UIPanel?.GetNoteButtonActive() == true;

    public bool SpongeShown => canvas.RitualPanel?.GetSpongeActive() == true;

    public bool FadeShown => canvas.GetDarkness() is { ActiveSelf: true };

    /// <summary>
    /// Needs the parents active too, while Shown looks only at the panel's own flag.
    /// </summary>
    public bool SettingsShown => canvas.SettingsPanel is { GameObject.ActiveInHierarchy: true };

    /// <summary>
    /// True when at least one of the asked panels shows; None matches no flag and gives false.
    /// </summary>
    public bool Shows(ShownPanel panel)
    {
        foreach (var one in Singles)
        {
            if ((panel & one) != 0 && Shown(PanelOf(one))) return true;
        }
        return false;
    }

    private static readonly ShownPanel[] Singles = [.. Enum.GetValues<ShownPanel>().Where(IsSingle)];

    /// <summary>
    /// A single flag shares no bit with itself less one: Ending, 32 &amp; 31, gives 0 and is kept,
    /// while SaveScreens, 30 &amp; 29, gives 28 and is left out.
    /// </summary>
    private static bool IsSingle(ShownPanel panel) => panel != ShownPanel.None && (panel & (panel - 1)) == 0;

    private static bool Shown(GameObject? panel) => panel is { ActiveSelf: true };

    /// <summary>
    /// A new flag needs its own arm here, or Shows answers false for it.
    /// </summary>
    private GameObject? PanelOf(ShownPanel panel) => panel switch
    {
        ShownPanel.MainMenu => canvas.MainMenuPanel,
        ShownPanel.Saves => canvas.SavesPanel?.GameObject,
        ShownPanel.SaveSlots => canvas.SaveSlotsPanel?.GameObject,
        ShownPanel.DeleteConfirm => canvas.DeleteConfirmPanel?.GameObject,
        ShownPanel.LoadConfirm => canvas.LoadConfirmPanel?.GameObject,
        ShownPanel.Ending => canvas.EndPanel?.GameObject,
        ShownPanel.Dialog => canvas.DialogPanel?.GameObject,
        ShownPanel.Ritual => canvas.RitualPanel?.GameObject,
        ShownPanel.Trade => canvas.TradePanel?.GameObject,
        ShownPanel.Haggle => canvas.TradingGamePanel?.GameObject,
        ShownPanel.Credit => canvas.CreditPanel?.GameObject,
        ShownPanel.Gramophone => canvas.GrammofonPanel?.GameObject,
        ShownPanel.Planting => canvas.GrowPanel?.GameObject,
        ShownPanel.ChalkColour => canvas.BrushColorPanel?.GameObject,
        ShownPanel.Tutorial => canvas.TrainingPanel?.GameObject,
        ShownPanel.IngredientCard => canvas.IngredientDescriptionPanel?.GameObject,
        ShownPanel.TavernNotice => canvas.TavernClosedPanel?.GameObject,
        ShownPanel.DemoThanks => canvas.DemoThanksPanel?.GameObject,
        _ => null,
    };
}
