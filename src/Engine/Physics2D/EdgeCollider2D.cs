using System.Numerics;

namespace Candlewick.Engine.Physics2D;

/// <summary>
/// An open chain of points swept by <see cref="EdgeRadius"/>: a chain of capsules. One point is a
/// disc of the edge radius; no points touch nothing (there is no stand-in segment).
/// </summary>
public sealed class EdgeCollider2D : Collider2D
{
    private readonly List<Vector2> _points = [];
    private float _edgeRadius;

    public float EdgeRadius
    {
        get => _edgeRadius;
        set
        {
            _edgeRadius = Math.Max(0f, value);
            MarkShapeChanged();
        }
    }

    public int PointCount => _points.Count;

    public IReadOnlyList<Vector2> Points => _points;

    public void SetPoints(ReadOnlySpan<Vector2> points)
    {
        _points.Clear();
        foreach (var p in points) _points.Add(p);
        MarkShapeChanged();
    }

    public void SetPoints(IEnumerable<Vector2> points)
    {
        _points.Clear();
        _points.AddRange(points);
        MarkShapeChanged();
    }

    internal override void BuildShape(ColliderShape shape, in Matrix3x2 localToWorld)
    {
        shape.Clear();
        foreach (var p in _points) shape.Points.Add(Vector2.Transform(p + Offset, localToWorld));
        shape.Radius = _edgeRadius * RadiusScale(localToWorld);
        shape.UpdateBounds();
    }
}
