using System.Numerics;
using Candlewick.Engine;

namespace Candlewick.Game.Scenes.Art;

/// <summary>
/// The hand every object is drawn in: a dark ink rim, a body lit from the upper left (the candle side),
/// and a soft highlight. Keeping this in one place is what makes forty kinds of things one style.
/// </summary>
public static class Ink
{
    public const float RIM = 2.2f;

    /// <summary>Rim, lit body and highlight for any shape.</summary>
    public static void Body<T>(Canvas c, in T shape, Color color, float rim = RIM) where T : struct, IShape
    {
        c.Fill(new Grown<T>(shape, rim), Palette.Ink);
        var b = shape.Bounds;
        c.Fill(shape, new Linear(b.X0, b.Y0, Palette.Shade(color, 1.22f), b.X1, b.Y1, Palette.Shade(color, 0.68f)));
    }

    /// <summary>Rim and a flat fill, for small parts where a gradient would only muddy.</summary>
    public static void Flat<T>(Canvas c, in T shape, Color color, float rim = RIM) where T : struct, IShape
    {
        c.Fill(new Grown<T>(shape, rim), Palette.Ink);
        c.Fill(shape, color);
    }

    public static void Poly(Canvas c, Vector2[] points, Color color, float rim = RIM) => Body(c, new Polygon(points), color, rim);

    public static void Disc(Canvas c, float cx, float cy, float r, Color color, float rim = RIM) => Body(c, new Disc(cx, cy, r), color, rim);

    public static void Oval(Canvas c, float cx, float cy, float rx, float ry, Color color, float rim = RIM) => Body(c, new Oval(cx, cy, rx, ry), color, rim);

    public static void Rect(Canvas c, float x, float y, float w, float h, float r, Color color, float rim = RIM) => Body(c, new RoundRect(x, y, w, h, r), color, rim);

    /// <summary>A drawn line with a rim: stems, handles, strings.</summary>
    public static void Line(Canvas c, Vector2 a, Vector2 b, float width, Color color, float rim = RIM) => Flat(c, new Segment(a, b, width), color, rim);

    public static void Taper(Canvas c, Vector2 a, Vector2 b, float wa, float wb, Color color, float rim = RIM) => Flat(c, new Taper(a, b, wa, wb), color, rim);

    public static void Curve(Canvas c, Vector2[] points, float width, Color color, float rim = RIM) => Flat(c, new Polyline(points, width), color, rim);

    /// <summary>A small bright spot of reflected candle light.</summary>
    public static void Shine(Canvas c, float x, float y, float r, float strength = 0.8f) =>
        c.Fill(new Oval(x, y, r, r * 0.7f), Palette.Candle, strength, soft: r * 0.8f);

    /// <summary>A ring with a rim on both sides: hanging loops, bangles, eyelets.</summary>
    public static void Ring(Canvas c, float cx, float cy, float r, float width = 4f, Color? color = null)
    {
        c.Fill(new Ring(cx, cy, r, width + RIM * 2), Palette.Ink);
        c.Fill(new Ring(cx, cy, r, width), color ?? Palette.Iron);
    }
}
