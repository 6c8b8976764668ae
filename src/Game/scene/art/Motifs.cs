/*
 * Builds reusable picture parts on a canvas the caller supplies, with sizes mostly given as
 * fractions of one width or radius so a part keeps its proportions when scaled. Each drawing
 * method paints back to front: shadow or body first, then inner detail, with outlines mostly
 * coming from Ink. Serrate and Spiral draw nothing and return points instead; Sprig uses Serrate
 * for toothed leaves. Nothing is stored between calls, so a result depends on the arguments and on
 * what the canvas already holds.
 */
using System.Numerics;
using Candlewick.Engine;

namespace Candlewick.Game.Scenes.Art;

/// <summary>Recurring things the item pictures are built from: gems, feathers, sprigs, flowers, dishes, jars.</summary>
public static class Motifs
{
    /// <summary>A cut stone: an outline of <paramref name="sides"/> corners, facet lines to a table, a glint.</summary>
    public static void Gem(Canvas c, float cx, float cy, float r, Color color, int sides = 6, float stretch = 1.3f, float turn = 0f)
    {
        // The outline is made around the origin so that stretch scales only the height about the
        // gem's middle, before the shift to (cx, cy).
        var outer = Geometry.Regular(0, 0, r, sides, turn);
        for (var i = 0; i < outer.Length; i++) outer[i] = new Vector2(cx + outer[i].X, cy + outer[i].Y * stretch);
        Ink.Poly(c, outer, color);
        // Uses the same side count and turn as the outline, so corner i of one matches corner i of
        // the other and the facet lines below do not cross.
        var table = Geometry.Regular(0, 0, r * 0.45f, sides, turn);
        for (var i = 0; i < table.Length; i++) table[i] = new Vector2(cx + table[i].X, cy - r * 0.15f + table[i].Y * stretch);
        c.Poly(table, Palette.Mix(color, Palette.Chalk, 0.35f));
        var facet = Palette.Mix(color, Palette.Ink, 0.45f);
        for (var i = 0; i < sides; i++) c.Line(outer[i], table[i], 1.4f, facet);
        c.Stroke(table, 1.2f, facet, closed: true);
        Ink.Shine(c, cx - r * 0.3f, cy - r * 0.45f * stretch, r * 0.18f);
        c.Glow(cx, cy, r * 1.6f, color.WithAlpha(0.35f));
    }

    /// <summary>A feather from the quill end to the tip, vane in one colour with darker barbs.</summary>
    public static void Feather(Canvas c, Vector2 quill, Vector2 tip, float width, Color vane, Color barb)
    {
        // The vane starts 22 percent of the way along, leaving the quill's lower end bare.
        var vaneStart = Vector2.Lerp(quill, tip, 0.22f);
        Ink.Poly(c, Geometry.Leaf(vaneStart, tip, width), vane);
        // quill and tip must differ, as normalising a zero vector gives NaN coordinates.
        var dir = Vector2.Normalize(tip - quill);
        var side = new Vector2(-dir.Y, dir.X);
        for (var i = 1; i < 9; i++)
        {
            var at = Vector2.Lerp(vaneStart, tip, i / 9.5f);
            // The sine shortens the barbs towards both ends of the vane and makes them longest
            // near the middle, at i = 5. The added 6 pixels along dir sweep them towards the tip.
            var reach = width * 0.85f * MathF.Sin(MathF.PI * i / 9.5f);
            c.Line(at, at + side * reach + dir * 6f, 1.3f, barb);
            c.Line(at, at - side * reach + dir * 6f, 1.3f, barb);
        }
        Ink.Taper(c, quill, tip, 3.2f, 0.8f, Palette.Bone, 1.2f);
    }

    /// <summary>A stem with leaves along it.</summary>
    public static void Sprig(Canvas c, Vector2 from, Vector2 bend, Vector2 to, Color stem, Color leaf, int leaves, float leafSize, bool serrated = false)
    {
        var path = Geometry.Curve(from, bend, to, 16);
        Ink.Curve(c, path, 3.2f, stem);
        for (var i = 0; i < leaves; i++)
        {
            // Integer division spreads the leaves over the curve from point 3 on, clear of the
            // base: 4 leaves take points 3, 6, 9 and 12.
            var k = 3 + i * 12 / Math.Max(1, leaves);
            // Stops at the second-last point so that a following point exists to give the stem's
            // direction there.
            var at = path[Math.Min(path.Length - 2, k)];
            var dir = Vector2.Normalize(path[Math.Min(path.Length - 1, k + 1)] - at);
            // Flips sign on each leaf, so leaves alternate between the two sides of the stem.
            var side = new Vector2(-dir.Y, dir.X) * (i % 2 == 0 ? 1f : -1f);
            var tip = at + (side * 0.9f + dir * 0.5f) * leafSize;
            var shape = Geometry.Leaf(at, tip, leafSize * 0.28f);
            if (serrated) shape = Serrate(shape, 2.2f);
            Ink.Poly(c, shape, leaf, 1.6f);
            c.Line(at, Vector2.Lerp(at, tip, 0.8f), 1f, Palette.Shade(leaf, 0.6f));
        }
    }

    /// <summary>A round flower head of petals around a heart.</summary>
    public static void Flower(Canvas c, float cx, float cy, float r, int petals, Color petal, Color heart, float turn = 0f)
    {
        for (var i = 0; i < petals; i++)
        {
            // With turn 0 the first petal points straight up and the others follow clockwise.
            var a = turn + MathF.Tau * i / petals;
            var tip = new Vector2(cx + r * MathF.Sin(a), cy - r * MathF.Cos(a));
            Ink.Poly(c, Geometry.Leaf(new Vector2(cx, cy), tip, r * 0.32f), petal, 1.5f);
        }
        Ink.Disc(c, cx, cy, r * 0.3f, heart, 1.5f);
    }

