/*
 * Paints summoned creatures from a type number and a hover frame, on a fresh 256-pixel canvas for
 * each call. TryDraw turns a picture name into those two numbers, or returns null when the name
 * does not fit; Draw is also open to direct calls and checks no ranges itself. Draw converts the
 * frame into a vertical lift and hands it to Failed for negative types or to Creature for the
 * rest. Both raise the figure by the lift but leave its ground shadow in place, which makes it
 * seem to hover.
 */
using P = Candlewick.Game.Scenes.Art.Palette;
using V = System.Numerics.Vector2;

namespace Candlewick.Game.Scenes.Art;

/// <summary>
/// Summoned creatures, "Summoner_t": the circle family (t − 1) mod 5 decides the kind (water dwellers,
/// household spirits, hedge folk, fire-born, guests from beyond) and t the details. A negative t is a
/// failed summoning: a shapeless smoke with eyes. "Summoner_t_Go_f" are the hover frames 0 to 3.
/// </summary>
public static class CreatureArt
{
    public const int SIZE = 256;

    public static ArtFamily Family { get; } = new("Creatures", TryDraw,
        ["Summoner_1", "Summoner_2", "Summoner_3", "Summoner_4", "Summoner_5", "Summoner_6", "Summoner_7", "Summoner_12", "Summoner_-1", "Summoner_-2", "Summoner_3_Go_1", "Summoner_Glow"]);

    private static ArtPiece? TryDraw(string name)
    {
        // Has to come before the number parsing: "Glow" is no integer and would end in null there.
        if (name == "Summoner_Glow")
        {
            var glow = new Canvas(SIZE, SIZE);
            glow.Glow(128, 128, 128, P.Chalk, 1.2f);
            return glow;
        }
        if (!ArtName.Rest(name, "Summoner_", out var rest)) return null;
        var frame = 0;
        var go = rest.IndexOf("_Go_", StringComparison.Ordinal);
        // For "3_Go_1" go is 1, the frame is read from index 5, and rest is then cut to "3"; the
        // frame must be read before the cut. Without the marker go is -1 and the frame stays 0. A
        // marker at index 0 is left in, so the type fails to parse and the name is refused.
        if (go > 0)
        {
            if (!int.TryParse(rest.AsSpan(go + 4), out frame) || frame is < 0 or > 3) return null;
            rest = rest[..go];
        }
        // Zero has no family: (0 - 1) % 5 + 1 is 0, outside 1 to 5.
        if (!int.TryParse(rest, out var type) || type == 0 || Math.Abs(type) > 999) return null;
        return new ArtPiece(Draw(type, frame).Image) { Pivot = new(0.5f, 0f) };
    }

    /// <summary>Creature type t (negative: a failed summoning) in hover frame 0 to 3.</summary>
    public static Canvas Draw(int type, int frame = 0)
    {
        var c = new Canvas(SIZE, SIZE);
        // Frames 0 to 3 give lifts of about 0, 6, 0 and -6 pixels, one full bob when looped.
        var lift = MathF.Sin(frame * MathF.PI / 2) * 6f;
        if (type < 0) Failed(c, -type, lift);
        else Creature(c, type, lift);
        return c;
    }

