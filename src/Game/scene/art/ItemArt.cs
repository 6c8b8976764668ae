/*
 * Draws the ingredient pictures as layered shapes on a 128 by 128 canvas. Family hands TryDraw to
 * the art system; TryDraw turns a name into a number, Draw makes a fresh canvas, and Paint picks
 * the recipe for that number from one switch. A recipe joins shared Motifs shapes with the private
 * helpers below, which use fixed pixel positions with y growing downward. Later calls paint over
 * earlier ones, so the order of statements decides what lies in front. Scattered details come from
 * Noise.Hash with fixed seeds, so they land in the same place on each draw, and no mutable state
 * is kept between calls.
 */
using Candlewick.Engine;
using P = Candlewick.Game.Scenes.Art.Palette;
using V = System.Numerics.Vector2;

namespace Candlewick.Game.Scenes.Art;

/// <summary>The ingredients, "INGREDIENT_1" to "INGREDIENT_46": each drawn as the thing it is named for.</summary>
public static class ItemArt
{
    public const int SIZE = 128;
    public const int COUNT = 46;

    /// <summary>
    /// The listed names and the range accepted by TryDraw both come from COUNT, so raising it
    /// extends the two together; the new number also needs its own case in Paint.
    /// </summary>
    public static ArtFamily Family { get; } = new("Ingredients", TryDraw, ArtName.Range("INGREDIENT_", 1, COUNT));

    /// <summary>
    /// A name that ArtName.Number refuses gives null before a canvas is made, which is how this
    /// family declines a name.
    /// </summary>
    private static ArtPiece? TryDraw(string name) =>
        ArtName.Number(name, "INGREDIENT_", 1, COUNT, out var n) ? (ArtPiece)Draw(n) : null;

    /// <summary>
    /// Builds a new canvas on each call and does not check n; a number without a case gets the
    /// default picture.
    /// </summary>
    public static Canvas Draw(int n)
    {
        var c = new Canvas(SIZE, SIZE);
        Paint(c, n);
        return c;
    }

