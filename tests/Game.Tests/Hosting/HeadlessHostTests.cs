/*
 * Checks the headless host that other tests rely on: booting, stepping the clock, simulated keys
 * and pads, waiting for a condition and clicking by name. Each test boots its own game, changes
 * something through the HeadlessGame, steps frames so that the game takes it in, and reads the
 * outcome from the engine's own state or from the scene.
 */
using Candlewick.Engine;
using Candlewick.Engine.Input;
using Candlewick.Engine.Services;
using Candlewick.Testing;

namespace Candlewick.Game.Tests.Hosting;

public class HeadlessHostTests
{
    [Fact]
    public void Boot_returns_after_the_first_frame_with_seeded_preferences_and_a_fixed_clock()
    {
        var game = HeadlessGame.Boot(new HeadlessOptions { Preferences = new Dictionary<string, string> { ["ScreenWidth"] = "1920" } });

        Assert.Equal(1, Time.FrameCount);
        Assert.Equal("1920", Prefs.GetString("ScreenWidth"));
        Assert.Equal("1920", game.Preferences["ScreenWidth"]);

        game.StepSeconds(1.0);
        // One frame from the boot and 60 from the second stepped make 61, at a fixed 1/60 of a
        // second each.
        Assert.Equal(61, Time.FrameCount);
        Assert.Equal(61 / 60.0, Time.Elapsed, 3);
    }

    [Fact]
    public void Simulated_keys_and_pads_reach_the_input_system_the_game_reads()
    {
        var game = HeadlessGame.Boot();

        game.Press("Enter");
        // Pressed and released hold for a single frame, so each is checked right after the step
        // that takes it in.
        game.Step();
        Assert.True(InputSystem.Main.Keyboard.WasPressedThisFrame(Key.Enter));
        game.Release("Enter");
        game.Step();
        Assert.True(InputSystem.Main.Keyboard.WasReleasedThisFrame(Key.Enter));

        game.ConnectGamepad("DualSense Wireless Controller");
        game.Step();
        Assert.Equal(GamepadClass.PlayStation, InputSystem.Main.Gamepads.Single().Class);
    }

    [Fact]
    public void RunUntil_tells_whether_the_condition_held_in_time()
    {
        var game = HeadlessGame.Boot();
        // Counting from the current frame keeps the test independent of how many the boot used. 30
        // frames are half a second, well within the limit of one.
        var start = Time.FrameCount;

        Assert.True(game.RunUntil(() => Time.FrameCount >= start + 30, maxSeconds: 1));
        // A condition that never holds gives false instead of throwing, so callers must check the
        // result themselves.
        Assert.False(game.RunUntil(() => false, maxSeconds: 0.5));
    }
}

/// <summary>
/// Uses the demo scene, whose "Actions" label lists the actions being fired, to follow a key from
/// the simulated keyboard to the actions bound to it.
/// </summary>
public class DemoSceneInputTests
{
    [Theory]
    [InlineData("W", new[] { "Navigate", "RoomArrowUp" })]
    [InlineData("Space", new[] { "Submit", "Trade" })]
    public void Held_keys_show_the_actions_they_fire(string key, string[] actions)
    {
        var game = HeadlessGame.Boot(new HeadlessOptions { Scene = Scenes.GameEntry.BuildDemo });
        var label = game.Find("Actions")!.GetComponent<Candlewick.Engine.Rendering.WorldLabel>()!;

        game.Press(key);
        // The key stays down while the label is read, because the actions leave the label after
        // the release.
        game.Step(2);

        foreach (var action in actions) Assert.Contains(action, label.Text);
        game.Release(key);
        game.Step(2);
        Assert.DoesNotContain(actions[0], label.Text);
    }
}

/// <summary>
/// A click by name must reach the button's real listeners in the booted main menu.
/// </summary>
public class ClickObjectTests
{
    [Fact]
    public void ClickObject_presses_a_control_of_the_real_main_menu()
    {
        var game = HeadlessGame.Boot();
        game.StepSeconds(1);
        var menu = game.Find("MainMenuPanel");
        Assert.NotNull(menu);
        // A button that is not interactable would ignore the click, so the first usable one is
        // taken.
        var button = menu!.GetComponentsInChildren<Candlewick.Engine.UI.Button>().First(b => b.Interactable);
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        game.ClickObject(button.GameObject.Name);

        // Exactly one also rules out a click that is delivered twice.
        Assert.Equal(1, clicks);
    }
}
