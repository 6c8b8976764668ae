using Candlewick.Game.State;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Screen;

/// <summary>
/// The orders a day may draw from, sorted by their type: fresh one-time orders, repeatable ones,
/// fillers and the extra orders of even days. An order of any other type is in no pool.
/// </summary>
internal sealed class OrderPools
{
    private const int ORDER_NOT_ON_DAY_ONE = 300;

    public List<int> Fresh { get; } = [];
    public List<int> Repeatable { get; } = [];
    public List<int> Filler { get; } = [];
    public List<int> EvenDay { get; } = [];

    /// <summary>Walks the orders table in its order and pools every order that may come today.</summary>
    public static OrderPools Gather()
    {
        var pools = new OrderPools();
        var heldBack = HeldBackOrders.AreHeldBack(GM.DayNum, GM.ScenarioPhase);
        foreach (var (num, order) in GM.OrdersText)
        {
            if (!MayCome(num, order, heldBack)) continue;
            pools.OfType(order.Type)?.Add(num);
        }
        return pools;
    }

    private List<int>? OfType(int type) => type switch
    {
        0 => Fresh,
        1 => Repeatable,
        2 => Filler,
        3 => EvenDay,
        _ => null,
    };

    private static bool MayCome(int num, Orders order, bool heldBack) =>
        order.Active == 1
        && GameController.CheckStat(order.Conditions)
        && !GM.DelayedOrders.ContainsKey(num)
        && !GM.FinishedOrders.Contains(num)
        && !GM.FinishedOrdersRepeat.Contains(num)
        && !GM.FinishedOrdersRepeatTrash.Contains(num)
        && CircleGate.IsOpen(order.SuccessRitual.Circle, GM.ReputationLevel)
        && !(num == ORDER_NOT_ON_DAY_ONE && GM.DayNum == 1)
        && !(heldBack && HeldBackOrders.Contains(num))
        && ServableOrder.Is(order);
}
