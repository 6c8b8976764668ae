using System.Numerics;

namespace Candlewick.Engine.Input;

/// <summary>One finger on the touch screen: its position in game pixels (y down) and whether it is still down.</summary>
public record struct TouchState(Vector2 Position, bool InProgress);
