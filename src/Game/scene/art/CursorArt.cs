/*
 * Builds pointer pictures by exact name; an unknown name gives null. Pointer and Gamepad each
 * prepare a canvas, let a delegate paint on it and wrap the result, so Hand, Chalk and Sponge hold
 * just the tool's own shape. The gamepad hand and chalk are finished 48-pixel pointers stamped at
 * 32 pixels inside the ring, while the sponge is painted straight onto the ring's canvas at full
 * size. A change to a tool's shape therefore shows in both its mouse and gamepad pictures.
 */
using System.Numerics;
using Candlewick.Engine;
using P = Candlewick.Game.Scenes.Art.Palette;
using V = System.Numerics.Vector2;

namespace Candlewick.Game.Scenes.Art;

/// <summary>
/// Pointer pictures: "Cursor_Hand" and the chalk cursors (tip at the top-left corner, the hot spot
/// (0, 0)), "Cursor_Sponge" (centred on its hot spot (18, 16)), and the gamepad cursors, rings with
/// the tool in the middle, centred.
/// </summary>
public static class CursorArt
{
    public const int SIZE = 48;
    /// <summary>
    /// This is also the middle of the 36 by 32 sponge canvas, so the value, that canvas size and
    /// the 0.5 pivot must change together.
    /// </summary>
    public static readonly Vector2 SpongeHotSpot = new(18, 16);

    public static ArtFamily Family { get; } = new("Cursors", TryDraw,
        ["Cursor_Hand", "Cursor_Chalk", "Cursor_Sponge", "Cursor_Chalk_1", "Cursor_Chalk_2", "GamepadCursor_Hand", "GamepadCursor_Chalk", "GamepadCursor_Sponge"]);

    private static ArtPiece? TryDraw(string name) => name switch
    {
        "Cursor_Hand" => Pointer(Hand),
        "Cursor_Chalk" => Pointer(c => Chalk(c, P.Chalk)),
        "Cursor_Chalk_1" => Pointer(c => Chalk(c, P.Mix(P.Chalk, P.Amber, 0.45f))),
        "Cursor_Chalk_2" => Pointer(c => Chalk(c, P.Mix(P.Chalk, P.Sky, 0.6f))),
        "Cursor_Sponge" => new ArtPiece(Sponge(new Canvas(36, 32), SpongeHotSpot).Image) { HotSpot = SpongeHotSpot, Pivot = new(0.5f, 0.5f) },
        "GamepadCursor_Hand" => Gamepad(c => { c.Stamp(Pointer(Hand).Image, 24, 22, 32, 32); }),
        "GamepadCursor_Chalk" => Gamepad(c => { c.Stamp(Pointer(x => Chalk(x, P.Chalk)).Image, 24, 22, 32, 32); }),
        "GamepadCursor_Sponge" => Gamepad(c => Sponge(c, new V(40, 40))),
        _ => null,
    };

    private static ArtPiece Pointer(Action<Canvas> draw)
    {
        var c = new Canvas(SIZE, SIZE);
        draw(c);
        // Pivot y counts up from the bottom while canvas y runs down, so (0, 1) is the top-left
        // corner, where the tool's tip must be drawn.
        return new ArtPiece(c.Image) { Pivot = new(0f, 1f) };
    }

    private static void Hand(Canvas c)
    {
        // A pointing finger whose tip is the hot spot.
        var outline = new V[]
        {
            new(1, 1), new(9, 5), new(12, 14), new(22, 16), new(34, 22), new(38, 34), new(30, 44), new(18, 44), new(10, 34), new(6, 18),
        };
        Ink.Poly(c, outline, P.Parchment, 2f);
        c.Line(14, 22, 26, 24, 1.4f, P.ParchmentDark);
        c.Line(16, 30, 30, 30, 1.4f, P.ParchmentDark);
        Ink.Rect(c, 18, 40, 18, 7, 2, P.Plum, 1.6f);
    }

    private static void Chalk(Canvas c, Color colour)
    {
        Ink.Body(c, new Taper(new V(3, 3), new V(34, 34), 5, 12), colour, 2f);
        c.Fill(new Disc(3, 3, 2.4f), P.Chalk);
        c.Grain(new Box(0, 0, SIZE, SIZE), 0.1f, 2, 4);
    }

    private static Canvas Sponge(Canvas c, V centre)
    {
        // On the 36 by 32 canvas this leaves margins of 3 and 4 pixels, enough for the 2-pixel
        // rim.
        var body = new RoundRect(centre.X - 15, centre.Y - 12, 30, 24, 7);
        Ink.Body(c, body, P.Amber, 2f);
        for (var i = 0; i < 9; i++) c.Circle(centre.X - 10 + Noise.Hash(i, 0, 9) * 20, centre.Y - 7 + Noise.Hash(i, 1, 9) * 14, 1.8f, P.AmberDeep);
        return c;
    }

    private static ArtPiece Gamepad(Action<Canvas> draw)
    {
        var c = new Canvas(80, 80);
        c.Glow(40, 40, 40, P.Amber.WithAlpha(0.45f));
        c.Fill(new Ring(40, 40, 30, 7), P.Ink, 0.8f);
        c.Ring(40, 40, 30, 3.5f, P.Candle);
        for (var i = 0; i < 4; i++)
        {
            // Ticks go up, right, down, left: i = 0 gives d = (0, -1), a line from y 7 to y 1,
            // just inside the canvas.
            var a = MathF.Tau * i / 4;
            var d = new V(MathF.Sin(a), -MathF.Cos(a));
            c.Line(new V(40, 40) + d * 33, new V(40, 40) + d * 39, 3.5f, P.Candle);
        }
        draw(c);
        return c;
    }
}
