using System.Numerics;

namespace Candlewick.Engine;

/// <summary>
/// Where an object sits: local position, z rotation (degrees) and scale relative to its parent, and
/// its place among its siblings. A negative x scale means the object faces left.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> _children = [];
    private Vector3 _localPosition;
    private Vector3 _localScale = Vector3.One;
    private float _localRotation;

    internal Transform(GameObject gameObject) => GameObject = gameObject;

    public GameObject GameObject { get; }
    public Transform? Parent { get; private set; }
    public int ChildCount => _children.Count;
    public Transform GetChild(int index) => _children[index];
    public IReadOnlyList<Transform> Children => _children;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => _localPosition = value;
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => _localScale = value;
    }

    /// <summary>Rotation about z in degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => _localRotation;
        set => _localRotation = value;
    }

    /// <summary>The local-to-world matrix in the plane (row vectors: world = local × matrix).</summary>
    public Matrix3x2 LocalToWorld
    {
        get
        {
            var local = Matrix3x2.CreateScale(_localScale.X, _localScale.Y)
                        * Matrix3x2.CreateRotation(_localRotation * MathF.PI / 180f)
                        * Matrix3x2.CreateTranslation(_localPosition.X, _localPosition.Y);
            return Parent == null ? local : local * Parent.LocalToWorld;
        }
    }

    public Vector3 Position
    {
        get
        {
            if (Parent == null) return _localPosition;
            var p = Vector2.Transform(new Vector2(_localPosition.X, _localPosition.Y), Parent.LocalToWorld);
            return new Vector3(p, Parent.Position.Z + _localPosition.Z);
        }
        set
        {
            if (Parent == null)
            {
                _localPosition = value;
                return;
            }
            Matrix3x2.Invert(Parent.LocalToWorld, out var inverse);
            var p = Vector2.Transform(new Vector2(value.X, value.Y), inverse);
            _localPosition = new Vector3(p, value.Z - Parent.Position.Z);
        }
    }

    /// <summary>World rotation about z in degrees.</summary>
    public float Rotation
    {
        get => Parent == null ? _localRotation : Parent.Rotation + _localRotation;
        set => _localRotation = Parent == null ? value : value - Parent.Rotation;
    }

    /// <summary>The scale in the world, as the product of the scales up the hierarchy.</summary>
    public Vector3 LossyScale => Parent == null ? _localScale : _localScale * Parent.LossyScale;

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    public Vector2 InverseTransformPoint(Vector2 world)
    {
        Matrix3x2.Invert(LocalToWorld, out var inverse);
        return Vector2.Transform(world, inverse);
    }

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? GameObject.SceneRootIndex();
        set => SetSiblingIndex(value);
    }

    /// <summary>Moves this object among its siblings; an index past the last puts it last.</summary>
    public void SetSiblingIndex(int index)
    {
        var list = Parent?._children ?? GameObject.Scene?.RootTransforms;
        if (list == null) return;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        GameObject.Scene?.MarkDrawOrderDirty();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>
    /// Moves this object under another parent (null: a root of the scene). With
    /// <paramref name="worldPositionStays"/> it keeps its place in the world.
    /// </summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent) return;
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException("An object cannot become its own descendant.");

        var worldPosition = Position;
        var worldRotation = Rotation;
        var worldScale = LossyScale;
        var wasActive = GameObject.ActiveInHierarchy;

        if (Parent != null) Parent._children.Remove(this);
        else GameObject.Scene?.RootTransforms.Remove(this);
        Parent = parent;
        if (parent != null) parent._children.Add(this);

        if (worldPositionStays)
        {
            Position = worldPosition;
            Rotation = worldRotation;
            var parentScale = parent?.LossyScale ?? Vector3.One;
            _localScale = new Vector3(
                parentScale.X == 0 ? worldScale.X : worldScale.X / parentScale.X,
                parentScale.Y == 0 ? worldScale.Y : worldScale.Y / parentScale.Y,
                parentScale.Z == 0 ? worldScale.Z : worldScale.Z / parentScale.Z);
        }

        GameObject.OnParentChanged(wasActive);
    }

    /// <summary>A descendant by path of names ("Panel/Button"), or null.</summary>
    public Transform? Find(string path)
    {
        // The path is walked a part at a time as a span, not split: animators look their targets up each
        // time they enter a state.
        var current = this;
        foreach (var range in path.AsSpan().Split('/'))
        {
            var part = path.AsSpan(range);
            Transform? next = null;
            foreach (var child in current._children)
            {
                if (part.SequenceEqual(child.GameObject.Name))
                {
                    next = child;
                    break;
                }
            }
            if (next == null) return null;
            current = next;
        }
        return current;
    }

    /// <summary>Links a freshly made object under its parent without any handlers.</summary>
    internal void SetParentSilently(Transform parent)
    {
        Parent = parent;
        parent._children.Add(this);
    }

    internal void DetachFromParentList()
    {
        if (Parent != null) Parent._children.Remove(this);
        else GameObject.Scene?.RootTransforms.Remove(this);
        Parent = null;
    }
}
