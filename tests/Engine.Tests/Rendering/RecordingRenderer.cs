/*
 * Stands in for a graphics device in tests: it stores quads, triangles and glyphs and counts
 * texture and font calls. Handles and glyph sizes come from an inner NullRenderer, so layout gets
 * consistent measurements. Frame, clip and text-raster calls do nothing, and nothing clears the
 * lists, so draws add up over several frames.
 */
using System.Numerics;
using Candlewick.Engine.Backend;
using Candlewick.Engine.Rendering;

namespace Candlewick.Engine.Tests.Rendering;

/// <summary>Measures like the null renderer and keeps what was drawn and loaded.</summary>
internal sealed class RecordingRenderer : IRenderer
{
    private readonly NullRenderer _measure = new();

    /// <summary>
    /// Holds entries in call order, across textures, so a test can check both what was drawn and
    /// with which texture.
    /// </summary>
    public List<(TextureHandle Texture, Quad Quad)> Quads { get; } = [];
    public List<(int Codepoint, Vector2 At, float Size)> Glyphs { get; } = [];
    public List<Vertex[]> Triangles { get; } = [];

    /// <summary>Quad and triangle calls in the order they came: "quad" or "triangles".</summary>
    public List<string> Calls { get; } = [];
    public int FontsLoaded { get; private set; }
    public int FontsDestroyed { get; private set; }

    /// <summary>
    /// Comes straight from the inner renderer, so reading it does not raise TexturesCreated.
    /// </summary>
    public TextureHandle WhiteTexture => _measure.WhiteTexture;
    public int TexturesCreated { get; private set; }

    public TextureHandle CreateTexture(PixelImage image)
    {
        // Counts calls, not distinct images, so a picture uploaded twice shows up as 2.
        TexturesCreated++;
        return _measure.CreateTexture(image);
    }

    public void DestroyTexture(TextureHandle texture) { }

    public FontHandle LoadFont(string ttfPath, int baseSize, ReadOnlySpan<int> codepoints)
    {
        FontsLoaded++;
        return _measure.LoadFont(ttfPath, baseSize, codepoints);
    }

    public void DestroyFont(FontHandle font) => FontsDestroyed++;
    public GlyphMetrics GetGlyph(FontHandle font, int codepoint) => _measure.GetGlyph(font, codepoint);
    public void BeginFrame(int width, int height, Color clear) { }
    public void EndFrame(in Letterbox letterbox) { }
    public void DrawQuad(TextureHandle texture, in Quad quad)
    {
        Quads.Add((texture, quad));
        Calls.Add("quad");
    }

    public void DrawTriangles(TextureHandle texture, ReadOnlySpan<Vertex> vertices)
    {
        // A span cannot be kept in a list and its memory may be reused after the call, so the
        // vertices are copied.
        Triangles.Add(vertices.ToArray());
        Calls.Add("triangles");
    }

    /// <summary>
    /// Glyphs are left out of Calls, which orders quads and triangles alone.
    /// </summary>
    public void DrawGlyph(FontHandle font, int codepoint, Vector2 lineTopLeft, float size, Color color) => Glyphs.Add((codepoint, lineTopLeft, size));
    public void RasterizeText(PixelImage target, FontHandle font, string text, Vector2 topLeft, float size, Color color) { }
    public void PushClip(ScreenRect rect) { }
    public void PopClip() { }
    public bool Screenshot(string pngPath) => false;
}
