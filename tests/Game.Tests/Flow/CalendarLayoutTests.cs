/*
 * Checks the arithmetic behind the calendar: which of its 28 places are crossed, which week marks
 * show, where the loan marker sits and how the day wraps. Days count from 1 but places and weeks
 * from 0, and the expected values turn on that shift.
 */
using Candlewick.Game.Screen;

namespace Candlewick.Game.Tests.Flow;

public sealed class CalendarLayoutTests
{
    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 2)]
    [InlineData(15, 14)]
    [InlineData(28, 27)]
    public void Days_before_today_are_crossed_out(int calendarDay, int crossed)
    {
        var shown = Enumerable.Range(0, CalendarLayout.DAYS).Count(i => CalendarLayout.CrossShown(i, calendarDay));
        Assert.Equal(crossed, shown);
    }

    /// <summary>
    /// The current week is (calendarDay - 1) / 7, so day 15 is in week 2 and marks 2 and 3 show; on
    /// dayNum 2 none do.
    /// </summary>
    [Theory]
    [InlineData(2, 1, "----")]
    [InlineData(3, 3, "XXXX")]
    [InlineData(10, 8, "-XXX")]
    [InlineData(20, 15, "--XX")]
    [InlineData(28, 28, "---X")]
    public void Tax_marks_show_the_current_and_coming_weeks_from_day_three(int dayNum, int calendarDay, string marks)
    {
        var drawn = string.Concat(Enumerable.Range(0, 4).Select(w => CalendarLayout.TaxMarkShown(w, dayNum, calendarDay) ? 'X' : '-'));
        Assert.Equal(marks, drawn);
    }

    /// <summary>
    /// The place is calendarDay - 1 + days, wrapped at 28: day 26 with 3 days left gives 28, hence
    /// place 0. Without money owed or days left the result is null.
    /// </summary>
    [Theory]
    [InlineData(5, 100, 3, 7)]
    [InlineData(1, 100, 1, 1)]
    [InlineData(5, 0, 3, null)]
    [InlineData(5, 100, 0, null)]
    [InlineData(5, 100, -1, null)]
    // Loans falling due in the next cycle sit on that day's place instead of past the last cross.
    [InlineData(26, 100, 3, 0)]
    [InlineData(28, 100, 3, 2)]
    [InlineData(27, 100, 2, 0)]
    public void Debt_marker_sits_on_the_due_day_and_never_past_the_last_cross(int calendarDay, int money, int days, int? cross)
    {
        Assert.Equal(cross, CalendarLayout.DebtCross(calendarDay, money, days, CalendarLayout.DAYS));
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(27, 28)]
    [InlineData(28, 1)]
    public void The_calendar_wraps_after_its_last_day(int today, int tomorrow) =>
        Assert.Equal(tomorrow, CalendarLayout.NextDay(today));
}
