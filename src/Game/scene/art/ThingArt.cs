/*
 * Paints three shop objects by name, with TryDraw returning null for other names. Coin and Record
 * are also open to other art: Coin scales to the size asked for, while Record paints onto a canvas
 * its caller owns.
 */
using Candlewick.Engine;
using P = Candlewick.Game.Scenes.Art.Palette;

namespace Candlewick.Game.Scenes.Art;

/// <summary>Single named objects of the shop: the "Coin", the haggling "Scales", a gramophone record ("Plastinka").</summary>
public static class ThingArt
{
    public static ArtFamily Family { get; } = new("Things", TryDraw, ["Coin", "Scales", "Plastinka"]);

    /// <summary>
    /// The cast makes the switch an ArtPiece, so the Canvas arms convert and the last arm stays a
    /// plain null.
    /// </summary>
    private static ArtPiece? TryDraw(string name) => name switch
    {
        "Coin" => (ArtPiece)Coin(64),
        "Scales" => Scales(),
        "Plastinka" => Plastinka(),
        _ => null,
    };

    public static Canvas Coin(int size)
    {
        var c = new Canvas(size, size);
        // The coin is laid out on a 64-unit square and each length is multiplied by k, so size 128
        // doubles them all, line widths included.
        var k = size / 64f;
        Ink.Disc(c, 32 * k, 33 * k, 27 * k, P.BrassDark, 2.4f * k);
        // The face sits up and left of the rim disc and is 2 units smaller, so the dark rim shows
        // 4 units at the bottom and none at the top.
        c.Fill(new Disc(31 * k, 31 * k, 25 * k), new Radial(24 * k, 22 * k, 30 * k, P.Candle, P.Brass));
        c.Ring(31 * k, 31 * k, 19 * k, 2 * k, P.BrassDark);
        c.Poly(Geometry.Leaf(new(31 * k, 42 * k), new(31 * k, 18 * k), 7 * k), P.BrassDark);
        Ink.Shine(c, 22 * k, 20 * k, 5 * k, 0.6f);
        return c;
    }

    public static Canvas Scales()
    {
        var c = new Canvas(64, 64);
        Ink.Line(c, new(32, 10), new(32, 54), 3.4f, P.Brass, 1.6f);
        Ink.Rect(c, 20, 52, 24, 7, 3, P.BrassDark, 1.6f);
        Ink.Line(c, new(10, 18), new(54, 14), 3f, P.Brass, 1.6f);
        foreach (var (x, y) in new[] { (12f, 18f), (52f, 14f) })
        {
            c.Line(x, y, x - 8, y + 18, 1.2f, P.Ink);
            c.Line(x, y, x + 8, y + 18, 1.2f, P.Ink);
            // With y downward, angles between 0 and pi are the lower half of a circle, so this is
            // a pan open at the top.
            Ink.Body(c, new Arc(x, y + 16, 10, 0.2f, MathF.PI - 0.2f, 5), P.Brass, 1.4f);
        }
        return c;
    }

    private static Canvas Plastinka()
    {
        var c = new Canvas(128, 128);
        Record(c, P.Amber);
        return c;
    }

    /// <summary>A gramophone record with a label in its own colour.</summary>
    public static void Record(Canvas c, Color label)
    {
        // All positions are fixed around (64, 64), so the canvas needs to be 128 pixels square for
        // the record to be centred.
        c.Fill(new Disc(64, 64, 56), P.Ink);
        for (var r = 24; r < 54; r += 4) c.Ring(64, 64, r, 0.8f, P.Stone.WithAlpha(0.35f));
        c.Fill(new Arc(64, 64, 40, -2.4f, -1.6f, 26), P.Chalk, 0.12f);
        Ink.Disc(c, 64, 64, 18, label, 1.2f);
        c.Ring(64, 64, 12, 1, P.Chalk.WithAlpha(0.5f));
        c.Circle(64, 64, 3, P.Ink);
    }
}
