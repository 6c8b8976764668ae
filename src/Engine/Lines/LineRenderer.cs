using System.Numerics;

namespace Candlewick.Engine.Lines;

/// <summary>
/// A polyline drawn as a band: its points set one by one or all at once, a width running from
/// <see cref="StartWidth"/> to <see cref="EndWidth"/> and a colour from <see cref="ColorGradient"/>,
/// both along the line's length. Joins and ends are rounded, as chalk looks.
/// </summary>
public sealed partial class LineRenderer : Component
{
    private readonly List<Vector3> _positions = [];
    private bool _useWorldSpace = true;
    private float _startWidth = 0.1f;
    private float _endWidth = 0.1f;
    private Gradient _colorGradient = new();
    private int _roundVertices = 4;

    /// <summary>Points are world positions; otherwise they are in the object's local space.</summary>
    public bool UseWorldSpace
    {
        get => _useWorldSpace;
        set => Change(ref _useWorldSpace, value);
    }

    public float StartWidth
    {
        get => _startWidth;
        set => Change(ref _startWidth, value);
    }

    public float EndWidth
    {
        get => _endWidth;
        set => Change(ref _endWidth, value);
    }

    public Gradient ColorGradient
    {
        get => _colorGradient;
        set => Change(ref _colorGradient, value);
    }

    /// <summary>Draw order among world items; higher draws later, on top.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Segments of each rounded join and end; 0 leaves them square.</summary>
    public int RoundVertices
    {
        get => _roundVertices;
        set => Change(ref _roundVertices, value);
    }

    /// <summary>Growing adds points at the origin; shrinking drops the last points.</summary>
    public int PositionCount
    {
        get => _positions.Count;
        set
        {
            var count = Math.Max(0, value);
            if (count < _positions.Count) _positions.RemoveRange(count, _positions.Count - count);
            while (_positions.Count < count) _positions.Add(Vector3.Zero);
            _shapeVersion++;
        }
    }

    public void SetPosition(int index, Vector3 position)
    {
        _positions[index] = position;
        _shapeVersion++;
    }

    public Vector3 GetPosition(int index) => _positions[index];

    /// <summary>Replaces every point; the count becomes the span's length.</summary>
    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        _positions.Clear();
        foreach (var p in positions) _positions.Add(p);
        _shapeVersion++;
    }

    private void Change<T>(ref T field, T value)
    {
        field = value;
        _shapeVersion++;
    }

    /// <summary>Copies as many points as fit into <paramref name="destination"/>; returns how many.</summary>
    public int GetPositions(Span<Vector3> destination)
    {
        var n = Math.Min(destination.Length, _positions.Count);
        for (var i = 0; i < n; i++) destination[i] = _positions[i];
        return n;
    }

    /// <summary>Fills <paramref name="mesh"/> with the line's triangles in world space.</summary>
    public void BuildMesh(LineMesh mesh)
    {
        mesh.Clear();
        if (_positions.Count == 0) return;
        var toWorld = UseWorldSpace ? Matrix3x2.Identity : Transform.LocalToWorld;
        LineTessellator.Build(mesh, _positions, toWorld, StartWidth, EndWidth, ColorGradient, RoundVertices);
    }
}
