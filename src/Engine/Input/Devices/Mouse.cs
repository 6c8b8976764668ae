using System.Numerics;

namespace Candlewick.Engine.Input;

/// <summary>The mouse as the frame sees it: position in game pixels (y down), buttons and this frame's wheel turn.</summary>
public sealed class Mouse
{
    private readonly InputSystem _system;

    internal Mouse(InputSystem system) => _system = system;

    public Vector2 Position => _system.Current.MousePosition;

    /// <summary>How far the pointer moved since the last frame.</summary>
    public Vector2 Delta => _system.Current.MousePosition - _system.Previous.MousePosition;

    public Vector2 Wheel => _system.Current.MouseWheel;

    public bool IsHeld(MouseButton button) => _system.Current.IsMouseDown(button);

    public bool WasPressedThisFrame(MouseButton button) =>
        _system.Current.IsMouseDown(button) && !_system.Previous.IsMouseDown(button);

    public bool WasReleasedThisFrame(MouseButton button) =>
        !_system.Current.IsMouseDown(button) && _system.Previous.IsMouseDown(button);
}