    /// <summary>Paints ingredient n into a canvas scaled to its size (the garden and stickers reuse it).</summary>
    public static void Paint(Canvas c, int n)
    {
        // Paint does no scaling itself: its positions assume a 128-unit square, so a canvas of
        // another size must already map that space. The default branch is ingredient 46, and it
        // also catches numbers outside 1 to 45, so 0 or 47 would draw the same jar.
        switch (n)
        {
            // Grains must follow Dish to lie on the heap. Centred on y 62 with radius 30 flattened
            // to 12, they fall between y 50 and 74, just crossing the bowl's rim at y 70.
            case 1: Motifs.Dish(c, 64, 70, 92, P.StoneLight, P.WoodLight); Grains(c, 64, 62, 30, P.Chalk, 40, 1); break;
            case 2: Drippings(c, P.Parchment); break;
            case 3: Moss(c, P.Moss, P.MossLight); break;
            case 4: Motifs.Feather(c, new V(30, 110), new V(98, 16), 17, P.Iron, P.Ink); break;
            case 5: Candle(c, 64, 40, 24, 50); break;
            // The stem goes first so the flower can hide its end. It stops at (60, 50), 6 pixels
            // from the flower's centre and under the heart, whose radius is 28 * 0.3 = 8.4.
            case 6: Stem(c); Motifs.Flower(c, 60, 44, 28, 12, P.Chalk, P.Amber); break;
            case 7: Motifs.Sprig(c, new V(60, 118), new V(52, 70), new V(70, 12), P.MossDark, P.Moss, 7, 34, serrated: true); break;
            case 8: Paw(c); break;
            case 9: Frost(c, P.Ice, 6); break;
            case 10: Nail(c); break;
            case 11: MothWings(c); break;
            case 12: Motifs.Sprig(c, new V(60, 120), new V(56, 70), new V(66, 14), P.Sage, P.Sage, 4, 26); Buds(c, new V(66, 18), new V(58, 62), P.Lavender); break;
            case 13: Motifs.Shard(c, [new(24, 40), new(96, 28), new(104, 70), new(70, 98), new(34, 88)], P.Brass, P.Candle); Rivets(c); break;
            case 14: Wishbone(c); break;
            case 15: Motifs.Jar(c, 64, 66, 62, 86, P.Water, 0.7f, P.Sky); break;
            // Same dish and grain layout as ingredient 1; the colours and the seed, 16 instead of
            // 1, are what make the scatter differ.
            case 16: Motifs.Dish(c, 64, 70, 92, P.Iron, P.WoodLight); Grains(c, 64, 62, 30, P.Ink, 40, 16); break;
            case 17: Motifs.Sprig(c, new V(34, 116), new V(60, 60), new V(100, 20), P.Wood, P.Moss, 6, 26, serrated: true); Berries(c, P.Blood, 17); break;
            case 18: Stem(c); Motifs.Flower(c, 62, 46, 32, 5, P.Ember, P.Ink, 0.3f); break;
            case 19: Shell(c); break;
            case 20: Pellet(c); break;
            case 21: Leech(c); break;
            case 22: Letter(c); break;
            case 23: Dandelion(c); break;
            case 24: Honeycomb(c); break;
            case 25: Motifs.Shard(c, [new(30, 22), new(92, 30), new(100, 92), new(54, 108), new(22, 70)], P.Silver, P.Chalk); c.Glow(52, 56, 40, P.Candle.WithAlpha(0.4f)); break;
            case 26: Icicle(c); break;
            case 27: Whisker(c); break;
            case 28: Fang(c); break;
            case 29: Motifs.Sprig(c, new V(58, 120), new V(74, 70), new V(58, 12), P.Sage, P.Mix(P.Sage, P.Chalk, 0.3f), 8, 28, serrated: true); break;
            case 30: Nest(c); break;
            case 31: Motifs.Gem(c, 64, 62, 36, P.Wine, 6, 1.1f); break;
            case 32: Crystal(c, P.Ice, P.Sky); break;
            case 33: Opal(c); break;
            case 34: Motifs.Gem(c, 64, 64, 38, P.MossDark, 8, 1f); Specks(c, P.Blood); break;
            case 35: Crystal(c, P.Mix(P.Stone, P.WoodLight, 0.4f), P.StoneLight); break;
            case 36: Crystal(c, P.Chalk, P.Lavender); Rings(c); break;
            case 37: Comet(c); break;
            case 38: Clapper(c); break;
            case 39: Knuckle(c); break;
            case 40: Pearl(c); break;
            case 41: Motifs.Feather(c, new V(30, 110), new V(98, 16), 19, P.AmberDeep, P.Ember); c.Glow(70, 50, 50, P.Flame.WithAlpha(0.5f)); break;
            case 42: Heartwood(c); break;
            case 43: Cobweb(c); break;
            case 44: Motifs.Dish(c, 64, 70, 92, P.WoodDark, P.Stone); Cross(c); break;
            case 45: Spool(c); break;
            default: Motifs.Jar(c, 64, 66, 62, 86, P.Chalk, 0.6f, P.Ice); Grains(c, 64, 70, 18, P.Chalk, 25, 46); break;
        }
    }

    /// <summary>
    /// Scatters dots over a flattened disc. Hash channels 1, 2 and 3 supply angle, distance and dot
    /// size separately, so reusing one channel for two of them would tie those values together.
    /// </summary>
    private static void Grains(Canvas c, float cx, float cy, float r, Color color, int count, int seed)
    {
        for (var i = 0; i < count; i++)
        {
            var a = Noise.Hash(i, 1, seed) * MathF.Tau;
            // The square root spreads the dots evenly by area. A hash of 0.25 gives half the
            // radius, so about a quarter of the dots fall in the inner half, which holds a quarter
            // of the area; without it they would crowd the centre.
            var d = MathF.Sqrt(Noise.Hash(i, 2, seed)) * r;
            c.Circle(cx + MathF.Cos(a) * d, cy + MathF.Sin(a) * d * 0.4f, 1.6f + Noise.Hash(i, 3, seed) * 1.5f, color);
        }
    }

