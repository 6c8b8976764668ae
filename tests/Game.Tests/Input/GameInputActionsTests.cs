/*
 * Checks the game's input map from its structure down to its behaviour in single frames. Most
 * tests build an ActionRig, press or release simulated controls, run a frame and then ask the
 * actions what happened; the frame call is what carries a device change into the actions. The rest
 * construct the actions directly to check reading the map ahead, and the failure on a broken map
 * text. Expected values are written as short strings, so that a mismatch shows the whole result at
 * once.
 */
using System.Numerics;
using Candlewick.Engine.Input;
using Candlewick.Game.Input;

namespace Candlewick.Game.Tests.Input;

/// <summary>The game's action map as the player meets it: which controls drive which actions, and how each kind reports.</summary>
public sealed class GameInputActionsTests
{
    [Fact]
    public void The_map_holds_every_action_in_order_with_its_kind_and_the_five_schemes()
    {
        var controls = new ActionRig().Controls;

        Assert.Equal("GameInputActions", controls.asset.Name);
        Assert.Equal(["UI"], controls.asset.Maps.Select(m => m.Name));
        // Each action is written as name, type, interactions and "check", joined by colons with
        // empty parts left out: "GamepadLB:Button:Press" has an interaction but no initial check,
        // "Navigate:Value:check" the reverse. Both order and content must match, so a new action
        // needs its entry here at the right place.
        Assert.Equal(
            [
                "Navigate:Value:check", "Submit:Button", "Cancel:Button", "Point:PassThrough", "Click:PassThrough",
                "ScrollWheel:PassThrough", "RightClick:PassThrough", "MiddleClick:PassThrough", "UseButton:Button",
                "GamepadLB:Button:Press", "GamepadRB:Button:Press", "GamepadLT:Button:Press", "GamepadRT:Button:Press",
                "GamepadButtonNorth:Button:Press", "GamepadButtonWest:Button:Press", "Chit:Button", "Chit1:Button",
                "RoomArrowLeft:Button", "RoomArrowRight:Button", "RoomArrowUp:Button", "RoomArrowDown:Button",
                "Trade:Button", "GamepadCursorNavigate:Value:check", "CameraNavigate:Value:check",
            ],
            controls.Select(a => string.Join(':', new[] { a.Name, a.Type.ToString(), a.Interactions, a.InitialStateCheck ? "check" : "" }
                .Where(s => s.Length > 0))));
        // A bare total, so adding or removing any binding in the map means changing this number
        // too.
        Assert.Equal(72, controls.bindings.Count());

        string[] schemes = ["Keyboard&Mouse", "Gamepad", "Touch", "Joystick", "XR"];
        Assert.Equal(schemes, controls.controlSchemes.Select(s => s.Name));
        Assert.Equal(schemes, controls.controlSchemes.Select(s => s.BindingGroup));
        // The scheme properties are checked against the same list, so each must lead to the scheme
        // of its own name.
        Assert.Equal(schemes, new[]
        {
            controls.KeyboardMouseScheme, controls.GamepadScheme, controls.TouchScheme, controls.JoystickScheme, controls.XRScheme,
        }.Select(s => s.Name));
    }

    [Fact]
    public void The_map_read_ahead_goes_to_one_instance_only_and_reads_the_same()
    {
        // The map read here is used up by the first instance, and the second has to read its own.
        // Sharing one asset would let enabling or disposing one instance affect the other, hence
        // the check that the assets differ while their contents agree.
        GameInputActions.Prepare();
        using var first = new GameInputActions(new InputSystem());
        using var second = new GameInputActions(new InputSystem());

        Assert.NotSame(first.asset, second.asset);
        Assert.Equal(second.bindings.Select(b => b.Path), first.bindings.Select(b => b.Path));
        Assert.Equal(second.Select(a => a.Name), first.Select(a => a.Name));
    }

