/*
 * Checks how a figure is drawn for a client type so that figures sharing a type take turns. Choose
 * gets a list of figures already used, which it changes in place, and a draw function that the
 * tests replace to make the result certain.
 */
using Candlewick.Game.Screen;

namespace Candlewick.Game.Tests.Flow;

public sealed class FigureChoiceTests
{
    // Figures 0..3: 1 and 3 play type 5; 2 alone plays type 7.
    private static readonly IReadOnlyList<IReadOnlyList<int>> Figures = [[1], [5], [7, 8], [5, 9]];

    /// <summary>
    /// Draws the lowest index; the upper bound is exclusive, hence max - 1 for the last one.
    /// </summary>
    private static int First(int min, int max) => min;

    [Fact]
    public void A_two_client_order_of_one_type_takes_turns_then_starts_over()
    {
        var finished = new List<int> { 1 };
        // Figure 1 has played, so only 3 is left to draw.
        var first = FigureChoice.Choose(5, Figures, finished, First);
        Assert.Equal(3, first);
        Assert.Equal([1, 3], finished);

        // Both type-5 figures have played: they are both taken off the list and the draw starts over.
        var second = FigureChoice.Choose(5, Figures, finished, (min, max) => max - 1);
        Assert.Equal(3, second);
        Assert.Equal([3], finished);
    }

    /// <summary>
    /// With no other figure to alternate with, the used list is neither obeyed nor changed.
    /// </summary>
    [Fact]
    public void A_type_with_one_figure_always_gets_it()
    {
        var finished = new List<int> { 2 };
        Assert.Equal(2, FigureChoice.Choose(7, Figures, finished, First));
        Assert.Equal(2, FigureChoice.Choose(8, Figures, finished, First));
        Assert.Equal([2], finished);
    }

    [Fact]
    public void A_type_no_figure_plays_gets_the_fallback_figure()
    {
        var finished = new List<int> { 1 };
        Assert.Equal(FigureChoice.FALLBACK_FIGURE, FigureChoice.Choose(42, Figures, finished, First));
        Assert.Equal([1], finished);
    }
}