    private static void Drippings(Canvas c, Color wax)
    {
        c.Shadow(64, 108, 44, 8);
        Ink.Oval(c, 64, 98, 44, 12, wax);
        for (var i = 0; i < 5; i++)
        {
            // Columns stand at x 32, 48, 64, 80 and 96. Each is 14 wide, leaving a 2-pixel gap,
            // and 30 to 70 tall, and its foot stays at y 98, the middle of the wax pool, whatever
            // the height.
            var x = 32 + i * 16f;
            var h = 30 + Noise.Hash(i, 0, 2) * 40;
            Ink.Rect(c, x - 7, 98 - h, 14, h, 7, wax);
            Ink.Disc(c, x + 1, 100 - h * 0.35f, 6, wax);
        }
        c.Glow(50, 60, 50, P.Candle.WithAlpha(0.25f));
    }

    /// <summary>
    /// Builds up from a mound to random tufts to seven stalks, so the stalks stand in front. Each
    /// tuft uses hash channels 0 to 3 for x, y, size and shade.
    /// </summary>
    private static void Moss(Canvas c, Color dark, Color light)
    {
        c.Shadow(64, 100, 48, 8);
        Ink.Body(c, new Oval(64, 84, 50, 24), dark);
        for (var i = 0; i < 26; i++)
        {
            var x = 22 + Noise.Hash(i, 0, 3) * 84;
            var y = 70 + Noise.Hash(i, 1, 3) * 26;
            c.Circle(x, y, 4 + Noise.Hash(i, 2, 3) * 5, P.Mix(dark, light, Noise.Hash(i, 3, 3)));
        }
        for (var i = 0; i < 7; i++)
        {
            var x = 30 + i * 11f;
            c.Line(x, 70, x + 2, 56 - Noise.Hash(i, 4, 3) * 10, 1.6f, light);
            // Repeats the hash used for the line above, so the amber head stays 2 pixels above the
            // stalk's end; the two expressions must change together.
            c.Circle(x + 2, 54 - Noise.Hash(i, 4, 3) * 10, 2.4f, P.Amber);
        }
    }

    /// <summary>
    /// Everything hangs off top, the upper edge of the wax. With top 40 and h 50 the wax runs from
    /// y 40 to 90, the brass plate sits at 96 and the flame's tip reaches y 6, so a top below 34
    /// would put the flame past the canvas edge.
    /// </summary>
    private static void Candle(Canvas c, float cx, float top, float w, float h)
    {
        c.Shadow(cx, top + h + 14, w * 1.4f, 6);
        Ink.Oval(c, cx, top + h + 6, w * 1.2f, 8, P.Brass);
        Ink.Rect(c, cx - w / 2, top, w, h, 5, P.Parchment);
        Ink.Disc(c, cx + w * 0.3f, top + 10, 4, P.Parchment, 1.4f);
        c.Line(cx, top, cx, top - 8, 2, P.Ink);
        // The glow comes before both flame shapes so that it lies behind them, and the small
        // bright leaf comes last to sit inside the larger one.
        c.Glow(cx, top - 20, 46, P.Flame.WithAlpha(0.7f));
        Ink.Poly(c, Geometry.Leaf(new V(cx, top - 6), new V(cx, top - 34), 8), P.Flame, 1.2f);
        c.Poly(Geometry.Leaf(new V(cx, top - 8), new V(cx, top - 22), 4), P.Candle);
    }

    private static void Stem(Canvas c) =>
        Motifs.Sprig(c, new V(62, 122), new V(70, 90), new V(60, 50), P.Moss, P.Moss, 2, 24);

    private static void Paw(Canvas c)
    {
        Ink.Body(c, new Oval(64, 78, 26, 32), P.Mix(P.Iron, P.Mauve, 0.3f));
        for (var i = 0; i < 5; i++)
        {
            var x = 38 + i * 13f;
            // Claws fan out from the middle: each tip moves sideways by 0.3 of the claw's distance
            // from x 64. The first goes from 38 to 30.2, the third stays at 64 and the last goes
            // from 90 to 97.8.
            Ink.Taper(c, new V(x, 52), new V(x + (x - 64) * 0.3f, 18), 11, 4, P.Bone, 1.6f);
        }
        Ink.Oval(c, 64, 84, 13, 10, P.Dusk, 1.5f);
    }