    /// <summary>A shallow clay dish seen from the side, with a heap of something in it.</summary>
    public static void Dish(Canvas c, float cx, float cy, float w, Color heap, Color clay)
    {
        c.Shadow(cx, cy + w * 0.3f, w * 0.55f, w * 0.1f);
        // The heap is a whole oval; the bowl drawn later hides its lower half, so only the part
        // above the rim at cy shows.
        Ink.Oval(c, cx, cy - w * 0.02f, w * 0.42f, w * 0.26f, heap);
        c.Fill(new Oval(cx - w * 0.1f, cy - w * 0.12f, w * 0.18f, w * 0.08f), Palette.Chalk, 0.25f, soft: 6f);
        var bowl = new Vector2[]
        {
            new(cx - w * 0.5f, cy), new(cx + w * 0.5f, cy), new(cx + w * 0.36f, cy + w * 0.24f), new(cx - w * 0.36f, cy + w * 0.24f),
        };
        Ink.Poly(c, bowl, clay);
        c.Line(cx - w * 0.46f, cy + w * 0.05f, cx + w * 0.46f, cy + w * 0.05f, 1.5f, Palette.Shade(clay, 1.3f));
    }

    /// <summary>A stoppered glass jar with something inside, glass tinted and shining.</summary>
    public static void Jar(Canvas c, float cx, float cy, float w, float h, Color content, float fill, Color glass)
    {
        c.Shadow(cx, cy + h * 0.5f, w * 0.6f, h * 0.07f);
        var body = new RoundRect(cx - w / 2, cy - h / 2 + h * 0.12f, w, h * 0.88f, w * 0.22f);
        // A slightly larger dark shape goes down first and shows as the rim. It also darkens the
        // jar, because the glass over it is only 55 percent opaque.
        c.Fill(new Grown<RoundRect>(body, Ink.RIM), Palette.Ink);
        c.Fill(body, glass.WithAlpha(0.55f));
        // Measures fill up from the jar's bottom. With cy 66, h 86 and fill 0.7 the bottom is 109
        // and the surface 109 - 75.68 * 0.7, about y 56; a fill of 1 reaches the top of the glass.
        var top = cy + h / 2 - h * 0.88f * fill;
        c.Fill(new RoundRect(cx - w / 2 + 3, top, w - 6, cy + h / 2 - top - 3, w * 0.18f), new Linear(0, top, Palette.Shade(content, 1.15f), 0, cy + h / 2, Palette.Shade(content, 0.7f)));
        Ink.Rect(c, cx - w * 0.3f, cy - h / 2, w * 0.6f, h * 0.16f, 3f, Palette.WoodLight);
        c.Fill(new RoundRect(cx - w * 0.36f, cy - h / 2 + h * 0.2f, w * 0.1f, h * 0.55f, 3f), Palette.Chalk, 0.45f, soft: 2f);
    }

    /// <summary>A jagged flat shard (glass, mirror, bell metal).</summary>
    public static void Shard(Canvas c, Vector2[] outline, Color color, Color gleam)
    {
        Ink.Poly(c, outline, color);
        var mid = Vector2.Zero;
        foreach (var p in outline) mid += p;
        mid /= outline.Length;
        // Runs from the first corner to the one halfway round the list, each end pulled 30 percent
        // towards the mean of the corners. For five corners these are 0 and 2, so the order of the
        // outline decides where the gleam falls.
        c.Line(Vector2.Lerp(outline[0], mid, 0.3f), Vector2.Lerp(outline[outline.Length / 2], mid, 0.3f), 2.2f, gleam.WithAlpha(0.8f));
    }

    /// <summary>Cuts teeth into an outline: every other point pushed outward.</summary>
    public static Vector2[] Serrate(Vector2[] outline, float depth)
    {
        var mid = Vector2.Zero;
        foreach (var p in outline) mid += p;
        mid /= outline.Length;
        var teeth = new Vector2[outline.Length];
        for (var i = 0; i < outline.Length; i++)
        {
            var p = outline[i];
            var away = p - mid;
            // Even points move outward by depth and odd ones stay, which makes the teeth. A point
            // within 1 pixel of the middle is left alone, as its direction is unreliable or
            // undefined. The input array is not changed.
            teeth[i] = i % 2 == 0 && away.LengthSquared() > 1f ? p + Vector2.Normalize(away) * depth : p;
        }
        return teeth;
    }

    /// <summary>A spiral, for shells, smoke curls and the odd glyph.</summary>
    public static Vector2[] Spiral(float cx, float cy, float r, float turns, int steps = 60)
    {
        var points = new Vector2[steps];
        for (var i = 0; i < steps; i++)
        {
            // Dividing by steps - 1 makes the last point reach t = 1 exactly; steps must be at
            // least 2, or this becomes 0 / 0.
            var t = i / (float)(steps - 1);
            var a = t * turns * MathF.Tau;
            // The radius shrinks evenly to 8 percent of r, so the spiral stops just short of its
            // centre.
            var rr = r * (1f - t * 0.92f);
            points[i] = new Vector2(cx + rr * MathF.Cos(a), cy + rr * MathF.Sin(a));
        }
        return points;
    }
}
