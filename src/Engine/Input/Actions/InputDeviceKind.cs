namespace Candlewick.Engine.Input;

/// <summary>
/// The kinds of device a binding path can name ("&lt;Gamepad&gt;" ...). Joysticks and XR controllers are
/// never connected on this machine; their paths parse so that any map can be loaded.
/// </summary>
public enum InputDeviceKind
{
    Keyboard,
    Mouse,
    Gamepad,
    Joystick,
    Touchscreen,
    Pen,
    XRController,
}
