using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.Assets;
using Candlewick.Engine.Hosting;
using Candlewick.Engine.Input;
using Candlewick.Engine.Physics2D;
using Candlewick.Engine.Services;
using Candlewick.Game.Activities;
using Candlewick.Game.Input;
using Candlewick.Game.Scenes;
using Candlewick.Game.Screen;
using Candlewick.Game.State;

namespace Candlewick.Game.Tests.Ritual;

/// <summary>
/// The game's scene with the ritual screen laid out, on a windowless 1920 × 1080 host at a chosen frame
/// rate, the player standing at the ritual table with a ritual order running.
/// </summary>
internal sealed class RitualRig
{
    public const int WIDTH = 1920;
    public const int HEIGHT = 1080;

    private readonly GameHost _host;

    public RitualRig(float fps = 60f)
    {
        Frame = 1f / fps;
        // An earlier test's scene keeps its canvases among the shown ones (and over the pointer) until it ends.
        Engine.Scene.Current?.Unload();
        Log.Reset();
        Time.TimeScale = 1f;
        Rng.Reseed(7);
        Prefs.Store = new InMemoryPreferences();
        SystemServices.Current = new DummySystem();
        ContentFolder.Root = ContentFolder.FindUpwards(AppContext.BaseDirectory) ?? throw new InvalidOperationException("No content folder.");
        InputSystem.Main = new InputSystem();
        UIManager.Reset();
        SelectOnInput.Reset();
        GameManager.Hooks = new NoGameHooks();
        GameManager.GameState = GameManager.States.MainMenu;
        GameManager.RoomType = GameManager.RoomTypes.Main;
        ResetRitualState();
        var platform = new NullPlatform { Input = Input };
        platform.Window.DrawableWidth = WIDTH;
        platform.Window.DrawableHeight = HEIGHT;
        _host = new GameHost(platform, Build);
        _host.Start();
        PhysicsWorld.Attach(_host.Loop);
        Step();
        UIManager.CloseInterface(Canvas.MainMenuPanel!);
        UIManager.OpenInterface(Canvas.UIPanel!.GameObject, false);
        GameManager.GameState = GameManager.States.Game;
        GameManager.RoomType = GameManager.RoomTypes.Ritual;
        Camera.Main!.Transform.Position = new Vector3(GameScene.RITUAL_POSITION, -10f);
        GameManager.RitualStart = true;
        Ritual.GameObject.SetActive(true);
        Ritual.StartOrder();
        Step();
    }

    public float Frame { get; }

    public SimulatedInput Input { get; } = new();

    public GameCanvas Canvas => (GameCanvas)GameManager.CanvasGame!;

    public RitualPanel Ritual => Canvas.RitualPanel!;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) _host.Step(Frame);
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / Frame));

    /// <summary>Waits out the re-scores a stroke's end asks for.</summary>
    public void Settle() => StepSeconds(RitualPanel.RESCORE_DELAY + 0.1f);

    /// <summary>Chooses a drawing as the book would (that exact variant) and waits for its first scoring.</summary>
    public MagicCircle Choose(int variant)
    {
        var type = Ritual.MagicCircles[variant].CircleType;
        GameManager.SelectedCircleType = type;
        GameManager.DrawedCircles.TryAdd(type, []);
        GameManager.CurrentDrawCircles[type] = variant;
        Ritual.StartDrawCircle();
        Settle();
        return Ritual.MagicCircles[variant];
    }

    /// <summary>Lays chalk along every traced line of a drawing as forced strokes (as finished parts are laid).</summary>
    public void ChalkAll(MagicCircle circle, int variant)
    {
        ChalkLaying.LayAll(Ritual, circle, variant);
        Settle();
    }

    /// <summary>The strokes lying on the board.</summary>
    public List<DrawWithMouse> ShownStrokes() =>
        [.. Ritual.CircleBoard!.Transform.Children.Where(c => c.GameObject.ActiveSelf).Select(c => c.GameObject.GetComponent<DrawWithMouse>()!)];

    public Vector3 World(MagicCircle circle, Vector2 local) => new(circle.Transform.TransformPoint(local), 0f);

    public Vector2 ScreenOf(Vector3 world) => Camera.Main!.WorldToScreenPoint(world);

    /// <summary>Pad play with the pad connected; returns its slot.</summary>
    public int EnterPadPlay()
    {
        var slot = Input.ConnectGamepad("Xbox Wireless Controller");
        Input.PressPad(PadButton.East, slot);
        Step();
        Input.ReleasePad(PadButton.East, slot);
        Step();
        return slot;
    }

    /// <summary>Puts the pad cursor over a screen point (the cursor sits in canvas units from the centre).</summary>
    public void PadCursorTo(Vector2 screen)
    {
        var canvas = Canvas.GamepadCursor!.RectTransform.Canvas!;
        var scale = canvas.ScaleFactor;
        Canvas.GamepadCursor.RectTransform.AnchoredPosition = new Vector2(screen.X - WIDTH / 2f, HEIGHT / 2f - screen.Y) / scale;
    }

    // The game's own scene: the ritual screen, the book and the colour panel are laid out by it.
    private static Engine.Scene Build() => GameScene.Build();

    private static void ResetRitualState()
    {
        GameManager.Artifacts = [];
        GameManager.CurrentDrawCircles = [];
        GameManager.DrawedCircles = [];
        GameManager.RitualCirclesLevel = [];
        GameManager.RitualCirclesSuccessCount = [];
        GameManager.RitualProperties = [];
        GameManager.RitualPropertiesPlace = [];
        GameManager.InventoryIngredients = [];
        GameManager.IngredientsOnBoard = [];
        GameManager.DraggedIngredient = 0;
        GameManager.HoveredIngredient = 0;
        GameManager.SelectedCircleType = 0;
        GameManager.CurrentOrdersList = [];
        GameManager.BrushColor = Color.White;
        GameManager.Training = 0;
        GameManager.IsTraining = false;
        GameManager.RitualSuccess = false;
        GameManager.SummonsFail = false;
    }
}
