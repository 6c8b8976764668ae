using System.Buffers.Binary;

namespace Candlewick.Testing;

/// <summary>
/// The horizontal advances of a TrueType font file, read from its character map and metrics tables, scaled
/// as the desktop's atlas scales them (the font's ascent to descent spans the atlas size). Lets a headless
/// game lay its texts out as wide as the window shows them. Each file is read once per test run.
/// </summary>
public sealed class TrueTypeAdvances
{
    private static readonly Dictionary<string, TrueTypeAdvances> Read = new(StringComparer.Ordinal);
    private readonly Dictionary<int, ushort> _glyphByCodepoint = [];
    private readonly ushort[] _advances;
    private readonly float _unitsPerPixelHeight;

    /// <summary>The advances of the font at <paramref name="path"/>, at a size of one.</summary>
    public static Func<int, float> Of(string path)
    {
        lock (Read)
        {
            if (!Read.TryGetValue(path, out var font)) Read[path] = font = new TrueTypeAdvances(path);
            return codepoint => font.Advance(codepoint, 1f);
        }
    }

    private TrueTypeAdvances(string path)
    {
        var data = File.ReadAllBytes(path);
        var tables = new Dictionary<string, int>(StringComparer.Ordinal);
        int count = U16(data, 4);
        for (var i = 0; i < count; i++)
        {
            var entry = 12 + i * 16;
            tables[System.Text.Encoding.ASCII.GetString(data, entry, 4)] = (int)U32(data, entry + 8);
        }
        var hhea = tables["hhea"];
        _unitsPerPixelHeight = (short)U16(data, hhea + 4) - (short)U16(data, hhea + 6);
        int metrics = U16(data, hhea + 34);
        var hmtx = tables["hmtx"];
        _advances = new ushort[metrics];
        for (var i = 0; i < metrics; i++) _advances[i] = U16(data, hmtx + i * 4);
        ReadCharacterMap(data, tables["cmap"]);
    }

    /// <summary>How far <paramref name="codepoint"/> moves the pen in an atlas of <paramref name="pixelHeight"/>.</summary>
    public float Advance(int codepoint, float pixelHeight)
    {
        var glyph = _glyphByCodepoint.GetValueOrDefault(codepoint);
        var advance = _advances[Math.Min(glyph, _advances.Length - 1)];
        return advance * pixelHeight / _unitsPerPixelHeight;
    }

    // The Unicode subtable of format 4 covers every character the game writes (Latin, Cyrillic, punctuation).
    private void ReadCharacterMap(byte[] data, int cmap)
    {
        int subtables = U16(data, cmap + 2);
        for (var s = 0; s < subtables; s++)
        {
            var record = cmap + 4 + s * 8;
            var at = cmap + (int)U32(data, record + 4);
            if (U16(data, at) != 4) continue;
            var segments = U16(data, at + 6) / 2;
            var ends = at + 14;
            var starts = ends + segments * 2 + 2;
            var deltas = starts + segments * 2;
            var offsets = deltas + segments * 2;
            for (var i = 0; i < segments; i++)
            {
                int end = U16(data, ends + i * 2), start = U16(data, starts + i * 2);
                var delta = (short)U16(data, deltas + i * 2);
                int offset = U16(data, offsets + i * 2);
                for (var c = start; c <= end && c != 0xFFFF; c++)
                {
                    int glyph;
                    if (offset == 0) glyph = (c + delta) & 0xFFFF;
                    else
                    {
                        glyph = U16(data, offsets + i * 2 + offset + (c - start) * 2);
                        if (glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                    }
                    _glyphByCodepoint.TryAdd(c, (ushort)glyph);
                }
            }
            return;
        }
    }

    private static ushort U16(byte[] data, int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));

    private static uint U32(byte[] data, int at) => BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(at));
}