    private static void Frost(Canvas c, Color color, int arms)
    {
        c.Glow(64, 64, 60, P.Sky.WithAlpha(0.4f));
        for (var i = 0; i < arms; i++)
        {
            var a = MathF.Tau * i / arms;
            // Sine for x and minus cosine for y make arm 0 point straight up and the rest follow
            // clockwise; side is the same direction turned a quarter circle.
            var dir = new V(MathF.Sin(a), -MathF.Cos(a));
            var side = new V(-dir.Y, dir.X);
            var tip = new V(64, 64) + dir * 48;
            Ink.Line(c, new V(64, 64), tip, 4, color, 1.4f);
            for (var k = 1; k <= 2; k++)
            {
                // Barbs branch off 20 and 36 pixels from the centre, inside the arm's length of
                // 48. Adding or subtracting side sends the pair out at 45 degrees to either hand.
                var at = new V(64, 64) + dir * (16 * k + 4);
                Ink.Line(c, at, at + (dir + side) * 9, 3, color, 1.2f);
                Ink.Line(c, at, at + (dir - side) * 9, 3, color, 1.2f);
            }
        }
        // Drawn last to cover the spot where the arms and their outlines meet.
        Ink.Disc(c, 64, 64, 8, P.Chalk, 1.4f);
    }

    private static void Nail(Canvas c)
    {
        Ink.Taper(c, new V(36, 28), new V(96, 104), 11, 2, P.Rust);
        // The head follows the shaft so that it covers the shaft's wide upper end.
        Ink.Body(c, new Oval(34, 26, 16, 7), P.Rust);
        // The rust spots step 8 across and 11 down, from (44, 40) to (84, 95), which keeps them
        // close to the slanted shaft.
        for (var i = 0; i < 6; i++) c.Circle(44 + i * 8, 40 + i * 11, 2.2f, P.AmberDeep);
    }

    private static void MothWings(Canvas c)
    {
        // side takes the values -1 and 1, so one set of offsets draws both halves mirrored about x
        // 64; the upper wing tips land at x 8 and 120. The body is drawn after the loop to hide
        // the wing roots.
        for (var side = -1; side <= 1; side += 2)
        {
            Ink.Poly(c, Geometry.Leaf(new V(64, 60), new V(64 + side * 56, 30), 22), P.Mix(P.Parchment, P.Mauve, 0.3f));
            Ink.Poly(c, Geometry.Leaf(new V(64, 66), new V(64 + side * 40, 104), 14), P.Mix(P.Parchment, P.Mauve, 0.45f));
            Ink.Disc(c, 64 + side * 30, 44, 7, P.Plum, 1.4f);
            c.Circle(64 + side * 30, 44, 3, P.Amber);
        }
        Ink.Oval(c, 64, 66, 5, 22, P.WoodDark, 1.4f);
    }

    private static void Buds(Canvas c, V top, V bottom, Color color)
    {
        for (var i = 0; i < 9; i++)
        {
            // Dividing by 9 rather than 8 stops the last bud eight ninths of the way down, short
            // of bottom. Even buds shift 4 pixels left and odd ones 4 right, so they alternate
            // along the stem.
            var at = V.Lerp(top, bottom, i / 9f);
            Ink.Oval(c, at.X + (i % 2 == 0 ? -4 : 4), at.Y, 5, 6, color, 1.2f);
        }
    }

    /// <summary>
    /// Positions are fitted to the shard of ingredient 13. The ring's top is at y 34 while the
    /// shard's edge at x 64 is at about 33.3, so that outline cannot shrink without moving the
    /// ring.
    /// </summary>
    private static void Rivets(Canvas c)
    {
        c.Ring(64, 60, 26, 2, P.BrassDark);
        c.Circle(46, 50, 3, P.BrassDark);
        c.Circle(82, 46, 3, P.BrassDark);
    }

