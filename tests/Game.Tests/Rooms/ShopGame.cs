using Candlewick.Engine.UI;
using Candlewick.Game.Input;
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using Candlewick.Game.Tests.State;
using Candlewick.Testing;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Rooms;

/// <summary>
/// The real game scene booted headless and put straight into play in the shop on an ordinary day (no
/// tutorial, no order), with the display open. Sounds are caught rather than played.
/// </summary>
public abstract class ShopGame : StateTest, IDisposable
{
    protected ShopGame()
    {
        // Canvases of scenes booted by earlier tests would still take the pointer.
        foreach (var canvas in Canvas.All.ToList()) canvas.GameObject.SetActive(false);
        Host = HeadlessGame.Boot(new HeadlessOptions { Width = 1920, Height = 1080 });
        Screen = (GameCanvas)GM.CanvasGame!;
        Hud = Screen.UIPanel!;
        Sounds = new SoundSpy(Screen);
        GM.Hooks = Sounds;
        GM.GameState = GM.States.Game;
        GM.RoomType = GM.RoomTypeOld = GM.RoomTypes.Main;
        GM.Training = 0;
        GM.CurrentOrder = 0;
        GM.RitualStart = false;
        GM.IsNight = false;
        GM.GoToShop = false;
        GM.ControlBlocked = false;
        GM.DialogStart = false;
        GM.CurrentClient.Clear();
        GM.ScenarioPhase = 0;
        UIManager.CloseInterface(Screen.MainMenuPanel!);
        UIManager.OpenInterface(Hud.GameObject, false);
        Screen.RoomMain!.SetActive(true);
        Hud.SetRoomArrows(true, false);
    }

    protected HeadlessGame Host { get; }

    protected GameCanvas Screen { get; }

    protected UIPanel Hud { get; }

    protected SoundSpy Sounds { get; }

    protected Engine.Transform Camera => Engine.Camera.Main!.Transform;

    /// <summary>Steps until the room change has faded back and the controls are free.</summary>
    protected void FinishRoomChange() =>
        Assert.True(Host.RunUntil(() => !GM.ControlBlocked && !Screen.GetDarkness()!.ActiveSelf, 2));

    void IDisposable.Dispose()
    {
        Host.Scene.Unload();
        foreach (var canvas in Canvas.All.ToList()) canvas.GameObject.SetActive(false);
        GM.ControlBlocked = false;
        GM.IsNight = false;
        GM.GoToShop = false;
        GM.RitualStart = false;
        GM.Training = 0;
        GM.CurrentOrder = 0;
        GM.CurrentClient.Clear();
        GM.GrowIngredient.Clear();
        GM.InventoryIngredients.Clear();
        GM.RitualProperties.Clear();
        GM.GameState = GM.States.MainMenu;
        UIManager.Reset();
        SelectOnInput.Reset();
        Dispose();
    }
}

/// <summary>Passes the display through and keeps the numbers of the sounds asked for.</summary>
public sealed class SoundSpy(IGameHooks screen) : IGameHooks
{
    public List<int> Played { get; } = [];

    public IHeadsUpDisplay Hud => screen.Hud;

    public void PlaySound(int index, float volume) => Played.Add(index);
}
