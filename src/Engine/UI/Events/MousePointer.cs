using System.Numerics;
using Candlewick.Engine.Input;

namespace Candlewick.Engine.UI;

/// <summary>The mouse of the running game's input system (<see cref="InputSystem.Main"/>) as the event system's pointer.</summary>
public sealed class MousePointer : IPointerInput
{
    public Vector2 Position => InputSystem.Main.Mouse.Position;
    public bool PrimaryHeld => InputSystem.Main.Mouse.IsHeld(MouseButton.Left);
    public Vector2 Wheel => InputSystem.Main.Mouse.Wheel;
}
