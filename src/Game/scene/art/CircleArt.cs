using System.Numerics;
using Candlewick.Engine;

namespace Candlewick.Game.Scenes.Art;

/// <summary>
/// The occult circles: "Circle_n" (the book's and shop's picture, chalk on a slate disc) and
/// "Circles_n" (the small mark in the order note), both drawn from <see cref="CircleGeometry"/>.
/// </summary>
public static class CircleArt
{
    public const int SIZE = 256;
    public const int ICON_SIZE = 64;

    /// <summary>The chalk line's width in unit-circle lengths.</summary>
    public const float LINE_WIDTH = 0.024f;

    public static ArtFamily Family { get; } = new("Circles", TryDraw, [.. ArtName.Range("Circle_", 1, 5), .. ArtName.Range("Circles_", 1, 5)]);

    private static ArtPiece? TryDraw(string name)
    {
        if (ArtName.Number(name, "Circles_", -5, 5, out var icon) && icon != 0) return Draw(icon, ICON_SIZE);
        if (ArtName.Number(name, "Circle_", -5, 5, out var type) && type != 0) return Draw(type, SIZE);
        return null;
    }

    /// <summary>The radius in pixels of the outer ring in a picture of this size.</summary>
    public static float RadiusFor(int size) => size * 0.5f - size * 0.07f;

    /// <summary>Where a unit-circle point lies in a picture of this size (y flips: pixels run down).</summary>
    public static Vector2 PixelOf(Vector2 unit, int size) =>
        new(size * 0.5f + unit.X * RadiusFor(size), size * 0.5f - unit.Y * RadiusFor(size));

    public static Canvas Draw(int type, int size)
    {
        var g = CircleGeometry.For(type);
        var c = new Canvas(size, size);
        var r = RadiusFor(size);
        var mid = size * 0.5f;
        var tint = Tint(g.Type);
        if (size > ICON_SIZE)
        {
            c.Fill(new Disc(mid, mid, r * 1.12f), new Radial(mid, mid * 0.8f, r * 1.3f, Palette.Mix(Palette.Stone, tint, 0.25f), Palette.Ink));
            c.Ring(mid, mid, r * 1.12f, 3f, Palette.Ink);
            c.Grain(new Box(0, 0, size, size), 0.12f, 3f, g.Type);
            c.Glow(mid, mid, r * 1.1f, tint.WithAlpha(0.45f));
        }
        // The places go under the chalk: every line stays clean chalk where it crosses one.
        if (size > ICON_SIZE)
            foreach (var place in g.Places)
            {
                var p = PixelOf(place, size);
                c.Fill(new Disc(p.X, p.Y, r * 0.07f), tint, 0.55f, soft: 4f);
            }
        var width = MathF.Max(1.6f, LINE_WIDTH * r * (size > ICON_SIZE ? 1f : 2.2f));
        var chalk = size > ICON_SIZE ? Palette.Chalk : Palette.Mix(Palette.Chalk, tint, 0.2f);
        var paint = new Grained<Solid>(new Solid(chalk), 0.08f, 2f, 2f, g.Type);
        if (size <= ICON_SIZE) Lines(c, g, width + 2.4f, new Solid(Palette.Ink.WithAlpha(0.8f)));
        Lines(c, g, width, paint);
        return c;
    }

    /// <summary>
    /// Rings as true rings (their lines are fine polygons of the same circle) and every other line
    /// segment by segment: each shape then only visits the pixels near it, which keeps this fast.
    /// </summary>
    private static void Lines<T>(Canvas c, CircleGeometry g, float width, T paint) where T : struct, IPaint
    {
        var mid = c.Width * 0.5f;
        var r = RadiusFor(c.Width);
        foreach (var ring in g.Rings) c.Fill(new Ring(mid, mid, ring * r, width), paint);
        foreach (var line in g.Lines.Skip(g.Rings.Count))
        {
            var count = line.Closed ? line.Points.Length : line.Points.Length - 1;
            for (var i = 0; i < count; i++)
                c.Fill(new Segment(PixelOf(line.Points[i], c.Width), PixelOf(line.Points[(i + 1) % line.Points.Length], c.Width), width), paint);
        }
    }

    /// <summary>Each circle's own colour of light: water, hearth, hedge, ash, the starless dark.</summary>
    public static Color Tint(int type) => Math.Abs(type) switch
    {
        1 => Palette.Water,
        2 => Palette.Amber,
        3 => Palette.Moss,
        4 => Palette.Ember,
        _ => Palette.Lavender,
    };
}
