using Candlewick.Game.State;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Activities.Dialog;

/// <summary>Where a served order is filed, by its type, so the order lists of later days know it was done.</summary>
public static class OrderFiling
{
    public static void File(Orders order)
    {
        var num = order.OrderNum;
        switch (order.Type)
        {
            // One-time orders and even-day extras are done for good, unless an answer asked for them again.
            case 0:
            case 3:
                if (!GM.FinishedOrdersRemove.Contains(num)) AddOnce(GM.FinishedOrders, num);
                break;
            case 1: AddOnce(GM.FinishedOrdersRepeat, num); break;
            case 2: AddOnce(GM.FinishedOrdersRepeatTrash, num); break;
        }
    }

    private static void AddOnce(List<int> list, int num)
    {
        if (!list.Contains(num)) list.Add(num);
    }
}
