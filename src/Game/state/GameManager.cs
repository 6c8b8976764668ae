using Candlewick.Game.Input;

namespace Candlewick.Game.State;

/// <summary>
/// The shared game state: every component reads and writes these fields directly, with no
/// notification of changes. A new game replaces its collections (see <see cref="GameController.ResetSettings"/>),
/// so no component may keep one of them across a new game or a load.
/// </summary>
public static partial class GameManager
{
    /// <summary>The circle completion percentage a ritual needs.</summary>
    public const int COMPLETE_PERCENT_BASE = 99;

    /// <summary>The top-level mode the button dispatcher acts by.</summary>
    public enum States
    {
        MainMenu = 0,
        Menu = 1,
        Game = 2,
        Credits = 3,
        Inventory = 4,
        Book = 5,
        AllFinals = 6,
        Grow = 7,
    }

    /// <summary>The rooms of the game screen; <see cref="Grow"/> is the garden.</summary>
    public enum RoomTypes
    {
        Main = 0,
        Ritual = 1,
        Grow = 2,
        City = 3,
        Trader = 4,
        Bank = 5,
        Tavern = 6,
    }

    /// <summary>The kind of a row in the trader's list.</summary>
    public enum ItemTypes
    {
        Ingredient = 0,
        IngredientGrow = 1,
        MagicCircleBook = 2,
        Pot = 3,
        Flask = 4,
        Artifact = 5,
    }

    // Indices into the game screen's sound list and the volumes they are played at.
    public static int SOUND_ITEM_DROP = 0;
    public static int SOUND_RITUAL_SUCCESS = 1;
    public static int SOUND_RITUAL_FAIL = 2;
    public static int SOUND_ITEM_TAKE = 3;
    public static int SOUND_BOOK_OPEN = 4;
    public static int SOUND_BOOK_CLOSE = 5;
    public static int SOUND_INTERFACE_CLOSE = 14;
    public static int SOUND_CLICK = 15;
    public static float SOUND_INTERFACE_CLOSE_VOLUME = 0.15f;
    public static float SOUND_CLICK_VOLUME = 0.35f;

    /// <summary>The kind of pad in use, for the button hints.</summary>
    public static GamepadType CurrentGamepadType = GamepadType.Unknown;

    /// <summary>
    /// The calls this state layer makes into the game screen, its panels and its music. The screen
    /// installs itself when it is created; until then every call does nothing.
    /// </summary>
    public static IGameHooks Hooks { get; set; } = new NoGameHooks();
}
