namespace Candlewick.Game.Screen;

/// <summary>
/// The reputation a magic circle needs before clients ask for it (and the trader offers its book):
/// circle 3 from level 1, circle 1 from level 2, circle 4 from level 4, circle 5 from level 5. Other
/// circles are open from the start.
/// </summary>
public static class CircleGate
{
    private static readonly Dictionary<int, int> LowestLevel = new()
    {
        [3] = 1,
        [1] = 2,
        [4] = 4,
        [5] = 5,
    };

    public static bool IsOpen(int circle, int reputationLevel) =>
        !LowestLevel.TryGetValue(circle, out var lowest) || reputationLevel >= lowest;
}
