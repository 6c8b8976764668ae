using System.Numerics;
using Candlewick.Engine.Backend;

namespace Candlewick.Engine.Rendering;

/// <summary>
/// Measures and draws plain text line by line (LF, CR LF and CR all break; a break at the end starts
/// an empty last line), with no allocation.
/// Sizes are the font size in screen pixels; lines are <see cref="LINE_SPACING"/> sizes apart.
/// </summary>
public static class TextLayout
{
    public const float LINE_SPACING = 1.2f;

    public static Vector2 Measure(IRenderer renderer, FontFace font, ReadOnlySpan<char> text, float size)
    {
        if (text.IsEmpty) return Vector2.Zero;
        var handle = font.Handle;
        var widest = 0f;
        var lines = 0;
        foreach (var line in text.EnumerateLines())
        {
            widest = Math.Max(widest, LineWidth(renderer, handle, line, size));
            lines++;
        }
        return new Vector2(widest, BlockHeight(lines, size));
    }

    public static float LineWidth(IRenderer renderer, FontHandle font, ReadOnlySpan<char> line, float size)
    {
        var scale = size / font.BaseSize;
        var width = 0f;
        foreach (var rune in line.EnumerateRunes()) width += renderer.GetGlyph(font, rune.Value).Advance * scale;
        return width;
    }

    public static void Draw(IRenderer renderer, FontFace font, ReadOnlySpan<char> text, Vector2 position, float size, Color color, TextAnchor anchor = TextAnchor.TopLeft)
    {
        var handle = font.Handle;
        var scale = size / handle.BaseSize;
        var column = (int)anchor % 3;
        var row = (int)anchor / 3;
        var lines = 0;
        foreach (var _ in text.EnumerateLines()) lines++;
        var top = position.Y - BlockHeight(lines, size) * row / 2f;
        var drawn = color.Clamped();
        foreach (var line in text.EnumerateLines())
        {
            var x = position.X - LineWidth(renderer, handle, line, size) * column / 2f;
            foreach (var rune in line.EnumerateRunes())
            {
                if (rune.Value != ' ') renderer.DrawGlyph(handle, rune.Value, new Vector2(x, top), size, drawn);
                x += renderer.GetGlyph(handle, rune.Value).Advance * scale;
            }
            top += size * LINE_SPACING;
        }
    }

    private static float BlockHeight(int lines, float size) => lines == 0 ? 0f : size + (lines - 1) * size * LINE_SPACING;
}
