using System.Numerics;

namespace Candlewick.Engine.Input;

/// <summary>
/// Everything the input devices report in one frame, as plain data. The input system keeps two of these
/// (this frame and the last) and reuses them for the whole run, so filling one allocates nothing.
/// Positions are in game pixels with y down; sticks have y up.
/// </summary>
public sealed class InputSnapshot
{
    public const int MAX_GAMEPADS = 4;
    public const int MAX_TOUCHES = 10;

    private static readonly int KeyCount = Enum.GetValues<Key>().Length;
    private static readonly int MouseButtonCount = Enum.GetValues<MouseButton>().Length;

    private readonly bool[] _keys = new bool[KeyCount];
    private readonly bool[] _mouseButtons = new bool[MouseButtonCount];
    private readonly GamepadState[] _gamepads = new GamepadState[MAX_GAMEPADS];
    private readonly TouchState[] _touches = new TouchState[MAX_TOUCHES];

    public InputSnapshot()
    {
        for (var i = 0; i < MAX_GAMEPADS; i++) _gamepads[i] = new GamepadState();
    }

    public Vector2 MousePosition { get; set; }

    /// <summary>How far the wheel turned this frame (y: away from the player is positive).</summary>
    public Vector2 MouseWheel { get; set; }

    /// <summary>False on the desktop: the mouse is never reported as a touch.</summary>
    public bool HasTouchscreen { get; set; }

    /// <summary>How many entries of the touch list are filled (touches by index, 0 the first finger).</summary>
    public int TouchCount { get; set; }

    public PenState Pen { get; set; }

    public bool IsKeyDown(Key key) => _keys[(int)key];

    public void SetKey(Key key, bool down) => _keys[(int)key] = down;

    public bool IsMouseDown(MouseButton button) => _mouseButtons[(int)button];

    public void SetMouseButton(MouseButton button, bool down) => _mouseButtons[(int)button] = down;

    /// <summary>The pad in a slot, 0 to <see cref="MAX_GAMEPADS"/> − 1, connected or not.</summary>
    public GamepadState Gamepad(int slot) => _gamepads[slot];

    /// <summary>A touch by index; an index at or past <see cref="TouchCount"/> (or with no touch screen) is no touch.</summary>
    public TouchState Touch(int index) =>
        HasTouchscreen && index >= 0 && index < TouchCount ? _touches[index] : default;

    public void SetTouch(int index, TouchState touch)
    {
        _touches[index] = touch;
        if (index >= TouchCount) TouchCount = index + 1;
    }

    /// <summary>Every device at rest and absent: no pads, no touch screen, no pen.</summary>
    public void Clear()
    {
        Array.Clear(_keys);
        Array.Clear(_mouseButtons);
        foreach (var pad in _gamepads) pad.Clear();
        Array.Clear(_touches);
        MousePosition = MouseWheel = Vector2.Zero;
        HasTouchscreen = false;
        TouchCount = 0;
        Pen = default;
    }

    public void CopyFrom(InputSnapshot other)
    {
        other._keys.CopyTo(_keys, 0);
        other._mouseButtons.CopyTo(_mouseButtons, 0);
        for (var i = 0; i < MAX_GAMEPADS; i++) _gamepads[i].CopyFrom(other._gamepads[i]);
        other._touches.CopyTo(_touches, 0);
        MousePosition = other.MousePosition;
        MouseWheel = other.MouseWheel;
        HasTouchscreen = other.HasTouchscreen;
        TouchCount = other.TouchCount;
        Pen = other.Pen;
    }
}
