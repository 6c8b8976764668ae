using System.Numerics;

namespace Candlewick.Engine.Physics2D;

/// <summary>A disc around the offset; the radius grows with the larger axis of the object's scale.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float _radius = 0.5f;

    public float Radius
    {
        get => _radius;
        set
        {
            _radius = Math.Max(0f, value);
            MarkShapeChanged();
        }
    }

    internal override void BuildShape(ColliderShape shape, in Matrix3x2 localToWorld) =>
        shape.SetPoint(Vector2.Transform(Offset, localToWorld), _radius * RadiusScale(localToWorld));
}
