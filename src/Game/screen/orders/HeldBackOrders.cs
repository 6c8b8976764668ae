namespace Candlewick.Game.Screen;

/// <summary>
/// Orders kept out of the draw while the story is at a point where they would not fit: on day 2, in
/// story phases 1 and 2, and in phase 0 on even days from day 4 on.
/// </summary>
internal static class HeldBackOrders
{
    private static readonly HashSet<int> Orders = [104, 106, 110, 139, 140, 143, 151, 283, 284, 286, 288, 289, 328];

    public static bool Contains(int order) => Orders.Contains(order);

    public static bool AreHeldBack(int day, int scenarioPhase) =>
        day == 2 || scenarioPhase is 1 or 2 || (scenarioPhase == 0 && day % 2 == 0 && day >= 4);
}
