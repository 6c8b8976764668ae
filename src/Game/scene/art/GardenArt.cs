/*
 * Draws the garden's plants, crystals, labels and vessels, mostly by stamping an item's picture
 * from ItemArt into a setting painted here. TryDraw matches the numbered names first, then the
 * fixed ones, and returns null for the rest. IsCrystal splits Grown and Seed into two looks, and
 * CrystalColour tints the crystals' glow and the flask ground. The public Draw is looser than
 * TryDraw: any name other than "Pot" yields an empty flask, never null.
 */
using Candlewick.Engine;
using P = Candlewick.Game.Scenes.Art.Palette;

namespace Candlewick.Game.Scenes.Art;

/// <summary>
/// The garden: ripe produce on a bed ("GROW_n"), bed labels ("STICKER_n"), the coloured growing ground
/// of a flask ("FLUSK_GROUND_n"), seeds ("INGREDIENT_GROW_n"), and the empty "Pot" and "Flask".
/// </summary>
public static class GardenArt
{
    /// <summary>The ingredient each seed grows into, seeds 1 to 14.</summary>
    private static readonly int[] SeedYields = [3, 6, 7, 12, 23, 17, 18, 29, 31, 32, 34, 35, 33, 36];

    public static ArtFamily Family { get; } = new("Garden", TryDraw,
        ["GROW_3", "GROW_18", "GROW_31", "GROW_36", "STICKER_6", "STICKER_32", "FLUSK_GROUND_31", "FLUSK_GROUND_35",
         .. ArtName.Range("INGREDIENT_GROW_", 1, 14), "Pot", "Flask", "Pot_Ground", "Pot_Seedling"]);

    /// <summary>A garden picture by name, for rooms that show the garden's things.</summary>
    public static Canvas Draw(string name) => name == "Pot" ? Pot() : Flask(P.Mix(P.Sky, P.Lavender, 0.3f), 0f);

    private static ArtPiece? TryDraw(string name)
    {
        // The upper bound comes from the table itself, so the lookup at seed - 1 stays inside it.
        if (ArtName.Number(name, "INGREDIENT_GROW_", 1, SeedYields.Length, out var seed)) return Seed(seed);
        if (ArtName.Number(name, "GROW_", 1, ItemArt.COUNT, out var grown)) return new ArtPiece(Grown(grown).Image) { Pivot = new(0.5f, 0f) };
        if (ArtName.Number(name, "STICKER_", 1, ItemArt.COUNT, out var label)) return Sticker(label);
        if (ArtName.Number(name, "FLUSK_GROUND_", 1, ItemArt.COUNT, out var ground)) return Ground(ground);
        // The cast on the first arm makes ArtPiece the type of the switch. Without it the arms
        // would settle on Canvas, and the null arm would be a null Canvas put through the
        // conversion instead of a plain null result.
        return name switch
        {
            "Pot" => (ArtPiece)Pot(),
            "Flask" => Flask(P.Mix(P.Sky, P.Lavender, 0.3f), 0f),
            "Pot_Ground" => PotGround(),
            "Pot_Seedling" => Seedling(),
            _ => null,
        };
    }

    /// <summary>
    /// Seeds 9 to 14 yield numbers in this range, seeds 1 to 8 plants.
    /// </summary>
    public static bool IsCrystal(int ingredient) => ingredient is >= 31 and <= 36;

    /// <summary>The colour a crystal glows in its flask; plants' ground is soil.</summary>
    public static Color CrystalColour(int ingredient) => ingredient switch
    {
        31 => P.Wine,
        32 => P.Ice,
        33 => P.Lavender,
        34 => P.Moss,
        35 => P.StoneLight,
        36 => P.Chalk,
        _ => P.WoodLight,
    };

    private static Canvas Grown(int n)
    {
        var c = new Canvas(128, 160);
        if (IsCrystal(n))
        {
            c.Glow(64, 110, 70, CrystalColour(n).WithAlpha(0.55f));
            c.Stamp(ItemArt.Draw(n).Image, 8, 24, 112, 112);
        }
        else
        {
            // The stamp ends at y 124, right where the rim of the soil begins (140 - 14 - 2.2,
            // about 123.8), so the plant stands on its bed without a gap.
            c.Stamp(ItemArt.Draw(n).Image, 4, 4, 120, 120);
            Ink.Body(c, new Oval(64, 140, 52, 14), P.WoodDark);
            c.Fill(new Oval(64, 138, 46, 10), new Mottled(P.WoodDark, P.Wood, 4, n), 0.8f);
        }
        return c;
    }

    private static Canvas Sticker(int n)
    {
        var c = new Canvas(96, 72);
        c.Line(48, 2, 48, 14, 2, P.ParchmentDark);
        var tag = new System.Numerics.Vector2[] { new(14, 14), new(82, 14), new(90, 40), new(82, 66), new(14, 66), new(6, 40) };
        Ink.Poly(c, tag, P.Parchment);
        c.Grain(new Box(0, 0, 96, 72), 0.08f, 2, n);
        c.Ring(48, 20, 3, 1.4f, P.Ink);
        // Centred on the string at x 48 and ending at y 64, just above the tag's lower edge at 66.
        c.Stamp(ItemArt.Draw(n).Image, 28, 24, 40, 40);
        return c;
    }

