/*
 * Paints each artifact's picture in code on a fresh 128-pixel canvas, so no image files are read.
 * TryDraw turns a name into a number and Draw picks the recipe for it, built from the private
 * methods here and the shared ThingArt and Motifs shapes. Nothing is kept between calls apart from
 * the number list and the family that publishes the names. Paint goes on in call order, so within
 * a recipe shadows and back parts must come before what covers them.
 */
using Candlewick.Engine;
using P = Candlewick.Game.Scenes.Art.Palette;
using V = System.Numerics.Vector2;

namespace Candlewick.Game.Scenes.Art;

/// <summary>The artifacts, "Artifact_n": chalks, records, tools and charms, each its own object.</summary>
public static class ArtifactArt
{
    /// <summary>
    /// The recipes use literal coordinates for a 128-pixel sheet with its middle at (64, 64), so a
    /// new size here moves the canvas edge without scaling the drawings.
    /// </summary>
    public const int SIZE = 128;

    /// <summary>The artifact numbers that exist (11 and 17 to 20 are unused).</summary>
    public static readonly int[] Numbers = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 12, 13, 14, 15, 16, 21, 22, 23, 24, 25, 26];

    /// <summary>
    /// Must stay below Numbers: static initialisers run in written order, and this one reads that
    /// array.
    /// </summary>
    public static ArtFamily Family { get; } = new("Artifacts", TryDraw, [.. Numbers.Select(n => "Artifact_" + n)]);

    /// <summary>
    /// The cast makes the conditional an ArtPiece, so the null branch stays a plain null and does
    /// not pass through the conversion from Canvas. Numbers missing from the list, such as 11,
    /// still get a picture through Draw's default case.
    /// </summary>
    private static ArtPiece? TryDraw(string name) =>
        ArtName.Number(name, "Artifact_", 1, 99, out var n) ? (ArtPiece)Draw(n) : null;

    public static Canvas Draw(int n)
    {
        var c = new Canvas(SIZE, SIZE);
        switch (n)
        {
            case 1: Chalk(c, P.Mix(P.Chalk, P.Stone, 0.25f), P.Chalk); break;
            // The glow comes after the chalk because it adds light to what is already there. Its
            // strength falls with the square of the distance: 0.5 at the centre, 0.125 at 30 of
            // its 60 pixels.
            case 2: Chalk(c, P.Mix(P.Chalk, P.Sky, 0.35f), P.Ice); c.Glow(64, 64, 60, P.Sky.WithAlpha(0.5f)); break;
            case 3: ThingArt.Record(c, P.Lavender); break;
            case 4: ThingArt.Record(c, P.Water); Heron(c); break;
            case 5: ThingArt.Record(c, P.Ember); c.Stroke([new(30, 40), new(60, 60), new(86, 52)], 1.5f, P.Silver); break;
            case 6: ThingArt.Record(c, P.Ink); break;
            case 7: Abacus(c); break;
            case 8: Brooch(c); break;
            case 9: Book(c, P.Moss, P.MossLight); break;
            case 10: Fork(c); break;
            case 12: Contraption(c); break;
            case 13: Calendar(c); break;
            case 14: DyePot(c); break;
            case 15: Plumb(c, P.Brass); break;
            case 16: Spectacles(c); break;
            case 21: WateringCan(c); break;
            case 22: Motifs.Jar(c, 64, 66, 66, 90, P.Water, 0.35f, P.Ice); c.Glow(64, 80, 30, P.Sky.WithAlpha(0.5f)); break;
            case 23: Vial(c); break;
            case 24: Compass(c); break;
            case 25: Motifs.Jar(c, 64, 66, 70, 90, P.Amber, 0.2f, P.Sky); Tally(c); break;
            case 26: Lozenge(c); break;
            // The fallback for a number without its own recipe. The book goes over the plumb,
            // leaving mainly the ring and string above y 18 and the tip below y 110 in view.
            default: Plumb(c, P.Silver); Book(c, P.Plum, P.Mauve); break;
        }
        return c;
    }

    private static void Chalk(Canvas c, Color body, Color dust)
    {
        c.Shadow(64, 100, 46, 8);
        Ink.Body(c, new Taper(new V(24, 88), new V(100, 40), 22, 20), body);
        c.Fill(new Disc(100, 40, 10), dust, 0.8f, soft: 3);
        // The second hash argument, 0 or 1, gives x and y separate values; with the same one the
        // specks would line up along a diagonal.
        for (var i = 0; i < 6; i++) c.Circle(104 + Noise.Hash(i, 0, 5) * 16, 52 + Noise.Hash(i, 1, 5) * 18, 1.6f, dust);
        // Grain must follow the painting, since it skips pixels whose alpha is zero. A glow added
        // by Draw afterwards stays smooth.
        c.Grain(new Box(0, 0, 128, 128), 0.12f, 2, 7);
    }

    private static void Heron(Canvas c) => c.Stroke([new(58, 70), new(64, 56), new(60, 50), new(68, 48)], 2, P.Chalk);

    private static void Abacus(Canvas c)
    {
        Ink.Rect(c, 14, 20, 100, 88, 6, P.Wood);
        c.Rect(22, 28, 84, 72, 3, P.WoodDark);
        for (var row = 0; row < 5; row++)
        {
            var y = 38 + row * 14f;
            c.Line(22, y, 106, y, 1.6f, P.Brass);
            // The shift of row * 7 % 20 staggers the rows by 0, 7, 14, 1 and 8 pixels. Beads 9
            // apart with a radius of 4.5 just touch, and the furthest ends at x 93.5, inside the
            // frame's 106.
            for (var k = 0; k < 6; k++) Ink.Oval(c, 30 + k * 9 + (row * 7 % 20), y, 4.5f, 5.5f, k % 2 == 0 ? P.Ember : P.Amber, 1.2f);
        }
    }

    private static void Brooch(Canvas c)
    {
        c.Glow(64, 64, 60, P.Silver.WithAlpha(0.35f));
        Ink.Poly(c, Geometry.Star(64, 64, 44, 30, 12), P.Silver);
        Ink.Body(c, new Oval(64, 64, 22, 26), P.Mix(P.Water, P.Lavender, 0.5f));
        c.Stroke(Geometry.Curve(new V(50, 72), new V(64, 86), new V(78, 72)), 3, P.Chalk);
        Ink.Shine(c, 56, 52, 6);
    }

    private static void Book(Canvas c, Color cover, Color accent)
    {
        c.Shadow(64, 110, 48, 8);
        Ink.Rect(c, 22, 18, 84, 92, 6, cover);
        c.Rect(24, 100, 80, 8, 2, P.Parchment);
        // The spine is painted after the page strip so that it runs unbroken over the strip's left
        // end.
        c.Rect(28, 18, 8, 92, 2, P.Shade(cover, 0.7f));
        Motifs.Flower(c, 70, 56, 18, 6, accent, P.Amber);
        c.Ring(70, 56, 26, 2, P.Brass);
    }

    private static void Fork(Canvas c)
    {
        c.Glow(64, 40, 50, P.Sky.WithAlpha(0.3f));
        Ink.Line(c, new V(64, 70), new V(64, 118), 8, P.Silver);
        Ink.Line(c, new V(48, 18), new V(48, 62), 8, P.Silver);
        Ink.Line(c, new V(80, 18), new V(80, 62), 8, P.Silver);
        // A radius of 16 around x 64 puts the arc's ends at 48 and 80, exactly where the two
        // prongs stop.
        Ink.Body(c, new Arc(64, 62, 16, 0f, MathF.PI, 8), P.Silver);
        for (var i = 1; i <= 2; i++) c.Fill(new Arc(64, 30, 24 + i * 10, -2.6f, -0.5f, 2), P.Sky, 0.7f);
    }

    private static void Contraption(Canvas c)
    {
        Ink.Rect(c, 26, 48, 76, 60, 8, P.Brass);
        Ink.Disc(c, 46, 78, 14, P.BrassDark);
        Ink.Disc(c, 82, 74, 10, P.Iron);
        for (var i = 0; i < 8; i++)
        {
            var a = MathF.Tau * i / 8;
            c.Line(46, 78, 46 + 12 * MathF.Cos(a), 78 + 12 * MathF.Sin(a), 2, P.Brass);
        }
        Ink.Line(c, new V(64, 48), new V(64, 20), 4, P.Iron);
        Ink.Disc(c, 64, 18, 7, P.Ember);
        c.Glow(64, 18, 24, P.Flame.WithAlpha(0.6f));
    }

    private static void Calendar(Canvas c)
    {
        Ink.Rect(c, 20, 18, 88, 96, 4, P.Parchment);
        c.Rect(20, 18, 88, 20, 4, P.Wine);
        for (var i = 0; i < 4; i++) Ink.Ring(c, 34 + i * 20, 18, 4, 2, P.Iron);
        for (var row = 0; row < 4; row++)
            for (var col = 0; col < 5; col++)
            {
                float x = 28 + col * 16, y = 46 + row * 16;
                c.Rect(x, y, 12, 12, 2, P.Mix(P.Parchment, P.ParchmentDark, 0.5f));
                // Counts cells in reading order and crosses out the first seven: the whole top row
                // and two cells of the second.
                if (row * 5 + col < 7) { c.Line(x + 1, y + 1, x + 11, y + 11, 1.8f, P.Wine); c.Line(x + 11, y + 1, x + 1, y + 11, 1.8f, P.Wine); }
            }
    }

    private static void DyePot(Canvas c)
    {
        c.Shadow(64, 112, 44, 8);
        Ink.Body(c, new Oval(64, 80, 40, 32), P.Iron);
        Ink.Oval(c, 64, 54, 34, 10, P.Stone);
        // The gradient runs from x 36 to x 92, the oval's own width (64 plus or minus 28), so both
        // colours reach their full strength at its edges.
        c.Fill(new Oval(64, 54, 28, 7), new Linear(36, 0, P.Ember, 92, 0, P.Water));
        Ink.Line(c, new V(72, 50), new V(100, 14), 5, P.Chalk);
    }

    private static void Plumb(Canvas c, Color bob)
    {
        Ink.Line(c, new V(64, 8), new V(64, 58), 2, P.Parchment, 1.2f);
        Ink.Poly(c, [new(64, 118), new(42, 78), new(52, 58), new(76, 58), new(86, 78)], bob);
        Ink.Ring(c, 64, 8, 5, 2.5f, P.Brass);
        c.Glow(64, 84, 40, P.Candle.WithAlpha(0.3f));
    }

    private static void Spectacles(Canvas c)
    {
        // Stepping by 2 visits only -1 and 1, which puts the lenses at x 38 and 90. Each rim
        // follows its see-through lens to cover the edge.
        for (var side = -1; side <= 1; side += 2)
        {
            c.Fill(new Disc(64 + side * 26, 64, 20), P.Sky, 0.35f);
            Ink.Ring(c, 64 + side * 26, 64, 20, 4, P.Brass);
            Ink.Shine(c, 58 + side * 26, 56, 5, 0.6f);
        }
        c.Fill(new Arc(64, 66, 8, MathF.PI * 1.1f, MathF.PI * 1.9f, 4), P.Brass);
        Ink.Line(c, new V(18, 60), new V(6, 48), 3, P.Brass, 1.4f);
        Ink.Line(c, new V(110, 60), new V(122, 48), 3, P.Brass, 1.4f);
    }

    private static void WateringCan(Canvas c)
    {
        c.Shadow(60, 112, 46, 8);
        // The spout starts at x 84, inside the body that ends at x 90, so the body must be painted
        // next to hide the joint.
        Ink.Body(c, new Taper(new V(84, 78), new V(120, 34), 12, 6), P.Silver);
        Ink.Rect(c, 20, 50, 70, 60, 10, P.Silver);
        c.Fill(new Arc(50, 52, 26, MathF.PI, MathF.Tau, 6), P.Iron);
        Ink.Oval(c, 120, 32, 7, 5, P.Iron);
        c.Line(30, 66, 30, 100, 3, P.Chalk.WithAlpha(0.5f));
    }

    private static void Vial(Canvas c)
    {
        c.Fill(new Taper(new V(64, 30), new V(64, 108), 22, 40), P.Lavender, 0.18f);
        // Left open between its last and first points, because the stopper below closes the neck.
        // The corners match the glass fill: 22 wide at y 30 and 40 wide at y 108.
        c.Stroke([new(53, 30), new(44, 108), new(84, 108), new(75, 30)], 2.4f, P.Ink.WithAlpha(0.6f));
        Ink.Rect(c, 54, 16, 20, 14, 3, P.WoodLight);
        for (var i = 0; i < 5; i++) c.Circle(54 + Noise.Hash(i, 0, 23) * 20, 60 + Noise.Hash(i, 1, 23) * 40, 2, P.Chalk.WithAlpha(0.7f));
    }

    private static void Compass(Canvas c)
    {
        c.Shadow(64, 110, 44, 8);
        Ink.Disc(c, 64, 64, 44, P.Brass);
        c.Fill(new Disc(64, 64, 36), P.Parchment);
        for (var i = 0; i < 8; i++)
        {
            var a = MathF.Tau * i / 8;
            // Sine for x and minus cosine for y make angle 0 point up and grow clockwise: mark 0
            // runs from (64, 34) to (64, 29), mark 2 from (94, 64) to (99, 64).
            c.Line(64 + 30 * MathF.Sin(a), 64 - 30 * MathF.Cos(a), 64 + 35 * MathF.Sin(a), 64 - 35 * MathF.Cos(a), 2, P.Ink);
        }
        // The needle sits crooked: this compass does not point north.
        c.Poly(Geometry.Place([new(0, -30), new(6, 0), new(0, 30), new(-6, 0)], new V(64, 64), 1f, 0.6f), P.Ember);
        c.Circle(64, 64, 4, P.Ink);
        Ink.Ring(c, 64, 16, 6, 3, P.Brass);
    }

    private static void Tally(Canvas c)
    {
        for (var i = 0; i < 4; i++) c.Line(46 + i * 8, 60, 46 + i * 8, 90, 3, P.Chalk);
        c.Line(42, 86, 78, 64, 3, P.Chalk);
    }

    private static void Lozenge(Canvas c)
    {
        c.Glow(64, 64, 60, P.Ember.WithAlpha(0.5f));
        // A corner radius of 20 is half the height of 40, which rounds the ends into half circles.
        Ink.Body(c, new RoundRect(26, 44, 76, 40, 20), P.Blood);
        c.Fill(new RoundRect(34, 50, 40, 10, 5), P.Chalk, 0.4f, soft: 4);
    }
}
