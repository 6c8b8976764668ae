/*
 * Draws a face from a single level, 0 to 4, which sets the skin colour, the halo and the shape of
 * eyes and mouth together; TryDraw reads that level from an asset name and gives null when none
 * fits, while other pictures can call Draw directly.
 */
using P = Candlewick.Game.Scenes.Art.Palette;

namespace Candlewick.Game.Scenes.Art;

/// <summary>The shop's satisfaction, "Satisfaction_0" (sour) to "_4" (delighted): a candle-lit face.</summary>
public static class SatisfactionArt
{
    public const int SIZE = 96;

    public static ArtFamily Family { get; } = new("Satisfaction", TryDraw, ArtName.Range("Satisfaction_", 0, 4));

    private static ArtPiece? TryDraw(string name) =>
        ArtName.Number(name, "Satisfaction_", 0, 4, out var n) ? (ArtPiece)Draw(n) : null;

    public static Canvas Draw(int level)
    {
        var c = new Canvas(SIZE, SIZE);
        var warmth = level / 4f;
        var face = P.Mix(P.Mix(P.Stone, P.Sky, 0.3f), P.Amber, warmth);
        c.Glow(48, 48, 48, P.Mix(P.Night, P.Flame, warmth).WithAlpha(0.5f + warmth * 0.3f));
        Ink.Disc(c, 48, 50, 34, face, 3f);
        // Runs from -1 at level 0 through 0 at level 2 to 1 at level 4. Since y grows downward,
        // level 4 puts the mouth's ends at 62 and its middle point at 78, a smile; level 0 gives
        // 66 and 50, a frown.
        var mouth = (level - 2) / 2f;
        var eyeY = 42f;
        if (level == 0)
        {
            c.Line(30, eyeY - 8, 42, eyeY - 4, 3, P.Ink);
            c.Line(66, eyeY - 8, 54, eyeY - 4, 3, P.Ink);
        }
        c.Oval(37, eyeY, 4, level == 4 ? 2.5f : 5, P.Ink);
        c.Oval(59, eyeY, 4, level == 4 ? 2.5f : 5, P.Ink);
        var points = Geometry.Curve(new(32, 64 - mouth * 2), new(48, 64 + mouth * 14), new(64, 64 - mouth * 2));
        c.Stroke(points, 3.4f, P.Ink);
        if (level >= 3)
        {
            c.Fill(new Oval(30, 58, 6, 4), P.Dusk, 0.6f, soft: 4);
            c.Fill(new Oval(66, 58, 6, 4), P.Dusk, 0.6f, soft: 4);
        }
        Ink.Shine(c, 36, 28, 6, 0.5f);
        return c;
    }
}
