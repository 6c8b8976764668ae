using System.Numerics;

namespace Candlewick.Engine.Physics2D;

/// <summary>
/// A kinematic body: each physics step moves its object by <see cref="Velocity"/> (world units per
/// second). Nothing pushes it; there is no solver. It stands still while time is stopped, as the
/// physics steps do.
/// </summary>
public sealed class Rigidbody2D : Component
{
    private PhysicsWorld? _world;

    public Vector2 Velocity { get; set; }

    /// <summary>The object's world position in the plane.</summary>
    public Vector2 Position
    {
        get => new(Transform.Position.X, Transform.Position.Y);
        set => Transform.Position = new Vector3(value, Transform.Position.Z);
    }

    protected internal override void OnEnable()
    {
        _world = PhysicsWorld.Of(GameObject.Scene ?? Scene.Current!);
        _world.Add(this);
    }

    protected internal override void OnDisable() => _world?.Remove(this);

    internal void Advance(float dt)
    {
        if (Velocity == Vector2.Zero) return;
        Position += Velocity * dt;
    }
}
