using System.Numerics;
using Candlewick.Engine.Backend;
using Candlewick.Engine.Rendering;

namespace Candlewick.Engine.Lines;

/// <summary>
/// World-space triangles gathered into one reused screen-space buffer and drawn in a single call; the
/// screen rectangle they cover is kept.
/// </summary>
internal sealed class RenderableTriangles
{
    private Vertex[] _vertices = new Vertex[192];
    private int _count;
    private Vector2 _min;
    private Vector2 _max;

    public ReadOnlySpan<Vertex> Vertices => _vertices.AsSpan(0, _count);

    /// <summary>The screen rectangle (x, y top-left) the triangles since <see cref="Clear"/> cover.</summary>
    public Rect ScreenBounds => _count == 0 ? default : new Rect(_min.X, _min.Y, _max.X - _min.X, _max.Y - _min.Y);

    public void Clear()
    {
        _count = 0;
        _min = new Vector2(float.MaxValue);
        _max = new Vector2(float.MinValue);
    }

    /// <summary>Room for <paramref name="triangles"/> more without growing while they are added.</summary>
    public void Reserve(int triangles)
    {
        var needed = _count + triangles * 3;
        if (needed > _vertices.Length) Array.Resize(ref _vertices, Math.Max(needed, _vertices.Length * 2));
    }

    public void Add(RenderContext context, Vector2 a, Color ca, Vector2 b, Color cb, Vector2 c, Color cc)
    {
        Reserve(1);
        Put(context.WorldToScreen(a), ca);
        Put(context.WorldToScreen(b), cb);
        Put(context.WorldToScreen(c), cc);
    }

    public void Draw(RenderContext context)
    {
        if (_count > 0) context.DrawTriangles(Vertices);
    }

    private void Put(Vector2 screen, Color color)
    {
        _vertices[_count++] = new Vertex(screen, Vector2.Zero, color.Clamped());
        _min = Vector2.Min(_min, screen);
        _max = Vector2.Max(_max, screen);
    }
}
