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
        var width = MathF.Max(1.6f, LINE_WIDTH * r * (size > ICON_SIZE ? 1f : 2.2f));
        var chalk = size > ICON_SIZE ? Palette.Chalk : Palette.Mix(Palette.Chalk, tint, 0.2f);
        foreach (var line in g.Lines)
        {
            var points = line.Points.Select(p => PixelOf(p, size)).ToArray();
            if (size <= ICON_SIZE) c.Fill(new Polyline(points, width + 2.4f, line.Closed), Palette.Ink, 0.8f);
            c.Fill(new Polyline(points, width, line.Closed), new Grained<Solid>(new Solid(chalk), 0.08f, 2f, 2f, g.Type));
        }
        if (size > ICON_SIZE)
            foreach (var place in g.Places)
            {
                var p = PixelOf(place, size);
                c.Fill(new Disc(p.X, p.Y, r * 0.07f), tint, 0.55f, soft: 4f);
            }
        return c;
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
