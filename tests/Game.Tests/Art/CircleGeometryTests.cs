/*
 * Holds the circle geometry and the circle picture to each other for types 1 to 5. Points from
 * CircleGeometry are turned into pixels by CircleArt.PixelOf and classified by IsChalk, once along
 * the lines and once away from them. The other tests look at the geometry alone: where places and
 * glyphs lie, and how type numbers are looked up. A change to line width, chalk colour or scale in
 * the drawing can therefore fail tests here.
 */
using System.Numerics;
using Candlewick.Game.Scenes.Art;

namespace Candlewick.Game.Tests.Art;

public class CircleGeometryTests
{
    public static TheoryData<int> Types() => [1, 2, 3, 4, 5];

    private static bool IsChalk(Canvas canvas, Vector2 pixel)
    {
        // Pixels are rows of four bytes, so the index is (row * width + column) * 4. The fraction
        // is cut off, and the point must lie inside the canvas.
        var i = ((int)pixel.Y * canvas.Width + (int)pixel.X) * 4;
        var p = canvas.Image.Pixels;
        return p[i + 3] > 230 && p[i] > 200 && p[i + 1] > 200 && p[i + 2] > 190;
    }

    /// <summary>The ritual lays its check points on the geometry: every one must fall on a drawn chalk line.</summary>
    [Theory]
    [MemberData(nameof(Types))]
    public void Points_along_the_lines_are_opaque_chalk_in_the_picture(int type)
    {
        var geometry = CircleGeometry.For(type);
        var canvas = CircleArt.Draw(type, CircleArt.SIZE);
        var points = geometry.Sample(0.03f);
        // Assert.All passes on an empty list, so the count is checked first.
        Assert.True(points.Count > 200);
        Assert.All(points, p => Assert.True(IsChalk(canvas, CircleArt.PixelOf(p, CircleArt.SIZE)), $"no chalk at {p}"));
    }

    /// <summary>And the reverse: away from the lines the slate shows, so stray strokes can be told from good ones.</summary>
    [Theory]
    [MemberData(nameof(Types))]
    public void Away_from_the_lines_there_is_no_chalk(int type)
    {
        var geometry = CircleGeometry.For(type);
        var canvas = CircleArt.Draw(type, CircleArt.SIZE);
        // The margin is in geometry units, like DistanceToLines, and keeps soft line edges out of
        // the check.
        var margin = CircleArt.LINE_WIDTH * 3f;
        var checkedPoints = 0;
        for (var y = -1.05f; y <= 1.05f; y += 0.05f)
            for (var x = -1.05f; x <= 1.05f; x += 0.05f)
            {
                var p = new Vector2(x, y);
                // The grid is square, so its corners beyond radius 1.05 are skipped along with
                // points near a line.
                if (p.Length() > 1.05f || geometry.DistanceToLines(p) < margin) continue;
                checkedPoints++;
                Assert.False(IsChalk(canvas, CircleArt.PixelOf(p, CircleArt.SIZE)), $"chalk off the lines at {p}");
            }
        // Without this floor the test would pass if the margin ruled out every grid point.
        Assert.True(checkedPoints > 150, $"only {checkedPoints} points checked");
    }

    [Theory]
    [MemberData(nameof(Types))]
    public void Five_places_lie_inside_the_inner_ring_apart_from_each_other_and_off_the_lines(int type)
    {
        var g = CircleGeometry.For(type);
        Assert.Equal(5, g.Places.Count);
        foreach (var p in g.Places) Assert.True(p.Length() < CircleGeometry.BAND - 0.1f);
        // Starting j at i + 1 compares each pair once: ten pairs for five places.
        for (var i = 0; i < 5; i++)
            for (var j = i + 1; j < 5; j++)
                Assert.True(Vector2.Distance(g.Places[i], g.Places[j]) > 0.3f, $"places {i + 1} and {j + 1} of type {type} crowd each other");
        Assert.Equal(g.PolygramCorners.Count, g.Glyphs.Count);
        Assert.All(g.Glyphs, p => Assert.InRange(p.Length(), CircleGeometry.BAND, CircleGeometry.OUTER));
    }

    [Fact]
    public void Each_type_has_its_own_figure_and_the_tutorial_type_shares_its_positive()
    {
        var figures = Enumerable.Range(1, 5).Select(t => (CircleGeometry.For(t).PolygramCorners.Count, CircleGeometry.For(t).PolygramStep)).ToList();
        // A figure is its corner count together with its step, so two types may share one of these
        // but not both.
        Assert.Equal(5, figures.Distinct().Count());
        // Same compares references: -2 must return the very object that 2 does, not an equal copy.
        Assert.Same(CircleGeometry.For(2), CircleGeometry.For(-2));
        Assert.Throws<ArgumentOutOfRangeException>(() => CircleGeometry.For(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => CircleGeometry.For(6));
    }
}
