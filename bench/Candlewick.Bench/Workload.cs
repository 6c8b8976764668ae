using System.Numerics;

namespace Candlewick.Bench;

/// <summary>
/// What both loops draw, in screen pixels of a 1280×720 frame: 500 sprites, 2,000 glyphs of text in
/// 40 lines and 200 polylines of 50 points. Seeded, so both loops draw the same frame.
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
    public const int POLYLINES = 200;
    public const int POINTS = 50;
    public const float LINE_WIDTH = 2f;
    public static readonly string[] PictureNames = ["Candle", "Chalk", "Salt", "Herb", "Feather", "Bone", "Coin", "Moth"];

    public Workload()
    {
        var random = new Random(7);
        Sprites = new Vector2[SPRITES];
        for (var i = 0; i < SPRITES; i++) Sprites[i] = new Vector2(random.Next(0, WIDTH - SPRITE_SIZE), random.Next(0, HEIGHT - SPRITE_SIZE));
        const string words = "chalk candle salt moon herb raven feather circle wick ";
        Text = new string[LINES_OF_TEXT];
        for (var i = 0; i < LINES_OF_TEXT; i++) Text[i] = string.Concat(Enumerable.Repeat(words, 2))[(i % 9)..][..GLYPHS_PER_LINE];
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
    public string[] Text { get; }
    public Vector2[][] Polylines { get; }

    public static Vector2 TextPosition(int line) => new(20f, 10f + line * 17.5f);
}
