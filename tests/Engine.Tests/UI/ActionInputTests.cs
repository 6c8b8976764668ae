/*
 * Sends simulated keys and mouse clicks through the input actions to buttons and a slider. Rig
 * wires the scene to the devices, so one ui.Frame polls them and lets the event system act on the
 * result. A change on a device therefore shows only after a frame. The two buttons add their names
 * to one list, which tells which was pressed and how often.
 */
using Candlewick.Engine.Input;
using Candlewick.Engine.Tests.Input;
using Candlewick.Engine.UI;

namespace Candlewick.Engine.Tests.UI;

/// <summary>The event system driven by the game's real input actions, through the simulated devices.</summary>
public sealed class ActionInputTests
{
    private static (UITestScene ui, InputRig rig, Button a, Button b, List<string> presses) Rig()
    {
        var rig = new InputRig(connectPad: false);
        var ui = new UITestScene { PollInput = () => rig.Frame() };
        ui.Events.UseActions(rig["Submit"], rig["Cancel"], rig["Navigate"], rig["Point"], rig["Click"]);
        var a = ui.MakeControl<Button>("a", ui.Canvas.GameObject, 0, 0, 100, 100);
        var b = ui.MakeControl<Button>("b", ui.Canvas.GameObject, 0, 200, 100, 100);
        var presses = new List<string>();
        a.OnClick.AddListener(() => presses.Add("a"));
        b.OnClick.AddListener(() => presses.Add("b"));
        ui.Events.FirstSelectedGameObject = a.GameObject;
        ui.Frame();
        return (ui, rig, a, b, presses);
    }

    /// <summary>
    /// Both changes get a frame of their own. Without the first one the key would be up again
    /// before it was polled.
    /// </summary>
    private static void Tap(UITestScene ui, InputRig rig, Key key)
    {
        rig.Sim.Press(key);
        ui.Frame();
        rig.Sim.Release(key);
        ui.Frame();
    }

    [Fact]
    public void Enter_presses_the_selection_and_a_navigation_key_reaches_it_until_the_actions_are_disabled()
    {
        var (ui, rig, a, _, presses) = Rig();
        using var _ = ui;
        var slider = ui.MakeControl<Slider>("slider", ui.Canvas.GameObject, 300, 0, 300, 50);
        slider.MaxValue = 10f;

        Tap(ui, rig, Key.Enter);
        ui.Events.SetSelectedGameObject(slider.GameObject);
        Tap(ui, rig, Key.D);
        Assert.Equal(1f, slider.Value);

        // The same keys are tapped again with the actions off. The selection is set by code, so it
        // still moves, but the list and the slider stay as they were.
        rig["Submit"].Disable();
        rig["Navigate"].Disable();
        Tap(ui, rig, Key.D);
        ui.Events.SetSelectedGameObject(a.GameObject);
        Tap(ui, rig, Key.Enter);

        Assert.Equal(["a"], presses);
        Assert.Equal(1f, slider.Value);
    }

    [Fact]
    public void A_mouse_click_through_the_Point_and_Click_actions_presses_the_button_under_it()
    {
        var (ui, rig, _, _, presses) = Rig();
        using var _ = ui;
        // Button b spans 200 to 300 from the bottom, with its middle at 250. The mouse's y counts
        // from the top, hence the subtraction.
        rig.Sim.MoveMouse(new(50, Screen.Height - 250));
        rig.Sim.PressMouse(MouseButton.Left);
        ui.Frame();
        rig.Sim.ReleaseMouse(MouseButton.Left);
        ui.Frame();
        Assert.Equal(["b"], presses);
    }
}