    /// <summary>
    /// Both arms start at (64, 100) and mirror each other about x 64. The discs follow the curves
    /// so that the large one hides the joint and the small ones round off the ends.
    /// </summary>
    private static void Wishbone(Canvas c)
    {
        var left = Geometry.Curve(new V(64, 100), new V(36, 60), new V(28, 18), 14);
        var right = Geometry.Curve(new V(64, 100), new V(92, 60), new V(100, 18), 14);
        Ink.Curve(c, left, 9, P.Bone);
        Ink.Curve(c, right, 9, P.Bone);
        Ink.Disc(c, 64, 102, 9, P.Bone);
        Ink.Disc(c, 28, 18, 6, P.Bone);
        Ink.Disc(c, 100, 18, 6, P.Bone);
    }

    private static void Berries(Canvas c, Color color, int seed)
    {
        for (var i = 0; i < 7; i++)
        {
            var x = 52 + Noise.Hash(i, 0, seed) * 44;
            var y = 30 + Noise.Hash(i, 1, seed) * 50;
            Ink.Disc(c, x, y, 6, color, 1.4f);
            // The glint is drawn inside the loop, so a later berry that overlaps an earlier one
            // covers its glint as well.
            Ink.Shine(c, x - 2, y - 2, 2);
        }
    }

    private static void Shell(Canvas c)
    {
        Ink.Body(c, new Oval(64, 100, 48, 10), P.Mix(P.Sage, P.Stone, 0.5f));
        Ink.Disc(c, 58, 64, 38, P.Mix(P.WoodLight, P.Parchment, 0.4f));
        // The spiral starts 34 pixels from the shell's centre, inside the disc of radius 38, and
        // winds 3.2 turns down to 8 percent of that, about 2.7 pixels.
        c.Stroke(Motifs.Spiral(58, 64, 34, 3.2f), 3, P.Wood);
        Ink.Shine(c, 44, 44, 6);
    }

    private static void Pellet(Canvas c)
    {
        c.Shadow(64, 96, 44, 8);
        Ink.Body(c, new Oval(64, 70, 44, 26), P.Mix(P.Stone, P.WoodLight, 0.3f));
        // The mottled layer is 2 pixels smaller in each radius than the body, which leaves a plain
        // rim around it. The bones follow so that they lie on top.
        c.Fill(new Oval(64, 70, 42, 24), new Mottled(P.Stone, P.StoneLight, 6, 20), 0.7f);
        Ink.Line(c, new V(40, 68), new V(70, 58), 4, P.Bone, 1.2f);
        Ink.Disc(c, 80, 78, 7, P.Bone, 1.2f);
        Ink.Line(c, new V(56, 84), new V(86, 66), 3, P.Bone, 1.2f);
    }

    private static void Leech(Canvas c)
    {
        var body = Geometry.Curve(new V(20, 80), new V(64, 20), new V(108, 84), 20);
        Ink.Curve(c, body, 22, P.Mix(P.MossDark, P.Ink, 0.3f));
        // Spots take every second point of the body's own curve, lifted 4 pixels, so they follow
        // any change to its bend. Starting at 2 and stopping 2 early keeps them off the ends.
        for (var i = 2; i < body.Length - 2; i += 2) c.Circle(body[i].X, body[i].Y - 4, 2.4f, P.Blood);
        Ink.Disc(c, 108, 84, 9, P.Wine, 1.4f);
    }

    private static void Letter(Canvas c)
    {
        var sheet = new V[] { new(22, 24), new(100, 18), new(108, 94), new(84, 102), new(70, 92), new(50, 108), new(24, 100) };
        Ink.Poly(c, sheet, P.Parchment);
        // Lines of writing start at x 32 and end at 92, 88, 84, 80 and 76, growing shorter towards
        // the dark corner painted next.
        for (var i = 0; i < 5; i++) c.Line(32, 36 + i * 12, 92 - i * 4, 34 + i * 12, 1.6f, P.Mix(P.Ink, P.Parchment, 0.4f));
        // Painted after the sheet and the writing so it can darken both, with the ember glow added
        // over it.
        c.Fill(new Polygon([new(60, 86), new(110, 80), new(110, 110), new(50, 112)]), P.WoodDark, 0.85f, soft: 10);
        c.Glow(86, 100, 22, P.Ember.WithAlpha(0.9f));
    }

