using Candlewick.Engine.Services;
using Candlewick.Game.State;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Screen;

/// <summary>
/// Forms the day's order list at every day start: due delayed orders first, then draws from the four
/// pools by reputation, a shuffle, the even-day extra, one pass that parts neighbours brought by the
/// same client kind, and last the fixed story orders at their places.
/// </summary>
public static partial class DayOrderList
{
    private const int DAY_FOUR_ORDER = 381;

    public static void Form()
    {
        var list = GM.CurrentOrdersList;
        list.Clear();
        var pools = OrderPools.Gather();
        var baseCount = BaseCount(GM.ReputationLevel);

        var freshCount = TakeDueDelayed(list, baseCount);
        for (var i = 0; i < freshCount; i++) Draw(pools.Fresh, list);

        // A short fresh pool is made up with repeatable orders.
        var repeatCount = Math.Max(baseCount - list.Count + 1, 1);
        for (var i = 0; i < repeatCount; i++) Draw(pools.Repeatable.Count > 0 ? pools.Repeatable : GM.FinishedOrdersRepeat, list);

        var fillerCount = FillerCount(GM.ReputationLevel);
        for (var i = 0; i < fillerCount; i++) Draw(pools.Filler.Count > 0 ? pools.Filler : GM.FinishedOrdersRepeatTrash, list);

        // Once a pool has run dry its finished orders have all come round again; the cycle restarts.
        if (pools.Repeatable.Count == 0) GM.FinishedOrdersRepeat.Clear();
        if (pools.Filler.Count == 0) GM.FinishedOrdersRepeatTrash.Clear();

        ListShuffle.Shuffle(list);
        PlaceEvenDayExtra(list, pools.EvenDay);
        PartSameClients(list);
        PlaceFixedOrders(list);
        GM.MaxOrdersCount = list.Count;
    }

    public static int BaseCount(int reputationLevel) => reputationLevel >= 8 ? 5 : reputationLevel >= 4 ? 4 : 3;

    private static int FillerCount(int reputationLevel) =>
        reputationLevel >= 5 ? Rng.Range(1, 3) : reputationLevel >= 3 ? 1 : 0;

    /// <summary>
    /// Takes the due delayed orders, in the order they were delayed, into the base count's places;
    /// returns the places left. A due order that does not fit or whose conditions fail stays due.
    /// </summary>
    private static int TakeDueDelayed(List<int> list, int places)
    {
        foreach (var num in GM.DelayedOrders.Keys.ToList())
        {
            if (!GM.OrdersText.TryGetValue(num, out var order) || !ServableOrder.Is(order)) continue;
            if (!CircleGate.IsOpen(order.SuccessRitual.Circle, GM.ReputationLevel) || GM.DelayedOrders[num] > 0) continue;
            if (places <= 0 || !GameController.CheckStat(order.Conditions)) continue;
            list.Add(num);
            places--;
            GM.DelayedOrders.Remove(num);
        }
        return places;
    }

    /// <summary>Moves a random entry of <paramref name="from"/> to the end of the list; nothing when it is empty.</summary>
    private static void Draw(List<int> from, List<int> list)
    {
        if (from.Count == 0) return;
        var i = Rng.Range(0, from.Count);
        var num = from[i];
        from.RemoveAt(i);
        // Recycled finished orders are not tested again, except that someone must be able to bring them.
        if (ServableOrder.Is(num)) list.Add(num);
    }

    /// <summary>An even day gets one extra order anywhere but at the head: order 381 on day 4, else one of the even-day pool.</summary>
    private static void PlaceEvenDayExtra(List<int> list, List<int> evenDayPool)
    {
        if (GM.DayNum % 2 != 0) return;
        int extra;
        if (GM.DayNum == 4) extra = DAY_FOUR_ORDER;
        else if (evenDayPool.Count > 0) extra = evenDayPool[Rng.Range(0, evenDayPool.Count)];
        else return;
        // From 1 to the last index, and 1 when the list holds one order; an empty list takes it at its head.
        InsertAt(list, Rng.Range(1, list.Count), extra);
    }

    /// <summary>
    /// One forward pass: when an order is brought by the same first client kind as the one before it, it
    /// swaps with the next. A pair at the end, or the tail of a run of three, stays.
    /// </summary>
    internal static void PartSameClients(List<int> list)
    {
        for (var i = 1; i + 1 < list.Count; i++)
        {
            var before = ServableOrder.FirstClientKind(list[i - 1]);
            if (before.HasValue && before == ServableOrder.FirstClientKind(list[i])) (list[i], list[i + 1]) = (list[i + 1], list[i]);
        }
    }

    /// <summary>Inserts a servable order at <paramref name="position"/>, or at the end when the list is shorter.</summary>
    private static void InsertAt(List<int> list, int position, int num)
    {
        if (ServableOrder.Is(num)) list.Insert(Math.Clamp(position, 0, list.Count), num);
    }

    private static void Append(List<int> list, int num) => InsertAt(list, list.Count, num);
}
