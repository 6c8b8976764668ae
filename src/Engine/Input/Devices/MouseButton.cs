namespace Candlewick.Engine.Input;

/// <summary>A mouse button; its control name in a binding path is the name plus "Button" ("leftButton").</summary>
public enum MouseButton
{
    Left,
    Right,
    Middle,
    Forward,
    Back,
}
