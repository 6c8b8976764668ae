using Candlewick.Game.State;

namespace Candlewick.Game.Screen;

/// <summary>
/// The night's bookkeeping between pressing the end-day button and the autosave, in its fixed order: the day
/// and the calendar, the garden, the ingredient search flag, the loan, the calendar picture, the delayed orders.
/// </summary>
public static class EndOfDayBooks
{
    public static void Run(float creditCoeff, Action growStep, Action calendarUpdate)
    {
        GameManager.IsNight = false;
        // The count stops at the latest day a save may hold rather than wrap round to a negative day.
        if (GameManager.DayNum < DaySnapshot.MAX_DAY) GameManager.DayNum++;
        GameManager.CalendarDayNum = CalendarLayout.NextDay(GameManager.CalendarDayNum);
        growStep();
        if (GameManager.IngredientSearchReturn && GameManager.IngredientSearchType > 0 && GameManager.IngredientSearchCount > 0)
        {
            GameManager.IngredientSearchReturn = false;
        }
        if (GameManager.CreditMoney > 0)
        {
            GameManager.CreditDays--;
            GameManager.CreditMoney = LoanAfterNight(GameManager.CreditMoney, creditCoeff);
        }
        calendarUpdate();
        CountDownDelayed(GameManager.DelayedOrders);
    }

    /// <summary>The loan after one night's interest: the product is taken in single precision, then rounded up.</summary>
    public static int LoanAfterNight(int creditMoney, float creditCoeff)
    {
        float product = creditCoeff * creditMoney;
        return (int)MathF.Ceiling(product);
    }

    /// <summary>Every delayed order with days left comes one day nearer; those at 0 wait for the next order list.</summary>
    public static void CountDownDelayed(OrderedDictionary<int, int> delayed)
    {
        foreach (var order in delayed.Keys.ToList())
        {
            if (delayed[order] > 0) delayed[order]--;
        }
    }
}
