using Candlewick.Engine;
using Candlewick.Engine.Animation;
using Candlewick.Engine.Physics2D;
using Candlewick.Engine.Rendering;
using Candlewick.Engine.UI;
using Candlewick.Game.Activities;
using Candlewick.Game.Input;
using Candlewick.Game.Menus;
using Candlewick.Game.State;

namespace Candlewick.Game.Screen;

/// <summary>
/// The scene root of the game screen. Every other component reaches the panels, the rooms, the overlays,
/// the pictures and the input actions through it; it also switches between pointer and pad play each frame.
/// </summary>
public sealed partial class GameCanvas : Component, IGameHooks
{
    /// <summary>The gamepad cursor's speed in canvas units per frame at full stick and speed setting 1.</summary>
    public const float CURSOR_SPEED_GAMEPAD = 10.0f;

    /// <summary>Runs after the save component has started (its start loads the settings the main menu reads).</summary>
    public const int START_ORDER = SaveLoadScript.START_ORDER + 1;

    /// <summary>The pad kind the button hints were last switched for.</summary>
    public static GamepadType oldGamepadType = GamepadType.Unknown;

    public GameObject? MainMenuPanel;
    public GameObject? MenuPanel;
    public SettingsPanel? SettingsPanel;
    public GameObject? CreditsPanel;
    public UIPanel? UIPanel;
    public RitualPanel? RitualPanel;
    public DialogPanel? DialogPanel;
    public BookPanel? BookPanel;
    public TradePanel? TradePanel;
    public IngredientDescriptionPanel? IngredientDescriptionPanel;
    public GrowPanel? GrowPanel;
    public GrammofonPanel? GrammofonPanel;
    public CreditPanel? CreditPanel;
    public FinalsPanel? FinalsPanel;
    public SavesPanel? SavesPanel;
    public SaveSlotsPanel? SaveSlotsPanel;
    public DeleteConfirmPanel? DeleteConfirmPanel;
    public LoadConfirmPanel? LoadConfirmPanel;
    public EndPanel? EndPanel;
    public TradingGamePanel? TradingGamePanel;
    public TrainingPanel? TrainingPanel;
    public TavernClosedPanel? TavernClosedPanel;
    public BrushColorPanel? BrushColorPanel;
    public DemoThanksPanel? DemoThanksPanel;

    // The dim layer (UIDarkness) sits here in the field order; it is declared with the input actions.

    /// <summary>The full-screen fade overlay; its object is shown exactly while the screen is dark or fading.</summary>
    public CanvasGroup? Darkness;

    /// <summary>A layer over the whole interface, shown while an ending starts so that nothing can be pressed.</summary>
    public GameObject? UIBlocked;

    public GameObject? RoomMain;
    public GameObject? RoomRitual;
    public GameObject? RoomGrow;
    public GameObject? City;
    public GameObject? RoomTrader;
    public GameObject? RoomBank;
    public GameObject? RoomTavern;

    // The music source and the track lists come with the music player, between the rooms and the sound host.

    /// <summary>The sound host: it carries one audio source per playing sound.</summary>
    public GameObject? GameSound;

    /// <summary>Button hints: keyboard keys, Xbox-style pad buttons, PlayStation pad buttons and a fourth pad set.</summary>
    public List<GameObject?> KeyboardButtons = [];
    public List<GameObject?> GamepadButtons = [];
    public List<GameObject?> GamepadPSButtons = [];
    public List<GameObject?> SwitchButtons = [];

    /// <summary>Key hints of this build (the key that does a button's work), shown while no pad plays.</summary>
    public List<GameObject?> KeyHints = [];

    /// <summary>Pictures put in the lookup cache under their own names when the screen is created.</summary>
    public List<Picture> Sprites = [];

    /// <summary>Chalk colours by number.</summary>
    public List<Color> BrushColors = [];

    /// <summary>Pointer pictures: 0 hand, 1 chalk, 2 sponge, 3 chalk with artifact 1, 4 chalk with artifact 2.</summary>
    public List<Picture?> CursorSprites = [];

