/*
 * Maps codepoints to positions in Raylib's parallel Glyphs and Recs arrays, so that measuring and
 * drawing pick the same glyph.
 */
using Candlewick.Engine.Backend;
using Raylib_cs;

namespace Candlewick.Engine.RaylibBackend;

/// <summary>A loaded font atlas with a codepoint index (Raylib's own lookup walks every glyph).</summary>
internal sealed unsafe class RaylibFont
{
    private readonly Dictionary<int, int> _index = [];
    private readonly int _fallback;

    public RaylibFont(Font font)
    {
        Font = font;
        // TryAdd keeps the first glyph when a codepoint occurs twice.
        for (var i = 0; i < font.GlyphCount; i++) _index.TryAdd(font.Glyphs[i].Value, i);
        // Missing codepoints show the question mark, or glyph 0 if the font lacks that too.
        _fallback = _index.GetValueOrDefault('?', 0);
    }

    public Font Font { get; }

    public int IndexOf(int codepoint, out bool found)
    {
        found = _index.TryGetValue(codepoint, out var i);
        return found ? i : _fallback;
    }

    public GlyphMetrics Metrics(int codepoint)
    {
        var i = IndexOf(codepoint, out var found);
        var glyph = Font.Glyphs[i];
        var rec = Font.Recs[i];
        // A glyph without an advance moves the pen by its atlas width.
        var advance = glyph.AdvanceX != 0 ? glyph.AdvanceX : rec.Width;
        return new GlyphMetrics(advance, glyph.OffsetX, glyph.OffsetY, rec.Width, rec.Height, found);
    }
}
