namespace Candlewick.Game.Screen;

/// <summary>What the wall calendar shows: crossed-out days, the tax marks and the day the loan falls due.</summary>
public static class CalendarLayout
{
    public const int DAYS = 28;
    public const int DAYS_PER_WEEK = 7;

    /// <summary>Cross <paramref name="index"/> (0-based) is drawn over every day before today.</summary>
    public static bool CrossShown(int index, int calendarDay) => index + 1 < calendarDay;

    /// <summary>From the third game day on, the tax marks of the current and the coming weeks show.</summary>
    public static bool TaxMarkShown(int week, int dayNum, int calendarDay) =>
        dayNum > 2 && calendarDay - 1 < DAYS_PER_WEEK * (week + 1);

    /// <summary>
    /// The cross the debt marker sits on, or null while there is no loan with days left. A loan that falls
    /// due in the next calendar cycle is marked on that day's place, so the index never runs past the last cross.
    /// </summary>
    public static int? DebtCross(int calendarDay, int creditMoney, int creditDays, int crossCount)
    {
        if (creditMoney <= 0 || creditDays <= 0 || crossCount <= 0) return null;
        var index = (calendarDay + creditDays - 1) % crossCount;
        return index < 0 ? index + crossCount : index;
    }

    /// <summary>The calendar day after <paramref name="calendarDay"/>: after the last day comes the first.</summary>
    public static int NextDay(int calendarDay) => calendarDay + 1 > DAYS ? 1 : calendarDay + 1;
}
