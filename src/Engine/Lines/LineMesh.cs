using System.Numerics;

namespace Candlewick.Engine.Lines;

public struct LineVertex
{
    public Vector2 Position;
    public Color Color;

    public LineVertex(Vector2 position, Color color)
    {
        Position = position;
        Color = color;
    }
}

/// <summary>Triangles of a line in world space, in buffers that grow and are then reused.</summary>
public sealed class LineMesh
{
    private LineVertex[] _vertices = new LineVertex[64];
    private int[] _indices = new int[192];

    public int VertexCount { get; private set; }
    public int IndexCount { get; private set; }

    public ReadOnlySpan<LineVertex> Vertices => _vertices.AsSpan(0, VertexCount);

    /// <summary>Three indices per triangle, counter-clockwise or not: lines are drawn from both sides.</summary>
    public ReadOnlySpan<int> Indices => _indices.AsSpan(0, IndexCount);

    public void Clear()
    {
        VertexCount = 0;
        IndexCount = 0;
    }

    internal int AddVertex(Vector2 position, Color color)
    {
        if (VertexCount == _vertices.Length) Array.Resize(ref _vertices, _vertices.Length * 2);
        _vertices[VertexCount] = new LineVertex(position, color);
        return VertexCount++;
    }

    internal void AddTriangle(int a, int b, int c)
    {
        if (IndexCount + 3 > _indices.Length) Array.Resize(ref _indices, _indices.Length * 2);
        _indices[IndexCount++] = a;
        _indices[IndexCount++] = b;
        _indices[IndexCount++] = c;
    }
}
