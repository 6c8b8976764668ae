using Candlewick.Engine.Rendering;

namespace Candlewick.Engine.Lines;

/// <summary>
/// A line draws its band in its turn among the world's sprites and canvases. The mesh and the screen
/// buffer are rebuilt every frame into buffers that only ever grow, so a steady frame allocates nothing.
/// </summary>
public sealed partial class LineRenderer : IRenderable
{
    private readonly LineMesh _mesh = new();
    private readonly RenderableTriangles _triangles = new();

    public int SortingGroup { get; set; }

    /// <summary>The screen rectangle (x, y top-left) the line covered when last drawn; empty when it drew nothing.</summary>
    public Rect LastScreenBounds => _triangles.ScreenBounds;

    public void Render(RenderContext context)
    {
        _triangles.Clear();
        BuildMesh(_mesh);
        var vertices = _mesh.Vertices;
        var indices = _mesh.Indices;
        _triangles.Reserve(indices.Length / 3);
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            ref readonly var a = ref vertices[indices[i]];
            ref readonly var b = ref vertices[indices[i + 1]];
            ref readonly var c = ref vertices[indices[i + 2]];
            if (a.Color.A <= 0f && b.Color.A <= 0f && c.Color.A <= 0f) continue;
            _triangles.Add(context, a.Position, a.Color, b.Position, b.Color, c.Position, c.Color);
        }
        _triangles.Draw(context);
    }
}
