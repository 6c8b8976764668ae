using System.Numerics;

namespace Candlewick.Engine.Input;

/// <summary>How a bound control reads its value from the device state.</summary>
internal enum ControlKind
{
    Key,
    MouseButton,
    MousePosition,
    MouseScroll,
    PadButton,
    PadStick,
    PadDpad,
    PadTrigger,
    TouchPosition,
    TouchPress,
    PenPosition,
    PenTip,
    PenPressure,
    /// <summary>A control of a device kind that is never connected here: always at rest.</summary>
    Absent,
}

/// <summary>Which piece of a two-axis control is bound: all of it, one axis, or one direction (0 and up).</summary>
internal enum ControlPart
{
    Whole,
    X,
    Y,
    Up,
    Down,
    Left,
    Right,
}

/// <summary>
/// One concrete control a binding resolved to. Scalars read as (value, 0), so every control has a
/// value vector and an actuation (its length). Resolved once at load; reading allocates nothing.
/// </summary>
internal readonly record struct ControlRef(InputDevice Device, ControlKind Kind, int Code = 0, ControlPart Part = ControlPart.Whole)
{
    public Vector2 Read(InputSystem input)
    {
        var now = input.Current;
        switch (Kind)
        {
            case ControlKind.Key: return Button(now.IsKeyDown((Key)Code));
            case ControlKind.MouseButton: return Button(now.IsMouseDown((MouseButton)Code));
            case ControlKind.MousePosition: return Select(now.MousePosition);
            case ControlKind.MouseScroll: return Select(now.MouseWheel);
            case ControlKind.TouchPosition: return Select(now.Touch(Code).Position);
            case ControlKind.TouchPress: return Button(now.Touch(Code).InProgress);
            case ControlKind.PenPosition: return now.Pen.Present ? Select(now.Pen.Position) : Vector2.Zero;
            case ControlKind.PenTip: return Button(now.Pen.Present && now.Pen.Tip);
            case ControlKind.PenPressure: return now.Pen.Present ? new Vector2(now.Pen.Pressure, 0f) : Vector2.Zero;
            case ControlKind.Absent: return Vector2.Zero;
        }

        var pad = now.Gamepad(Device.Slot);
        if (!pad.Connected) return Vector2.Zero;
        return Kind switch
        {
            ControlKind.PadButton => Button(pad.IsDown((PadButton)Code)),
            ControlKind.PadStick => Select(StickDeadZone.Apply(pad.GetStick((Stick)Code))),
            ControlKind.PadTrigger => new Vector2(Code == 0 ? pad.LeftTrigger : pad.RightTrigger, 0f),
            _ => Select(Dpad(pad)),
        };
    }

    private static Vector2 Button(bool down) => down ? Vector2.UnitX : Vector2.Zero;

    private static Vector2 Dpad(GamepadState pad) => new(
        (pad.IsDown(PadButton.DpadRight) ? 1f : 0f) - (pad.IsDown(PadButton.DpadLeft) ? 1f : 0f),
        (pad.IsDown(PadButton.DpadUp) ? 1f : 0f) - (pad.IsDown(PadButton.DpadDown) ? 1f : 0f));

    private Vector2 Select(Vector2 value) => Part switch
    {
        ControlPart.X => new Vector2(value.X, 0f),
        ControlPart.Y => new Vector2(value.Y, 0f),
        ControlPart.Up => new Vector2(Math.Max(0f, value.Y), 0f),
        ControlPart.Down => new Vector2(Math.Max(0f, -value.Y), 0f),
        ControlPart.Left => new Vector2(Math.Max(0f, -value.X), 0f),
        ControlPart.Right => new Vector2(Math.Max(0f, value.X), 0f),
        _ => value,
    };
}
