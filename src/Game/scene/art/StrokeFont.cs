using System.Numerics;
using Candlewick.Engine;

namespace Candlewick.Game.Scenes.Art;

/// <summary>
/// A small lettering of straight strokes (A to Z, 0 to 9 and a few signs) for key caps and pad buttons,
/// so the hints need no font and look hand-lettered like the rest.
/// </summary>
public static class StrokeFont
{
    // Each glyph: strokes of points on a 4 × 6 grid, "x y" pairs, strokes split by '|'.
    private static readonly Dictionary<char, string> Glyphs = new()
    {
        ['A'] = "0 6 2 0 4 6|1 4 3 4", ['B'] = "0 6 0 0 3 0 4 1 3 3 0 3|3 3 4 4 4 5 3 6 0 6", ['C'] = "4 1 3 0 1 0 0 1 0 5 1 6 3 6 4 5",
        ['D'] = "0 0 0 6 2 6 4 4 4 2 2 0 0 0", ['E'] = "4 0 0 0 0 6 4 6|0 3 3 3", ['F'] = "4 0 0 0 0 6|0 3 3 3",
        ['G'] = "4 1 3 0 1 0 0 1 0 5 1 6 3 6 4 5 4 3 2 3", ['H'] = "0 0 0 6|4 0 4 6|0 3 4 3", ['I'] = "1 0 3 0|2 0 2 6|1 6 3 6",
        ['J'] = "4 0 4 5 3 6 1 6 0 5", ['K'] = "0 0 0 6|4 0 0 4|1 3 4 6", ['L'] = "0 0 0 6 4 6", ['M'] = "0 6 0 0 2 3 4 0 4 6",
        ['N'] = "0 6 0 0 4 6 4 0", ['O'] = "1 0 3 0 4 1 4 5 3 6 1 6 0 5 0 1 1 0", ['P'] = "0 6 0 0 3 0 4 1 4 2 3 3 0 3",
        ['Q'] = "1 0 3 0 4 1 4 5 3 6 1 6 0 5 0 1 1 0|2 4 4 6", ['R'] = "0 6 0 0 3 0 4 1 4 2 3 3 0 3|2 3 4 6",
        ['S'] = "4 1 3 0 1 0 0 1 0 2 4 4 4 5 3 6 1 6 0 5", ['T'] = "0 0 4 0|2 0 2 6", ['U'] = "0 0 0 5 1 6 3 6 4 5 4 0",
        ['V'] = "0 0 2 6 4 0", ['W'] = "0 0 1 6 2 3 3 6 4 0", ['X'] = "0 0 4 6|4 0 0 6", ['Y'] = "0 0 2 3 4 0|2 3 2 6", ['Z'] = "0 0 4 0 0 6 4 6",
        ['0'] = "1 0 3 0 4 1 4 5 3 6 1 6 0 5 0 1 1 0", ['1'] = "1 1 2 0 2 6|1 6 3 6", ['2'] = "0 1 1 0 3 0 4 1 4 2 0 6 4 6",
        ['3'] = "0 0 4 0 2 2 4 4 3 6 1 6 0 5", ['4'] = "3 6 3 0 0 4 4 4", ['5'] = "4 0 0 0 0 3 3 3 4 4 4 5 3 6 0 6",
        ['6'] = "4 0 1 0 0 2 0 5 1 6 3 6 4 5 4 4 3 3 0 3", ['7'] = "0 0 4 0 1 6", ['8'] = "1 0 3 0 4 1 3 3 1 3 0 1 1 0|1 3 0 4 0 5 1 6 3 6 4 5 4 4 3 3",
        ['9'] = "4 3 1 3 0 2 0 1 1 0 3 0 4 1 4 4 3 6 0 6", ['-'] = "1 3 3 3", ['+'] = "0 3 4 3|2 1 2 5", ['/'] = "4 0 0 6",
    };

    public static bool Has(char c) => Glyphs.ContainsKey(char.ToUpperInvariant(c));

    /// <summary>Width of a text at a letter height, including the gaps between letters.</summary>
    public static float Measure(string text, float height) => text.Length == 0 ? 0 : height * (text.Length * 0.9f - 0.25f);

    /// <summary>Letters a text centred on a point at a letter height.</summary>
    public static void Draw(Canvas c, string text, Vector2 centre, float height, float weight, Color color)
    {
        var unit = height / 6f;
        var x = centre.X - Measure(text, height) * 0.5f;
        var top = centre.Y - height * 0.5f;
        foreach (var ch in text)
        {
            if (Glyphs.TryGetValue(char.ToUpperInvariant(ch), out var strokes))
                foreach (var stroke in strokes.Split('|'))
                {
                    var n = stroke.Split(' ').Select(float.Parse).ToArray();
                    var points = new Vector2[n.Length / 2];
                    for (var i = 0; i < points.Length; i++) points[i] = new Vector2(x + n[i * 2] * unit, top + n[i * 2 + 1] * unit);
                    c.Stroke(points, weight, color);
                }
            x += height * 0.9f;
        }
    }
}
