using System.Numerics;
using Candlewick.Engine.Backend;
using Candlewick.Engine.Input;
using Raylib_cs;

namespace Candlewick.Engine.RaylibBackend;

/// <summary>
/// Fills a frame's snapshot from Raylib's keyboard, mouse and gamepads. The mouse is mapped from window
/// pixels into the game's through the letterbox and is never a touch; sticks turn y up and triggers run
/// 0..1. A pad's name is read only when it connects, so a steady frame allocates nothing.
/// </summary>
public sealed class RaylibInputSource : IInputSource
{
    private readonly string?[] _padNames = new string?[InputSnapshot.MAX_GAMEPADS];

    /// <summary>Where the game's image sits in the window this frame; the host sets it before polling.</summary>
    public Letterbox Letterbox { get; set; } = new(1280, 720, 1280, 720);

    public void Poll(InputSnapshot snapshot)
    {
        var keys = RaylibKeys.Keys;
        for (var i = 0; i < keys.Length; i++) snapshot.SetKey((Key)i, keys[i] != KeyboardKey.Null && Raylib.IsKeyDown(keys[i]));
        var buttons = RaylibKeys.MouseButtons;
        for (var i = 0; i < buttons.Length; i++) snapshot.SetMouseButton((Input.MouseButton)i, Raylib.IsMouseButtonDown(buttons[i]));
        snapshot.MousePosition = Letterbox.WindowToGame(Raylib.GetMousePosition());
        snapshot.MouseWheel = Raylib.GetMouseWheelMoveV();
        snapshot.HasTouchscreen = false;
        snapshot.TouchCount = 0;
        snapshot.Pen = default;
        for (var slot = 0; slot < InputSnapshot.MAX_GAMEPADS; slot++) PollPad(slot, snapshot.Gamepad(slot));
    }

    private void PollPad(int slot, GamepadState pad)
    {
        if (!Raylib.IsGamepadAvailable(slot))
        {
            _padNames[slot] = null;
            pad.Clear();
            return;
        }
        if (_padNames[slot] == null || !pad.Connected)
        {
            var name = _padNames[slot] ??= Raylib.GetGamepadName_(slot) ?? "";
            pad.Connected = true;
            pad.ProductName = name;
            pad.InterfaceName = GamepadNames.INTERFACE;
            pad.Class = GamepadNames.ClassOf(name);
        }
        var padButtons = RaylibKeys.PadButtons;
        for (var i = 0; i < padButtons.Length; i++)
        {
            if (padButtons[i] != GamepadButton.Unknown) pad.SetDown((PadButton)i, Raylib.IsGamepadButtonDown(slot, padButtons[i]));
        }
        pad.LeftStick = Stick(slot, GamepadAxis.LeftX, GamepadAxis.LeftY);
        pad.RightStick = Stick(slot, GamepadAxis.RightX, GamepadAxis.RightY);
        pad.LeftTrigger = Trigger(slot, GamepadAxis.LeftTrigger);
        pad.RightTrigger = Trigger(slot, GamepadAxis.RightTrigger);
    }

    private static Vector2 Stick(int slot, GamepadAxis x, GamepadAxis y) =>
        new(Raylib.GetGamepadAxisMovement(slot, x), -Raylib.GetGamepadAxisMovement(slot, y));

    /// <summary>Raylib reports a trigger from -1 at rest to 1 fully pulled.</summary>
    private static float Trigger(int slot, GamepadAxis axis) => Math.Clamp((Raylib.GetGamepadAxisMovement(slot, axis) + 1f) / 2f, 0f, 1f);
}
