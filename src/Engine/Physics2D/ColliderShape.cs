using System.Numerics;

namespace Candlewick.Engine.Physics2D;

/// <summary>
/// A collider's shape in world space, in one form for every kind: a skeleton of points joined by
/// segments, swept by a radius. A circle is one point with its radius; an edge chain is an open
/// skeleton with the edge radius (a capsule chain); a box or polygon is a closed skeleton whose
/// inside counts too. An empty skeleton touches nothing.
/// </summary>
internal sealed class ColliderShape
{
    /// <summary>Touching counts as overlapping; this much slack keeps "exactly on the rim" stable.</summary>
    public const float CONTACT_SLOP = 1e-5f;

    public List<Vector2> Points { get; } = [];

    /// <summary>The skeleton is a closed loop and its inside is part of the shape.</summary>
    public bool Closed { get; set; }

    public float Radius { get; set; }

    public Vector2 Min { get; private set; }
    public Vector2 Max { get; private set; }

    public bool IsEmpty => Points.Count == 0;

    public void Clear()
    {
        Points.Clear();
        Closed = false;
        Radius = 0f;
    }

    public void SetPoint(Vector2 p, float radius)
    {
        Clear();
        Points.Add(p);
        Radius = radius;
        UpdateBounds();
    }

    public void SetSegment(Vector2 a, Vector2 b)
    {
        Clear();
        Points.Add(a);
        Points.Add(b);
        UpdateBounds();
    }

    /// <summary>Recomputes the bounding box; call after filling <see cref="Points"/>.</summary>
    public void UpdateBounds()
    {
        if (Points.Count == 0)
        {
            Min = Max = Vector2.Zero;
            return;
        }
        var min = Points[0];
        var max = Points[0];
        foreach (var p in Points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        var r = new Vector2(Radius + CONTACT_SLOP);
        Min = min - r;
        Max = max + r;
    }

    private int SegmentCount => Points.Count switch
    {
        0 => 0,
        1 => 1,
        _ => Closed ? Points.Count : Points.Count - 1,
    };

    private void GetSegment(int i, out Vector2 a, out Vector2 b)
    {
        a = Points[i];
        b = Points.Count == 1 ? a : Points[(i + 1) % Points.Count];
    }

    public bool BoundsOverlap(ColliderShape other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    public static bool Overlap(ColliderShape a, ColliderShape b)
    {
        if (a.IsEmpty || b.IsEmpty || !a.BoundsOverlap(b)) return false;
        var reach = a.Radius + b.Radius + CONTACT_SLOP;
        var reachSq = reach * reach;
        if (a.Points.Count == 1 && b.Points.Count == 1) return Vector2.DistanceSquared(a.Points[0], b.Points[0]) <= reachSq;
        for (var i = 0; i < a.SegmentCount; i++)
        {
            a.GetSegment(i, out var a0, out var a1);
            for (var j = 0; j < b.SegmentCount; j++)
            {
                b.GetSegment(j, out var b0, out var b1);
                if (Geometry2D.SegmentSegmentDistanceSquared(a0, a1, b0, b1) <= reachSq) return true;
            }
        }
        // No skeletons come close, so one lies wholly inside the other's filled area or they are apart.
        return (a.Closed && Geometry2D.PolygonContains(a.Points, b.Points[0]))
               || (b.Closed && Geometry2D.PolygonContains(b.Points, a.Points[0]));
    }
}
