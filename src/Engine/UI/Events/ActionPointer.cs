using System.Numerics;
using Candlewick.Engine.Input;

namespace Candlewick.Engine.UI;

/// <summary>
/// The pointer read from the game's actions: the Point action's position, the Click action's press and
/// the wheel action's turn. A disabled action reads as rest, so disabling Click stops presses.
/// </summary>
public sealed class ActionPointer : IPointerInput
{
    private readonly InputAction _point;
    private readonly InputAction? _click;
    private readonly InputAction? _scrollWheel;

    public ActionPointer(InputAction point, InputAction? click, InputAction? scrollWheel)
    {
        _point = point;
        _click = click;
        _scrollWheel = scrollWheel;
    }

    // A disabled Point action reads zero; the pointer then stays where the mouse is.
    public Vector2 Position => _point.Enabled ? _point.ReadVector2() : InputSystem.Main.Mouse.Position;
    public bool PrimaryHeld => _click?.IsPressed() ?? false;
    public Vector2 Wheel => _scrollWheel?.ReadVector2() ?? Vector2.Zero;
}
