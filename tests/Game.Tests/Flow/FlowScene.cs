using Candlewick.Engine;
using Candlewick.Engine.UI;
using Candlewick.Game.Input;
using Candlewick.Game.Menus;
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using Candlewick.Game.Tests.State;

namespace Candlewick.Game.Tests.Flow;

/// <summary>
/// A loaded game screen with just what the day cycle and the menus touch: the main menu, the heads-up
/// display with its end-day button, the slot screens, the overlays and the two rooms; stepped one physics
/// step per frame.
/// </summary>
public abstract class FlowScene : StateTest, IDisposable
{
    public const float STEP = 0.02f;

    protected FlowScene()
    {
        UIManager.Reset();
        Scene = new Scene();
        Root = new GameObject("GameCanvas");
        Root.AddComponent<Canvas>();
        Screen = Root.AddComponent<GameCanvas>();
        Screen.RoomMain = new GameObject("RoomMain", Root);
        Screen.RoomRitual = new GameObject("RoomRitual", Root);
        var menuObject = Panel("MainMenuPanel");
        Menu = menuObject.AddComponent<MainMenuScript>();
        Menu.StartArtPanel = new GameObject("StartArtPanel", menuObject).AddComponent<CanvasGroup>();
        Menu.StartArt1 = new GameObject("StartArt1", menuObject).AddComponent<CanvasGroup>();
        Menu.StartArt2 = new GameObject("StartArt2", menuObject).AddComponent<CanvasGroup>();
        Menu.StartArt3 = new GameObject("StartArt3", menuObject).AddComponent<CanvasGroup>();
        Menu.StartArt4 = new GameObject("StartArt4", menuObject).AddComponent<CanvasGroup>();
        Menu.StartGameButton = new GameObject("StartGameButton", menuObject);
        Menu.FinalsBtn = new GameObject("FinalsBtn", menuObject);
        Menu.VersionGO = new GameObject("Version", menuObject);
        Screen.MainMenuPanel = menuObject;
        Hud = Panel("UIPanel").AddComponent<UIPanel>();
        Hud.BtnEndDay = new GameObject("BtnEndDay", Hud.GameObject);
        Screen.UIPanel = Hud;
        Screen.SavesPanel = Panel("SavesPanel").AddComponent<SavesPanel>();
        var days = Panel("SaveSlotsPanel").AddComponent<SaveSlotsPanel>();
        days.SlotsParent = new GameObject("Rows", days.GameObject).Transform;
        days.RowTemplate = DayRow;
        Screen.SaveSlotsPanel = days;
        Screen.FinalsPanel = Panel("FinalsPanel").AddComponent<FinalsPanel>();
        Screen.DeleteConfirmPanel = Panel("DeleteConfirmPanel").AddComponent<DeleteConfirmPanel>();
        Screen.LoadConfirmPanel = Panel("LoadConfirmPanel").AddComponent<LoadConfirmPanel>();
        Screen.UIDarkness = new GameObject("UIDarkness", Root);
        Screen.UIBlocked = new GameObject("UIBlocked", Root);
        Screen.Darkness = new GameObject("Darkness", Root).AddComponent<CanvasGroup>();
        Scene.Load();
        foreach (var child in Root.Transform.Children) child.GameObject.SetActive(false);
        Screen.RoomMain.SetActive(true);
        UIManager.Canvas = Screen;
        GameManager.CanvasGame = Screen;
        GameManager.Hooks = Game;
        Loop = new FrameLoop(Scene);
        GameManager.LocalizeText["DAY"] = new() { ["en_US"] = "Day" };
        GameManager.LocalizeText[ButtonSaveSlot.BROKEN_KEY] = new() { ["en_US"] = "Unreadable" };
        SaveLoadScript.NodesData.Language = "en_US";
        SaveLoadScript.NodesData.GameFinals = [];
        // The new-game reset leaves the served order to the day start.
        GameManager.CurrentOrder = 0;
        GameManager.CurrentOrdersList = [];
        GameManager.ControlBlocked = false;
        GameManager.GameFinal = false;
        Game.Calls.Clear();
    }

    // The flags a day leaves set are shared by every later test.
    void IDisposable.Dispose()
    {
        GameManager.FirstOrder = false;
        GameManager.ControlBlocked = false;
        GameManager.GameFinal = false;
        GameManager.IsNight = false;
        GameManager.GameState = GameManager.States.MainMenu;
        GameManager.CurrentOrder = 0;
        GameManager.CurrentOrdersList = [];
        GameManager.CanvasGame = null;
        UIManager.Reset();
        SelectOnInput.Reset();
        Dispose();
    }

    protected Scene Scene { get; }
    protected GameObject Root { get; }
    protected GameCanvas Screen { get; }
    protected MainMenuScript Menu { get; }
    protected UIPanel Hud { get; }
    protected FrameLoop Loop { get; }

    /// <summary>Seconds of play since the fixture was made.</summary>
    protected float Clock { get; private set; }

    /// <summary>Steps frame by frame, one physics step each, running <paramref name="everyStep"/> before each frame.</summary>
    protected void Run(float seconds, Action? everyStep = null)
    {
        for (var n = (int)MathF.Round(seconds / STEP); n > 0; n--)
        {
            everyStep?.Invoke();
            Loop.RunFrame(STEP);
            Clock += STEP;
        }
    }

    /// <summary>Steps until <paramref name="done"/> holds; the time it took, or fails after <paramref name="limit"/> seconds.</summary>
    protected float RunUntil(Func<bool> done, float limit = 30f, Action? everyStep = null)
    {
        var start = Clock;
        while (!done())
        {
            Assert.True(Clock - start < limit, $"not done within {limit} s");
            Run(STEP, everyStep);
        }
        return Clock - start;
    }

    /// <summary>The names of the interfaces on the stack's shown panels, bottom first, by sibling order.</summary>
    protected string Shown() => string.Join(' ', Root.Transform.Children
        .Where(t => t.GameObject.ActiveSelf && t.GameObject.Name.EndsWith("Panel", StringComparison.Ordinal))
        .Select(t => t.GameObject.Name));

    /// <summary>Adds an order row with its client types ("5$5") and start event.</summary>
    protected static void AddOrder(int num, string clientTypes, int startEvent) =>
        GameManager.OrdersText[num] = new Candlewick.Game.State.Orders(num, 1, 0, clientTypes, startEvent, 0, "", "");

    /// <summary>Stores slot <paramref name="slot"/> with one snapshot per day, each day's money ten times the day.</summary>
    protected static void StoreSlot(int slot, params int[] days)
    {
        var saved = new OrderedDictionary<int, string>();
        foreach (var day in days)
        {
            GameManager.DayNum = day;
            GameManager.Money = day * 10;
            saved[day] = DaySnapshot.Write(new NodesV2());
        }
        Engine.Services.Prefs.SetString(SaveLoadScript.SlotKey(slot), SlotText.Write(saved));
        GameController.ResetSettings();
    }

    private GameObject Panel(string name) => new(name, Root);

    private static GameObject DayRow()
    {
        var row = new GameObject("DayRow");
        row.AddComponent<Button>();
        row.AddComponent<UINavi>();
        var script = row.AddComponent<SaveSlotDataButtonPrefab>();
        script.DayText = new GameObject("Day", row).AddComponent<Text>();
        script.MoneyText = new GameObject("Money", row).AddComponent<Text>();
        return row;
    }
}
