/*
 * Checks which pooled orders a day's list may draw, and how many of each kind. Type 0 is fresh, 1
 * repeatable and 2 filler; the tests fill the table, set day, phase and reputation level, and form
 * the list. Delayed orders that are due take places ahead of the fresh ones, and an empty
 * repeatable or filler pool is refilled from its list of finished orders. Day 3 in phase 0 is the
 * usual setting, as it brings neither fixed orders nor the even-day extra.
 */
using Candlewick.Engine.Services;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.OrderList;

public sealed class OrderPoolTests : OrdersTest
{
    [Theory]
    // order, type, active, conditions, circle, day, phase, level, where else it is listed → drawn
    [InlineData(7, 0, 1, "", 2, 3, 0, 0, "", true)]
    [InlineData(7, 1, 1, "", 2, 3, 0, 0, "", true)]
    [InlineData(7, 0, 0, "", 2, 3, 0, 0, "", false)]
    [InlineData(7, 0, 1, "2;99", 2, 3, 0, 0, "", false)]
    [InlineData(7, 0, 1, "2;0", 2, 3, 0, 0, "", true)]
    [InlineData(7, 0, 1, "", 2, 3, 0, 0, "delayed", false)]
    [InlineData(7, 0, 1, "", 2, 3, 0, 0, "finished", false)]
    [InlineData(7, 1, 1, "", 2, 3, 0, 0, "repeat", false)]
    [InlineData(7, 2, 1, "", 2, 3, 0, 3, "trash", false)]
    [InlineData(7, 5, 1, "", 2, 3, 0, 9, "", false)]
    [InlineData(7, -1, 1, "", 2, 3, 0, 9, "", false)]
    // Circle gates: 3 from level 1, 1 from 2, 4 from 4, 5 from 5; others open.
    [InlineData(7, 0, 1, "", 3, 3, 0, 0, "", false)]
    [InlineData(7, 0, 1, "", 3, 3, 0, 1, "", true)]
    [InlineData(7, 0, 1, "", 1, 3, 0, 1, "", false)]
    [InlineData(7, 0, 1, "", 1, 3, 0, 2, "", true)]
    [InlineData(7, 0, 1, "", 4, 3, 0, 3, "", false)]
    [InlineData(7, 0, 1, "", 4, 3, 0, 4, "", true)]
    [InlineData(7, 0, 1, "", 5, 3, 0, 4, "", false)]
    [InlineData(7, 0, 1, "", 5, 3, 0, 5, "", true)]
    [InlineData(7, 0, 1, "", 6, 3, 0, 0, "", true)]
    [InlineData(300, 0, 1, "", 2, 1, 0, 0, "", false)]
    [InlineData(300, 0, 1, "", 2, 3, 0, 0, "", true)]
    // Held-back orders: day 2, phases 1 and 2, and phase 0 on even days from day 4.
    [InlineData(104, 0, 1, "", 2, 2, 3, 0, "", false)]
    [InlineData(328, 0, 1, "", 2, 3, 1, 0, "", false)]
    [InlineData(151, 0, 1, "", 2, 3, 2, 0, "", false)]
    [InlineData(283, 0, 1, "", 2, 4, 0, 0, "", false)]
    [InlineData(283, 0, 1, "", 2, 10, 0, 0, "", false)]
    [InlineData(283, 0, 1, "", 2, 3, 0, 0, "", true)]
    [InlineData(283, 0, 1, "", 2, 5, 0, 0, "", true)]
    [InlineData(283, 0, 1, "", 2, 4, 3, 0, "", true)]
    [InlineData(105, 0, 1, "", 2, 2, 1, 0, "", true)]
    public void An_order_is_drawn_only_when_it_passes_every_test(
        int num, int type, int active, string conditions, int circle, int day, int phase, int level, string listedIn, bool drawn)
    {
        // Except where a case below adds others, the order is alone in its pool, so one that
        // passes is drawn whatever the random numbers.
        AddOrder(num, type, active: active, conditions: conditions, circle: circle);
        GM.DayNum = day;
        GM.ScenarioPhase = phase;
        GM.ReputationLevel = level;
        switch (listedIn)
        {
            // Two days are left, so the order is not due, and it may not slip in through the pool
            // either.
            case "delayed": GM.DelayedOrders[num] = 2; break;
            case "finished": GM.FinishedOrders.Add(num); break;
            // An empty pool would bring the finished order back, so 8 and 9 keep it filled, and
            // the three fresh orders hold the repeatable draw to one.
            case "repeat": GM.FinishedOrdersRepeat.AddRange([num, num]); AddOrders([8, 9], 1); AddOrders([1, 2, 3], 0); break;
            // Level 3 draws one filler, and 8 is there to supply it.
            case "trash": GM.FinishedOrdersRepeatTrash.AddRange([num, num]); AddOrder(8, 2); break;
        }

        Assert.Equal(drawn, Form().Contains(num));
    }

