namespace Candlewick.Game.State;

/// <summary>The kind of pad connected, for the button hints.</summary>
public enum GamepadType
{
    Unknown = 0,
    Xbox = 1,
    PlayStation = 2,
}
