namespace Candlewick.Game.Input;

/// <summary>A direction along the navigation links between controls.</summary>
public enum SelectDirection
{
    Up = 0,
    Down = 1,
    Left = 2,
    Right = 3,
}
