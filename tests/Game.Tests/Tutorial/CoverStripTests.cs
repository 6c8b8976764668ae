using Candlewick.Engine;
using Candlewick.Game.Activities;

namespace Candlewick.Game.Tests.Tutorial;

public sealed class CoverStripTests
{
    private static readonly Rect Screen = new(0f, 0f, 100f, 50f);

    public static TheoryData<Rect[]> Holes => new()
    {
        Array.Empty<Rect>(),
        new[] { new Rect(10f, 10f, 20f, 20f) },
        // Two holes side by side, one partly off the screen, and one overlapping another.
        new[] { new Rect(10f, 10f, 20f, 20f), new Rect(25f, 20f, 30f, 40f), new Rect(90f, -5f, 30f, 20f) },
        new[] { Screen },
    };

    [Theory]
    [MemberData(nameof(Holes))]
    public void The_strips_cover_exactly_the_screen_less_the_holes(Rect[] holes)
    {
        var strips = TrainingCover.Cut(Screen, holes);

        // Sampled on a fine grid: a point is under a strip exactly when it is in no hole, and under one strip at most.
        for (var x = 0.5f; x < Screen.Width; x += 1f)
        {
            for (var y = 0.5f; y < Screen.Height; y += 1f)
            {
                var point = new System.Numerics.Vector2(x, y);
                var covered = strips.Count(s => s.Contains(point));
                var inHole = holes.Any(h => h.Contains(point));
                Assert.Equal(inHole ? 0 : 1, covered);
            }
        }
    }

    [Fact]
    public void One_hole_needs_four_strips_and_none_needs_one()
    {
        Assert.Single(TrainingCover.Cut(Screen, []));
        Assert.Equal(4, TrainingCover.Cut(Screen, [new Rect(10f, 10f, 20f, 20f)]).Count);
    }
}
