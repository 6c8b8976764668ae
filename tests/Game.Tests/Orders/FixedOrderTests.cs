/*
 * Checks where the story's fixed orders stand in a day's list, among the orders drawn at random
 * from the pools. The tests set the day's conditions in GameManager's static state, let Form build
 * the list, and reduce the orders to kinds. Drawn orders are compared by kind and count, because
 * their numbers vary with the random seed, while fixed orders are compared by number and place.
 */
using Candlewick.Engine.Services;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.OrderList;

public sealed class FixedOrderTests : OrdersTest
{
    /// <summary>
    /// The rich table gives each pool more orders than a day draws, so no pool runs short and
    /// alters the counts.
    /// </summary>
    public FixedOrderTests() => AddRichTable();

    /// <summary>The list with pooled orders shown as "." and the sorted letters of the pooled ones.</summary>
    private static (string Shape, string Pooled) Describe(List<int> list)
    {
        var kinds = list.Select(Kind).ToList();
        // Pool kinds are one letter and fixed orders three digits, so the length tells them apart.
        var shape = string.Join(" ", kinds.Select(k => k.Length == 1 ? "." : k));
        var pooled = string.Concat(kinds.Where(k => k.Length == 1).Order());
        return (shape, pooled);
    }

    [Theory]
    // day, phase, reputation level, credit money, credit days, summons needed, A = artifact 24 / C = circles 3 and 4
    [InlineData(1, 0, 0, 0, 0, 100, "", "394 301 . . 406 . . 395", "FFFR")]
    [InlineData(2, 0, 0, 0, 0, 100, "", ". . 396 . . . 370", "EFFFR")]
    [InlineData(3, 0, 3, 0, 0, 100, "", ". . . . .", "FFFRT")]
    [InlineData(5, 0, 4, 0, 0, 100, "", ". . . . . .", "FFFFRT")]
    [InlineData(6, 0, 0, 0, 0, 100, "", ". . . . . 397", "EFFFR")]
    [InlineData(7, 1, 0, 0, 0, 100, "", ". . . . 398 371", "FFFR")]
    [InlineData(8, 3, 0, 0, 0, 100, "", ". . . . .", "EFFFR")]
    [InlineData(9, 3, 0, 0, 0, 100, "", ". . . . 400", "FFFR")]
    [InlineData(14, 2, 0, 0, 0, 100, "", ". . . . . 399 371", "EFFFR")]
    [InlineData(21, 0, 0, 0, 0, 100, "", ". . . . 371", "FFFR")]
    // The final ritual needs both circles, and the artifact in phase 4; it keeps the loan and the goal away.
    [InlineData(9, 4, 0, 0, 0, 100, "AC", "401 . . . .", "FFFR")]
    [InlineData(9, 4, 0, 50, 0, 0, "AC", "401 . . . .", "FFFR")]
    [InlineData(9, 4, 0, 0, 0, 100, "C", ". . . .", "FFFR")]
    [InlineData(9, 4, 0, 0, 0, 100, "A", ". . . .", "FFFR")]
    [InlineData(9, 5, 0, 0, 0, 100, "C", "401 . . . .", "FFFR")]
    [InlineData(9, 6, 0, 0, 0, 100, "AC", ". . . .", "FFFR")]
    // The overdue loan and the summons goal open the day, the goal first, up to phase 5.
    [InlineData(9, 5, 0, 50, 0, 100, "", "369 . . . .", "FFFR")]
    [InlineData(9, 5, 0, 50, 2, 100, "", ". . . .", "FFFR")]
    [InlineData(9, 5, 0, 50, 0, 0, "", "402 369 . . . .", "FFFR")]
    [InlineData(9, 6, 0, 0, 0, 0, "", ". . . .", "FFFR")]
    [InlineData(3, 0, 0, 0, -1, -4, "", "402 . . . .", "FFFR")]
    public void Fixed_orders_take_their_places_by_day_phase_credit_and_summons(
        int day, int phase, int level, int creditMoney, int creditDays, int summonsNeed, string extras, string shape, string pooled)
    {
        GM.DayNum = day;
        GM.ScenarioPhase = phase;
        GM.ReputationLevel = level;
        GM.CreditMoney = creditMoney;
        GM.CreditDays = creditDays;
        GM.SummonsNeed = summonsNeed;
        // Added only on request, because the final ritual 401 depends on them: without A it stays
        // out in phase 4, yet comes in phase 5.
        if (extras.Contains('A')) GM.Artifacts.Add(24);
        if (extras.Contains('C')) GM.Circles.AddRange([3, 4]);

        var list = Form();

        Assert.Equal((shape, pooled), Describe(list));
        // The maximum must count the fixed orders as well as the drawn ones; day 1 gives 4 + 4 =
        // 8.
        Assert.Equal(list.Count, GM.MaxOrdersCount);
        Assert.Equal(list.Count, list.Distinct().Count());
    }

    [Theory]
    [InlineData(4, "381")]
    [InlineData(6, "E")]
    public void The_even_day_extra_comes_once_and_never_opens_the_day(int day, string extra)
    {
        GM.DayNum = day;
        var positions = new HashSet<int>();
        for (var seed = 0; seed < 40; seed++)
        {
            Rng.Reseed(seed);
            var kinds = Form().Select(Kind).ToList();
            Assert.Single(kinds, k => k == extra);
            var at = kinds.IndexOf(extra);
            Assert.InRange(at, 1, 3);
            positions.Add(at);
        }
        // The places lie within 1 to 3, so three different ones over the 40 seeds mean that all of
        // them occur.
        Assert.Equal(3, positions.Count);
    }

    [Fact]
    public void Day_one_opens_with_394_then_301_and_closes_with_395_even_when_301_is_drawn_and_300_waits()
    {
        AddOrder(300, 0);
        // Replaces the inactive fixed entry with an active fresh one, so 301 can also be drawn
        // from the pool and might turn up twice.
        AddOrder(301, 0);
        for (var seed = 0; seed < 20; seed++)
        {
            Rng.Reseed(seed);
            // Finished orders are not drawn; emptying the list gives each seed the same pool.
            GM.FinishedOrders.Clear();
            var list = Form();
            Assert.Equal([394, 301], list.Take(2));
            Assert.Equal(406, list[4]);
            Assert.Equal(395, list[^1]);
            Assert.Single(list, n => n == 301);
            Assert.DoesNotContain(300, list);
        }
    }
}
