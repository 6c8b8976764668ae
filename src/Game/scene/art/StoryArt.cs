using Candlewick.Engine;
using P = Candlewick.Game.Scenes.Art.Palette;
using V = System.Numerics.Vector2;

namespace Candlewick.Game.Scenes.Art;

/// <summary>
/// The story's full pictures: the intro's four ("Intro_1" to "_4") and the nine endings ("FINAL_1" to
/// "_9"), 960 × 540 vignettes in the rooms' hand: a sky, a horizon, and one emblem that tells the scene;
/// and "Meteorite", the drowned bell that falls on the shop when the battle's time runs out.
/// </summary>
public static class StoryArt
{
    public static ArtFamily Family { get; } = new("Story", TryDraw, [.. ArtName.Range("Intro_", 1, 4), .. ArtName.Range("FINAL_", 1, 9), METEORITE]);

    public const string METEORITE = "Meteorite";
    public const int METEORITE_SIZE = 256;

    private static ArtPiece? TryDraw(string name)
    {
        if (ArtName.Number(name, "Intro_", 1, 4, out var intro)) return Piece(Intro(intro));
        if (ArtName.Number(name, "FINAL_", 1, 9, out var ending)) return Piece(Ending(ending));
        if (name == METEORITE) return new ArtPiece(Bell().Image) { PixelsPerUnit = METEORITE_SIZE / 2.6f };
        return null;
    }

    private static ArtPiece Piece(Canvas c) => new(c.Image) { PixelsPerUnit = RoomArt.PIXELS_PER_UNIT };

    private static Canvas Intro(int n)
    {
        switch (n)
        {
            case 1:
            {
                // The town at dusk, one window lit: the shop.
                var c = Sky(P.Dusk, P.SkyWarm, 1);
                Roofs(c, P.Night, 1);
                c.Rect(452, 330, 40, 40, 3, P.Flame);
                c.Glow(472, 350, 120, P.Flame.WithAlpha(0.6f));
                return Finish(c, P.Amber);
            }
            case 2:
            {
                // A letter and a key on the table: the shop is yours now.
                var c = Sky(P.WoodDark, P.Wood, 2);
                c.Stamp(ItemArt.Draw(22).Image, 260, 120, 300, 300);
                Key(c, new V(640, 300));
                return Finish(c, P.Candle);
            }
            case 3:
            {
                // The shop, dusty and dark, one candle.
                var c = RoomArt.Draw("ROOM_MAIN");
                c.Flood(new Solid(P.Ink.WithAlpha(0.55f)));
                RoomKit.Candle(c, 480, 420, 50);
                return Finish(c, P.Flame);
            }
            default:
            {
                // The first circle wakes.
                var c = Sky(P.Ink, P.Night, 4);
                c.Stamp(CircleArt.Draw(2, 256).Image, 290, 80, 380, 380);
                c.Glow(480, 270, 300, P.Amber.WithAlpha(0.5f));
                return Finish(c, P.Amber);
            }
        }
    }

    private static Canvas Ending(int n)
    {
        var dawn = n is 1 or 2 or 5 or 7;
        var c = dawn ? Sky(P.SkyWarm, P.Dusk, 10 + n) : Sky(P.Ink, P.Plum, 10 + n);
        Roofs(c, dawn ? P.Plum : P.Ink, n);
        var at = new V(480, 240);
        switch (n)
        {
            case 1: c.Stamp(ThingArt.Coin(64).Image, 380, 140, 200, 200); break;
            case 2: c.Stamp(SatisfactionArt.Draw(4).Image, 380, 140, 200, 200); break;
            case 3: c.Stamp(CircleArt.Draw(5, 256).Image, 330, 90, 300, 300); c.Glow(at.X, at.Y, 260, P.Lavender.WithAlpha(0.7f)); break;
            case 4: c.Stamp(CreatureArt.Draw(4).Image, 330, 60, 300, 300); break;
            case 5: c.Stamp(ArtifactArt.Draw(24).Image, 380, 140, 200, 200); break;
            case 6: c.Stamp(ItemArt.Draw(37).Image, 330, 90, 300, 300); break;
            case 7: c.Stamp(GardenArt.Draw("Pot").Image, 380, 200, 200, 200); c.Stamp(ItemArt.Draw(18).Image, 400, 60, 160, 160); break;
            case 8: c.Stamp(ItemArt.Draw(28).Image, 380, 140, 200, 200); c.Glow(at.X, at.Y, 200, P.Blood.WithAlpha(0.6f)); break;
            default: c.Stamp(ArtifactArt.Draw(26).Image, 380, 140, 200, 200); break;
        }
        return Finish(c, dawn ? P.Candle : P.Lavender);
    }