    private static void Dandelion(Canvas c)
    {
        Ink.Line(c, new V(64, 122), new V(64, 62), 3, P.Moss, 1.4f);
        c.Glow(64, 48, 50, P.Chalk.WithAlpha(0.25f));
        // Spoke 0 points straight up and the others follow about 12.9 degrees apart, each seed
        // sitting on its spoke's tip. The centre disc comes after the loop to cover the crowded
        // middle.
        for (var i = 0; i < 28; i++)
        {
            var a = MathF.Tau * i / 28;
            var tip = new V(64 + 38 * MathF.Sin(a), 48 - 38 * MathF.Cos(a));
            c.Line(new V(64, 48), tip, 1.1f, P.Chalk.WithAlpha(0.8f));
            c.Circle(tip.X, tip.Y, 3, P.Chalk);
        }
        Ink.Disc(c, 64, 48, 6, P.ParchmentDark, 1.2f);
    }

    private static void Honeycomb(Canvas c)
    {
        for (var row = 0; row < 4; row++)
            for (var col = 0; col < 4; col++)
            {
                // Odd rows shift right by 11, half the column spacing of 22, so their cells sit
                // between those of the row above: row 0 starts at x 30 and row 1 at 41. The row
                // step of 19 is close to 22 * 0.866, the spacing of a regular hexagon grid.
                var x = 30 + col * 22 + (row % 2) * 11f;
                var y = 32 + row * 19f;
                var cell = Geometry.Regular(x, y, 12, 6, MathF.PI / 6);
                Ink.Poly(c, cell, P.Amber, 1.6f);
                c.Poly(Geometry.Regular(x, y + 1, 7, 6, MathF.PI / 6), P.AmberDeep);
            }
        c.Glow(50, 50, 40, P.Candle.WithAlpha(0.35f));
    }

    private static void Icicle(Canvas c)
    {
        Ink.Rect(c, 14, 14, 100, 14, 4, P.Stone);
        var spikes = new[] { (30f, 70f), (52f, 112f), (76f, 86f), (96f, 60f) };
        // Each pair holds a spike's x and length. The base at y 26 overlaps the ledge, which ends
        // at y 28, so no gap opens between them.
        foreach (var (x, len) in spikes) Ink.Poly(c, [new(x - 9, 26), new(x + 9, 26), new(x + 1, 26 + len)], P.Ice, 1.8f);
        c.Line(50, 34, 52, 90, 2, P.Chalk);
    }

    private static void Whisker(Canvas c)
    {
        for (var i = 0; i < 3; i++)
            Ink.Curve(c, Geometry.Curve(new V(18, 100 - i * 16), new V(64, 40 - i * 14), new V(112, 50 - i * 20), 16), 2.4f, P.Chalk, 1.2f);
        Ink.Disc(c, 18, 100, 4, P.Ink);
    }

    private static void Fang(Canvas c)
    {
        var tooth = Geometry.Curve(new V(40, 20), new V(44, 80), new V(86, 110), 12);
        var back = Geometry.Curve(new V(86, 110), new V(72, 60), new V(82, 20), 12);
        // The tooth curve ends where back begins, at (86, 110), so the first point of back is
        // dropped to keep that corner from appearing twice in the outline.
        Ink.Poly(c, [.. tooth, .. back[1..]], P.Bone);
        // Covers the flat top of the tooth, which closes between (82, 20) and (40, 20).
        Ink.Rect(c, 36, 12, 50, 14, 5, P.Dusk);
        c.Line(52, 34, 66, 88, 2.4f, P.Chalk);
    }

