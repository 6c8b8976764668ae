using System.Numerics;
using Candlewick.Engine.Backend;

namespace Candlewick.Engine.Rendering;

/// <summary>
/// A renderer that draws nothing: the headless host's. Text is measured with a fixed advance of half
/// the font size per character, so layout still has sizes to work with.
/// </summary>
public sealed class NullRenderer : IRenderer
{
    private int _nextId = 1;

    public NullRenderer() => WhiteTexture = new TextureHandle(_nextId++, 1, 1);

    public TextureHandle WhiteTexture { get; }
    public int FramesBegun { get; private set; }

    public TextureHandle CreateTexture(PixelImage image) => new(_nextId++, image.Width, image.Height);
    public void DestroyTexture(TextureHandle texture) { }
    public FontHandle LoadFont(string ttfPath, int baseSize, ReadOnlySpan<int> codepoints) => new(_nextId++, baseSize);
    public void DestroyFont(FontHandle font) { }

    public GlyphMetrics GetGlyph(FontHandle font, int codepoint)
    {
        var advance = font.BaseSize / 2f;
        return new GlyphMetrics(advance, 0f, 0f, advance, font.BaseSize, true);
    }

    public void BeginFrame(int width, int height, Color clear) => FramesBegun++;
    public void EndFrame(in Letterbox letterbox) { }
    public void DrawQuad(TextureHandle texture, in Quad quad) { }
    public void DrawTriangles(TextureHandle texture, ReadOnlySpan<Vertex> vertices) { }
    public void DrawGlyph(FontHandle font, int codepoint, Vector2 lineTopLeft, float size, Color color) { }
    public void PushClip(ScreenRect rect) { }
    public void PopClip() { }
    public void RasterizeText(PixelImage target, FontHandle font, string text, Vector2 topLeft, float size, Color color) { }
    public bool Screenshot(string pngPath) => false;
}
