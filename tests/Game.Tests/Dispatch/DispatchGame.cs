using Candlewick.Engine;
using Candlewick.Engine.UI;
using Candlewick.Game.Input;
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using Candlewick.Testing;

namespace Candlewick.Game.Tests.Dispatch;

/// <summary>The real game booted headless to its main menu, with the process-wide state started afresh.</summary>
internal sealed class DispatchGame : IDisposable
{
    public const string PAD = "Xbox Wireless Controller";

    /// <summary>Boots the game over these preferences (a saved game, settings), or over none.</summary>
    public DispatchGame(IReadOnlyDictionary<string, string>? preferences = null)
    {
        // Canvases of scenes booted by earlier tests would still take the pointer.
        foreach (var canvas in Canvas.All.ToList()) canvas.GameObject.SetActive(false);
        ResetState();
        Game = HeadlessGame.Boot(new HeadlessOptions { Preferences = preferences });
    }

    public HeadlessGame Game { get; }

    public GameCanvas Screen => (GameCanvas)GameManager.CanvasGame!;

    public bool Quit => Game.System.QuitRequested;

    /// <summary>Taps a keyboard key ("key:Escape") or, with a pad plugged in first, a pad button ("pad:East").</summary>
    public void Tap(string input)
    {
        var (device, button) = (input[..input.IndexOf(':')], input[(input.IndexOf(':') + 1)..]);
        if (device == "key")
        {
            Game.Tap(button);
            return;
        }
        if (InputSystemPads() == 0) Game.ConnectGamepad(PAD);
        Game.TapPad(button);
    }

    /// <summary>Puts the player in play in a room with nothing over the heads-up display, as a day's start would.</summary>
    public void PlayIn(GameManager.RoomTypes room)
    {
        UIManager.CloseInterface(Screen.MainMenuPanel!);
        UIManager.OpenInterface(Screen.UIPanel!.GameObject, false);
        GameManager.GameState = GameManager.States.Game;
        GameManager.RoomType = room;
    }

    public static bool Shown(Component? panel) => panel is { GameObject.ActiveSelf: true };

    public void Dispose()
    {
        foreach (var canvas in Canvas.All.ToList()) canvas.GameObject.SetActive(false);
        ResetState();
        UIManager.Reset();
        SelectOnInput.Reset();
    }

    private static int InputSystemPads() => Engine.Input.InputSystem.Main.Gamepads.Count;

    private static void ResetState()
    {
        GameManager.ControlBlocked = false;
        GameManager.GameFinal = false;
        GameManager.IsNight = false;
        GameManager.Training = 0;
        GameManager.Artifacts = [];
        GameManager.RoomType = GameManager.RoomTypes.Main;
        GameManager.GameState = GameManager.States.MainMenu;
        Time.TimeScale = 1f;
    }
}
