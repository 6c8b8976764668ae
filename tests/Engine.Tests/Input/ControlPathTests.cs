/*
 * Checks ControlPaths.Resolve, which turns a binding path into an array of controls from the text
 * alone, with no device connected. The count in each row shows how far a path fans out, and a path
 * that names nothing must throw instead of giving an empty array, so that a misspelt binding
 * cannot load as a dead one.
 */
using Candlewick.Engine.Input;

namespace Candlewick.Engine.Tests.Input;

/// <summary>Binding paths: every form the game's map uses resolves, typos fail the load.</summary>
public sealed class ControlPathTests
{
    [Theory]
    [InlineData("<Gamepad>/leftStick/up", InputSnapshot.MAX_GAMEPADS)]
    [InlineData("<Gamepad>/rightStick/Right", InputSnapshot.MAX_GAMEPADS)]
    [InlineData("<Gamepad>/dpad/left", InputSnapshot.MAX_GAMEPADS)]
    [InlineData("<Gamepad>/buttonSouth", InputSnapshot.MAX_GAMEPADS)]
    [InlineData("<Gamepad>/start", InputSnapshot.MAX_GAMEPADS)]
    [InlineData("<Gamepad>/leftShoulder", InputSnapshot.MAX_GAMEPADS)]
    [InlineData("<Gamepad>/rightTrigger", InputSnapshot.MAX_GAMEPADS)]
    [InlineData("<Gamepad>/buttonNorth", InputSnapshot.MAX_GAMEPADS)]
    [InlineData("<Joystick>/stick/down", 1)]
    [InlineData("<Keyboard>/w", 1)]
    [InlineData("<Keyboard>/upArrow", 1)]
    [InlineData("<Keyboard>/Space", 1)]
    [InlineData("<Keyboard>/Enter", 1)]
    [InlineData("<Keyboard>/E", 1)]
    [InlineData("<Keyboard>/1", 1)]
    [InlineData("*/{Submit}", 1 + InputSnapshot.MAX_GAMEPADS + 1)]
    [InlineData("*/{Cancel}", 1 + InputSnapshot.MAX_GAMEPADS)]
    [InlineData("<Keyboard>/{Submit}", 1)]
    [InlineData("<Mouse>/position", 1)]
    [InlineData("<Mouse>/leftButton", 1)]
    [InlineData("<Mouse>/scroll", 1)]
    [InlineData("<Mouse>/middleButton", 1)]
    [InlineData("<Pen>/position", 1)]
    [InlineData("<Pen>/tip", 1)]
    [InlineData("<Touchscreen>/touch*/position", InputSnapshot.MAX_TOUCHES)]
    [InlineData("<Touchscreen>/touch*/press", InputSnapshot.MAX_TOUCHES)]
    [InlineData("<Touchscreen>/primaryTouch/press", 1)]
    [InlineData("<touchscreen>/touch2/position", 1)]
    [InlineData("<XRController>/trigger", 1)]
    public void Known_paths_resolve_to_their_controls(string path, int controls) =>
        Assert.Equal(controls, ControlPaths.Resolve(path).Length);

    /// <summary>
    /// Several rows sit next to a valid form: "touch10" against "touch2", "3x" against "1",
    /// "Keyboard/w" without its brackets. A real control or usage also fails in the wrong place: a
    /// button has no "up", the mouse has no Cancel, and "*" does not combine with a plain control
    /// name.
    /// </summary>
    [Theory]
    [InlineData("<Keyboard>/enterr")]
    [InlineData("<Keyboard>/3x")]
    [InlineData("<Keybaord>/w")]
    [InlineData("Keyboard/w")]
    [InlineData("<Gamepad>/leftStick/sideways")]
    [InlineData("<Gamepad>/buttonSouth/up")]
    [InlineData("<Mouse>/leftButton/x")]
    [InlineData("*/{Jump}")]
    [InlineData("<Mouse>/{Cancel}")]
    [InlineData("*/leftButton")]
    [InlineData("<Touchscreen>/touch10/press")]
    [InlineData("<Keyboard>/")]
    public void Unknown_paths_fail(string path) =>
        Assert.Throws<FormatException>(() => ControlPaths.Resolve(path));
}
