/*
 * Draws the reusable parts that the rooms are composed of, straight onto the caller's canvas. No
 * state is kept between calls, so the order of calls alone decides what covers what. A room
 * normally starts with Wall and a floor sharing one floorY, adds fittings, and ends with
 * Atmosphere. Where texture or stars vary, the variation comes from a seed or from the position,
 * so the same arguments repeat the same picture.
 */
using Candlewick.Engine;
using P = Candlewick.Game.Scenes.Art.Palette;
using V = System.Numerics.Vector2;

namespace Candlewick.Game.Scenes.Art;

/// <summary>The pieces rooms are built from: plaster walls, boards, windows, doors, shelves, candles.</summary>
public static class RoomKit
{
    public static void Wall(Canvas c, float floorY, Color top, Color bottom, int seed)
    {
        c.Fill(new RoundRect(0, 0, c.Width, floorY, 0), new Grained<Linear>(new Linear(0, 0, top, 0, floorY, bottom), 0.05f, 24, 24, seed));
        // A quarter-strength mottle over the grain breaks up the smooth gradient like uneven
        // plaster.
        c.Fill(new RoundRect(0, 0, c.Width, floorY, 0), new Mottled(P.Shade(bottom, 0.8f), P.Shade(top, 1.1f), 60, seed), 0.25f);
    }

    public static void Boards(Canvas c, float floorY, Color wood, int seed)
    {
        c.Fill(new RoundRect(0, floorY, c.Width, c.Height - floorY, 0), new Grained<Linear>(new Linear(0, floorY, P.Shade(wood, 0.7f), 0, c.Height, P.Shade(wood, 1.1f)), 0.12f, 40, 2, seed));
        for (var i = 1; i < 7; i++)
        {
            var t = i / 7f;
            // Squaring t crowds the joints near the wall and spreads them towards the viewer, as
            // in perspective. With 140 pixels of floor, the first lies about 3 below the wall and
            // the sixth about 103.
            var y = floorY + (c.Height - floorY) * t * t;
            c.Line(0, y, c.Width, y, 1.4f, P.Shade(wood, 0.45f));
        }
        // Straddles the floor line from 6 above to 4 below to hide the seam, so Boards must follow
        // Wall.
        c.Fill(new RoundRect(0, floorY - 6, c.Width, 10, 0), P.WoodDark);
    }

    public static void Flagstones(Canvas c, float floorY, Color stone, int seed)
    {
        c.Fill(new RoundRect(0, floorY, c.Width, c.Height - floorY, 0), new Mottled(P.Shade(stone, 0.6f), stone, 18, seed));
        for (var row = 0; row < 5; row++)
        {
            var y = floorY + row * (c.Height - floorY) / 5f;
            c.Line(0, y, c.Width, y, 2, P.Shade(stone, 0.4f));
            // Odd rows start 60 pixels in, half a stone, so the upright joints do not line up.
            for (var x = (row % 2) * 60f; x < c.Width; x += 120) c.Line(x, y, x, y + (c.Height - floorY) / 5f, 2, P.Shade(stone, 0.4f));
        }
    }

    public static void Beam(Canvas c, float y, float h) =>
        c.Fill(new RoundRect(0, y, c.Width, h, 0), new Grained<Solid>(new Solid(P.WoodDark), 0.2f, 30, 2, 3));

    public static void Window(Canvas c, float x, float y, float w, float h, Color skyTop, Color skyBottom, bool stars)
    {
        Ink.Rect(c, x - 10, y - 10, w + 20, h + 20, 6, P.Wood, 3);
        c.Fill(new RoundRect(x, y, w, h, 4), new Linear(0, y, skyTop, 0, y + h, skyBottom));
        // Stars are hashed from x, so windows at different places differ, and they keep to the
        // upper 60 per cent of the pane. The glazing bars come afterwards to cross over them.
        if (stars)
            for (var i = 0; i < 14; i++) c.Circle(x + Noise.Hash(i, 0, (int)x) * w, y + Noise.Hash(i, 1, (int)x) * h * 0.6f, 1.4f, P.Chalk);
        c.Line(x + w / 2, y, x + w / 2, y + h, 6, P.Wood);
        c.Line(x, y + h / 2, x + w, y + h / 2, 6, P.Wood);
        Ink.Rect(c, x - 16, y + h + 6, w + 32, 12, 3, P.WoodLight, 2);
    }

