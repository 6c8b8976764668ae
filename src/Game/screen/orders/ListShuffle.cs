using Candlewick.Engine.Services;

namespace Candlewick.Game.Screen;

/// <summary>An in-place Fisher–Yates shuffle from the end of the list.</summary>
public static class ListShuffle
{
    /// <summary>Shuffles with a generator of its own, so the shared random draws of the rules keep their sequence.</summary>
    public static void Shuffle<T>(IList<T> list) => Shuffle(list, Rng.NewGenerator());

    public static void Shuffle<T>(IList<T> list, Random random) => Rng.Shuffle(list, random);
}
