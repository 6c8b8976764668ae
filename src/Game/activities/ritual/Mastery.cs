using System.Globalization;

namespace Candlewick.Game.Activities.Ritual;

/// <summary>Mastery of a circle type: successes count up to the next level, the surplus carries over.</summary>
public static class Mastery
{
    public const int MAX_LEVEL = 5;

    /// <summary>Books one success of <paramref name="circle"/> (a positive type).</summary>
    public static void CountSuccess(int circle, OrderedDictionary<int, int> counts, OrderedDictionary<int, int> levels, OrderedDictionary<int, int> needs)
    {
        counts[circle] = counts.GetValueOrDefault(circle) + 1;
        if (!levels.ContainsKey(circle)) levels[circle] = 1;
        var level = levels[circle];
        if (needs.TryGetValue(level + 1, out var need) && counts[circle] >= need)
        {
            counts[circle] -= need;
            levels[circle] = level + 1;
        }
    }

    /// <summary>The book's level line: "LEVEL L-1 (count/need)" below the last level, else the last level's text.</summary>
    public static string LevelLine(int level, int count, OrderedDictionary<int, int> needs, Func<string, string> localize) =>
        level < MAX_LEVEL
            ? string.Format(CultureInfo.InvariantCulture, "{0} {1} ({2}/{3})", localize("LEVEL"), level - 1, count, needs.GetValueOrDefault(level + 1))
            : localize("LEVEL_MAX");
}
