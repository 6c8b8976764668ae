namespace Candlewick.Game.Screen.Rooms;

/// <summary>The four room arrows of the heads-up display.</summary>
public enum RoomArrow
{
    Left,
    Right,
    Up,
    Down,
}
