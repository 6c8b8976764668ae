/*
 * Paints the numbered essence medallions on small square canvases. A name reaches TryDraw through
 * Family, is parsed to a number from 1 to 16, and Draw lays a dark rim, a shaded disc and a pale
 * ring before Sign adds the symbol on top. The number picks both the colour and the sign, so the
 * Colours table and the switch in Sign must stay in step.
 */
using Candlewick.Engine;
using P = Candlewick.Game.Scenes.Art.Palette;
using V = System.Numerics.Vector2;

namespace Candlewick.Game.Scenes.Art;

/// <summary>The sixteen essences, "PropertyIcon_1" to "_16": a coloured medallion with the essence's sign.</summary>
public static class PropertyIconArt
{
    public const int SIZE = 64;

    /// <summary>
    /// Static initialisers run from top to bottom, so Colours is still null while this one runs.
    /// TryDraw is handed over as a delegate and must not be invoked until the class is fully
    /// initialised.
    /// </summary>
    public static ArtFamily Family { get; } = new("Properties", TryDraw, ArtName.Range("PropertyIcon_", 1, 16));

    private static ArtPiece? TryDraw(string name) =>
        ArtName.Number(name, "PropertyIcon_", 1, 16, out var n) ? (ArtPiece)Draw(n) : null;

    private static readonly Color[] Colours =
    [
        P.Ember, P.Water, P.Sky, P.WoodLight, P.Amber, P.Mauve, P.Moss, P.Ice,
        P.Dusk, P.Bone, P.Lavender, P.Blood, P.Sage, P.Night, P.AmberDeep, P.Brass,
    ];

    /// <summary>
    /// Needs n from 1 to 16, since n - 1 indexes Colours and anything else throws. TryDraw checks
    /// this for names; direct callers must do so themselves.
    /// </summary>
    public static Canvas Draw(int n)
    {
        var c = new Canvas(SIZE, SIZE);
        var colour = Colours[n - 1];
        c.Fill(new Disc(32, 32, 29), P.Ink);
        // The gradient's centre sits up and left of the disc's, at (26, 24) against (32, 32), so
        // the medallion looks lit from the upper left.
        c.Fill(new Disc(32, 32, 26.5f), new Radial(26, 24, 32, P.Shade(colour, 1.25f), P.Shade(colour, 0.55f)));
        c.Ring(32, 32, 24.5f, 1.2f, P.Chalk.WithAlpha(0.5f));
        // Ice (8) and Bone (10) are pale, and a chalk sign would be lost on them.
        var ink = n is 8 or 10 ? P.Ink : P.Chalk;
        Sign(c, n, ink);
        return c;
    }

    private static void Sign(Canvas c, int n, Color ink)
    {
        switch (n)
        {
            case 1: c.Poly(Geometry.Leaf(new V(32, 50), new V(32, 12), 10), ink); c.Poly(Geometry.Leaf(new V(32, 50), new V(32, 30), 5), P.Ember); break;
            case 2: for (var i = 0; i < 3; i++) c.Stroke(Wave(20 + i * 10), 3, ink); break;
            case 3: c.Stroke(Motifs.Spiral(28, 30, 14, 1.3f, 30), 3, ink); c.Line(14, 44, 50, 44, 3, ink); break;
            case 4: for (var i = 0; i < 3; i++) c.Rect(14, 22 + i * 9, 36, 6, 2, ink.WithAlpha(1f - i * 0.25f)); break;
            case 5: c.Poly(Geometry.Star(32, 32, 20, 6, 4), ink); break;
            case 6: c.Fill(new Arc(32, 30, 12, 0.2f, MathF.PI - 0.2f, 3), ink); c.Line(32, 14, 32, 50, 3, ink); break;
            case 7: c.Poly([new(20, 50), new(32, 12), new(44, 50)], ink); break;
            case 8: Flake(c, ink); break;
            case 9: Motifs.Flower(c, 32, 32, 17, 5, P.Chalk, P.Amber); break;
            case 10: c.Line(22, 42, 42, 22, 6, ink); c.Circle(20, 40, 5, ink); c.Circle(24, 45, 5, ink); c.Circle(40, 19, 5, ink); c.Circle(45, 24, 5, ink); break;
            // The second disc repeats this essence's own colour to bite a crescent out of the
            // first.
            case 11: c.Circle(32, 32, 16, ink); c.Fill(new Disc(39, 27, 14), P.Lavender); break;
            case 12: c.Poly([new(32, 12), new(44, 36), new(20, 36)], ink); c.Circle(32, 39, 12, ink); break;
            case 13: for (var i = 0; i < 3; i++) c.Fill(new Arc(20, 32, 8 + i * 8, -0.9f, 0.9f, 3), ink); break;
            case 14: c.Circle(32, 32, 16, ink); c.Fill(new Disc(36, 30, 15), P.Ink); break;
            case 15: c.Poly([new(16, 34), new(32, 18), new(48, 34), new(48, 48), new(16, 48)], ink); c.Poly(Geometry.Leaf(new V(32, 47), new V(32, 30), 5), P.Ember); break;
            default: c.Oval(32, 32, 18, 10, ink); c.Circle(32, 32, 6, P.Ink); c.Circle(30, 30, 2, ink); break;
        }
    }

    /// <summary>
    /// Thirteen points 3 pixels apart run from x = 14 to 50, swaying up to 3 pixels about y.
    /// </summary>
    private static V[] Wave(float y) => [.. Enumerable.Range(0, 13).Select(i => new V(14 + i * 3, y + MathF.Sin(i * 0.9f) * 3))];

    private static void Flake(Canvas c, Color ink)
    {
        for (var i = 0; i < 3; i++)
        {
            // Steps of 60 degrees give three full diameters, which read as six arms of length 18.
            var a = MathF.PI * i / 3;
            var d = new V(MathF.Cos(a), MathF.Sin(a)) * 18;
            c.Line(new V(32, 32) - d, new V(32, 32) + d, 3, ink);
        }
    }
}
