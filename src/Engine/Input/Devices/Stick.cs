namespace Candlewick.Engine.Input;

/// <summary>One of a gamepad's two thumbsticks.</summary>
public enum Stick
{
    Left,
    Right,
}
