using System.Numerics;
using Candlewick.Engine.Physics2D;
using Candlewick.Game.Scenes.Art;

namespace Candlewick.Game.Activities.Ritual;

/// <summary>
/// The chalk edges lying on a circle at one moment, taken from the physics world in one query, so that
/// hundreds of check points are scored against them without asking the world once per point.
/// </summary>
public sealed class ChalkCoverage
{
    private static readonly List<Collider2D> Hits = [];

    private readonly List<Edge> _edges = [];

    private readonly record struct Edge(Vector2 Min, Vector2 Max, Vector2[] Points, float Radius);

    /// <summary>The chalk edges touching the disc of <paramref name="radius"/> round <paramref name="center"/>.</summary>
    public static ChalkCoverage Around(Vector2 center, float radius)
    {
        var coverage = new ChalkCoverage();
        PhysicsWorld.Current?.OverlapCircleAll(center, radius, Hits);
        foreach (var hit in Hits)
        {
            if (hit is not EdgeCollider2D edge || edge.PointCount == 0 || !edge.GameObject.CompareTag(ColliderBoundsScript.CHALK_LINE_TAG)) continue;
            var t = edge.Transform;
            var points = edge.Points.Select(p => t.TransformPoint(p + edge.Offset)).ToArray();
            var scale = t.LossyScale;
            var r = edge.EdgeRadius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
            var min = new Vector2(points.Min(p => p.X), points.Min(p => p.Y)) - new Vector2(r);
            var max = new Vector2(points.Max(p => p.X), points.Max(p => p.Y)) + new Vector2(r);
            coverage._edges.Add(new Edge(min, max, points, r));
        }
        Hits.Clear();
        return coverage;
    }

    /// <summary>Whether any edge touches the disc of <paramref name="radius"/> at <paramref name="point"/> (touching counts).</summary>
    public bool Touches(Vector2 point, float radius)
    {
        foreach (var edge in _edges)
        {
            if (point.X + radius < edge.Min.X || point.X - radius > edge.Max.X || point.Y + radius < edge.Min.Y || point.Y - radius > edge.Max.Y) continue;
            var reach = radius + edge.Radius;
            var p = edge.Points;
            if (p.Length == 1 && Vector2.Distance(point, p[0]) <= reach) return true;
            for (var i = 0; i + 1 < p.Length; i++)
                if (Geometry.SegmentDistance(point, p[i], p[i + 1]) <= reach) return true;
        }
        return false;
    }
}
