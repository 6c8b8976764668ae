using System.Numerics;

namespace Candlewick.Engine.Input;

/// <summary>
/// Devices driven by code (the headless host and tests). State set here holds until changed, as with
/// real devices; the wheel turn is handed out with one poll and then rests again.
/// </summary>
public sealed class SimulatedInput : IInputSource
{
    private readonly InputSnapshot _state = new();

    /// <summary>Off by default, as on the desktop; touches can be simulated only with it on.</summary>
    public bool HasTouchscreen
    {
        get => _state.HasTouchscreen;
        set
        {
            _state.HasTouchscreen = value;
            if (!value) _state.TouchCount = 0;
        }
    }

    public void Poll(InputSnapshot snapshot)
    {
        snapshot.CopyFrom(_state);
        _state.MouseWheel = Vector2.Zero;
    }

    public void Press(Key key) => _state.SetKey(key, true);

    public void Release(Key key) => _state.SetKey(key, false);

    public void MoveMouse(Vector2 position) => _state.MousePosition = position;

    public void PressMouse(MouseButton button) => _state.SetMouseButton(button, true);

    public void ReleaseMouse(MouseButton button) => _state.SetMouseButton(button, false);

    /// <summary>Turns the wheel for the next frame; turns before one poll add up.</summary>
    public void Scroll(Vector2 delta) => _state.MouseWheel += delta;

    /// <summary>Plugs a pad into the first free slot and returns the slot; class and interface follow from the name.</summary>
    public int ConnectGamepad(string productName)
    {
        for (var slot = 0; slot < InputSnapshot.MAX_GAMEPADS; slot++)
        {
            var pad = _state.Gamepad(slot);
            if (pad.Connected) continue;
            pad.Clear();
            pad.Connected = true;
            pad.ProductName = productName;
            pad.InterfaceName = GamepadNames.INTERFACE;
            pad.Class = GamepadNames.ClassOf(productName);
            return slot;
        }
        throw new InvalidOperationException($"All {InputSnapshot.MAX_GAMEPADS} gamepad slots are in use.");
    }

    public void DisconnectGamepad(int slot) => _state.Gamepad(slot).Clear();

    public void PressPad(PadButton button, int slot = 0) => ConnectedPad(slot).SetDown(button, true);

    public void ReleasePad(PadButton button, int slot = 0) => ConnectedPad(slot).SetDown(button, false);

    /// <summary>Tilts a stick to a raw deflection (y up); the dead zone is applied when it is read.</summary>
    public void SetStick(Stick stick, Vector2 value, int slot = 0) => ConnectedPad(slot).SetStick(stick, value);

    public void SetTrigger(Stick side, float value, int slot = 0)
    {
        var pad = ConnectedPad(slot);
        if (side == Stick.Left) pad.LeftTrigger = Math.Clamp(value, 0f, 1f);
        else pad.RightTrigger = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Puts a finger down (or moves one already down) at a touch index.</summary>
    public void Touch(int index, Vector2 position)
    {
        RequireTouchscreen();
        _state.SetTouch(index, new TouchState(position, true));
    }

    /// <summary>Lifts a finger; it keeps its last position, no longer in progress.</summary>
    public void EndTouch(int index)
    {
        RequireTouchscreen();
        _state.SetTouch(index, _state.Touch(index) with { InProgress = false });
    }

    public void SetPen(PenState pen) => _state.Pen = pen;

    private GamepadState ConnectedPad(int slot)
    {
        var pad = _state.Gamepad(slot);
        if (!pad.Connected) throw new InvalidOperationException($"No gamepad is connected in slot {slot}.");
        return pad;
    }

    private void RequireTouchscreen()
    {
        if (!_state.HasTouchscreen) throw new InvalidOperationException("The simulated machine has no touch screen.");
    }
}