    private static void Creature(Canvas c, int type, float lift)
    {
        // Types 2, 7 and 12 all give family 2. Shifting by one on both sides of the remainder puts
        // multiples of 5 in family 5, the default case, instead of 0.
        var family = (type - 1) % 5 + 1;
        var tint = CircleArt.Tint(family);
        var hue = Noise.Hash(type, 0, 91);
        var body = P.Mix(tint, P.FromHsv(hue, 0.4f, 0.8f), 0.3f);
        var y = 150 - lift;
        c.Shadow(128, 244, 60, 10);
        c.Glow(128, y, 120, tint.WithAlpha(0.35f));
        switch (family)
        {
            case 1:
                Ink.Body(c, new Oval(128, y + 20, 62, 70), body);
                for (var i = 0; i < 3; i++) c.Fill(new Arc(128, y + 60 + i * 8, 50 - i * 6, 0.3f, MathF.PI - 0.3f, 3), P.Ice, 0.7f);
                Ink.Poly(c, Geometry.Leaf(new V(70, y), new V(28, y - 30), 14), P.Shade(body, 0.8f));
                Ink.Poly(c, Geometry.Leaf(new V(186, y), new V(228, y - 30), 14), P.Shade(body, 0.8f));
                break;
            case 2:
                Ink.Body(c, new Oval(128, y + 10, 52, 80), P.Mix(body, P.Candle, 0.4f));
                c.Glow(128, y - 60, 40, P.Flame);
                Ink.Poly(c, Geometry.Leaf(new V(128, y - 60), new V(128, y - 110), 14), P.Flame, 1.6f);
                break;
            case 3:
                Ink.Body(c, new Oval(128, y + 20, 58, 64), P.Mix(body, P.MossDark, 0.4f));
                Motifs.Sprig(c, new V(100, y - 30), new V(80, y - 70), new V(90, y - 110), P.Wood, P.MossLight, 4, 24);
                Motifs.Sprig(c, new V(156, y - 30), new V(176, y - 70), new V(166, y - 110), P.Wood, P.MossLight, 4, 24);
                break;
            case 4:
                // The type also turns the star, so types 4 and 9 (1.2 and 2.7 radians) differ in
                // outline.
                Ink.Poly(c, Geometry.Star(128, y + 10, 86, 50, 9, type * 0.3f), P.Mix(body, P.Ember, 0.5f));
                c.Glow(128, y + 10, 80, P.Flame.WithAlpha(0.8f));
                break;
            default:
                Ink.Body(c, new Oval(128, y + 10, 70, 70), P.Mix(body, P.Night, 0.5f));
                for (var i = 0; i < 6; i++) c.Circle(80 + Noise.Hash(i, type, 3) * 96, y - 30 + Noise.Hash(i, type, 4) * 80, 2, P.Chalk);
                c.Ring(128, y + 10, 84, 2, P.Lavender.WithAlpha(0.7f));
                break;
        }
        // Types 1, 2 and 3 get two, three and one eyes, spaced 26 pixels apart around x 128; three
        // stand at 102, 128 and 154. The face follows the switch so that it lies on top of the
        // body.
        var eyes = 1 + type % 3;
        for (var i = 0; i < eyes; i++)
        {
            var ex = 128 + (i - (eyes - 1) / 2f) * 26;
            Ink.Oval(c, ex, y - 4, 9, 11, P.Candle, 1.6f);
            c.Circle(ex + 1, y - 2, 4, P.Ink);
        }
        c.Stroke(Geometry.Curve(new V(110, y + 28), new V(128, y + 40 + (type % 2) * 6), new V(146, y + 28)), 3, P.Ink);
    }

    private static void Failed(Canvas c, int type, float lift)
    {
        c.Shadow(128, 244, 70, 10);
        for (var i = 0; i < 9; i++)
        {
            // Index and type alone place each puff and the frame adds only the lift, so the cloud
            // keeps its shape while bobbing.
            var x = 70 + Noise.Hash(i, type, 5) * 116;
            var y = 140 + Noise.Hash(i, type, 6) * 90 - lift;
            c.Fill(new Disc(x, y, 28 + Noise.Hash(i, type, 7) * 22), P.Mix(P.Stone, P.Plum, 0.5f), 0.75f, soft: 10);
        }
        c.Circle(108, 170 - lift, 6, P.Candle);
        c.Circle(146, 176 - lift, 5, P.Candle);
        c.Stroke(Motifs.Spiral(128, 110 - lift, 24, 1.5f, 30), 4, P.StoneLight.WithAlpha(0.7f));
    }
}
