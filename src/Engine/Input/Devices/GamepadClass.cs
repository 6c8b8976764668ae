namespace Candlewick.Engine.Input;

/// <summary>The family a pad belongs to, which decides the button hints the game shows.</summary>
public enum GamepadClass
{
    Other,
    PlayStation,
    XInput,
}