    // The drowned bell falling: verdigris bronze streaming pond water, its rushing glow above it.
    private static Canvas Bell()
    {
        var c = new Canvas(METEORITE_SIZE, METEORITE_SIZE);
        // The rush of the fall: soft streaks of water and sparks trailing up from the bell.
        c.Glow(128, 130, 110, P.Ember.WithAlpha(0.5f));
        for (var i = 0; i < 9; i++)
        {
            var x = 76 + i * 13 + Noise.Hash(i, 0, 5) * 6;
            var top = Noise.Hash(i, 1, 5) * 50;
            var colour = (i % 3 == 0 ? P.Flame : P.Ice).WithAlpha(0.25f + Noise.Hash(i, 2, 5) * 0.2f);
            c.Fill(new Taper(new V(x, top), new V(128 + (x - 128) * 0.7f, 110), 1, 7), colour, soft: 3f);
        }
        // The bell's body: a dome that flares to its lip, the crown and its loop on top.
        var body = new V[] { new(92, 100), new(100, 84), new(128, 76), new(156, 84), new(164, 100), new(170, 170), new(192, 206), new(64, 206), new(86, 170) };
        Ink.Poly(c, body, P.MossDark);
        c.Poly([new(110, 96), new(128, 86), new(136, 92), new(118, 180), new(100, 190)], P.Sage.WithAlpha(0.55f));
        Ink.Rect(c, 60, 200, 136, 14, 6, P.BrassDark);
        Ink.Ring(c, 128, 70, 12, 6, P.BrassDark);
        Ink.Disc(c, 128, 222, 14, P.Iron);
        for (var i = 0; i < 5; i++) c.Circle(80 + i * 24, 230 + Noise.Hash(i, 2, 5) * 16, 3 + Noise.Hash(i, 3, 5) * 3, P.Water.WithAlpha(0.8f));
        return c;
    }

    private static Canvas Sky(Color top, Color bottom, int seed)
    {
        var c = new Canvas(RoomArt.WIDTH, RoomArt.HEIGHT);
        c.Flood(new Grained<Linear>(new Linear(0, 0, top, 0, RoomArt.HEIGHT, bottom), 0.04f, 30, 30, seed));
        for (var i = 0; i < 30; i++) c.Circle(Noise.Hash(i, 0, seed) * RoomArt.WIDTH, Noise.Hash(i, 1, seed) * 200, 1.2f, P.Chalk.WithAlpha(0.6f));
        return c;
    }

    private static void Roofs(Canvas c, Color colour, int seed)
    {
        var x = 0f;
        var i = 0;
        while (x < RoomArt.WIDTH)
        {
            var w = 80 + Noise.Hash(i, 0, seed) * 90;
            var h = 90 + Noise.Hash(i, 1, seed) * 90;
            var top = RoomArt.HEIGHT - h;
            c.Poly([new(x, RoomArt.HEIGHT), new(x, top), new(x + w / 2, top - 50), new(x + w, top), new(x + w, RoomArt.HEIGHT)], colour);
            if (Noise.Hash(i, 2, seed) > 0.6f) c.Rect(x + w * 0.4f, top + 20, 16, 20, 2, P.Flame.WithAlpha(0.8f));
            x += w;
            i++;
        }
    }

    private static void Key(Canvas c, V at)
    {
        Ink.Ring(c, at.X, at.Y, 36, 12, P.Brass);
        Ink.Line(c, at + new V(40, 0), at + new V(200, 0), 14, P.Brass);
        Ink.Rect(c, at.X + 160, at.Y, 16, 40, 2, P.Brass);
        Ink.Rect(c, at.X + 186, at.Y, 14, 30, 2, P.Brass);
    }

    private static Canvas Finish(Canvas c, Color light)
    {
        RoomKit.Atmosphere(c, 480, 260, light, 0.8f);
        c.Grain(new Box(0, 0, c.Width, c.Height), 0.04f, 1.5f, 99);
        return c;
    }
}
