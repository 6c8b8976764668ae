/*
 * Checks how a drawing's index is picked for a circle type, given the list of those already used.
 * The picker passed in replaces chance and gets a range whose lower end is a and whose width is b
 * - a, so each result is fixed.
 */
using Candlewick.Game.Activities.Ritual;

namespace Candlewick.Game.Tests.Ritual;

public sealed class VariantChoiceTests
{
    /// <summary>
    /// Type 2 owns indexes 0 to 2, type 3 owns 3 and type -2 owns 4.
    /// </summary>
    private static readonly int[] Types = [2, 2, 2, 3, -2];

    [Fact]
    public void A_drawing_not_completed_lately_is_chosen_and_a_full_round_starts_again()
    {
        List<int> used = [0, 2];
        Assert.Equal(1, VariantChoice.Choose(Types, 2, used, (a, b) => a));
        Assert.Equal([0, 2], used);

        used.Add(1);
        // Choose empties a used-up list, so each pick gets its own copy.
        var picks = Enumerable.Range(0, 3).Select(i => VariantChoice.Choose(Types, 2, [.. used], (a, b) => a + i)).ToList();
        Assert.Equal([0, 1, 2], picks);
        VariantChoice.Choose(Types, 2, used, (a, b) => a);
        Assert.Empty(used);
    }

    [Fact]
    public void The_tutorial_type_keeps_to_its_own_drawing()
    {
        for (var i = 0; i < 3; i++) Assert.Equal(4, VariantChoice.Choose(Types, -2, [], (a, b) => a + i % (b - a)));
    }

    [Theory]
    [InlineData(-3, 3)]
    [InlineData(7, null)]
    [InlineData(0, null)]
    public void A_type_without_drawings_falls_back_to_its_positive_type_or_to_none(int type, int? expected) =>
        Assert.Equal(expected, VariantChoice.Choose(Types, type, [], (a, b) => a));

    [Fact]
    public void A_used_list_that_no_longer_matches_the_drawings_starts_a_new_round()
    {
        // Type -3 falls back to index 3, which is already used, while 9 is no drawing at all.
        List<int> used = [3, 9];
        Assert.Equal(3, VariantChoice.Choose(Types, -3, used, (a, b) => a));
        Assert.Empty(used);
    }
}
