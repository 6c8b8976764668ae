using Candlewick.Game.State;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Screen;

/// <summary>
/// An order can join a day's list only when the orders table has it and it names a client kind: the
/// day sends the head order's clients, and an order nobody brings would stall the day.
/// </summary>
internal static class ServableOrder
{
    public static bool Is(Orders order) => order.ClientType.Count > 0;

    public static bool Is(int orderNum) => GM.OrdersText.TryGetValue(orderNum, out var order) && Is(order);

    /// <summary>The first client kind of the order, or null when it has none to compare.</summary>
    public static int? FirstClientKind(int orderNum) =>
        GM.OrdersText.TryGetValue(orderNum, out var order) && order.ClientType.Count > 0 ? order.ClientType[0] : null;
}
