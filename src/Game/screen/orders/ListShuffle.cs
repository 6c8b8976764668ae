using Candlewick.Engine.Services;

namespace Candlewick.Game.Screen;

/// <summary>An in-place Fisher–Yates shuffle from the end of the list.</summary>
public static class ListShuffle
{
    /// <summary>Shuffles with a generator of its own, so the shared random draws of the rules keep their sequence.</summary>
    public static void Shuffle<T>(IList<T> list) => Shuffle(list, Rng.NewGenerator());

    public static void Shuffle<T>(IList<T> list, Random random)
    {
        for (var m = list.Count; m >= 2; m--)
        {
            var j = random.Next(0, m);
            (list[j], list[m - 1]) = (list[m - 1], list[j]);
        }
    }
}