    private static Canvas Ground(int n)
    {
        var c = new Canvas(128, 48);
        // Plants are accepted too and take the fallback wood tone.
        var tone = CrystalColour(n);
        c.Fill(new RoundRect(4, 4, 120, 40, 14), new Mottled(P.Shade(tone, 0.45f), P.Mix(tone, P.Chalk, 0.2f), 5, n));
        for (var i = 0; i < 3; i++) c.Line(10, 14 + i * 10, 118, 16 + i * 10, 1.4f, P.Shade(tone, 0.35f).WithAlpha(0.6f));
        c.Glow(64, 20, 50, tone.WithAlpha(0.4f));
        return c;
    }

    private static ArtPiece Seed(int seed)
    {
        // Seed numbers start at 1 and the table at 0: seed 4 reads index 3 and yields ingredient
        // 12.
        var yields = SeedYields[seed - 1];
        var c = new Canvas(128, 128);
        if (IsCrystal(yields))
        {
            c.Shadow(64, 108, 46, 8);
            Ink.Body(c, new Oval(64, 92, 46, 18), P.Plum);
            c.Fill(new Oval(64, 86, 38, 10), P.PlumLight, 0.7f, soft: 6);
            // Stamped last because the picture reaches down to y 90 and the oval starts at 74; the
            // overlap sets the crystal into the cushion.
            c.Stamp(ItemArt.Draw(yields).Image, 34, 30, 60, 60);
        }
        else
        {
            Ink.Rect(c, 24, 14, 80, 100, 6, P.Parchment);
            c.Grain(new Box(0, 0, 128, 128), 0.1f, 2, seed);
            c.Poly([new(24, 14), new(104, 14), new(64, 36)], P.ParchmentDark);
            c.Rect(32, 44, 64, 60, 4, P.Mix(P.Parchment, P.Moss, 0.2f));
            c.Stamp(ItemArt.Draw(yields).Image, 34, 44, 60, 60);
            for (var i = 0; i < 4; i++) Ink.Oval(c, 40 + i * 16, 110, 4, 3, P.WoodLight, 1.2f);
        }
        return c;
    }

    private static Canvas Pot()
    {
        var c = new Canvas(128, 128);
        c.Shadow(64, 116, 46, 8);
        Ink.Poly(c, [new(24, 40), new(104, 40), new(90, 114), new(38, 114)], P.Rust);
        // The collar spans y 28 to 46 and covers the pot body's top edge at 40, so it must follow
        // the body, and the earth must follow the collar.
        Ink.Rect(c, 18, 28, 92, 18, 5, P.Mix(P.Rust, P.AmberDeep, 0.4f));
        c.Fill(new Oval(64, 31, 40, 5), P.WoodDark);
        c.Line(34, 60, 40, 104, 3, P.Shade(P.Rust, 1.3f).WithAlpha(0.6f));
        return c;
    }

    /// <summary>A planted pot's heaped earth, on the same frame as the seedling that grows from it.</summary>
    private static Canvas PotGround()
    {
        var c = new Canvas(128, 80);
        Ink.Body(c, new Oval(64, 66, 44, 11), P.WoodDark);
        c.Fill(new Oval(64, 64, 40, 8), new Mottled(P.WoodDark, P.Wood, 4, 3), 0.8f);
        return c;
    }

    private static Canvas Seedling()
    {
        var c = new Canvas(128, 80);
        // The stem's foot at y 62 falls within the heap of PotGround, which spans 55 to 77. Both
        // canvases are 128 by 80, so the two pictures join when laid over each other at the same
        // place; keep sizes and heights in step.
        c.Line(64, 62, 64, 30, 3, P.Moss);
        Ink.Body(c, new Oval(52, 30, 12, 6), P.MossLight);
        Ink.Body(c, new Oval(76, 24, 12, 6), P.Moss);
        return c;
    }

    /// <summary>A growing flask; <paramref name="ground"/> 0..1 is how much coloured ground it holds.</summary>
    public static Canvas Flask(Color tint, float ground)
    {
        var c = new Canvas(128, 128);
        c.Shadow(64, 118, 44, 7);
        var body = new Disc(64, 78, 38);
        // Grown<Disc> is the widened shape that Ink.Body also uses, not the Grown method above.
        // The ink disc lies under the whole body, so the tint at 0.35 looks dark over it, while
        // the ground at 0.9 shows close to its full colour.
        c.Fill(new Grown<Disc>(body, Ink.RIM), P.Ink);
        c.Fill(body, tint.WithAlpha(0.35f));
        // The level rises from a fixed floor at y 116, the bottom of the disc (78 + 38). With
        // ground at 0.5 the fill is 20 pixels high and starts at y 96; at 0 it is skipped. Nothing
        // clamps the value, so callers must keep it within 0 to 1.
        if (ground > 0f) c.Fill(new RoundRect(28, 116 - 40 * ground, 72, 40 * ground, 12), tint, 0.9f);
        // The neck reaches down to y 46, past the top of the body at 40, and the stopper then
        // covers the neck's upper end, so this order hides both joins.
        Ink.Rect(c, 52, 10, 24, 36, 4, tint.WithAlpha(0.6f));
        Ink.Rect(c, 48, 6, 32, 10, 3, P.WoodLight);
        c.Fill(new Arc(64, 78, 30, MathF.PI * 1.05f, MathF.PI * 1.45f, 5), P.Chalk, 0.6f);
        return c;
    }
}
