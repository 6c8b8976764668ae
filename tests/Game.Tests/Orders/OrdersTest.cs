using System.Globalization;
using Candlewick.Game.Screen;
using Candlewick.Game.Tests.State;
using GM = Candlewick.Game.State.GameManager;
using OrderRecord = Candlewick.Game.State.Orders;

namespace Candlewick.Game.Tests.OrderList;

/// <summary>
/// Base of the order tests: a fresh game state with an empty orders table, and helpers that fill it.
/// The rich table pools orders 1-10 (fresh), 21-30 (repeatable), 41-50 (filler) and 61-65 (even-day),
/// each brought by a client kind of its own, beside every fixed order of the story (none of them pooled).
/// </summary>
public abstract class OrdersTest : StateTest
{
    public static readonly int[] FixedOrders = [301, 369, 370, 371, 381, 394, 395, 396, 397, 398, 399, 400, 401, 402, 406];

    protected OrdersTest()
    {
        GM.OrdersText = [];
        // The new-game reset leaves the tutorial step alone; a test that set one must not leak it.
        GM.Training = 0;
        GM.IsTraining = false;
    }

    protected static void AddOrder(int num, int type, string clients = "", int circle = 2, int active = 1, string conditions = "", int ritualEvent = 5)
    {
        if (clients == "") clients = (100 + num).ToString(CultureInfo.InvariantCulture);
        GM.OrdersText[num] = new OrderRecord(num, active, type, clients, 10, 11, conditions, $"{ritualEvent}$1${circle}$0$0");
    }

    protected static void AddOrders(IEnumerable<int> nums, int type)
    {
        foreach (var num in nums) AddOrder(num, type);
    }

    protected static void AddFixedOrders()
    {
        foreach (var num in FixedOrders) AddOrder(num, 9, active: 0);
    }

    protected static void AddRichTable()
    {
        AddOrders(Enumerable.Range(1, 10), 0);
        AddOrders(Enumerable.Range(21, 10), 1);
        AddOrders(Enumerable.Range(41, 10), 2);
        AddOrders(Enumerable.Range(61, 5), 3);
        AddFixedOrders();
    }

    /// <summary>F, R, T, E for an order of the rich table's pools; the number for any other order.</summary>
    protected static string Kind(int num) => num switch
    {
        >= 1 and <= 10 => "F",
        >= 21 and <= 30 => "R",
        >= 41 and <= 50 => "T",
        >= 61 and <= 65 => "E",
        _ => num.ToString(CultureInfo.InvariantCulture),
    };

    /// <summary>Forms the day's list through the game screen and returns it.</summary>
    protected static List<int> Form()
    {
        new GameCanvas().FormOrders();
        return GM.CurrentOrdersList;
    }
}
