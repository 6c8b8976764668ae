using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Screen;

// The fixed orders: the first two days' openings and closings, the story chain, the overdue loan,
// the weekly visit and the summons goal.
public static partial class DayOrderList
{
    private const int DAY_ONE_OPENING = 394;
    private const int TUTORIAL_ORDER = 301;
    private const int DAY_ONE_FIFTH = 406;
    private const int DAY_ONE_CLOSING = 395;
    private const int DAY_TWO_CLOSING = 370;
    private const int DAY_TWO_THIRD = 396;
    private const int PHASE_0_ORDER = 397;
    private const int PHASE_1_ORDER = 398;
    private const int PHASE_2_ORDER = 399;
    private const int PHASE_3_ORDER = 400;
    private const int FINAL_ORDER = 401;
    private const int OVERDUE_CREDIT_ORDER = 369;
    private const int WEEKLY_ORDER = 371;
    private const int SUMMONS_GOAL_ORDER = 402;
    private const int FINAL_ARTIFACT = 24;

    private static void PlaceFixedOrders(List<int> list)
    {
        var day = GM.DayNum;
        if (day == 1)
        {
            InsertAt(list, 0, DAY_ONE_OPENING);
            list.Remove(TUTORIAL_ORDER);
            InsertAt(list, 1, TUTORIAL_ORDER);
            InsertAt(list, 4, DAY_ONE_FIFTH);
            Append(list, DAY_ONE_CLOSING);
        }
        else if (day == 2)
        {
            Append(list, DAY_TWO_CLOSING);
            InsertAt(list, 2, DAY_TWO_THIRD);
        }

        PlaceStoryOrder(list, day);

        if (GM.CreditMoney >= 1 && GM.CreditDays <= 0 && !list.Contains(FINAL_ORDER)) InsertAt(list, 0, OVERDUE_CREDIT_ORDER);
        if (day % 7 == 0) Append(list, WEEKLY_ORDER);
        // Inserted last, so it opens the day even ahead of the overdue loan.
        if (GM.SummonsNeed <= 0 && !list.Contains(FINAL_ORDER) && GM.ScenarioPhase <= 5) InsertAt(list, 0, SUMMONS_GOAL_ORDER);
    }

    /// <summary>The story's order for its phase; only the first that applies.</summary>
    private static void PlaceStoryOrder(List<int> list, int day)
    {
        var phase = GM.ScenarioPhase;
        if (phase == 0 && day % 2 == 0 && day >= 5) Append(list, PHASE_0_ORDER);
        else if (phase == 1) Append(list, PHASE_1_ORDER);
        else if (phase == 2) Append(list, PHASE_2_ORDER);
        else if (phase == 3 && day >= 9) Append(list, PHASE_3_ORDER);
        else if (((phase == 4 && GM.Artifacts.Contains(FINAL_ARTIFACT)) || phase == 5) && GM.Circles.Contains(3) && GM.Circles.Contains(4))
            InsertAt(list, 0, FINAL_ORDER);
    }
}
