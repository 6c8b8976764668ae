/*
 * Tests the layer below actions: simulated devices, the InputSystem that takes them in on Update,
 * and the helpers that classify pads, shape sticks and parse names. Most tests call Update
 * directly, and two use InputRig because they concern touches next to mapped actions. Device state
 * is read after Update, and edges and wheel movement are relative to the previous Update.
 */
using System.Numerics;
using Candlewick.Engine.Input;

namespace Candlewick.Engine.Tests.Input;

/// <summary>The device layer: pad classes from names, the dead zone, the current pad, touches and the wheel.</summary>
public sealed class DeviceTests
{
    /// <summary>
    /// Matching ignores case and looks for telling words inside the name. "Wireless Controller"
    /// alone decides nothing, since it occurs in both Xbox and PlayStation rows, and the hyphen in
    /// "X-Box" is enough to miss the Xbox match.
    /// </summary>
    [Theory]
    [InlineData("Xbox Wireless Controller", GamepadClass.XInput)]
    [InlineData("Xbox 360 Controller", GamepadClass.XInput)]
    [InlineData("Microsoft X-Box 360 pad", GamepadClass.Other)]
    [InlineData("Generic XInput Pad", GamepadClass.XInput)]
    [InlineData("Sony Interactive Entertainment Wireless Controller", GamepadClass.PlayStation)]
    [InlineData("DualSense Wireless Controller", GamepadClass.PlayStation)]
    [InlineData("PS4 Controller", GamepadClass.PlayStation)]
    [InlineData("dualshock 3", GamepadClass.PlayStation)]
    [InlineData("8BitDo Pro 2", GamepadClass.Other)]
    [InlineData("", GamepadClass.Other)]
    public void Pad_class_comes_from_the_product_name(string productName, GamepadClass expected)
    {
        Assert.Equal(expected, GamepadNames.ClassOf(productName));

        // The second half sends the same name through a connected pad, to show that the system
        // applies the same classification and keeps the product name unchanged.
        var sim = new SimulatedInput();
        var input = new InputSystem();
        sim.ConnectGamepad(productName);
        input.Update(sim);
        var pad = Assert.Single(input.Gamepads);
        Assert.Equal((expected, "HID", productName), (pad.Class, pad.InterfaceName, pad.ProductName));
    }

    /// <summary>
    /// The rows fit (length - 0.125) / (0.925 - 0.125), clamped to 0 and 1. For example 0.525 gives
    /// 0.4 / 0.8 = 0.5, and 1.2 is cut to 1.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0f)]
    [InlineData(0.125f, 0f)]
    [InlineData(0.525f, 0.5f)]
    [InlineData(0.925f, 1f)]
    [InlineData(1.2f, 1f)]
    public void Stick_dead_zone_is_radial_and_stretched(float length, float expected)
    {
        // The direction is (-0.6,0.8), off both axes, so a dead zone applied to each axis
        // separately would bend it and fail the direction check.
        var direction = Vector2.Normalize(new Vector2(-3f, 4f));
        var value = StickDeadZone.Apply(direction * length);
        Assert.Equal(expected, value.Length(), 4);
        // The direction is compared only for a non-zero result, because normalising a zero vector
        // gives NaN.
        if (expected > 0f) Assert.True(Vector2.Distance(direction, Vector2.Normalize(value)) < 1e-5f);
    }

    [Fact]
    public void Pad_reads_sticks_through_the_dead_zone_with_y_up_and_triggers_press_at_half()
    {
        var sim = new SimulatedInput();
        var input = new InputSystem();
        sim.ConnectGamepad("PS5 Controller");
        // The left tilt is about 0.07 long, inside the 0.125 dead zone, and must read as exactly
        // zero.
        sim.SetStick(Stick.Left, new Vector2(0.05f, -0.05f));
        sim.SetStick(Stick.Right, new Vector2(0f, 1f));
        sim.SetTrigger(Stick.Right, 0.49f);
        input.Update(sim);
        var pad = input.Gamepads[0];

        Assert.Equal(Vector2.Zero, pad.LeftStick);
        Assert.Equal(Vector2.UnitY, pad.RightStick);
        Assert.False(pad.IsHeld(PadButton.RightTrigger));
        // Only the right stick is off centre here. Neither it nor a trigger at 0.49 may count as a
        // pressed button.
        Assert.True(pad.IsStickOffCentre());
        Assert.False(pad.IsAnyButtonPressed());

        // The press point includes 0.5 itself, and crossing it also gives the trigger a press edge
        // like any other pad button.
        sim.SetTrigger(Stick.Right, 0.5f);
        input.Update(sim);
        Assert.True(pad.WasPressedThisFrame(PadButton.RightTrigger));
        Assert.True(pad.IsAnyButtonPressed());
    }

