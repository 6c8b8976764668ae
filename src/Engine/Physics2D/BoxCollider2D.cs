/*
 * Setting the size only marks the shape dirty; the physics world's next sync calls BuildShape,
 * which turns it into four world-space corners.
 */
using System.Numerics;

namespace Candlewick.Engine.Physics2D;

/// <summary>A rectangle of <see cref="Size"/> centred on the offset, turning and scaling with its object.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 _size = Vector2.One;

    public Vector2 Size
    {
        get => _size;
        set
        {
            // Negative sides become zero: (-2, 3) is stored as (0, 3).
            _size = Vector2.Max(value, Vector2.Zero);
            MarkShapeChanged();
        }
    }

    internal override void BuildShape(ColliderShape shape, in Matrix3x2 localToWorld)
    {
        shape.Clear();
        var h = _size / 2f;
        // Corners run round the outline in turn, since neighbouring points become edges; another
        // order could make sides cross.
        shape.Points.Add(Vector2.Transform(Offset + new Vector2(-h.X, -h.Y), localToWorld));
        shape.Points.Add(Vector2.Transform(Offset + new Vector2(h.X, -h.Y), localToWorld));
        shape.Points.Add(Vector2.Transform(Offset + new Vector2(h.X, h.Y), localToWorld));
        shape.Points.Add(Vector2.Transform(Offset + new Vector2(-h.X, h.Y), localToWorld));
        shape.Closed = true;
        shape.UpdateBounds();
    }
}
