using System.Numerics;

namespace Candlewick.Game.Scenes.Art;

/// <summary>A pixel-space region, used to limit a fill to the pixels a shape can touch.</summary>
public readonly record struct Box(float X0, float Y0, float X1, float Y1)
{
    public static Box Around(float cx, float cy, float radius) => new(cx - radius, cy - radius, cx + radius, cy + radius);

    public Box Grow(float by) => new(X0 - by, Y0 - by, X1 + by, Y1 + by);
}

/// <summary>
/// A shape given by its signed distance in pixels (negative inside). Every painter shape is one, so
/// anti-aliasing, strokes and glows come from the same distance and need no per-shape code.
/// </summary>
public interface IShape
{
    float Distance(float x, float y);

    Box Bounds { get; }
}

public readonly struct Disc(float cx, float cy, float radius) : IShape
{
    public float Distance(float x, float y)
    {
        float dx = x - cx, dy = y - cy;
        return MathF.Sqrt(dx * dx + dy * dy) - radius;
    }

    public Box Bounds => Box.Around(cx, cy, radius);
}

/// <summary>An ellipse; the distance is approximate (exact on the axes), which is plenty for edges.</summary>
public readonly struct Oval(float cx, float cy, float rx, float ry) : IShape
{
    public float Distance(float x, float y)
    {
        float nx = (x - cx) / rx, ny = (y - cy) / ry;
        var k = MathF.Sqrt(nx * nx + ny * ny);
        return (k - 1f) * MathF.Min(rx, ry);
    }

    public Box Bounds => new(cx - rx, cy - ry, cx + rx, cy + ry);
}

/// <summary>A ring of a given line width centred on its radius.</summary>
public readonly struct Ring(float cx, float cy, float radius, float width) : IShape
{
    public float Distance(float x, float y)
    {
        float dx = x - cx, dy = y - cy;
        return MathF.Abs(MathF.Sqrt(dx * dx + dy * dy) - radius) - width * 0.5f;
    }

    public Box Bounds => Box.Around(cx, cy, radius + width);
}

/// <summary>A stretch of ring from angle <c>from</c> to <c>to</c> (radians, clockwise on screen) with round ends.</summary>
public readonly struct Arc(float cx, float cy, float radius, float from, float to, float width) : IShape
{
    public float Distance(float x, float y)
    {
        float dx = x - cx, dy = y - cy;
        var angle = MathF.Atan2(dy, dx);
        var span = to - from;
        var rel = angle - from;
        rel -= MathF.Floor(rel / MathF.Tau) * MathF.Tau;
        if (rel <= span) return MathF.Abs(MathF.Sqrt(dx * dx + dy * dy) - radius) - width * 0.5f;
        var a = new Vector2(cx + radius * MathF.Cos(from), cy + radius * MathF.Sin(from));
        var b = new Vector2(cx + radius * MathF.Cos(to), cy + radius * MathF.Sin(to));
        var p = new Vector2(x, y);
        return MathF.Min(Vector2.Distance(p, a), Vector2.Distance(p, b)) - width * 0.5f;
    }

    public Box Bounds => Box.Around(cx, cy, radius + width);
}

/// <summary>A line of a width with round caps.</summary>
public readonly struct Segment(Vector2 a, Vector2 b, float width) : IShape
{
    public float Distance(float x, float y) => Geometry.SegmentDistance(new Vector2(x, y), a, b) - width * 0.5f;

    public Box Bounds => new Box(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y)).Grow(width);
}

/// <summary>A line tapering from one width to another, for stems, whiskers, hands and claws.</summary>
public readonly struct Taper(Vector2 a, Vector2 b, float widthA, float widthB) : IShape
{
    public float Distance(float x, float y)
    {
        var p = new Vector2(x, y);
        var ab = b - a;
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / MathF.Max(1e-6f, ab.LengthSquared()), 0f, 1f);
        return Vector2.Distance(p, a + ab * t) - (widthA + (widthB - widthA) * t) * 0.5f;
    }

    public Box Bounds => new Box(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y)).Grow(MathF.Max(widthA, widthB));
}

/// <summary>A filled polygon (any winding, may be concave or self-crossing: the even-odd rule decides inside).</summary>
public readonly struct Polygon(Vector2[] points) : IShape
{
    public float Distance(float x, float y)
    {
        var p = new Vector2(x, y);
        var best = float.MaxValue;
        var inside = false;
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
        {
            Vector2 a = points[j], b = points[i];
            best = MathF.Min(best, Geometry.SegmentDistance(p, a, b));
            if ((b.Y > y) != (a.Y > y) && x < (a.X - b.X) * (y - b.Y) / (a.Y - b.Y) + b.X) inside = !inside;
        }
        return inside ? -best : best;
    }

    public Box Bounds => Geometry.BoundsOf(points);
}

/// <summary>An open or closed polyline of a width.</summary>
public readonly struct Polyline(Vector2[] points, float width, bool closed = false) : IShape
{
    public float Distance(float x, float y)
    {
        var p = new Vector2(x, y);
        var best = float.MaxValue;
        var count = closed ? points.Length : points.Length - 1;
        for (var i = 0; i < count; i++) best = MathF.Min(best, Geometry.SegmentDistance(p, points[i], points[(i + 1) % points.Length]));
        return best - width * 0.5f;
    }

    public Box Bounds => Geometry.BoundsOf(points).Grow(width);
}

/// <summary>A rectangle with rounded corners (x, y the top-left).</summary>
public readonly struct RoundRect(float x, float y, float width, float height, float radius) : IShape
{
    public float Distance(float px, float py)
    {
        float hw = width * 0.5f, hh = height * 0.5f;
        var r = MathF.Min(radius, MathF.Min(hw, hh));
        float qx = MathF.Abs(px - x - hw) - hw + r, qy = MathF.Abs(py - y - hh) - hh + r;
        float ox = MathF.Max(qx, 0f), oy = MathF.Max(qy, 0f);
        return MathF.Sqrt(ox * ox + oy * oy) + MathF.Min(MathF.Max(qx, qy), 0f) - r;
    }

    public Box Bounds => new(x, y, x + width, y + height);
}

/// <summary>The outline of another shape: a band of a width along its edge.</summary>
public readonly struct Outline<T>(T shape, float width) : IShape where T : struct, IShape
{
    public float Distance(float x, float y) => MathF.Abs(shape.Distance(x, y)) - width * 0.5f;

    public Box Bounds => shape.Bounds.Grow(width);
}

/// <summary>Another shape grown (or shrunk, when negative) by a margin: ink rims and inner bevels.</summary>
public readonly struct Grown<T>(T shape, float by) : IShape where T : struct, IShape
{
    public float Distance(float x, float y) => shape.Distance(x, y) - by;

    public Box Bounds => shape.Bounds.Grow(MathF.Max(0f, by));
}
