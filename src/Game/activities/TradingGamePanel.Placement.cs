using Candlewick.Engine.Services;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Activities;

// Where the coin zones go: anywhere on the middle of the bar, kept apart by their types, and a moved zone
// away from where it was, so a hit zone does not stay under the arrow.
public sealed partial class TradingGamePanel
{
    /// <summary>Zones are placed at whole positions from -PLACE_RANGE up to PLACE_RANGE - 1.</summary>
    public const int PLACE_RANGE = 255;
    /// <summary>Draws tested before a zone gives up and stays where it is.</summary>
    public const int PLACE_TRIES = 201;

    // The least distance between zones of two types (1 to 3), and of a zone from its own previous place.
    private static readonly int[,] Spacing = { { 100, 70, 60 }, { 70, 60, 50 }, { 60, 50, 40 } };
    private static readonly int[] OwnSpacing = [70, 50, 30];

    /// <summary>The least distance between zones of the two types.</summary>
    public static int GetSpacing(int type, int other) => Spacing[Math.Clamp(type, 1, 3) - 1, Math.Clamp(other, 1, 3) - 1];

    /// <summary>The least distance of a moved zone of this type from where it was.</summary>
    public static int GetOwnSpacing(int type) => OwnSpacing[Math.Clamp(type, 1, 3) - 1];

    /// <summary>
    /// A new place for a zone of <paramref name="type"/> now at <paramref name="current"/>, clear of the
    /// <paramref name="placed"/> zones: the first drawn candidate that fits, or the current place when none
    /// of <see cref="PLACE_TRIES"/> does. With nothing placed yet the first candidate is taken as it is.
    /// </summary>
    public static float Place(int type, float current, IReadOnlyList<(int Type, float Position)> placed, Func<int, int, int> draw)
    {
        if (placed.Count == 0) return draw(-PLACE_RANGE, PLACE_RANGE);
        for (var tries = 0; ; tries++)
        {
            float candidate = draw(-PLACE_RANGE, PLACE_RANGE);
            if (tries == PLACE_TRIES) return current;
            if (Fits(type, current, candidate, placed)) return candidate;
        }
    }

    private static bool Fits(int type, float current, float candidate, IReadOnlyList<(int Type, float Position)> placed)
    {
        foreach (var (other, position) in placed)
            if (Within(candidate, position, GetSpacing(type, other))) return false;
        return !Within(candidate, current, GetOwnSpacing(type));
    }

    private static bool Within(float candidate, float position, float distance) => position - distance < candidate && candidate < position + distance;

    /// <summary>
    /// Places the shown zones: all of them in list order when the game opens, or after a hit only the hit
    /// zone, clear of all the others.
    /// </summary>
    private void HagglesUpdate()
    {
        var placed = new List<(int Type, float Position)>();
        var hit = GM.HaggleActiveNum;
        if (hit != -1)
            foreach (var zone in Haggles)
                if (zone.GameObject.ActiveSelf && zone.GetNum() != hit) placed.Add((zone.HaggleType, zone.Transform.LocalPosition.X));
        foreach (var zone in Haggles)
        {
            if (!zone.GameObject.ActiveSelf || (hit != -1 && zone.GetNum() != hit)) continue;
            var x = Place(zone.HaggleType, zone.Transform.LocalPosition.X, placed, Rng.Range);
            placed.Add((zone.HaggleType, x));
            zone.Transform.LocalPosition = zone.Transform.LocalPosition with { X = x, Z = 0f };
        }
    }
}
