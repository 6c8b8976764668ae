namespace Candlewick.Game.Activities.Ritual;

/// <summary>The bookkeeping rules of a ritual's outcome that do not depend on the screen.</summary>
public static class RitualOutcome
{
    /// <summary>The order the shop falls back to when the town's trust is gone.</summary>
    public const int LOST_TRUST_ORDER = 378;

    public const int MAX_SATISFACTION = 4;

    /// <summary>Story orders that neither count towards the summons needed nor cost satisfaction when failed.</summary>
    public static bool IsSpecialOrder(int order) => order is 401 or 403 or 404 or 405;

    public static bool CountsTowardsSummons(int order, int summonsNeed, int scenarioPhase) =>
        summonsNeed > 0 && scenarioPhase <= 5 && !IsSpecialOrder(order);

    public static int SatisfactionAfterSuccess(int satisfaction) => satisfaction <= MAX_SATISFACTION - 1 ? satisfaction + 1 : satisfaction;

    public static int SatisfactionAfterFailure(int order, int satisfaction) => IsSpecialOrder(order) ? satisfaction : satisfaction - 1;

    /// <summary>The creature a failed summoning of this circle calls up instead: its negated type.</summary>
    public static List<int> FailedSummon(int selectedCircleType) => [-Math.Abs(selectedCircleType)];
}
