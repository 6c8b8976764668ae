using System.Numerics;

namespace Candlewick.Engine.Physics2D;

/// <summary>A filled outline in local space (convex or not); fewer than three points make a line or a point.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    private readonly List<Vector2> _points = [];

    public IReadOnlyList<Vector2> Points => _points;

    public void SetPoints(ReadOnlySpan<Vector2> points)
    {
        _points.Clear();
        foreach (var p in points) _points.Add(p);
        MarkShapeChanged();
    }

    internal override void BuildShape(ColliderShape shape, in Matrix3x2 localToWorld)
    {
        shape.Clear();
        foreach (var p in _points) shape.Points.Add(Vector2.Transform(p + Offset, localToWorld));
        shape.Closed = _points.Count >= 3;
        shape.UpdateBounds();
    }
}
