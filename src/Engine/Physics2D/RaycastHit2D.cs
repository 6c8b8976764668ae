using System.Numerics;

namespace Candlewick.Engine.Physics2D;

/// <summary>One collider met by a ray: where the ray first touches it and how far along that is.</summary>
public readonly record struct RaycastHit2D(Collider2D Collider, Vector2 Point, float Distance)
{
    public GameObject GameObject => Collider.GameObject;
    public Transform Transform => Collider.Transform;
}
