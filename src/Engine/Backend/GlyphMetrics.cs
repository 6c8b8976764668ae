namespace Candlewick.Engine.Backend;

/// <summary>
/// One glyph of a font at its base size, in pixels: how far the pen moves, and where its box sits
/// relative to the top-left of the line.
/// </summary>
public readonly record struct GlyphMetrics(float Advance, float OffsetX, float OffsetY, float Width, float Height, bool Found);
