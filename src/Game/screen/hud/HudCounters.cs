using System.Numerics;

namespace Candlewick.Game.Screen.Hud;

/// <summary>The numbers the display's counters show.</summary>
public static class HudCounters
{
    public const float SUMMONS_BAR_WIDTH = 1.7f;
    public const float SUMMONS_BAR_MIN = 0.21f;
    public const float SUMMONS_BAR_RANGE = 1.44f;

    /// <summary>The picture for a satisfaction level, held within the list (a stored level may lie outside it).</summary>
    public static int SatisfactionIndex(int level, int count) => count <= 0 ? -1 : Math.Clamp(level, 0, count - 1);

    /// <summary>
    /// The reputation bar's fill: the points gathered against those the next level asks; full at the top level.
    /// </summary>
    public static float ReputationFill(int reputation, int level, IReadOnlyDictionary<int, int> levelPoints) =>
        levelPoints.TryGetValue(level + 1, out var points) && points > 0 ? (float)reputation / points : 1f;

    /// <summary>The summons still needed as hundreds, tens and units.</summary>
    public static (int Hundreds, int Tens, int Units) SummonDigits(int need) => (need / 100, need % 100 / 10, need % 10);

    /// <summary>
    /// The summons bar in world units: it grows from 0.21 to 1.65 high as the summons are done. Without a goal
    /// (a damaged save) it shows full.
    /// </summary>
    public static Vector2 SummonsBarSize(int need, int needMax)
    {
        var done = needMax > 0 ? 1f - (float)need / needMax : 1f;
        return new Vector2(SUMMONS_BAR_WIDTH, done * SUMMONS_BAR_RANGE + SUMMONS_BAR_MIN);
    }
}