    private static void Nest(Canvas c)
    {
        c.Shadow(64, 104, 50, 8);
        Ink.Body(c, new Oval(64, 80, 50, 24), P.WoodLight);
        c.Fill(new Oval(64, 70, 38, 12), P.WoodDark);
        // Straws start at x 16 to 36, end at 92 to 112 and tilt by at most 7 pixels. They follow
        // the dark hollow and precede the eggs, so the eggs stay uncovered.
        for (var i = 0; i < 14; i++)
        {
            var y = 68 + Noise.Hash(i, 0, 30) * 32;
            c.Line(16 + Noise.Hash(i, 1, 30) * 20, y, 92 + Noise.Hash(i, 2, 30) * 20, y + (Noise.Hash(i, 3, 30) - 0.5f) * 14, 1.6f, P.ParchmentDark);
        }
        Ink.Oval(c, 54, 66, 9, 7, P.Chalk, 1.4f);
        Ink.Oval(c, 72, 66, 9, 7, P.Sky, 1.4f);
    }

    private static void Crystal(Canvas c, Color body, Color tint)
    {
        c.Glow(64, 64, 64, tint.WithAlpha(0.35f));
        // Each entry holds foot x, tip y, width and lean. The tall middle prism is first, so the
        // side ones stand in front of it.
        var prisms = new[] { (64f, 14f, 22f, 0f), (40f, 40f, 16f, -0.35f), (90f, 44f, 15f, 0.4f) };
        foreach (var (x, top, w, lean) in prisms)
        {
            var baseY = 112f;
            // Lean moves only the upper part. The second prism has its foot at x 32 to 48, its
            // shoulders at x 18 to 34 on y 56 and its tip at (26, 40), since 40 - 0.35 * 40 = 26
            // and the shoulders lie one width below the tip.
            var tipX = x + lean * 40;
            Ink.Poly(c, [new(x - w / 2, baseY), new(tipX - w / 2, top + w), new(tipX, top), new(tipX + w / 2, top + w), new(x + w / 2, baseY)], P.Mix(body, tint, 0.3f));
            c.Line(tipX, top, x, baseY, 1.4f, P.Mix(tint, P.Chalk, 0.5f));
        }
    }

    private static void Opal(Canvas c)
    {
        Ink.Oval(c, 64, 64, 40, 30, P.Ice);
        for (var i = 0; i < 8; i++)
        {
            var hue = Noise.Hash(i, 0, 33);
            // Only the hue varies; saturation and brightness are fixed, so the patches stay
            // equally pale. Their soft edges and partial opacity let overlapping colours blend.
            c.Fill(new Oval(40 + Noise.Hash(i, 1, 33) * 48, 44 + Noise.Hash(i, 2, 33) * 40, 10, 7), P.FromHsv(hue, 0.5f, 1f), 0.6f, soft: 8);
        }
        Ink.Shine(c, 48, 48, 7);
    }

    private static void Specks(Canvas c, Color color)
    {
        // Dots keep to the square from 42 to 86 around the gem's centre at 64. Its corners are
        // about 31 pixels out, so even a dot there stays inside the eight-sided gem of radius 38.
        for (var i = 0; i < 9; i++) c.Circle(42 + Noise.Hash(i, 0, 34) * 44, 42 + Noise.Hash(i, 1, 34) * 44, 2.8f, color);
    }

    private static void Rings(Canvas c)
    {
        for (var i = 1; i <= 3; i++) c.Fill(new Arc(64, 64, 40 + i * 9, -0.6f, 0.6f, 2), P.Lavender, 0.8f);
    }

    /// <summary>
    /// The tail is painted first so the head covers its lower end. The sparks then climb along the
    /// tail from (60, 64) to (100, 24).
    /// </summary>
    private static void Comet(Canvas c)
    {
        c.Fill(new Polygon([new(100, 20), new(112, 30), new(40, 96), new(28, 86)]), P.Sky, 0.35f, soft: 12);
        Motifs.Shard(c, [new(14, 84), new(38, 70), new(56, 90), new(40, 114), new(18, 106)], P.Mix(P.Sky, P.Lavender, 0.4f), P.Chalk);
        c.Glow(36, 92, 40, P.Candle.WithAlpha(0.6f));
        for (var i = 0; i < 5; i++) c.Circle(60 + i * 10, 64 - i * 10, 2, P.Chalk);
    }

