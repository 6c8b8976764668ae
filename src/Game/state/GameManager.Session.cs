using Candlewick.Engine;

namespace Candlewick.Game.State;

// Screen, input, music, rooms, haggling, story flags and the open save slot. Collections start empty
// rather than missing, so nothing breaks when a Part reads one before the scene filled it.
public static partial class GameManager
{
    /// <summary>The game screen component; typed loosely until the screen lands and wires it.</summary>
    public static object? CanvasGame { get; set; }
    public static States GameState { get; set; }
    public static bool MenuMoving { get; set; }
    public static bool ControlBlocked { get; set; }
    /// <summary>Ritual tool and cursor: 1 hand, 2 chalk, 3 sponge.</summary>
    public static int CursorState { get; set; }
    public static int ScreenWidth { get; set; }
    public static int ScreenHeight { get; set; }
    public static float ScreenSize { get; set; }
    public static float ScreenRatio { get; set; }
    public static float ScreenRatioInverted { get; set; }
    public static float StandartHorizontalBound { get; set; }
    public static float HorizontalBound { get; set; }

    public static List<int> MusicTracks { get; set; } = [];
    public static OrderedDictionary<int, float> MusicTracksVolume { get; set; } = [];
    public static List<int> NewMusicTracks { get; set; } = [];
    public static float TrackVolume { get; set; }

    public static RoomTypes RoomType { get; set; }
    public static RoomTypes RoomTypeOld { get; set; }
    public static bool GoToShop { get; set; }
    public static RoomTypes GoToShopFrom { get; set; }

    public static int HagglingLevel { get; set; }
    public static bool TradingSuccess { get; set; }
    public static bool HagglingFinish { get; set; }
    public static bool HagglingProcess { get; set; }
    public static int HagglingType { get; set; }
    public static int HaggleActiveNum { get; set; }

    public static int ScenarioPhase { get; set; }
    public static bool GameFinal { get; set; }
    public static bool FirstOrder { get; set; }
    public static bool DialogStart { get; set; }
    public static bool IsTraining { get; set; }
    public static int Training { get; set; }

    public static int LastSaveNum { get; set; }
    /// <summary>Day number → day snapshot text of the chosen slot.</summary>
    public static OrderedDictionary<int, string> SaveData { get; set; } = [];

    /// <summary>Chalk colour of new strokes, four floats as the snapshot stores them.</summary>
    public static Color BrushColor { get; set; }
    public static int BrushColorNum { get; set; }
}
