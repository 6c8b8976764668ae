/*
 * Checks that simulated keys and mouse reach the UI through the named input actions. Each test
 * takes a new scene from Rig, which hooks the device rig's frame into the scene's polling, then
 * changes a device and runs ui.Frame. Press and release each get a frame of their own. The outcome
 * is read from the selected object or from the list of presses that both buttons write to.
 */
using Candlewick.Engine.Input;
using Candlewick.Engine.Tests.Input;
using Candlewick.Engine.UI;

namespace Candlewick.Engine.Tests.UI;

/// <summary>The event system driven by the game's real input actions, through the simulated devices.</summary>
public sealed class ActionInputTests
{
    /// <summary>
    /// FirstSelectedGameObject is set before the frame runs, so a is already selected on return.
    /// The caller owns the scene and disposes it.
    /// </summary>
    private static (UITestScene ui, InputRig rig, Button a, Button b, List<string> presses) Rig()
    {
        var rig = new InputRig(connectPad: false);
        var ui = new UITestScene { PollInput = () => rig.Frame() };
        ui.Events.UseActions(rig["Submit"], rig["Cancel"], rig["Navigate"], rig["Point"], rig["Click"]);
        var a = ui.MakeControl<Button>("a", ui.Canvas.GameObject, 0, 0, 100, 100);
        var b = ui.MakeControl<Button>("b", ui.Canvas.GameObject, 0, 200, 100, 100);
        a.Navigation = new Navigation(NavigationMode.Explicit, Up: b);
        var presses = new List<string>();
        a.OnClick.AddListener(() => presses.Add("a"));
        b.OnClick.AddListener(() => presses.Add("b"));
        ui.Events.FirstSelectedGameObject = a.GameObject;
        ui.Frame();
        return (ui, rig, a, b, presses);
    }

    /// <summary>
    /// The second frame lets the actions see the key up, so a later tap of the same key counts as a
    /// new press.
    /// </summary>
    private static void Tap(UITestScene ui, InputRig rig, Key key)
    {
        rig.Sim.Press(key);
        ui.Frame();
        rig.Sim.Release(key);
        ui.Frame();
    }

    [Fact]
    public void Enter_presses_the_selection_and_navigation_keys_follow_the_links_until_the_actions_are_disabled()
    {
        var (ui, rig, a, b, presses) = Rig();
        using var _ = ui;

        Tap(ui, rig, Key.Enter);
        Tap(ui, rig, Key.W);
        Assert.Same(b.GameObject, ui.Events.CurrentSelectedGameObject);
        Tap(ui, rig, Key.Enter);

        rig["Submit"].Disable();
        rig["Navigate"].Disable();
        Tap(ui, rig, Key.Enter);
        // With this link S would lead back to a if Navigate were still enabled, so staying on b
        // shows that the disabled action is what stops the move.
        b.Navigation = new Navigation(NavigationMode.Explicit, Down: a);
        Tap(ui, rig, Key.S);

        Assert.Equal(["a", "b"], presses);
        Assert.Same(b.GameObject, ui.Events.CurrentSelectedGameObject);
    }

    [Theory]
    // what stands between a and c: the middle control hidden, disabled, or linked back into a loop
    [InlineData("hidden", "c")]
    [InlineData("disabled", "c")]
    [InlineData("loop", "a")]
    public void A_push_passes_over_controls_that_cannot_be_used_and_a_loop_of_them_moves_nothing(string between, string expected)
    {
        var (ui, rig, a, b, _) = Rig();
        using var _ = ui;
        var c = ui.MakeControl<Button>("c", ui.Canvas.GameObject, 0, 400, 100, 100);
        // W starts at a, whose Up link names b. With b unusable the search goes on along b's own
        // Up link: to c, or in the loop case back to a, where the selection stays.
        b.Navigation = new Navigation(NavigationMode.Explicit, Up: between == "loop" ? a : c);
        if (between == "hidden" || between == "loop") b.GameObject.SetActive(false);
        if (between == "disabled") b.Interactable = false;

        Tap(ui, rig, Key.W);

        Assert.Equal(expected, ui.Events.CurrentSelectedGameObject?.Name);
    }

    [Fact]
    public void A_mouse_click_through_the_Point_and_Click_actions_presses_the_button_under_it()
    {
        var (ui, rig, _, _, presses) = Rig();
        using var _ = ui;
        // The mouse counts y downwards and the canvas upwards: canvas y 250 is the middle of b,
        // which spans 200 to 300.
        rig.Sim.MoveMouse(new(50, Screen.Height - 250));
        rig.Sim.PressMouse(MouseButton.Left);
        ui.Frame();
        rig.Sim.ReleaseMouse(MouseButton.Left);
        ui.Frame();
        Assert.Equal(["b"], presses);
    }
}
