namespace Candlewick.Game.Screen.Rooms;

/// <summary>The four arrows of one room's layout.</summary>
public readonly record struct RoomArrows(ArrowState Left, ArrowState Right, ArrowState Up, ArrowState Down);
