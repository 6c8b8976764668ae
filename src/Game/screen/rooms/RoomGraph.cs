using Candlewick.Game.State;
using R = Candlewick.Game.State.GameManager.RoomTypes;

namespace Candlewick.Game.Screen.Rooms;

/// <summary>
/// How the rooms join: the shop between the city and the ritual room with the garden below it, the trader
/// beyond the city, the bank up and the tavern down from the street. The tavern opens only at night, and a
/// visit to the trader by the note's shop shortcut returns to the room it came from.
/// </summary>
public static class RoomGraph
{
    public static RoomMove Move(R room, RoomArrow arrow, bool isNight, bool goToShop, R goToShopFrom) => (room, arrow) switch
    {
        (R.Main, RoomArrow.Left) => To(R.City),
        (R.Main, RoomArrow.Right) => To(R.Ritual),
        (R.Main, RoomArrow.Down) => To(R.Grow),
        (R.Ritual, RoomArrow.Left) => To(R.Main),
        (R.Grow, RoomArrow.Up) => To(R.Main),
        (R.City, RoomArrow.Left) => To(R.Trader),
        (R.City, RoomArrow.Right) => To(R.Main),
        (R.City, RoomArrow.Up) => To(R.Bank),
        (R.City, RoomArrow.Down) => isNight ? To(R.Tavern) : new RoomMove(null, true),
        (R.Trader, RoomArrow.Left) when goToShop => goToShopFrom is R.Main or R.Ritual ? To(goToShopFrom) : default,
        (R.Trader, RoomArrow.Left) => To(R.City),
        (R.Bank, RoomArrow.Left) => To(R.City),
        (R.Tavern, RoomArrow.Left) => To(R.City),
        _ => default,
    };

    private static RoomMove To(GameManager.RoomTypes room) => new(room, false);
}