    [Fact]
    public void Each_property_of_the_map_view_hands_out_the_action_of_its_name()
    {
        var controls = new ActionRig().Controls;
        var properties = typeof(GameInputActions.UIActions).GetProperties().Where(p => p.PropertyType == typeof(InputAction)).ToList();

        // The count guards the loop below: if reflection found no properties, the loop would pass
        // without checking anything. A new action has to raise it.
        Assert.Equal(24, properties.Count);
        foreach (var property in properties)
            Assert.Same(controls.FindAction(property.Name), property.GetValue(controls.UI));
    }

    /// <summary>
    /// Expected names are in map order and must be complete, so an extra action fails as surely as
    /// a missing one. Space, for instance, drives both Submit and Trade. An empty text means that
    /// nothing performs: an unbound key, a trigger pulled only to 0.3, or a stick tilted by just
    /// 0.05.
    /// </summary>
    [Theory]
    [InlineData("key:Space", "Submit Trade")]
    [InlineData("key:Enter", "Submit")]
    [InlineData("key:Escape", "Cancel")]
    [InlineData("key:A", "Navigate RoomArrowLeft")]
    [InlineData("key:Left", "Navigate RoomArrowLeft")]
    [InlineData("key:D", "Navigate RoomArrowRight")]
    [InlineData("key:Right", "Navigate RoomArrowRight")]
    [InlineData("key:W", "Navigate RoomArrowUp")]
    [InlineData("key:Up", "Navigate RoomArrowUp")]
    [InlineData("key:S", "Navigate RoomArrowDown")]
    [InlineData("key:Down", "Navigate RoomArrowDown")]
    [InlineData("key:E", "UseButton")]
    [InlineData("key:Z", "Chit")]
    [InlineData("key:X", "Chit1")]
    [InlineData("key:Q", "")]
    [InlineData("pad:South", "Submit UseButton")]
    [InlineData("pad:East", "Cancel")]
    [InlineData("pad:Start", "Cancel")]
    [InlineData("pad:North", "GamepadButtonNorth")]
    [InlineData("pad:West", "GamepadButtonWest")]
    [InlineData("pad:LB", "GamepadLB")]
    [InlineData("pad:RB", "GamepadRB")]
    [InlineData("pad:DpadLeft", "RoomArrowLeft")]
    [InlineData("pad:DpadRight", "RoomArrowRight")]
    [InlineData("pad:DpadUp", "RoomArrowUp")]
    [InlineData("pad:DpadDown", "RoomArrowDown")]
    [InlineData("pad:Select", "")]
    [InlineData("trigger:Left:0.8", "GamepadLT")]
    [InlineData("trigger:Right:1", "GamepadRT")]
    [InlineData("trigger:Left:0.3", "")]
    [InlineData("stick:Left:0,1", "Navigate GamepadCursorNavigate")]
    [InlineData("stick:Left:0.05,0", "")]
    [InlineData("stick:Right:1,0", "CameraNavigate")]
    [InlineData("mouse:Left", "Click")]
    [InlineData("mouse:Right", "RightClick")]
    [InlineData("mouse:Middle", "MiddleClick")]
    public void A_control_drives_exactly_the_actions_bound_to_it(string input, string expected)
    {
        var rig = new ActionRig();
        rig.Press(input);
        rig.Frame();

        // Dropping empty entries turns "" into an empty array; a plain split would give one empty
        // name and never match a control that drives nothing.
        Assert.Equal(expected.Split(' ', StringSplitOptions.RemoveEmptyEntries), rig.PerformedNow());
    }

