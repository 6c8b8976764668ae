/*
 * Boots a small headless game whose scene holds one GameCanvas with enabled controls, then plays
 * keys, pad buttons and a stick through the host. Each input is followed by a step, after which
 * the canvas's own actions are asked what they saw.
 */
using System.Numerics;
using Candlewick.Engine;
using Candlewick.Game.Input;
using Candlewick.Game.Screen;
using Candlewick.Testing;

namespace Candlewick.Game.Tests.Input;

/// <summary>The game's actions played through the headless host, which feeds them as the desktop's devices do.</summary>
public sealed class HeadlessActionsTests
{
    [Fact]
    public void Keys_and_pad_buttons_reach_the_game_screens_actions_frame_by_frame()
    {
        // Filled in by the scene callback during Boot, so it can be used only after Boot returns.
        GameCanvas canvas = null!;
        var game = HeadlessGame.Boot(new HeadlessOptions
        {
            Scene = () =>
            {
                var scene = new Scene();
                canvas = new GameObject("GameCanvas").AddComponent<GameCanvas>();
                canvas.controls = new GameInputActions();
                canvas.controls.UI.Enable();
                return scene;
            },
        });
        var ui = canvas.controls.UI;
        game.ConnectGamepad("DualSense Wireless Controller");
        game.Step();

        game.Press("Space");
        game.Step();
        Assert.True(ui.Submit.WasPerformedThisFrame() && ui.Trade.WasPerformedThisFrame());
        game.Step();
        // Performed lasts one frame, while IsPressed goes on until the key is released.
        Assert.False(ui.Submit.WasPerformedThisFrame());
        Assert.True(ui.Trade.IsPressed());
        game.Release("Space");

        game.PressPad("Start");
        game.Step();
        Assert.True(ui.Cancel.WasPerformedThisFrame());
        game.ReleasePad("Start");

        game.SetStick("Left", -1f, 0f);
        game.Step();
        Assert.True(ui.Navigate.WasPerformedThisFrame());
        Assert.Equal(-1f, ui.GamepadCursorNavigate.ReadValue<Vector2>().X, 3);
    }
}
