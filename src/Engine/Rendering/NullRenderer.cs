using System.Numerics;
using Candlewick.Engine.Backend;

namespace Candlewick.Engine.Rendering;

/// <summary>
/// A renderer that draws nothing: the headless host's. Text is measured with a fixed advance of half
/// the font size per character, so layout still has sizes to work with, unless it is given a way to
/// read each font file's own advances.
/// </summary>
public sealed class NullRenderer : IRenderer
{
    private readonly Dictionary<int, Func<int, float>> _advances = [];
    private int _nextId = 1;

    /// <summary>From a font file, a character's advance at a size of one; none measures half the size.</summary>
    public Func<string, Func<int, float>>? FontAdvances { get; init; }

    public NullRenderer() => WhiteTexture = new TextureHandle(_nextId++, 1, 1);

    public TextureHandle WhiteTexture { get; }
    public int FramesBegun { get; private set; }

    public TextureHandle CreateTexture(PixelImage image) => new(_nextId++, image.Width, image.Height);
    public void DestroyTexture(TextureHandle texture) { }
    public FontHandle LoadFont(string ttfPath, int baseSize, ReadOnlySpan<int> codepoints)
    {
        var font = new FontHandle(_nextId++, baseSize);
        if (FontAdvances != null) _advances[font.Id] = FontAdvances(ttfPath);
        return font;
    }

    public void DestroyFont(FontHandle font) => _advances.Remove(font.Id);

    public GlyphMetrics GetGlyph(FontHandle font, int codepoint)
    {
        var advance = _advances.TryGetValue(font.Id, out var measure) ? measure(codepoint) * font.BaseSize : font.BaseSize / 2f;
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
