/*
 * Paints small canvases and reads single pixels back to pin down shape coverage, blend modes,
 * stamping and speed. Pixel checks go through Alpha, which gives coverage as 0 to 1, or Pixel,
 * which gives the four raw bytes, so rounding is tested too. The tests make their own canvases and
 * share no state. The last one measures wall-clock time, so it depends on the machine as well as
 * on the code.
 */
using System.Diagnostics;
using System.Numerics;
using Candlewick.Engine;
using Candlewick.Game.Scenes.Art;

namespace Candlewick.Game.Tests.Art;

public class CanvasTests
{
    private static float Alpha(Canvas c, int x, int y) => c.Image.AlphaAt(x, y);

    public static TheoryData<string> ShapeNames() => ["disc", "ring", "rect", "polygon", "segment", "arc"];

    /// <summary>Each shape, centred on (32, 32): a pixel on the shape, a pixel clear of it, and an edge pixel that is only partly covered.</summary>
    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void Shapes_cover_inside_leave_outside_and_soften_the_edge(string shape)
    {
        var c = new Canvas(64, 64);
        // The edge pixel is picked so that the outline cuts through it. The rect ends at 12 + 40.5
        // = 52.5, halfway across column 52; the segment reaches 32 + 5 / 2 = 34.5, halfway down
        // row 34. The default branch is the arc, so a name added to ShapeNames needs a branch of
        // its own or it is tested as an arc.
        var (inside, outside, edge) = shape switch
        {
            "disc" => Paint(c, new Disc(32, 32, 10.5f), (32, 32), (50, 50), (42, 32)),
            "ring" => Paint(c, new Ring(32, 32, 16, 5), (48, 32), (32, 32), (50, 32)),
            "rect" => Paint(c, new RoundRect(12, 12, 40.5f, 40.5f, 6), (20, 20), (4, 4), (52, 32)),
            "polygon" => Paint(c, new Polygon([new(32, 8), new(56, 56.5f), new(8, 56.5f)]), (32, 40), (10, 10), (32, 56)),
            "segment" => Paint(c, new Segment(new Vector2(8, 32), new Vector2(56, 32), 5), (32, 32), (32, 20), (32, 34)),
            _ => Paint(c, new Arc(32, 32, 16, 0f, MathF.PI / 2, 5), (32, 48), (32, 16), (34, 50)),
        };
        Assert.Equal(1f, inside);
        Assert.Equal(0f, outside);
        Assert.InRange(edge, 0.05f, 0.95f);
    }

    private static (float, float, float) Paint<T>(Canvas c, T shape, (int X, int Y) inside, (int X, int Y) outside, (int X, int Y) edge) where T : struct, IShape
    {
        c.Fill(shape, Color.White);
        return (Alpha(c, inside.X, inside.Y), Alpha(c, outside.X, outside.Y), Alpha(c, edge.X, edge.Y));
    }

    [Fact]
    public void Blending_keeps_colour_on_empty_ground_mixes_over_paint_adds_light_and_erases()
    {
        // Each blend case has one pixel of this 4 by 1 canvas to itself. The tiny soft value keeps
        // the edges hard, so a one-pixel rect covers its pixel fully and leaves the neighbours
        // alone.
        var c = new Canvas(4, 1);
        var red = new Color(1f, 0f, 0f);
        c.Fill(new RoundRect(0, 0, 1, 1, 0), red, alpha: 0.5f, soft: 0.01f);
        // Colour is stored unmultiplied: half-transparent red keeps 255 in red, and only alpha
        // drops, 127.5 rounding to 128.
        Assert.Equal((255, 0, 0, 128), Pixel(c, 0));

        c.Fill(new RoundRect(1, 0, 1, 1, 0), Color.Black, soft: 0.01f);
        c.Fill(new RoundRect(1, 0, 1, 1, 0), Color.White, alpha: 0.5f, soft: 0.01f);
        Assert.Equal((128, 128, 128, 255), Pixel(c, 1));

        c.Fill(new RoundRect(2, 0, 1, 1, 0), new Color(0.4f, 0.4f, 0.4f), soft: 0.01f);
        c.Fill(new RoundRect(2, 0, 1, 1, 0), new Color(0.4f, 0f, 0f), mode: BlendMode.Add, soft: 0.01f);
        // 0.4 is byte 102, so adding red gives 204 there, while green, blue and the full alpha
        // stay as they were.
        Assert.Equal((204, 102, 102, 255), Pixel(c, 2));

        c.Fill(new RoundRect(3, 0, 1, 1, 0), Color.White, soft: 0.01f);
        c.Fill(new RoundRect(3, 0, 1, 1, 0), Color.White, alpha: 0.75f, mode: BlendMode.Erase, soft: 0.01f);
        // Erasing at 0.75 leaves a quarter of the alpha: 63.75, rounded to 64.
        Assert.Equal(64, Pixel(c, 3).Item4);
    }

    private static (int, int, int, int) Pixel(Canvas c, int x)
    {
        var p = c.Image.Pixels;
        return (p[x * 4], p[x * 4 + 1], p[x * 4 + 2], p[x * 4 + 3]);
    }

    [Fact]
    public void Stamping_scales_a_picture_down_and_keeps_its_transparency()
    {
        var source = new Canvas(64, 64);
        source.Fill(new RoundRect(0, 0, 32, 64, 0), Color.White, soft: 0.01f);
        var target = new Canvas(16, 16);
        target.Stamp(source.Image, 0, 0, 16, 16);
        // At quarter size the white half ends at column 8, so columns 2 and 13 lie well clear of
        // the blended boundary.
        Assert.Equal(1f, Alpha(target, 2, 8));
        Assert.Equal(0f, Alpha(target, 13, 8));
    }

    [Fact]
    public void A_busy_512_picture_paints_fast()
    {
        static void Busy()
        {
            var c = new Canvas(512, 512);
            c.Flood(new Linear(0, 0, Color.Black, 0, 512, Color.White));
            for (var i = 0; i < 20; i++) c.Fill(new Disc(40 + i * 22, 256, 60), new Radial(40 + i * 22, 256, 60, Color.White, Color.Red), 0.6f);
            c.Glow(256, 256, 256, Color.White);
        }
        // An untimed first run keeps JIT compilation and first-use setup out of the measurement.
        Busy();
        var clock = Stopwatch.StartNew();
        Busy();
        // Debug builds and shared machines are slow; a release build does this in a few milliseconds.
        Assert.True(clock.ElapsedMilliseconds < 400, $"took {clock.ElapsedMilliseconds} ms");
    }
}