    // Frames: press, hold, release, rest. Flags per frame: Pressed, Released, performed (F), Held.
    [Theory]
    [InlineData("Submit", "key:Enter", "P.FH ...H .R.. ....")]
    [InlineData("Trade", "key:Space", "P.FH ...H .R.. ....")]
    [InlineData("Cancel", "pad:Start", "P.FH ...H .R.. ....")]
    [InlineData("GamepadButtonWest", "pad:West", "P.FH ...H .R.. ....")]
    [InlineData("GamepadRT", "trigger:Right:0.9", "P.FH ...H .R.. ....")]
    [InlineData("RoomArrowDown", "pad:DpadDown", "P.FH ...H .R.. ....")]
    [InlineData("Navigate", "key:S", "P.FH ...H .R.. ....")]
    [InlineData("GamepadCursorNavigate", "stick:Left:-1,0", "P.FH ...H .R.. ....")]
    // A pass-through performs on every change, so the release performs as well.
    [InlineData("Click", "mouse:Left", "P.FH ...H .RF. ....")]
    [InlineData("MiddleClick", "mouse:Middle", "P.FH ...H .RF. ....")]
    public void Each_kind_reports_its_edges_once_per_press(string action, string input, string expected)
    {
        var rig = new ActionRig();
        var a = rig[action];
        var frames = new List<string>();

        // The input is set before the frame that should see it. Flags are read after every frame,
        // since the pressed, released and performed marks hold for one frame only: "P.FH" on the
        // press becomes "...H" while the control is held.
        rig.Press(input);
        rig.Frame();
        frames.Add(Flags(a));
        rig.Frame();
        frames.Add(Flags(a));
        rig.Release(input);
        rig.Frame();
        frames.Add(Flags(a));
        rig.Frame();
        frames.Add(Flags(a));

        Assert.Equal(expected, string.Join(' ', frames));
    }

    /// <summary>
    /// W and D together give a diagonal of length 1, so each part is 1 / √2 = 0.7071 and walking
    /// diagonally is no faster. The same 0.6 tilt reads as 1 through Navigate but as 0.59375
    /// through GamepadCursorNavigate.
    /// </summary>
    [Theory]
    [InlineData("Navigate", "key:W key:D", 0.7071f, 0.7071f)]
    [InlineData("Navigate", "key:A", -1f, 0f)]
    // A half tilt counts as a full step for navigation but moves the cursor at the stick's deflection.
    [InlineData("Navigate", "stick:Left:0.6,0", 1f, 0f)]
    [InlineData("GamepadCursorNavigate", "stick:Left:0.6,0", 0.59375f, 0f)]
    [InlineData("GamepadCursorNavigate", "stick:Left:0,-1", 0f, -1f)]
    // The camera's right part is spelled "Right" in the map and still answers to the stick's right.
    [InlineData("CameraNavigate", "stick:Right:0.8,0", 1f, 0f)]
    [InlineData("CameraNavigate", "stick:Right:-1,0", -1f, 0f)]
    public void Two_dimensional_actions_read_their_composites(string action, string inputs, float x, float y)
    {
        var rig = new ActionRig();
        // All inputs go down before the single frame, so the composite sees them together.
        foreach (var input in inputs.Split(' ')) rig.Press(input);
        rig.Frame();

        var value = rig[action].ReadValue<Vector2>();
        Assert.Equal(x, value.X, 3);
        Assert.Equal(y, value.Y, 3);
    }

    [Fact]
    public void Mouse_moves_perform_the_pointer_every_time()
    {
        var rig = new ActionRig();
        var performed = new List<bool>();
        // The last position repeats the one before it, so the third frame brings no change and the
        // pointer must not perform.
        foreach (var x in new[] { 10f, 20f, 20f })
        {
            rig.Sim.MoveMouse(new Vector2(x, 5f));
            rig.Frame();
            performed.Add(rig.Controls.UI.Point.WasPerformedThisFrame());
        }

        Assert.Equal([true, true, false], performed);
        Assert.Equal(new Vector2(20f, 5f), rig.Controls.UI.Point.ReadValue<Vector2>());
    }

    [Fact]
    public void Enter_bound_twice_and_a_second_key_while_held_perform_submit_once()
    {
        var rig = new ActionRig();
        var performed = 0;
        // Counts through the event, not the per-frame flag, so a second perform in any of the
        // three frames would show in the total.
        rig.Controls.UI.Submit.Performed += _ => performed++;

        rig.Press("key:Enter");
        rig.Frame();
        rig.Press("key:Space");
        rig.Frame();
        rig.Release("key:Enter");
        rig.Frame();

        Assert.Equal(1, performed);
        // Enter is up by now, but Space still holds the action, so letting go of one of two keys
        // doesn't end the press.
        Assert.True(rig.Controls.UI.Submit.IsPressed());
    }

