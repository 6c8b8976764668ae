/*
 * Hands out the scene root's panels, rooms and sound object as the class holds them, so asking
 * opens or shows nothing. All but one result may be null, and a part that is returned may still be
 * hidden, because the day start, the endings and the returns to the menu switch several of these
 * same objects on and off.
 */
using Candlewick.Engine;
using Candlewick.Game.Activities;
using Candlewick.Game.Menus;

namespace Candlewick.Game.Screen;

// Plain getters of the screen's parts, for callers that ask rather than read the fields.
public sealed partial class GameCanvas
{
    public GameObject? GetMainMenuPanel() => MainMenuPanel;
    public GameObject? GetMenuPanel() => MenuPanel;
    public SettingsPanel? GetSettingsPanel() => SettingsPanel;
    public GameObject? GetCreditsPanel() => CreditsPanel;
    public UIPanel? GetUIPanel() => UIPanel;
    public RitualPanel? GetRitualPanel() => RitualPanel;
    public DialogPanel? GetDialogPanel() => DialogPanel;
    public BookPanel? GetBookPanel() => BookPanel;
    public TradePanel? GetTradePanel() => TradePanel;
    public IngredientDescriptionPanel? GetIngredientDescriptionPanel() => IngredientDescriptionPanel;
    public GrowPanel? GetGrowPanel() => GrowPanel;
    public GrammofonPanel? GetGrammofonPanel() => GrammofonPanel;
    /// <summary>
    /// Opened by the bank's loan answer through OpenCredit; not the CreditsPanel object.
    /// </summary>
    public CreditPanel? GetCreditPanel() => CreditPanel;
    public FinalsPanel? GetFinalsPanel() => FinalsPanel;
    public SavesPanel? GetSavesPanel() => SavesPanel;
    public SaveSlotsPanel? GetSaveSlotsPanel() => SaveSlotsPanel;
    public DeleteConfirmPanel? GetDeleteConfirmPanel() => DeleteConfirmPanel;
    public LoadConfirmPanel? GetLoadConfirmPanel() => LoadConfirmPanel;
    /// <summary>
    /// Plays one ending by its number, while FinalsPanel is the gallery opened over the main menu
    /// afterwards.
    /// </summary>
    public EndPanel? GetEndPanel() => EndPanel;
    public TradingGamePanel? GetTradingGamePanel() => TradingGamePanel;
    public TrainingPanel? GetTrainingPanel() => TrainingPanel;
    public TavernClosedPanel? GetTavernClosedPanel() => TavernClosedPanel;
    public BrushColorPanel? GetBrushColorPanel() => BrushColorPanel;
    public DemoThanksPanel? GetDemoThanksPanel() => DemoThanksPanel;
    /// <summary>
    /// Declared non-null, and separate from GetDarkness, which gives the overlay that the fades
    /// drive.
    /// </summary>
    public GameObject GetUIDarkness() => UIDarkness;
    /// <summary>
    /// LeavePlay hides this room and ISetGame shows it again, both behind the black screen.
    /// </summary>
    public GameObject? GetRoomMain() => RoomMain;
    public GameObject? GetRoomRitual() => RoomRitual;
    public GameObject? GetRoomGrow() => RoomGrow;
    public GameObject? GetCity() => City;
    public GameObject? GetRoomTrader() => RoomTrader;
    public GameObject? GetRoomBank() => RoomBank;
    public GameObject? GetRoomTavern() => RoomTavern;
    /// <summary>
    /// Reads GameSound, the one getter here whose name differs from its member's.
    /// </summary>
    public GameObject? GetSoundPrefab() => GameSound;
}
