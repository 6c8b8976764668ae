/*
 * Checks that GameCanvas.Shuffle spreads its results evenly, keeps the entries it is given and
 * takes nothing from the shared Rng sequence.
 */
using Candlewick.Engine.Services;
using Candlewick.Game.Screen;

namespace Candlewick.Game.Tests.OrderList;

public sealed class ShuffleTests
{
    [Fact]
    public void Every_order_of_three_comes_out_about_equally_often()
    {
        Rng.Reseed(5);
        var seen = new Dictionary<string, int>();
        for (var i = 0; i < 600; i++)
        {
            var list = new List<int> { 1, 2, 3 };
            GameCanvas.Shuffle(list);
            var key = string.Join("", list);
            seen[key] = seen.GetValueOrDefault(key) + 1;
        }
        Assert.Equal(6, seen.Count);
        // 600 shuffles over 6 possible orders average 100 each, so the range allows 40 either way.
        Assert.All(seen.Values, n => Assert.InRange(n, 60, 140));
    }

    [Fact]
    public void Shuffling_keeps_the_entries_and_leaves_the_shared_draws_alone()
    {
        Rng.Reseed(9);
        var expected = Rng.Range(0, 1000);
        // The same seed replays the same sequence, so the draw after the shuffle equals expected
        // only if Shuffle did not advance it.
        Rng.Reseed(9);
        var list = new List<string> { "a", "b", "b", "c", "d" };
        GameCanvas.Shuffle(list);
        Assert.Equal(["a", "b", "b", "c", "d"], list.Order());
        Assert.Equal(expected, Rng.Range(0, 1000));

        var single = new List<int> { 7 };
        GameCanvas.Shuffle(single);
        Assert.Equal([7], single);
        GameCanvas.Shuffle(new List<int>());
    }
}
