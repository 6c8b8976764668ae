using System.Numerics;

namespace Candlewick.Bench;

/// <summary>One stretch of a line of text in one style: plain, coloured or bold.</summary>
internal readonly record struct TextSegment(string Text, Engine.Color? Color, bool Bold);

/// <summary>
/// What both loops draw, in screen pixels of a 1280×720 frame: 500 sprites, 2,000 glyphs of rich text
/// in 40 lines of 50 (plain, coloured and bold stretches) and 200 polylines of 50 points. Seeded, so
/// both loops draw the same frame.
/// </summary>
internal sealed class Workload
{
    public const int WIDTH = 1280;
    public const int HEIGHT = 720;
    public const int SPRITES = 500;
    public const int SPRITE_SIZE = 48;
    public const int LINES_OF_TEXT = 40;
    public const int GLYPHS_PER_LINE = 50;
    public const float TEXT_SIZE = 16f;
    public const float LINE_HEIGHT = 17.5f;
    public const int POLYLINES = 200;
    public const int POINTS = 50;
    public const float LINE_WIDTH = 2f;
    public static readonly string[] PictureNames = ["Candle", "Chalk", "Salt", "Herb", "Feather", "Bone", "Coin", "Moth"];
    public static readonly Engine.Color Gold = new(1f, 0.8f, 0.1f);
    private static readonly Engine.Color Sky = new(0.6f, 0.85f, 1f);

    public Workload()
    {
        var random = new Random(7);
        Sprites = new Vector2[SPRITES];
        for (var i = 0; i < SPRITES; i++) Sprites[i] = new Vector2(random.Next(0, WIDTH - SPRITE_SIZE), random.Next(0, HEIGHT - SPRITE_SIZE));
        const string words = "chalk candle salt moon herb raven feather circle wick ";
        Text = new TextSegment[LINES_OF_TEXT][];
        for (var i = 0; i < LINES_OF_TEXT; i++)
        {
            var line = string.Concat(Enumerable.Repeat(words, 2))[(i % 9)..][..GLYPHS_PER_LINE];
            // Three stretches a line: plain, then coloured, then bold or coloured again.
            Text[i] =
            [
                new(line[..20], null, false),
                new(line[20..35], i % 2 == 0 ? Gold : Sky, false),
                new(line[35..], i % 3 == 0 ? null : Sky, i % 3 == 0),
            ];
        }
        Polylines = new Vector2[POLYLINES][];
        for (var i = 0; i < POLYLINES; i++)
        {
            var line = Polylines[i] = new Vector2[POINTS];
            var at = new Vector2(random.Next(0, WIDTH), random.Next(0, HEIGHT));
            for (var p = 0; p < POINTS; p++)
            {
                at += new Vector2(random.Next(-12, 13), random.Next(-12, 13));
                line[p] = at;
            }
        }
    }

    /// <summary>Top-left corners of the sprites.</summary>
    public Vector2[] Sprites { get; }
    public TextSegment[][] Text { get; }
    public Vector2[][] Polylines { get; }

    public static Vector2 TextPosition(int line) => new(20f, 10f + line * LINE_HEIGHT);

    public int GlyphCount => Text.Sum(line => line.Sum(s => s.Text.Length));

    /// <summary>A line as our labels take it, with colour and bold tags.</summary>
    public static string RichText(TextSegment[] line) => string.Concat(line.Select(s =>
        s.Bold ? $"<b>{s.Text}</b>" : s.Color is { } c ? $"<color=#{Hex(c.R)}{Hex(c.G)}{Hex(c.B)}>{s.Text}</color>" : s.Text));

    private static string Hex(float channel) => ((int)MathF.Round(channel * 255f)).ToString("X2");
}
