using System.Numerics;

namespace Candlewick.Engine.Physics2D;

/// <summary>
/// A 2D shape on a scene object, known to the physics world while the component and its object are
/// shown. A pair of colliders of which at least one is a trigger raises enter and exit callbacks
/// (<see cref="ITriggerEnter2D"/>, <see cref="ITriggerExit2D"/>) on the components of both objects.
/// The tag is the object's.
/// </summary>
public abstract class Collider2D : Component
{
    private bool _isTrigger;
    private Vector2 _offset;

    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger == value) return;
            _isTrigger = value;
            ContactsDirty = true;
        }
    }

    /// <summary>Where the shape sits in the object's local space.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set
        {
            _offset = value;
            MarkShapeChanged();
        }
    }

    /// <summary>
    /// Order of the colliders a point query finds at one place: higher first, and among equals the
    /// collider shown most recently first. A circle's rim ranks above the ingredients on it.
    /// </summary>
    public int QueryPriority { get; set; }

    /// <summary>The body that moves this collider: on its object or up its parents.</summary>
    public Rigidbody2D? AttachedRigidbody => GetComponentInParent<Rigidbody2D>();

    /// <summary>The world-space box around the shape as the physics world last saw it.</summary>
    public Rect Bounds
    {
        get
        {
            World?.Sync();
            return new Rect(Shape.Min.X, Shape.Min.Y, Shape.Max.X - Shape.Min.X, Shape.Max.Y - Shape.Min.Y);
        }
    }

    internal ColliderShape Shape { get; } = new();
    internal PhysicsWorld? World { get; private set; }
    internal Matrix3x2 LastMatrix { get; set; }
    internal bool ShapeDirty { get; set; } = true;
    internal bool ContactsDirty { get; set; } = true;
    internal List<Collider2D> Contacts { get; } = [];
    internal long LiveSequence { get; set; }
    internal int Id { get; set; }
    internal int LiveIndex { get; set; } = -1;
    internal int QueryStamp { get; set; }
    internal int StepStamp { get; set; }
    internal int MarkStamp { get; set; }
    internal SpatialGrid.CellRange Cells { get; set; }

    /// <summary>Whether the world point lies in the shape (touching the rim counts).</summary>
    public bool OverlapPoint(Vector2 point)
    {
        if (World == null) return false;
        World.Sync();
        return World.PointHits(this, point);
    }

    /// <summary>Whether the two colliders' shapes touch now.</summary>
    public bool IsTouching(Collider2D other)
    {
        if (World == null || other.World != World) return false;
        World.Sync();
        return ColliderShape.Overlap(Shape, other.Shape);
    }

    protected internal override void OnEnable()
    {
        World = PhysicsWorld.Of(GameObject.Scene ?? Scene.Current!);
        World.Add(this);
    }

    protected internal override void OnDisable() => World?.Remove(this);

    /// <summary>Call when a shape setting changes; the world rebuilds the shape before its next use.</summary>
    protected void MarkShapeChanged() => ShapeDirty = true;

    /// <summary>Fills <paramref name="shape"/> in world space from the local-to-world matrix.</summary>
    internal abstract void BuildShape(ColliderShape shape, in Matrix3x2 localToWorld);

    /// <summary>The uniform scale the radius of a round shape takes on: the larger of the two axes.</summary>
    internal static float RadiusScale(in Matrix3x2 m) =>
        Math.Max(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
}
