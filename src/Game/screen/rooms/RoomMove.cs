using Candlewick.Game.State;

namespace Candlewick.Game.Screen.Rooms;

/// <summary>What one arrow press does: the room it leads to (none: the player stays), and whether the tavern's notice opens instead.</summary>
public readonly record struct RoomMove(GameManager.RoomTypes? Target, bool TavernNotice);
