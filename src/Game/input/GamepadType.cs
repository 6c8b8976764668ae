namespace Candlewick.Game.Input;

/// <summary>The kind of pad in use, which picks the button hints: PlayStation pictures for PlayStation, the others for the rest.</summary>
public enum GamepadType
{
    Unknown = 0,
    Xbox = 1,
    PlayStation = 2,
}
