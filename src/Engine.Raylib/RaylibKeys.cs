/*
 * Translates the engine's keys, mouse buttons and pad buttons into Raylib's through three lookup
 * tables. Build fills each one when the class is initialised, running a mapping switch over an
 * engine enum and storing each result at that value's number. The input source walks a table by
 * index and casts the index back to the engine enum, so index and enum value must stay equal.
 */
using Candlewick.Engine.Input;
using Raylib_cs;
using MouseButton = Candlewick.Engine.Input.MouseButton;

namespace Candlewick.Engine.RaylibBackend;

/// <summary>Our device controls by Raylib's names, built once so that reading them each frame allocates nothing.</summary>
internal static class RaylibKeys
{
    public static readonly KeyboardKey[] Keys = Build<Key, KeyboardKey>(KeyOf);
    public static readonly Raylib_cs.MouseButton[] MouseButtons = Build<MouseButton, Raylib_cs.MouseButton>(MouseButtonOf);

    /// <summary>Pad buttons by position; the triggers are read as axes instead (Unknown here).</summary>
    public static readonly GamepadButton[] PadButtons = Build<PadButton, GamepadButton>(PadButtonOf);

    /// <summary>
    /// The enum's values must run from 0 without gaps, because the table has one slot per value and
    /// is filled by number. With values 0, 1 and 3 it would have three slots, and writing slot 3
    /// would throw on the first use of this class.
    /// </summary>
    private static TTo[] Build<TFrom, TTo>(Func<TFrom, TTo> map) where TFrom : struct, Enum
    {
        var values = Enum.GetValues<TFrom>();
        var table = new TTo[values.Length];
        foreach (var value in values) table[Convert.ToInt32(value)] = map(value);
        return table;
    }

    /// <summary>
    /// Letters, digits, function keys and numpad digits are mapped by offset, so both enums must
    /// keep each run in the same unbroken order: Key.C is 2 past Key.A and gives KeyboardKey.A + 2.
    /// A key without an arm becomes Null, which the poll reports as not pressed.
    /// </summary>
    private static KeyboardKey KeyOf(Key key) => key switch
    {
        >= Key.A and <= Key.Z => KeyboardKey.A + (key - Key.A),
        >= Key.Digit0 and <= Key.Digit9 => KeyboardKey.Zero + (key - Key.Digit0),
        >= Key.F1 and <= Key.F12 => KeyboardKey.F1 + (key - Key.F1),
        >= Key.Numpad0 and <= Key.Numpad9 => KeyboardKey.Kp0 + (key - Key.Numpad0),
        Key.Enter => KeyboardKey.Enter,
        Key.Escape => KeyboardKey.Escape,
        Key.Space => KeyboardKey.Space,
        Key.Tab => KeyboardKey.Tab,
        Key.Backspace => KeyboardKey.Backspace,
        Key.UpArrow => KeyboardKey.Up,
        Key.DownArrow => KeyboardKey.Down,
        Key.LeftArrow => KeyboardKey.Left,
        Key.RightArrow => KeyboardKey.Right,
        Key.LeftShift => KeyboardKey.LeftShift,
        Key.RightShift => KeyboardKey.RightShift,
        Key.LeftCtrl => KeyboardKey.LeftControl,
        Key.RightCtrl => KeyboardKey.RightControl,
        Key.LeftAlt => KeyboardKey.LeftAlt,
        Key.RightAlt => KeyboardKey.RightAlt,
        Key.Insert => KeyboardKey.Insert,
        Key.Delete => KeyboardKey.Delete,
        Key.Home => KeyboardKey.Home,
        Key.End => KeyboardKey.End,
        Key.PageUp => KeyboardKey.PageUp,
        Key.PageDown => KeyboardKey.PageDown,
        Key.Minus => KeyboardKey.Minus,
        Key.Equals => KeyboardKey.Equal,
        Key.Comma => KeyboardKey.Comma,
        Key.Period => KeyboardKey.Period,
        Key.Slash => KeyboardKey.Slash,
        Key.Backslash => KeyboardKey.Backslash,
        Key.Semicolon => KeyboardKey.Semicolon,
        Key.Quote => KeyboardKey.Apostrophe,
        Key.Backquote => KeyboardKey.Grave,
        Key.LeftBracket => KeyboardKey.LeftBracket,
        Key.RightBracket => KeyboardKey.RightBracket,
        Key.CapsLock => KeyboardKey.CapsLock,
        Key.NumpadEnter => KeyboardKey.KpEnter,
        Key.NumpadPlus => KeyboardKey.KpAdd,
        Key.NumpadMinus => KeyboardKey.KpSubtract,
        Key.NumpadMultiply => KeyboardKey.KpMultiply,
        Key.NumpadDivide => KeyboardKey.KpDivide,
        Key.NumpadPeriod => KeyboardKey.KpDecimal,
        _ => KeyboardKey.Null,
    };

    /// <summary>
    /// Back is the default arm, so an engine button added without an arm of its own would read
    /// Raylib's Back button.
    /// </summary>
    private static Raylib_cs.MouseButton MouseButtonOf(MouseButton button) => button switch
    {
        MouseButton.Left => Raylib_cs.MouseButton.Left,
        MouseButton.Right => Raylib_cs.MouseButton.Right,
        MouseButton.Middle => Raylib_cs.MouseButton.Middle,
        MouseButton.Forward => Raylib_cs.MouseButton.Forward,
        _ => Raylib_cs.MouseButton.Back,
    };

    /// <summary>
    /// Raylib's LeftTrigger1 and RightTrigger1 are the shoulder buttons, not the analogue triggers.
    /// The poll skips Unknown entries and leaves their state in the snapshot untouched, whereas an
    /// unmapped key is set to not pressed.
    /// </summary>
    private static GamepadButton PadButtonOf(PadButton button) => button switch
    {
        PadButton.South => GamepadButton.RightFaceDown,
        PadButton.East => GamepadButton.RightFaceRight,
        PadButton.West => GamepadButton.RightFaceLeft,
        PadButton.North => GamepadButton.RightFaceUp,
        PadButton.LeftShoulder => GamepadButton.LeftTrigger1,
        PadButton.RightShoulder => GamepadButton.RightTrigger1,
        PadButton.Start => GamepadButton.MiddleRight,
        PadButton.Select => GamepadButton.MiddleLeft,
        PadButton.LeftStickPress => GamepadButton.LeftThumb,
        PadButton.RightStickPress => GamepadButton.RightThumb,
        PadButton.DpadUp => GamepadButton.LeftFaceUp,
        PadButton.DpadDown => GamepadButton.LeftFaceDown,
        PadButton.DpadLeft => GamepadButton.LeftFaceLeft,
        PadButton.DpadRight => GamepadButton.LeftFaceRight,
        _ => GamepadButton.Unknown,
    };
}
