using R = Candlewick.Game.State.GameManager.RoomTypes;

namespace Candlewick.Game.Screen.Rooms;

/// <summary>
/// Which arrows each room shows and which may be used. The tutorial opens the shop's doors one step at a
/// time, and the first day's and the story's closing orders keep the player in the shop while they run;
/// the ritual room opens only once a ritual is under way.
/// </summary>
public static class RoomArrowRules
{
    // Orders that keep the player at the counter (the ritual room stays open for the battle's rituals).
    private static readonly int[] ShopBound = [378, 394, 395];
    private static readonly int[] BattleOrders = [403, 404, 405];

    public static RoomArrows For(R room, int training, int order, bool ritualStart)
    {
        var atCounter = ShopBound.Contains(order);
        var inBattle = BattleOrders.Contains(order);
        return room switch
        {
            R.Main => new RoomArrows(
                ArrowState.ShownIf(training is 0 or 5 && !atCounter && !inBattle),
                ArrowState.ShownIf(training is 0 or 9 && ritualStart && !atCounter),
                ArrowState.Hidden,
                ArrowState.ShownIf(training == 0 && !atCounter && !inBattle)),
            R.Ritual => OnlyLeft(training == 0),
            R.Grow => new RoomArrows(ArrowState.Hidden, ArrowState.Hidden, ArrowState.ShownIf(true), ArrowState.Hidden),
            // The way out stays open after the lesson's purchase, also when the shop is opened and shut again.
            R.Trader => OnlyLeft(training is 0 or 7 or 8),
            R.Bank or R.Tavern => OnlyLeft(true),
            // The street's own signposts make its moves.
            _ => new RoomArrows(ArrowState.Hidden, ArrowState.Hidden, ArrowState.Hidden, ArrowState.Hidden),
        };
    }

    /// <summary>Whether the current order belongs to the final battle, when no arrow glows.</summary>
    public static bool IsBattle(int order) => BattleOrders.Contains(order);

    private static RoomArrows OnlyLeft(bool usable) =>
        new(ArrowState.ShownIf(usable), ArrowState.Hidden, ArrowState.Hidden, ArrowState.Hidden);
}