    private static void Clapper(Canvas c)
    {
        Ink.Line(c, new V(64, 14), new V(64, 80), 8, P.Iron);
        Ink.Ring(c, 64, 14, 8);
        // Drawn after the rod, whose end at y 80 it hides, as the ball spans y 72 to 112.
        Ink.Disc(c, 64, 92, 20, P.Mix(P.Iron, P.Moss, 0.35f));
        for (var i = 0; i < 5; i++) c.Circle(54 + i * 5, 98 + (i % 2) * 4, 2.4f, P.Sage);
    }

    private static void Knuckle(Canvas c)
    {
        c.Glow(64, 64, 60, P.Candle.WithAlpha(0.4f));
        Ink.Oval(c, 42, 60, 18, 22, P.Bone);
        Ink.Oval(c, 86, 68, 18, 22, P.Bone);
        // The shaft runs from one oval's centre to the other's and is drawn after them, hiding the
        // inner outlines so that the three shapes read as one bone.
        Ink.Rect(c, 42, 50, 44, 26, 10, P.Bone);
        c.Ring(64, 30, 16, 2.2f, P.Flame);
    }

    private static void Pearl(Canvas c)
    {
        c.Shadow(64, 96, 40, 8);
        Ink.Oval(c, 64, 88, 44, 14, P.Mix(P.Water, P.Ink, 0.4f));
        // A plain fill allows a gradient but brings no outline, so the ring below adds one and
        // must keep the same centre and radius. The gradient's centre lies up and left of the
        // pearl's, on the same side as the glint.
        c.Fill(new Disc(64, 62, 30), new Radial(54, 52, 40, P.Chalk, P.Lavender));
        c.Ring(64, 62, 30, 2.2f, P.Ink);
        Ink.Shine(c, 52, 50, 7);
    }

    private static void Heartwood(Canvas c)
    {
        Ink.Body(c, new RoundRect(22, 34, 84, 60, 14), P.WoodLight);
        Ink.Oval(c, 30, 64, 10, 30, P.Parchment);
        for (var i = 1; i <= 3; i++) c.Fill(new Ring(30, 64, i * 7, 1.4f), P.Wood);
        c.Stroke([new(60, 30), new(52, 58), new(68, 60), new(58, 96)], 3.4f, P.Candle);
        c.Glow(60, 62, 40, P.Candle.WithAlpha(0.45f));
    }

    private static void Cobweb(Canvas c)
    {
        for (var i = 0; i < 8; i++)
        {
            var a = MathF.Tau * i / 8;
            c.Line(64, 64, 64 + 56 * MathF.Cos(a), 64 + 56 * MathF.Sin(a), 1.4f, P.Chalk);
        }
        // Threads are drawn at radii 12, 23, 34 and 45; the next would be 56, which the condition
        // excludes, so they stay within the 56-pixel spokes.
        for (var r = 12; r < 56; r += 11) c.Stroke(Geometry.Regular(64, 64, r, 8, MathF.PI / 8), 1.2f, P.ChalkDim, closed: true);
        Ink.Disc(c, 84, 44, 5, P.Ink, 1f);
    }

    private static void Cross(Canvas c)
    {
        Ink.Rect(c, 60, 24, 8, 42, 2, P.Stone, 1.6f);
        Ink.Rect(c, 50, 34, 28, 8, 2, P.Stone, 1.6f);
    }

    private static void Spool(Canvas c)
    {
        Ink.Rect(c, 36, 22, 56, 12, 4, P.WoodLight);
        Ink.Rect(c, 36, 94, 56, 12, 4, P.WoodLight);
        // The thread spans y 32 to 96 and overlaps each wooden end by 2 pixels, so no gap shows.
        Ink.Rect(c, 42, 32, 44, 64, 6, P.Blood);
        for (var y = 38; y < 94; y += 6) c.Line(44, y, 84, y + 3, 1.2f, P.Wine);
        // The loose end starts at x 86, the right edge of the thread block (42 + 44), so it seems
        // to unwind from it.
        Ink.Curve(c, Geometry.Curve(new V(86, 70), new V(116, 90), new V(100, 118)), 2.2f, P.Blood, 1f);
    }
}
