using System.Numerics;

namespace Candlewick.Engine.Backend;

/// <summary>
/// Draws the game's frame. Screen space is the game's pixel space: origin at the top left, y down.
/// A frame is drawn into an image of the game's size, then presented letterboxed into the window.
/// Draw calls take spans and structs so that a steady frame allocates nothing.
/// </summary>
public interface IRenderer
{
    /// <summary>A 1×1 white texture: draw untextured shapes with it.</summary>
    TextureHandle WhiteTexture { get; }

    TextureHandle CreateTexture(PixelImage image);
    void DestroyTexture(TextureHandle texture);

    /// <summary>Rasterises a TrueType font at <paramref name="baseSize"/> pixels with the given codepoints.</summary>
    FontHandle LoadFont(string ttfPath, int baseSize, ReadOnlySpan<int> codepoints);
    void DestroyFont(FontHandle font);

    /// <summary>The metrics of one glyph at the font's base size; Found is false for a codepoint not loaded.</summary>
    GlyphMetrics GetGlyph(FontHandle font, int codepoint);

    void BeginFrame(int width, int height, Color clear);

    /// <summary>Ends the frame and shows it in the window inside <paramref name="letterbox"/>'s viewport.</summary>
    void EndFrame(in Letterbox letterbox);

    void DrawQuad(TextureHandle texture, in Quad quad);

    /// <summary>A triangle list (three vertices per triangle, either winding) with one texture, usually the white one.</summary>
    void DrawTriangles(TextureHandle texture, ReadOnlySpan<Vertex> vertices);

    /// <summary>One glyph with the top-left of its line at <paramref name="lineTopLeft"/>, <paramref name="size"/> pixels tall.</summary>
    void DrawGlyph(FontHandle font, int codepoint, Vector2 lineTopLeft, float size, Color color);

    /// <summary>Draws text into a picture in memory (generated pictures); a renderer without fonts may draw nothing.</summary>
    void RasterizeText(PixelImage target, FontHandle font, string text, Vector2 topLeft, float size, Color color);

    /// <summary>Clips what follows to a rectangle, inside any clip already pushed.</summary>
    void PushClip(ScreenRect rect);
    void PopClip();

    /// <summary>Writes the last finished frame to a PNG file; false when that failed.</summary>
    bool Screenshot(string pngPath);
}
