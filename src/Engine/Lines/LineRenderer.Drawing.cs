using System.Numerics;
using Candlewick.Engine.Rendering;

namespace Candlewick.Engine.Lines;

/// <summary>
/// A line draws its band in its turn among the world's sprites and canvases. The mesh and the screen
/// buffer are built into buffers that only ever grow, so a steady frame allocates nothing, and they are
/// built again only when the line, its gradient, its place (for a line in local space) or the view has
/// changed since the last frame: a finished chalk circle costs one draw call a stroke.
/// </summary>
public sealed partial class LineRenderer : IRenderable
{
    private readonly LineMesh _mesh = new();
    private readonly RenderableTriangles _triangles = new();
    private int _shapeVersion;
    private BuiltFor _built;

    public int SortingGroup { get; set; }

    /// <summary>The screen rectangle (x, y top-left) the line covered when last drawn; empty when it drew nothing.</summary>
    public Rect LastScreenBounds => _triangles.ScreenBounds;

    /// <summary>Everything the screen buffer depends on besides the points themselves.</summary>
    private readonly record struct BuiltFor(int Shape, Gradient Gradient, int GradientVersion, Matrix3x2 Place, Vector2 ViewOrigin, float PixelsPerUnit, int ScreenWidth, int ScreenHeight);

    public void Render(RenderContext context)
    {
        var now = new BuiltFor(_shapeVersion, _colorGradient, _colorGradient.Version, UseWorldSpace ? Matrix3x2.Identity : Transform.LocalToWorld,
            context.WorldToScreen(Vector2.Zero), context.PixelsPerUnit, context.ScreenWidth, context.ScreenHeight);
        if (now == _built && _built.Gradient != null)
        {
            _triangles.Draw(context);
            return;
        }
        _built = now;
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
