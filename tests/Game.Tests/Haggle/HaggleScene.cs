using Candlewick.Engine;
using Candlewick.Engine.Audio;
using Candlewick.Engine.Physics2D;
using Candlewick.Engine.UI;
using Candlewick.Game.Activities;
using Candlewick.Game.Input;
using Candlewick.Game.Scenes.Layouts;
using Candlewick.Game.Screen;
using Candlewick.Game.Tests.Dialog;
using Candlewick.Game.Tests.State;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Haggle;

/// <summary>
/// A loaded game screen holding the haggling game as the game lays it out, over the dialog it hands back
/// to, stepped one physics step per frame. The fake game records the sounds.
/// </summary>
public abstract class HaggleScene : StateTest, IDisposable
{
    public const float STEP = 0.02f;
    protected const int ORDER_EVENT = 4321;

    protected HaggleScene()
    {
        DialogTest.ResetDialogState();
        AudioMixer.Shutdown();
        DialogTest.Text("HAGGLING_TIME", "Time left:");
        DialogTest.Text("HAGGLE_OVER", "The bargain is struck");
        DialogTest.Answer(ORDER_EVENT, 7);
        Scene = new Scene();
        var root = new GameObject("GameCanvas");
        root.AddComponent<Canvas>();
        root.AddComponent<RectTransform>();
        Screen = root.AddComponent<GameCanvas>();
        Screen.UIDarkness = new GameObject("UIDarkness", root);
        Screen.GameSound = new GameObject("GameSound", root);
        Screen.Sounds = [.. Enumerable.Range(0, 40).Select(n => AudioClip.FromSamples($"sound {n}", new float[30], 100))];
        Screen.DialogPanel = DialogTest.BuildDialog();
        var panel = new GameObject(nameof(TradingGamePanel), root);
        panel.AddComponent<RectTransform>().Stretch();
        Haggling = panel.AddComponent<TradingGamePanel>();
        TradingGameLayout.Fill(panel, Haggling);
        panel.SetActive(false);
        Screen.TradingGamePanel = Haggling;
        Scene.Load();
        Screen.UIDarkness.SetActive(false);
        // The heads-up display is the base of the stack, as in play.
        UIManager.OpenInterface(new GameObject("UIPanel", root), false);
        GM.Hooks = Game;
        Loop = new FrameLoop(Scene);
        PhysicsWorld.Attach(Loop);
        GM.GameState = GM.States.Game;
        GM.CurrentEventNum = ORDER_EVENT;
    }

    void IDisposable.Dispose()
    {
        Scene.Unload();
        GM.GameState = GM.States.MainMenu;
        GM.CanvasGame = null;
        UIManager.Reset();
        SelectOnInput.Reset();
        Dispose();
    }

    protected Scene Scene { get; }
    protected GameCanvas Screen { get; }
    protected TradingGamePanel Haggling { get; }
    protected FrameLoop Loop { get; }

    protected bool Shown => Haggling.GameObject.ActiveSelf;

    protected IEnumerable<HaggleScript> ShownZones => Haggling.Haggles.Where(z => z.GameObject.ActiveSelf);

    /// <summary>Opens the game as the dialog's haggle answer does, at a haggling level.</summary>
    protected void Open(int level = 1)
    {
        GM.HagglingLevel = level;
        UIManager.OpenInterface(Haggling.GameObject, true);
        Frame();
    }

    protected void Frame() => Loop.RunFrame(STEP);

    protected void Run(float seconds)
    {
        for (var n = (int)MathF.Round(seconds / STEP); n > 0; n--) Frame();
    }

    protected void RunUntil(Func<bool> done, float limit = 15f)
    {
        for (var t = 0f; !done(); t += STEP)
        {
            Assert.True(t < limit, $"not done within {limit} s");
            Frame();
        }
    }

    /// <summary>
    /// One stop, played out until scored. Stops made straight after the start keep the arrow at the left end,
    /// clear of every zone, so the stop scores only what the test says: the arrow stops where it is, and <paramref name="over"/> says what
    /// it stands on when the hop ends ("miss", "finish", or "hit" and the zone's type).
    /// </summary>
    protected void Stop(string over)
    {
        Haggling.StopHaggleButton();
        Frame();
        Fake(over);
        RunUntil(() => !Haggling.IsStopping || !Haggling.IsHaggling);
    }

    /// <summary>Says what the arrow stands on, as its touches would.</summary>
    protected void Fake(string over)
    {
        GM.HagglingFinish = over == "finish";
        GM.HagglingProcess = over.StartsWith("hit", StringComparison.Ordinal);
        if (!GM.HagglingProcess) return;
        GM.HaggleActiveNum = ShownZones.First().GetNum();
        GM.HagglingType = int.Parse(over[3..]);
    }
}
