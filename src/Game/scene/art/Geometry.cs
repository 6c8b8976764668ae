using System.Numerics;

namespace Candlewick.Game.Scenes.Art;

/// <summary>Point sets the pictures are built from: regular polygons, stars, polygram edges.</summary>
public static class Geometry
{
    public static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / MathF.Max(1e-6f, ab.LengthSquared()), 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }

    public static Box BoundsOf(ReadOnlySpan<Vector2> points)
    {
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var p in points)
        {
            x0 = MathF.Min(x0, p.X);
            y0 = MathF.Min(y0, p.Y);
            x1 = MathF.Max(x1, p.X);
            y1 = MathF.Max(y1, p.Y);
        }
        return new Box(x0, y0, x1, y1);
    }

    /// <summary>n corners on a circle, the first at <paramref name="rotation"/> radians from straight up, clockwise on screen.</summary>
    public static Vector2[] Regular(float cx, float cy, float radius, int n, float rotation = 0f)
    {
        var points = new Vector2[n];
        for (var i = 0; i < n; i++)
        {
            var a = rotation + MathF.Tau * i / n;
            points[i] = new Vector2(cx + radius * MathF.Sin(a), cy - radius * MathF.Cos(a));
        }
        return points;
    }

    /// <summary>A star outline: n points alternating between the outer and inner radius.</summary>
    public static Vector2[] Star(float cx, float cy, float outer, float inner, int n, float rotation = 0f)
    {
        var points = new Vector2[n * 2];
        for (var i = 0; i < n * 2; i++)
        {
            var a = rotation + MathF.PI * i / n;
            var r = i % 2 == 0 ? outer : inner;
            points[i] = new Vector2(cx + r * MathF.Sin(a), cy - r * MathF.Cos(a));
        }
        return points;
    }

    /// <summary>The vertex order of a {n/step} polygram: joining them in order draws the star.</summary>
    public static Vector2[] PolygramPath(Vector2[] corners, int step)
    {
        var path = new Vector2[corners.Length];
        for (var i = 0; i < corners.Length; i++) path[i] = corners[i * step % corners.Length];
        return path;
    }

    /// <summary>Moves, scales and turns points (about the origin) in one go.</summary>
    public static Vector2[] Place(ReadOnlySpan<Vector2> points, Vector2 at, float scale, float rotation = 0f)
    {
        var (sin, cos) = MathF.SinCos(rotation);
        var placed = new Vector2[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            var p = points[i] * scale;
            placed[i] = at + new Vector2(p.X * cos - p.Y * sin, p.X * sin + p.Y * cos);
        }
        return placed;
    }

    /// <summary>Points along a quadratic curve, for leaves, petals, tails and drapery.</summary>
    public static Vector2[] Curve(Vector2 a, Vector2 control, Vector2 b, int steps = 12)
    {
        var points = new Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var t = i / (float)steps;
            var u = 1f - t;
            points[i] = u * u * a + 2f * u * t * control + t * t * b;
        }
        return points;
    }

    /// <summary>A leaf or petal: two curves from base to tip bulging to either side.</summary>
    public static Vector2[] Leaf(Vector2 basePoint, Vector2 tip, float width)
    {
        var mid = (basePoint + tip) * 0.5f;
        var dir = Vector2.Normalize(tip - basePoint);
        var side = new Vector2(-dir.Y, dir.X) * width;
        var left = Curve(basePoint, mid + side, tip, 10);
        var right = Curve(tip, mid - side, basePoint, 10);
        return [.. left, .. right[1..^1]];
    }
}
