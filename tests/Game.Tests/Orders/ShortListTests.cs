/*
 * Checks the list of orders formed for a day when the table is thin or some rows cannot be used.
 * Fixed orders go in first through the constructor, each test then adds its own and sets the
 * static GameManager fields, and Form returns the numbers in their day's order.
 */
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.OrderList;

/// <summary>Thin tables and bad rows: forming a day never fails and never lists an order nobody can bring.</summary>
public sealed class ShortListTests : OrdersTest
{
    public ShortListTests() => AddFixedOrders();

    [Theory]
    // day, phase, pooled orders (number:type) → the day's list
    [InlineData(1, 0, "", "394 301 406 395")]
    [InlineData(1, 0, "1:0", "394 301 1 406 395")]
    [InlineData(2, 0, "", "370 396")]
    [InlineData(2, 0, "1:0", "1 370 396")]
    [InlineData(4, 3, "", "381")]
    [InlineData(6, 0, "61:3", "61 397")]
    [InlineData(8, 1, "1:0 61:3", "1 61 398")]
    public void Places_past_the_end_of_a_short_list_go_to_its_end(int day, int phase, string pooled, string expected)
    {
        foreach (var entry in pooled.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = entry.Split(':');
            AddOrder(int.Parse(parts[0]), int.Parse(parts[1]));
        }
        GM.DayNum = day;
        GM.ScenarioPhase = phase;

        Assert.Equal(expected, string.Join(" ", Form()));
    }

    [Fact]
    public void Orders_missing_from_the_table_or_without_client_kinds_are_skipped()
    {
        AddOrder(1, 0);
        AddOrder(2, 0, clients: "$");
        AddOrder(3, 0, clients: "$");
        AddOrder(381, 9, clients: "$", active: 0);
        // Order 370 heads day 2's fixed list, so with its row gone the second Form yields only the
        // pooled 1 and then 396.
        GM.OrdersText.Remove(370);
        GM.FinishedOrdersRepeat.AddRange([998, 999]);
        GM.DelayedOrders[3] = 0;
        GM.DayNum = 4;

        var list = Form();

        Assert.Equal([1], list);
        Assert.Equal(0, GM.DelayedOrders[3]);
        // Forming empties the repeat list even though neither 998 nor 999 reached the day.
        Assert.Empty(GM.FinishedOrdersRepeat);

        GM.DayNum = 2;
        Assert.Equal([1, 396], Form());
    }
}
