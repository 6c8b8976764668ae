using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.Assets;
using Candlewick.Engine.Hosting;
using Candlewick.Engine.Input;
using Candlewick.Engine.Physics2D;
using Candlewick.Engine.Services;
using Candlewick.Game.Input;
using Candlewick.Game.Scenes;
using Candlewick.Game.Screen;
using Candlewick.Game.State;

namespace Candlewick.Game.Tests.Screen;

/// <summary>
/// The game's own scene on a windowless host of a chosen size, with simulated input, fresh preferences and
/// the repository's content: every test starts the process-wide state afresh.
/// </summary>
internal sealed class SceneRootGame
{
    public const float FRAME = 1f / 60f;

    private readonly GameHost _host;

    public SceneRootGame(int width = 1920, int height = 1080, IEnumerable<KeyValuePair<string, string>>? preferences = null)
    {
        Log.Reset();
        Time.TimeScale = 1f;
        Rng.Reseed(7);
        Prefs.Store = new InMemoryPreferences(preferences);
        SystemServices.Current = new DummySystem();
        ContentFolder.Root = ContentFolder.FindUpwards(AppContext.BaseDirectory) ?? throw new InvalidOperationException("No content folder.");
        InputSystem.Main = new InputSystem();
        UIManager.Reset();
        SelectOnInput.Reset();
        GameCanvas.ResetPictureCounts();
        GameManager.Hooks = new NoGameHooks();
        GameManager.GameState = GameManager.States.MainMenu;
        GameManager.RoomType = GameManager.RoomTypes.Main;
        GameManager.RoomTypeOld = GameManager.RoomTypes.Main;
        // A test that ended mid-fade leaves the controls blocked: this one starts with them free.
        GameManager.ControlBlocked = false;
        GameManager.Artifacts = [];
        GameManager.CurrentGamepadType = GamepadType.Unknown;
        var platform = new NullPlatform { Input = Input };
        platform.Window.DrawableWidth = width;
        platform.Window.DrawableHeight = height;
        _host = new GameHost(platform, GameScene.Build);
        _host.Start();
        PhysicsWorld.Attach(_host.Loop);
        Step();
    }

    public SimulatedInput Input { get; } = new();

    public GameCanvas Canvas => (GameCanvas)GameManager.CanvasGame!;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) _host.Step(FRAME);
    }

    /// <summary>Puts the player in play in a room with nothing over the heads-up display, as the day's start would.</summary>
    public void PlayIn(GameManager.RoomTypes room)
    {
        UIManager.CloseInterface(Canvas.MainMenuPanel!);
        UIManager.OpenInterface(Canvas.UIPanel!.GameObject, false);
        GameManager.GameState = GameManager.States.Game;
        GameManager.RoomType = room;
    }

    /// <summary>Pad play: a pad connected and one press of its south button.</summary>
    public int EnterPadPlay(string product = "Xbox Wireless Controller")
    {
        var slot = Input.ConnectGamepad(product);
        // Select is bound to no command, so entering pad play does nothing else on any screen.
        Input.PressPad(PadButton.Select, slot);
        Step();
        Input.ReleasePad(PadButton.Select, slot);
        Step();
        return slot;
    }

    public Vector2 CursorAt => Canvas.GamepadCursor!.RectTransform.AnchoredPosition;
}
