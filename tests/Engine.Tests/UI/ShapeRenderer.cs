/*
 * Records what the UI draws so that tests can check shapes and call order without a window.
 * Handles and glyph sizes come from a NullRenderer, quads and clips become short strings in Calls,
 * and triangle corners go into one flat list. Area and Covers then read that list three corners at
 * a time. Nothing clears either list, so the results add up over all draws made with the same
 * instance.
 */
using System.Numerics;
using Candlewick.Engine.Backend;
using Candlewick.Engine.Rendering;

namespace Candlewick.Engine.Tests.UI;

/// <summary>Measures like the null renderer and keeps the triangles drawn and the clip calls, in order.</summary>
internal sealed class ShapeRenderer : IRenderer
{
    private readonly NullRenderer _measure = new();

    public List<Vector2> Triangles { get; } = [];
    public List<string> Calls { get; } = [];

    public TextureHandle WhiteTexture => _measure.WhiteTexture;
    public TextureHandle CreateTexture(PixelImage image) => _measure.CreateTexture(image);
    public void DestroyTexture(TextureHandle texture) { }
    public FontHandle LoadFont(string ttfPath, int baseSize, ReadOnlySpan<int> codepoints) => _measure.LoadFont(ttfPath, baseSize, codepoints);
    public void DestroyFont(FontHandle font) { }
    public GlyphMetrics GetGlyph(FontHandle font, int codepoint) => _measure.GetGlyph(font, codepoint);
    public void BeginFrame(int width, int height, Color clear) { }
    public void EndFrame(in Letterbox letterbox) { }
    /// <summary>
    /// Keeps just the top-left corner, enough to tell quads apart and to place them between the
    /// clip calls.
    /// </summary>
    public void DrawQuad(TextureHandle texture, in Quad quad) => Calls.Add($"quad {quad.TopLeft.Position.X},{quad.TopLeft.Position.Y}");

    public void DrawTriangles(TextureHandle texture, ReadOnlySpan<Vertex> vertices)
    {
        foreach (var v in vertices) Triangles.Add(v.Position);
    }

    public void DrawGlyph(FontHandle font, int codepoint, Vector2 lineTopLeft, float size, Color color) { }
    public void RasterizeText(PixelImage target, FontHandle font, string text, Vector2 topLeft, float size, Color color) { }
    public void PushClip(ScreenRect rect) => Calls.Add($"clip {rect.X},{rect.Y},{rect.Width},{rect.Height}");
    public void PopClip() => Calls.Add("unclip");
    public bool Screenshot(string pngPath) => false;

    /// <summary>The area the triangles cover (they never overlap in a fill).</summary>
    public float Area()
    {
        // Half the cross product of two sides is a triangle's area, and Abs makes the winding
        // irrelevant. Corners (0,0), (200,0) and (0,100) give 200 * 100 / 2 = 10000.
        var area = 0f;
        for (var i = 0; i + 2 < Triangles.Count; i += 3)
        {
            var (a, b, c) = (Triangles[i], Triangles[i + 1], Triangles[i + 2]);
            area += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2f;
        }
        return area;
    }

    /// <summary>
    /// A point is inside a triangle when it lies on the same side of all three edges, whichever way
    /// the corners wind. A zero counts for neither side, so a point on an edge is covered.
    /// </summary>
    public bool Covers(Vector2 p)
    {
        for (var i = 0; i + 2 < Triangles.Count; i += 3)
        {
            var (a, b, c) = (Triangles[i], Triangles[i + 1], Triangles[i + 2]);
            var d1 = Cross(p, a, b);
            var d2 = Cross(p, b, c);
            var d3 = Cross(p, c, a);
            var negative = d1 < 0 || d2 < 0 || d3 < 0;
            var positive = d1 > 0 || d2 > 0 || d3 > 0;
            if (!(negative && positive)) return true;
        }
        return false;
    }

    /// <summary>
    /// The sign tells on which side of the line through a and b the point lies. For a (1,0) and b
    /// (0,1), the point (0,0) gives 1, (2,2) gives -3 and (0.5,0.5), on the line, gives 0.
    /// </summary>
    private static float Cross(Vector2 p, Vector2 a, Vector2 b) => (p.X - b.X) * (a.Y - b.Y) - (a.X - b.X) * (p.Y - b.Y);
}
