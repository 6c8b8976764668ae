namespace Candlewick.Engine.Services;

/// <summary>
/// The shared random source of the rules. An integer draw from a to b gives a up to b − 1 (a when
/// b ≤ a); a real draw includes both ends. The host seeds it; tests seed it to replay a day.
/// </summary>
public static class Rng
{
    private static Random _random = new();
    private static int _seed = Environment.TickCount;

    public static int Seed => _seed;

    public static void Reseed(int seed)
    {
        _seed = seed;
        _random = new Random(seed);
        _generators = 0;
    }

    /// <summary>A value from <paramref name="min"/> up to <paramref name="max"/> − 1; min when max ≤ min.</summary>
    public static int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    /// <summary>A value from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float Range(float min, float max)
    {
        if (max <= min) return min;
        // NextDouble never returns 1: scale by the next float above 1 so that max itself can come out.
        var t = Math.Min(1.0, _random.NextDouble() * (1.0 + 1e-7));
        return (float)(min + (max - min) * t);
    }

    /// <summary>A value from 0 to 1, both included.</summary>
    public static float Value => Range(0f, 1f);

    private static int _generators;

    /// <summary>
    /// A fresh generator for code that keeps its own (a shuffle, a playlist). Seeded from the shared
    /// seed and a counter, so a seeded test replays the same sequence of generators.
    /// </summary>
    public static Random NewGenerator() => new(unchecked(_seed * 31 + ++_generators));

    /// <summary>Shuffles a list in place (Fisher–Yates from the end) with the given generator.</summary>
    public static void Shuffle<T>(IList<T> list, Random random)
    {
        for (var m = list.Count; m >= 2; m--)
        {
            var j = random.Next(0, m);
            (list[j], list[m - 1]) = (list[m - 1], list[j]);
        }
    }
}