    [Fact]
    public void Current_pad_is_the_last_used_and_falls_back_when_it_leaves()
    {
        var sim = new SimulatedInput();
        var input = new InputSystem();
        input.Update(sim);
        Assert.Null(input.CurrentGamepad);

        sim.ConnectGamepad("Xbox Wireless Controller");
        var second = sim.ConnectGamepad("DualSense Wireless Controller");
        input.Update(sim);
        // Two pads are connected but neither has been used, so the first slot is current.
        Assert.Equal(0, input.CurrentGamepad?.Slot);

        // The second Update brings no new press, which shows that the choice stays with the last
        // used pad instead of being made afresh each frame.
        sim.PressPad(PadButton.North, second);
        input.Update(sim);
        input.Update(sim);
        Assert.Equal(second, input.CurrentGamepad?.Slot);

        // The current pad leaves, so the choice must move to one that is still connected, and the
        // departed pad also drops out of the list.
        sim.DisconnectGamepad(second);
        input.Update(sim);
        Assert.Equal(0, input.CurrentGamepad?.Slot);
        Assert.Single(input.Gamepads);
    }

    [Fact]
    public void Desktop_has_no_touches_and_the_mouse_is_never_one()
    {
        var rig = new InputRig();
        rig.Press("mouse:Left");
        rig.Frame();
        Assert.False(rig.System.Touchscreen.Present);
        Assert.Equal(0, rig.System.Touchscreen.TouchCount);
        Assert.False(rig.System.Touchscreen.PrimaryTouch.InProgress);
        // The simulation refuses a touch until HasTouchscreen is set, so a test cannot touch a
        // screen that is not there.
        Assert.Throws<InvalidOperationException>(() => rig.Sim.Touch(0, Vector2.One));
    }

    [Fact]
    public void Any_touch_drives_the_pointer_actions_on_a_touch_screen()
    {
        var rig = new InputRig();
        // The screen appears in a frame of its own, before the first touch.
        rig.Sim.HasTouchscreen = true;
        rig.Frame();

        // Touch 1 is not the primary one, yet Click and Point follow it because they are bound to
        // "touch*". PrimaryTouch must stay idle meanwhile.
        rig.Sim.Touch(1, new Vector2(40f, 30f));
        rig.Frame();
        Assert.True(rig["Click"].WasPressedThisFrame());
        Assert.Equal(new Vector2(40f, 30f), rig["Point"].ReadVector2());
        Assert.False(rig.System.Touchscreen.PrimaryTouch.InProgress);
        Assert.True(rig.System.Touchscreen.Touch(1).InProgress);

        rig.Sim.EndTouch(1);
        rig.Frame();
        // Click is a PassThrough action, so ending the touch gives both a release and a perform in
        // the same frame.
        Assert.True(rig["Click"].WasReleasedThisFrame() && rig["Click"].WasPerformedThisFrame());
    }

    [Fact]
    public void Keyboard_and_mouse_edges_last_one_frame_and_the_wheel_turns_once()
    {
        var sim = new SimulatedInput();
        var input = new InputSystem();
        sim.Press(Key.F11);
        sim.PressMouse(MouseButton.Middle);
        // Two scrolls before one Update add up to 1 + 2 = 3. The next Update reports zero, so
        // wheel movement is consumed once and does not persist like a held key.
        sim.Scroll(new Vector2(0f, 1f));
        sim.Scroll(new Vector2(0f, 2f));
        input.Update(sim);
        Assert.True(input.Keyboard.WasPressedThisFrame(Key.F11) && input.Mouse.WasPressedThisFrame(MouseButton.Middle));
        Assert.Equal(new Vector2(0f, 3f), input.Mouse.Wheel);

        input.Update(sim);
        Assert.True(input.Keyboard.IsHeld(Key.F11) && !input.Keyboard.WasPressedThisFrame(Key.F11));
        Assert.Equal(Vector2.Zero, input.Mouse.Wheel);

        sim.Release(Key.F11);
        input.Update(sim);
        Assert.True(input.Keyboard.WasReleasedThisFrame(Key.F11));
    }

    /// <summary>
    /// Short forms map to fuller key names: "left" becomes LeftArrow and "7" becomes Digit7. Case
    /// does not matter.
    /// </summary>
    [Theory]
    [InlineData("Enter", Key.Enter)]
    [InlineData("left", Key.LeftArrow)]
    [InlineData("UpArrow", Key.UpArrow)]
    [InlineData("z", Key.Z)]
    [InlineData("7", Key.Digit7)]
    public void Key_names_parse_with_their_short_forms(string name, Key expected) =>
        Assert.Equal(expected, InputNames.ParseKey(name));

    /// <summary>
    /// The shoulder and trigger abbreviations are accepted beside the full names, again without
    /// regard to case.
    /// </summary>
    [Theory]
    [InlineData("LB", PadButton.LeftShoulder)]
    [InlineData("RT", PadButton.RightTrigger)]
    [InlineData("dpadup", PadButton.DpadUp)]
    [InlineData("South", PadButton.South)]
    public void Pad_button_names_parse_with_their_short_forms(string name, PadButton expected) =>
        Assert.Equal(expected, InputNames.ParsePadButton(name));

    /// <summary>
    /// "3" has to fail even though .NET's Enum.Parse accepts numeric text, so a number cannot turn
    /// into whichever button has that value.
    /// </summary>
    [Theory]
    [InlineData("3")]
    [InlineData("Enterr")]
    [InlineData("")]
    public void Unknown_pad_button_names_fail(string name) =>
        Assert.Throws<ArgumentException>(() => InputNames.ParsePadButton(name));
}
