/*
 * Checks the bookkeeping done between two days: the day counters, the loan, delayed orders and the
 * ingredient search flag. Tests set the static GameManager fields, run a night and read them back.
 * The two callbacks log the day and the loan as they stand when called, so the log shows what had
 * already been updated by then.
 */
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using Candlewick.Game.Tests.State;

namespace Candlewick.Game.Tests.Flow;

public sealed class EndOfDayBooksTests : StateTest
{
    private readonly List<string> _steps = [];

    private void Night() => EndOfDayBooks.Run(1.05f, () => _steps.Add($"grow day {GameManager.DayNum}"), () => _steps.Add($"calendar loan {GameManager.CreditMoney}"));

    /// <summary>
    /// The product is rounded up to a whole coin: 101 gives 106.05 and so 107, and even a loan of 1
    /// grows to 2.
    /// </summary>
    [Theory]
    [InlineData(20, 21)]
    [InlineData(100, 105)]
    [InlineData(101, 107)]
    [InlineData(105, 111)]
    [InlineData(111, 117)]
    [InlineData(1, 2)]
    public void Loan_interest_is_rounded_up_from_single_precision(int before, int after) =>
        Assert.Equal(after, EndOfDayBooks.LoanAfterNight(before, 1.05f));

    [Fact]
    public void A_loan_of_100_over_three_nights()
    {
        GameManager.CreditMoney = 100;
        GameManager.CreditDays = 3;
        var seen = new List<string>();
        for (var night = 0; night < 3; night++)
        {
            Night();
            seen.Add($"{GameManager.CreditMoney}/{GameManager.CreditDays}");
        }
        Assert.Equal(["105/2", "111/1", "117/0"], seen);
        // Nothing stops at the due day: a fourth night still adds interest, 122.85 rounded up to
        // 123, and the days go below zero.
        Night();
        Assert.Equal("123/-1", $"{GameManager.CreditMoney}/{GameManager.CreditDays}");
    }

    [Fact]
    public void The_night_runs_day_calendar_garden_loan_picture_and_delayed_orders_in_order()
    {
        GameManager.DayNum = 5;
        GameManager.CalendarDayNum = 28;
        GameManager.IsNight = true;
        GameManager.CreditMoney = 100;
        GameManager.CreditDays = 3;
        GameManager.DelayedOrders = new() { [310] = 2, [311] = 0, [312] = 1 };
        Night();
        Assert.Equal(6, GameManager.DayNum);
        Assert.Equal(1, GameManager.CalendarDayNum);
        Assert.False(GameManager.IsNight);
        // The garden grows on the new day, and the calendar is redrawn after the interest.
        Assert.Equal(["grow day 6", "calendar loan 105"], _steps);
        // Counters drop by one a night and stop at 0, and orders that reach 0 keep their entry.
        Assert.Equal([1, 0, 0], GameManager.DelayedOrders.Values);
        Night();
        Assert.Equal([0, 0, 0], GameManager.DelayedOrders.Values);
    }

    /// <summary>
    /// Type and count must both be above zero for the night to clear the flag; with either at 0 it
    /// stays.
    /// </summary>
    [Theory]
    [InlineData(3, 2, false)]
    [InlineData(0, 2, true)]
    [InlineData(3, 0, true)]
    public void The_search_flag_clears_only_for_a_search_under_way(int type, int count, bool stays)
    {
        GameManager.IngredientSearchReturn = true;
        GameManager.IngredientSearchType = type;
        GameManager.IngredientSearchCount = count;
        Night();
        Assert.Equal(stays, GameManager.IngredientSearchReturn);
    }
}