    public static void Door(Canvas c, float x, float y, float w, float h, Color wood, bool open)
    {
        // The same arch grown by 3 pixels in ink leaves an outline around the stone painted over
        // it.
        c.Fill(new Grown<RoundRect>(new RoundRect(x - 14, y - 14, w + 28, h + 14, w * 0.5f + 14), 3), P.Ink);
        c.Fill(new RoundRect(x - 14, y - 14, w + 28, h + 14, w * 0.5f + 14), new Mottled(P.Shade(P.Stone, 0.55f), P.Shade(P.Stone, 0.85f), 9, (int)x));
        for (var i = 0; i < 4; i++) c.Line(x - 14, y + h * (0.3f + i * 0.16f), x, y + h * (0.3f + i * 0.16f), 2, P.Shade(P.Stone, 0.4f));
        for (var i = 0; i < 4; i++) c.Line(x + w, y + h * (0.3f + i * 0.16f), x + w + 14, y + h * (0.3f + i * 0.16f), 2, P.Shade(P.Stone, 0.4f));
        Ink.Poly(c, [new(x + w / 2 - 10, y - 18), new(x + w / 2 + 10, y - 18), new(x + w / 2 + 7, y + 4), new(x + w / 2 - 7, y + 4)], P.Shade(P.StoneLight, 0.8f), 2);
        // An open door shows warm light in place of its leaf, so wood has no effect then.
        c.Fill(new RoundRect(x, y, w, h, w * 0.5f), open ? new Linear(0, y, P.Candle, 0, y + h, P.AmberDeep) : new Linear(0, y, P.Shade(wood, 1.1f), 0, y + h, P.Shade(wood, 0.7f)));
        if (!open)
        {
            for (var i = 1; i < 4; i++) c.Line(x + w * i / 4f, y + 20, x + w * i / 4f, y + h, 2, P.Shade(wood, 0.5f));
            Ink.Disc(c, x + w * 0.8f, y + h * 0.55f, 5, P.Brass, 1.6f);
        }
        else c.Glow(x + w / 2, y + h * 0.6f, w * 1.6f, P.Flame.WithAlpha(0.5f));
    }

    /// <summary>
    /// y is the top of the board, and items are ItemArt numbers placed in equal slots: five on a
    /// width of 280 stand 260 / 5 = 52 apart. An empty list draws a bare shelf.
    /// </summary>
    public static void Shelf(Canvas c, float x, float y, float w, params int[] items)
    {
        for (var i = 0; i < items.Length; i++)
        {
            var size = 48f;
            var at = x + 10 + i * (w - 20) / items.Length;
            // The picture reaches 6 pixels below the board's top, and the board drawn afterwards
            // covers that strip.
            c.Stamp(ItemArt.Draw(items[i]).Image, at, y - size + 6, size, size);
        }
        Ink.Rect(c, x, y, w, 12, 2, P.WoodLight, 2.4f);
        c.Fill(new RoundRect(x, y + 12, w, 10, 0), P.Shadow, 0.4f, soft: 8);
    }

    /// <summary>
    /// x and y mark the foot, and h is the height of the wax alone; the flame rises to 24 above it.
    /// </summary>
    public static void Candle(Canvas c, float x, float y, float h)
    {
        c.Glow(x, y - h - 14, 140, P.Flame.WithAlpha(0.35f));
        c.Glow(x, y - h - 14, 40, P.Candle.WithAlpha(0.8f));
        Ink.Rect(c, x - 7, y - h, 14, h, 3, P.Parchment, 2);
        Ink.Poly(c, Geometry.Leaf(new V(x, y - h - 2), new V(x, y - h - 24), 6), P.Flame, 1.2f);
        Ink.Oval(c, x, y, 16, 5, P.Brass, 2);
    }

    public static void Lantern(Canvas c, float x, float y, float bracketFrom = float.NaN)
    {
        // NaN stands for no bracket, and the lantern then hangs on a line from the top of the
        // canvas. It needs IsNaN because NaN never equals itself.
        if (float.IsNaN(bracketFrom)) c.Line(x, 0, x, y - 30, 3, P.Iron);
        else
        {
            // An iron arm out of the wall with a curl under it, the lantern hanging from its end.
            Ink.Line(c, new V(bracketFrom, y - 44), new V(x, y - 44), 4, P.Iron, 1.4f);
            // The offset is signed, so the curl works for arms reaching either way: 310 to 325
            // bends at 313, and 650 to 636 at 647.2.
            c.Stroke(Geometry.Curve(new V(bracketFrom, y - 10), new V(bracketFrom + (x - bracketFrom) * 0.2f, y - 44), new V(x, y - 44)), 2.4f, P.Iron);
            c.Line(x, y - 44, x, y - 34, 2, P.Iron);
        }
        c.Glow(x, y, 180, P.Flame.WithAlpha(0.4f));
        Ink.Rect(c, x - 18, y - 30, 36, 56, 6, P.Candle.WithAlpha(0.9f), 3);
        c.Line(x - 18, y - 2, x + 18, y - 2, 2, P.Iron);
        Ink.Rect(c, x - 22, y - 36, 44, 8, 3, P.Iron, 2);
    }

    /// <summary>Candle light over the whole room and dark corners: every room gets the same air.</summary>
    public static void Atmosphere(Canvas c, float lightX, float lightY, Color light, float vignette)
    {
        // Call this last, because the light and the dark corners must fall on the finished room.
        c.Glow(lightX, lightY, c.Width * 0.7f, light.WithAlpha(0.28f));
        c.Vignette(vignette, P.Ink);
    }
}