    public Animator? SaveGameIcon;
    /// <summary>The short notice at the top of the screen: a day that was not written, ledgers that were set aside.</summary>
    public GameNotice? Notice;

    /// <summary>The on-screen pad cursor, moved by its position from the canvas centre (its rest point).</summary>
    public Image? GamepadCursor;

    /// <summary>Pad cursor pictures: 0 hand, 1 chalk, 2 sponge.</summary>
    public List<Picture?> GamepadCursorImages = [];

    private CanvasScaler? _canvasScaler;

    // The picture lookup's cache; misses are kept too, so a name is looked up once per run.
    private Dictionary<string, Picture?> _allSprites = [];

    // What lies under the gamepad cursor: at most one of the five is set.
    private GardenBedPrefabScript? _gardenBedPrefabScript;
    private LeikaScript? _leikaScript;
    private InkScript? _inkScript;
    private IngredientPrefabScript? _ingredientPrefabScript;
    private IngredientPlacePrefabScript? _ingredientPlacePrefabScript;

    // Something was picked up with the pad and is being carried.
    private bool _gamepadObjectTake;

    public GameCanvas() => ExecutionOrder = START_ORDER;

    protected override void Awake()
    {
        controls = new GameInputActions();
        controls.UI.Enable();
        GameManager.CanvasGame = this;
        GameManager.Hooks = this;
        // A new game screen starts with nothing stacked, whatever an earlier screen of this run left open.
        UIManager.Reset();
        UIManager.Canvas = this;
        UIManager.GamepadCursorHook = SetGamepadCursor;

        _allSprites = [];
        foreach (var sprite in Sprites) _allSprites[sprite.Name] = sprite;
        _canvasScaler = GetComponent<CanvasScaler>();

        SetScreenMetrics();
        if (_canvasScaler != null) _canvasScaler.MatchWidthOrHeight = CanvasMatch(GameManager.ScreenSize);

        SelectOnInput.Reset();
        oldGamepadType = GamepadType.Unknown;
        GameManager.CurrentGamepadType = GamepadType.Unknown;
        Engine.Services.SystemServices.Current.SleepTimeout = Engine.Services.SleepTimeout.Never;

        // Only the two pad sets are ever shown again; the keyboard keys and the fourth set stay hidden.
        SetAll(KeyboardButtons, false);
        SetAll(GamepadButtons, false);
        SetAll(GamepadPSButtons, false);
        SetAll(SwitchButtons, false);
        SetAll(KeyHints, true);

        // A screen made again in the same run starts without a tool, so the first state sets its pictures.
        GameManager.CursorState = 0;
        SetCursorState(1);
        SetGamepadCursor(true);

        GameManager.ReputationLevelTypes = new() { [1] = 4, [2] = 6, [3] = 7, [4] = 9, [5] = 10, [6] = 11, [7] = 12, [8] = 13, [9] = 14, [10] = 15 };
        GameManager.RitualCirclesLevelTypes = new() { [2] = 3, [3] = 5, [4] = 7, [5] = 10 };
        GameManager.SaveData = [];
    }

    protected override void Start()
    {
        // The interface reads the game's own actions; where no control is hit, the pointer reaches the world's objects.
        if (EventSystem.Current is { } events)
        {
            events.UseActions(controls.UI.Submit, controls.UI.Cancel, controls.UI.Navigate, controls.UI.Point, controls.UI.Click, controls.UI.ScrollWheel);
            events.WorldRaycaster ??= static point => WorldPointer.Pick(point);
        }
        if (MainMenuPanel != null) UIManager.OpenInterface(MainMenuPanel, true);
        TellSetAsidePreferences();
    }

    protected override void Update()
    {
        UpdateInputMode();
        if (GameManager.MenuMoving && !controls.UI.Navigate.WasPerformedThisFrame() && controls.UI.Navigate.ReadVector2() == System.Numerics.Vector2.Zero)
        {
            GameManager.MenuMoving = false;
        }
        UpdateGamepadKind();
        if (GamepadCursor is { GameObject.ActiveSelf: true })
        {
            MoveGamepadCursor();
            PickHoverTarget();
        }
    }
}