    [Theory]
    // level, fresh orders in the table → fresh, repeatable, fewest and most fillers drawn
    [InlineData(0, 10, 3, 1, 0, 0)]
    [InlineData(3, 10, 3, 1, 1, 1)]
    [InlineData(4, 10, 4, 1, 1, 1)]
    [InlineData(5, 10, 4, 1, 1, 2)]
    [InlineData(8, 10, 5, 1, 1, 2)]
    [InlineData(0, 1, 1, 3, 0, 0)]
    [InlineData(4, 2, 2, 3, 1, 1)]
    [InlineData(0, 0, 0, 4, 0, 0)]
    public void The_day_draws_by_reputation_and_makes_up_a_short_fresh_pool_with_repeatables(
        int level, int freshOrders, int fresh, int repeatable, int fewestFillers, int mostFillers)
    {
        // The base count is fresh plus repeatable. At level 4 it is 4 + 1 = 5, so with only 2
        // fresh orders in the table 3 repeatables are drawn.
        AddOrders(Enumerable.Range(1, freshOrders), 0);
        AddOrders(Enumerable.Range(21, 10), 1);
        AddOrders(Enumerable.Range(41, 10), 2);
        GM.DayNum = 3;
        GM.ReputationLevel = level;
        var fillerCounts = new HashSet<int>();
        for (var seed = 0; seed < 30; seed++)
        {
            Rng.Reseed(seed);
            var kinds = Form().Select(Kind).ToList();
            Assert.Equal(fresh, kinds.Count(k => k == "F"));
            Assert.Equal(repeatable, kinds.Count(k => k == "R"));
            fillerCounts.Add(kinds.Count(k => k == "T"));
        }
        // The counts seen must fill the range exactly: for 1 to 2 fillers both must occur over the
        // seeds, and no other count.
        Assert.Equal(Enumerable.Range(fewestFillers, mostFillers - fewestFillers + 1), fillerCounts.Order());
    }

    [Fact]
    public void Due_delayed_orders_come_first_in_their_order_and_fill_the_base_count()
    {
        AddOrders(Enumerable.Range(1, 10), 0);
        AddOrders(Enumerable.Range(21, 10), 1);
        AddOrders([71, 72, 73, 74, 75, 76], 0);
        AddOrder(77, 0, conditions: "2;99");
        GM.DayNum = 3;
        // 70 is missing from the table; 77's conditions fail; 76 is not due yet; 75 finds no place left.
        GM.DelayedOrders = new() { [70] = 0, [77] = -3, [71] = 0, [76] = 1, [72] = -1, [73] = 0, [75] = 0 };

        var list = Form();

        // The day has three places for fresh orders, and 71, 72 and 73 take them all. They are
        // sorted because this compares which orders came, not where they stand.
        Assert.Equal([71, 72, 73], list.Where(n => n > 70).Order());
        Assert.DoesNotContain(list, n => Kind(n) == "F");
        Assert.Single(list, n => Kind(n) == "R");
        // Only the orders that got a place leave the delayed list; the others keep their day
        // counts, as forming the list does not count them down.
        Assert.Equal(new Dictionary<int, int> { [70] = 0, [77] = -3, [76] = 1, [75] = 0 }, GM.DelayedOrders);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void An_empty_pool_brings_its_finished_orders_back_untested_and_then_clears_the_list(int type)
    {
        // The only order of the type fails its conditions; the finished ones would fail too, and come back regardless.
        AddOrder(20, type, conditions: "2;99");
        AddOrder(21, type, conditions: "2;99");
        AddOrder(22, type, conditions: "2;99");
        var finished = type == 1 ? GM.FinishedOrdersRepeat : GM.FinishedOrdersRepeatTrash;
        finished.AddRange([21, 22]);
        GM.DayNum = 3;
        GM.ReputationLevel = 3;

        // Had 20 been drawn it would sort first and break the comparison below, so its absence is
        // checked too.
        var list = Form();

        // No fresh orders: three repeatables are due; a filler day at level 3 draws one filler.
        Assert.Equal(type == 1 ? [21, 22] : [21], list.Order().Take(type == 1 ? 2 : 1));
        // Emptied once the orders are back in the pool, even though type 2 has just one filler
        // place for the two of them.
        Assert.Empty(finished);
    }

    [Fact]
    public void Finished_orders_stay_while_their_pool_still_holds_orders()
    {
        AddOrders([20, 21, 22, 23], 1);
        GM.FinishedOrdersRepeat.AddRange([22, 23]);
        AddOrders(Enumerable.Range(1, 10), 0);
        GM.DayNum = 3;

        var list = Form();

        // Ten fresh orders leave one repeatable place, which must go to an unfinished order.
        Assert.Single(list, n => n is 20 or 21);
        Assert.Equal([22, 23], GM.FinishedOrdersRepeat);
    }
}