    [Fact]
    public void Re_enabled_actions_take_up_held_controls_by_kind()
    {
        // The credits switch navigation and submit off and on again while the player may hold keys.
        var rig = new ActionRig();
        var ui = rig.Controls.UI;
        rig.Press("key:Enter");
        rig.Press("key:D");
        rig.Frame();
        ui.Navigate.Disable();
        ui.Submit.Disable();
        rig.Frame();
        // Both keys are still down here; disabling alone clears the pressed state and returns the
        // value to zero.
        Assert.False(ui.Submit.IsPressed());
        Assert.Equal(Vector2.Zero, ui.Navigate.ReadValue<Vector2>());

        ui.Navigate.Enable();
        ui.Submit.Enable();
        rig.Frame();
        // The value action checks its controls when enabled; the held button waits for a fresh press.
        Assert.True(ui.Navigate.WasPerformedThisFrame());
        Assert.Equal(new Vector2(1f, 0f), ui.Navigate.ReadValue<Vector2>());
        Assert.False(ui.Submit.WasPerformedThisFrame());

        rig.Release("key:Enter");
        rig.Frame();
        // The release above needs a frame of its own, because a release and press within one frame
        // would leave no change for the button to notice.
        rig.Press("key:Enter");
        rig.Frame();
        Assert.True(ui.Submit.WasPerformedThisFrame());
    }

    [Theory]
    [InlineData("\"Chit1\"", "\"Chit2\"")]
    [InlineData("\"name\": \"UI\"", "\"name\": \"Menu\"")]
    public void A_map_text_without_an_action_or_the_map_fails_to_build(string from, string to)
    {
        // The quotes belong to the search text, so only the exact name is replaced and the result
        // keeps its JSON form. What fails is the lookup by name in the constructor, not the
        // parsing.
        var json = GameInputActions.JSON.Replace(from, to);

        Assert.Throws<KeyNotFoundException>(() => new GameInputActions(new InputSystem(), json));
    }

    [Fact]
    public void Callback_receivers_register_once_and_leave_cleanly()
    {
        var rig = new ActionRig();
        var receiver = new RecordingReceiver();
        var ui = rig.Controls.UI;

        ui.AddCallbacks(receiver);
        // The second registration must add nothing: one press of Space gives four calls, two
        // phases for each of two actions, and not eight.
        ui.AddCallbacks(receiver);
        rig.Press("key:Space");
        rig.Frame();
        Assert.Equal(["Submit:Started", "Submit:Performed", "Trade:Started", "Trade:Performed"], receiver.Calls);

        ui.SetCallbacks(null);
        receiver.Calls.Clear();
        // With the receiver removed and its list cleared, the release must leave no trace,
        // although both actions still react to it.
        rig.Release("key:Space");
        rig.Frame();
        Assert.Empty(receiver.Calls);
    }

    [Fact]
    public void Disposed_actions_are_no_longer_evaluated()
    {
        var rig = new ActionRig();
        rig.Controls.Dispose();
        rig.Press("key:Enter");
        rig.Frame();

        // Disposing also disables the map, so the frame above passes over the pressed key.
        Assert.False(rig.Controls.UI.enabled);
        Assert.Empty(rig.PerformedNow());
    }

    /// <summary>
    /// Builds the four-character code used in the frame table, with a dot for each flag that is
    /// off: ".RF." means released and performed in this frame and no longer held.
    /// </summary>
    private static string Flags(InputAction a) => string.Concat(
        a.WasPressedThisFrame() ? "P" : ".",
        a.WasReleasedThisFrame() ? "R" : ".",
        a.WasPerformedThisFrame() ? "F" : ".",
        a.IsPressed() ? "H" : ".");
}
