/*
 * Checks the counting of successes and the book's level text on plain dictionaries, without a rig.
 */
using Candlewick.Game.Activities.Ritual;

namespace Candlewick.Game.Tests.Ritual;

public sealed class MasteryTests
{
    /// <summary>
    /// The key is the level to be reached and the value the successes it takes.
    /// </summary>
    private static OrderedDictionary<int, int> Needs() => new() { [2] = 3, [3] = 5, [4] = 7, [5] = 10 };

    [Fact]
    public void Successes_climb_the_levels_and_the_last_level_keeps_counting()
    {
        OrderedDictionary<int, int> counts = [], levels = [];
        var seen = new List<(int, int)>();
        // The count restarts at each new level: the third success gives (2, 0), and five more give
        // (3, 0) at index 7.
        for (var i = 0; i < 3 + 5 + 7 + 10 + 2; i++)
        {
            Mastery.CountSuccess(4, counts, levels, Needs());
            seen.Add((levels[4], counts[4]));
        }
        Assert.Equal((1, 2), seen[1]);
        Assert.Equal((2, 0), seen[2]);
        Assert.Equal((3, 0), seen[7]);
        Assert.Equal((4, 0), seen[14]);
        Assert.Equal((5, 0), seen[24]);
        Assert.Equal((5, 2), seen[^1]);
    }

    /// <summary>
    /// The book shows the stored level less one, so level 2 reads "Level 1" with the 5 needed for
    /// level 3.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "Level 1 (0/5)")]
    [InlineData(1, 2, "Level 0 (2/3)")]
    [InlineData(5, 12, "Master")]
    public void The_book_line_shows_the_level_below_the_last_and_the_master_text_at_it(int level, int count, string line) =>
        Assert.Equal(line, Mastery.LevelLine(level, count, Needs(), key => key == "LEVEL" ? "Level" : "Master"));
}
