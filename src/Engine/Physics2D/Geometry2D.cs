using System.Numerics;

namespace Candlewick.Engine.Physics2D;

/// <summary>Distances and containment in the plane, as the colliders need them.</summary>
internal static class Geometry2D
{
    public static float PointSegmentDistanceSquared(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var lengthSq = ab.LengthSquared();
        var t = lengthSq > 0f ? Math.Clamp(Vector2.Dot(p - a, ab) / lengthSq, 0f, 1f) : 0f;
        return Vector2.DistanceSquared(p, a + ab * t);
    }

    /// <summary>Squared shortest distance between two segments; 0 when they cross.</summary>
    public static float SegmentSegmentDistanceSquared(Vector2 a0, Vector2 a1, Vector2 b0, Vector2 b1)
    {
        if (SegmentsCross(a0, a1, b0, b1)) return 0f;
        return Math.Min(
            Math.Min(PointSegmentDistanceSquared(a0, b0, b1), PointSegmentDistanceSquared(a1, b0, b1)),
            Math.Min(PointSegmentDistanceSquared(b0, a0, a1), PointSegmentDistanceSquared(b1, a0, a1)));
    }

    private static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);

    /// <summary>True when the segments properly cross (touching ends are left to the distance test).</summary>
    private static bool SegmentsCross(Vector2 a0, Vector2 a1, Vector2 b0, Vector2 b1)
    {
        var d1 = Cross(b0, b1, a0);
        var d2 = Cross(b0, b1, a1);
        var d3 = Cross(a0, a1, b0);
        var d4 = Cross(a0, a1, b1);
        return ((d1 > 0f && d2 < 0f) || (d1 < 0f && d2 > 0f)) && ((d3 > 0f && d4 < 0f) || (d3 < 0f && d4 > 0f));
    }

    /// <summary>Even-odd test, so concave outlines work as drawn.</summary>
    public static bool PolygonContains(List<Vector2> polygon, Vector2 p)
    {
        var inside = false;
        for (int i = 0, j = polygon.Count - 1; i < polygon.Count; j = i++)
        {
            var a = polygon[i];
            var b = polygon[j];
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }
}
