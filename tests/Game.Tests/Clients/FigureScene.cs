using Candlewick.Engine;
using Candlewick.Engine.Audio;
using Candlewick.Engine.Physics2D;
using Candlewick.Engine.UI;
using Candlewick.Game.Activities;
using Candlewick.Game.Input;
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using Candlewick.Game.Tests.Dialog;
using Candlewick.Game.Tests.State;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Clients;

/// <summary>
/// A loaded game screen with the figures on stage: the shop and the city, the heads-up display with its
/// client and creature templates, the dialog as the game lays it out, and a sound host whose sounds last
/// 0.3 s. Stepped one physics step per frame, at a 16:9 screen, in play, in the shop. Calls the state
/// layer makes into the screen are recorded by the fake game.
/// </summary>
public abstract class FigureScene : StateTest, IDisposable
{
    public const float STEP = 0.02f;
    /// <summary>How far a body walking at the shop's pace may overshoot in its last step.</summary>
    public const float OVERSHOOT = ClientPrefabScript.WALK_SPEED * STEP + 0.001f;

    protected FigureScene()
    {
        DialogTest.ResetDialogState();
        AudioMixer.Shutdown();
        SaveLoadScript.NodesData.SoundVolume = 1f;
        Scene = new Scene();
        Root = new GameObject("GameCanvas");
        Root.AddComponent<Canvas>();
        Screen = Root.AddComponent<GameCanvas>();
        Screen.RoomMain = new GameObject("RoomMain");
        Screen.City = new GameObject("City");
        Screen.City.Transform.Position = new System.Numerics.Vector3(-50f, 0f, 0f);
        Hud = new GameObject("UIPanel", Root).AddComponent<UIPanel>();
        Screen.UIPanel = Hud;
        Screen.UIDarkness = new GameObject("UIDarkness", Root);
        Screen.GameSound = new GameObject("GameSound", Root);
        Screen.Sounds = [.. Enumerable.Range(0, 40).Select(n => AudioClip.FromSamples($"sound {n}", new float[30], 100))];
        Dialog = DialogTest.BuildDialog();
        Screen.DialogPanel = Dialog;
        FigureStage.Install(Screen);
        Scene.Load();
        Screen.UIDarkness.SetActive(false);
        GM.Hooks = Game;
        Loop = new FrameLoop(Scene);
        PhysicsWorld.Attach(Loop);
        GM.GameState = GM.States.Game;
        GM.RoomType = GM.RoomTypes.Main;
        GM.ScreenSize = 16f / 9f;
        GM.CurrentClient = [];
        GM.CurrentSummoner = [];
        GM.FinishedSummoners = [];
        GM.StreetClients = [];
        GM.CurrentOrdersList = [];
        GM.SummoneInvisible = 0;
        GM.DialogStart = false;
        GM.DayNum = 1;
    }

    void IDisposable.Dispose()
    {
        Scene.Unload();
        GM.GameState = GM.States.MainMenu;
        GM.CurrentOrder = 0;
        GM.CurrentOrdersList = [];
        GM.CanvasGame = null;
        UIManager.Reset();
        SelectOnInput.Reset();
        Dispose();
    }

    protected Scene Scene { get; }
    protected GameObject Root { get; }
    protected GameCanvas Screen { get; }
    protected UIPanel Hud { get; }
    protected DialogPanel Dialog { get; }
    protected FrameLoop Loop { get; }

    /// <summary>Seconds of play since the fixture was made.</summary>
    protected float Clock { get; private set; }

    protected void Run(float seconds)
    {
        for (var n = (int)MathF.Round(seconds / STEP); n > 0; n--) Frame();
    }

    protected void Frame()
    {
        Loop.RunFrame(STEP);
        AudioMixer.Update(STEP);
        Clock += STEP;
    }

    /// <summary>Steps until <paramref name="done"/> holds; the time it took, or fails after <paramref name="limit"/> seconds.</summary>
    protected float RunUntil(Func<bool> done, float limit = 30f)
    {
        var start = Clock;
        while (!done())
        {
            Assert.True(Clock - start < limit, $"not done within {limit} s");
            Frame();
        }
        return Clock - start;
    }

    /// <summary>Adds an order row with its client kinds ("5$7") and start event, with an answer so that its dialog is a conversation.</summary>
    protected static void AddOrder(int num, string clientTypes, int startEvent = 1000)
    {
        GM.OrdersText[num] = new Candlewick.Game.State.Orders(num, 1, 0, clientTypes, startEvent, 0, "", "");
        DialogTest.Answer(startEvent, startEvent * 10);
    }

    /// <summary>Takes up order <paramref name="num"/> as the day cycle does and sends its clients, figure k for kind k.</summary>
    protected void TakeOrder(int num, params int[] figures)
    {
        GM.CurrentOrder = num;
        GM.CurrentEventNum = GM.OrdersText[num].StartEventNum;
        var kinds = GM.OrdersText[num].ClientType;
        for (var k = 0; k < kinds.Count; k++) Hud.StartRoutine(Hud.ISetClient(k, figures.Length > k ? figures[k] : kinds[k], true));
    }

    /// <summary>The shop's figure of number <paramref name="clientNum"/>, or null before it is first sent.</summary>
    protected ClientPrefabScript? ShopFigure(int clientNum) => Figures(Hud.ClientsParent!).SingleOrDefault(f => f.GetClientNum() == clientNum);

    protected static IEnumerable<ClientPrefabScript> Figures(Transform parent) =>
        parent.Children.Select(c => c.GameObject.GetComponent<ClientPrefabScript>()!).Where(f => f != null);

    /// <summary>Whether a client has walked in and stands: stopped, standing, in the shop.</summary>
    protected static bool Arrived(ClientPrefabScript client) =>
        client.GameObject.ActiveSelf && client.Transform.Position.X > ClientPrefabScript.START_X + 1f
        && client.GetComponent<Rigidbody2D>()!.Velocity == global::System.Numerics.Vector2.Zero && client.ClientAnimator!.IsInState("Idle");

    /// <summary>The closing answer's hand-over: every current client leaves, and the list is emptied.</summary>
    protected static void EndOrder()
    {
        foreach (var client in GM.CurrentClient.OfType<ClientPrefabScript>()) client.SetEndOrder(false);
        GM.CurrentClient.Clear();
    }
}
