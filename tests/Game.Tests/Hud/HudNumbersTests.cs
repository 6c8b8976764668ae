/*
 * Checks the arithmetic behind the display without building a scene: bar fills, counter digits,
 * picture index, pop-up placement and count labels. Each case passes plain numbers to a static
 * helper and compares the result.
 */
using Candlewick.Game.Screen.Hud;

namespace Candlewick.Game.Tests.Hud;

public sealed class HudNumbersTests
{
    /// <summary>
    /// Points needed, keyed by the level to be reached: 3 points at level 0 fill 3 / 4 = 0.75, and
    /// at level 1 fill 3 / 6 = 0.5. Levels 4 and 10 have no following key, so their bar is full.
    /// </summary>
    private static readonly Dictionary<int, int> Levels = new() { [1] = 4, [2] = 6, [3] = 7, [10] = 15 };

    [Theory]
    // reputation, level → bar fill
    [InlineData(3, 0, 0.75f)]
    [InlineData(0, 0, 0f)]
    [InlineData(3, 1, 0.5f)]
    [InlineData(9, 10, 1f)]
    [InlineData(2, 4, 1f)]
    public void The_reputation_bar_fills_toward_the_next_level_and_is_full_at_the_top(int reputation, int level, float fill) =>
        Assert.Equal(fill, HudCounters.ReputationFill(reputation, level, Levels), 5);

    /// <summary>
    /// The height drops from 1.65 by 1.44 × need / goal: 25 of 100 gives 1.65 - 0.36 = 1.29. A goal
    /// of 0 gives the full 1.65.
    /// </summary>
    [Theory]
    // summons needed, goal → digits, bar height
    [InlineData(100, 100, "1 0 0", 0.21f)]
    [InlineData(7, 100, "0 0 7", 1.5492f)]
    [InlineData(25, 100, "0 2 5", 1.29f)]
    [InlineData(0, 100, "0 0 0", 1.65f)]
    [InlineData(42, 0, "0 4 2", 1.65f)]
    public void The_summons_counter_shows_three_digits_and_a_bar_that_grows_as_summons_are_done(int need, int max, string digits, float height)
    {
        var (h, t, u) = HudCounters.SummonDigits(need);
        Assert.Equal(digits, $"{h} {t} {u}");
        var size = HudCounters.SummonsBarSize(need, max);
        Assert.Equal(1.7f, size.X);
        Assert.Equal(height, size.Y, 4);
    }

    [Theory]
    // level, pictures → index
    [InlineData(-1, 5, 0)]
    [InlineData(3, 5, 3)]
    [InlineData(7, 5, 4)]
    [InlineData(2, 0, -1)]
    public void A_satisfaction_level_outside_the_pictures_takes_the_nearest(int level, int count, int index) =>
        Assert.Equal(index, HudCounters.SatisfactionIndex(level, count));

    /// <summary>
    /// Rows are 70 apart, and each busy slot passed moves an ingredient 50 further: "010" without
    /// money gives slot 0 at -50, then slot 2 at -120 - 50 = -170. Money stays at -50.
    /// </summary>
    [Theory]
    // busy slots ("1" still rising), money, ingredients → slot@height per pop-up, "+" for a new slot
    [InlineData("", true, 2, "0@-50+ 1@-120+ 2@-190+")]
    [InlineData("000", true, 2, "0@-50 1@-120 2@-190")]
    [InlineData("", false, 2, "0@-50+ 1@-120+")]
    [InlineData("110", true, 1, "2@-50 3@-220+")]
    [InlineData("010", false, 2, "0@-50 2@-170")]
    [InlineData("0", true, 0, "0@-50")]
    public void Pop_ups_stack_down_the_column_and_step_past_the_ones_still_rising(string busy, bool money, int ingredients, string expected)
    {
        var plan = PopupColumn.Plan([.. busy.Select(c => c == '1')], money, ingredients);
        Assert.Equal(expected, string.Join(' ', plan.Select(p => $"{p.Slot}@{p.Y}{(p.New ? "+" : "")}")));
    }

    [Theory]
    [InlineData(5, "+5")]
    [InlineData(-3, "-3")]
    [InlineData(0, "0")]
    public void A_pop_up_marks_gains_with_a_plus(int count, string label) => Assert.Equal(label, AddItemPrefab.CountLabel(count));
}
