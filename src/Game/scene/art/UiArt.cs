/*
 * Paints the interface's pictures in code, each chosen by its name. Family hands the list of names
 * and TryDraw to the art system, and TryDraw picks the method that paints the piece. Each painter
 * fills a fresh transparent canvas from back to front, so a later call covers an earlier one, with
 * y running down. Frames and bars then pass through Sliced, which marks the edges that must not
 * stretch, while icons share a 64-pixel square. No state is kept between calls, so painters can
 * run in any order.
 */
using Candlewick.Engine;
using Candlewick.Engine.Rendering;
using P = Candlewick.Game.Scenes.Art.Palette;
using V = System.Numerics.Vector2;

namespace Candlewick.Game.Scenes.Art;

/// <summary>
/// The interface: 9-sliced panel and button frames ("UI_Panel", "UI_Button", "_Hover", "_Pressed"),
/// slider parts, the toggle box and its check, and the icons ("Icon_Coin", "Icon_Reputation", …).
/// </summary>
public static class UiArt
{
    /// <summary>
    /// Each name here has its own arm in TryDraw, and the two lists must be changed together: a
    /// name listed without an arm would draw as null.
    /// </summary>
    public static ArtFamily Family { get; } = new("Interface", TryDraw,
    [
        "UI_Panel", "UI_Panel_Dark", "UI_Button", "UI_Button_Hover", "UI_Button_Pressed", "UI_Button_Focus", "UI_Slider_Track", "UI_Slider_Fill", "UI_Slider_Handle",
        "UI_Toggle", "UI_Toggle_Check", "Icon_Coin", "Icon_Reputation", "Icon_Summons", "Icon_Menu", "Icon_Note", "Icon_Arrow_Left",
        "Icon_Arrow_Right", "Icon_Arrow_Up", "Icon_Arrow_Down", "Icon_Glow", "Icon_Save", "Icon_Lock", "Icon_Close", "Icon_Door", "Icon_Chalk", "UI_Gauge_Fill", "SAVE_ICON",
    ]);

    /// <summary>
    /// The match is exact, case included, and an unknown name gives null rather than an error. The
    /// coin comes whole from ThingArt, and the summons icon is a ritual circle scaled into the icon
    /// square.
    /// </summary>
    private static ArtPiece? TryDraw(string name) => name switch
    {
        "UI_Panel" => Panel(P.Parchment, P.WoodDark),
        "UI_Panel_Dark" => Panel(P.Plum, P.Ink),
        "UI_Button" => Button(P.Plum, 0f),
        "UI_Button_Hover" => Button(P.PlumLight, 0.5f),
        "UI_Button_Pressed" => Button(P.Shade(P.Plum, 0.7f), 0f, pressed: true),
        "UI_Button_Focus" => Button(P.Plum, 0f, ring: true),
        "UI_Slider_Track" => Sliced(Track(P.Ink, P.Shade(P.Plum, 0.6f)), 12),
        "UI_Slider_Fill" => Sliced(Track(P.AmberDeep, P.Amber), 12),
        "UI_Slider_Handle" => Handle(),
        "UI_Toggle" => Toggle(false),
        "UI_Toggle_Check" => Toggle(true),
        "Icon_Coin" => ThingArt.Coin(64),
        "Icon_Reputation" => Icon(c => { Ink.Poly(c, Geometry.Star(32, 33, 26, 11, 5), P.Amber); Ink.Shine(c, 26, 24, 4); }),
        "Icon_Summons" => Icon(c => c.Stamp(CircleArt.Draw(3, CircleArt.ICON_SIZE).Image, 0, 0, 64, 64)),
        "Icon_Menu" => Icon(c => { for (var i = 0; i < 3; i++) Ink.Rect(c, 12, 14 + i * 14, 40, 8, 4, P.Chalk); }),
        "Icon_Note" => Icon(Note),
        "Icon_Arrow_Left" => Arrow(-MathF.PI / 2),
        "Icon_Arrow_Right" => Arrow(MathF.PI / 2),
        "Icon_Arrow_Up" => Arrow(0f),
        "Icon_Arrow_Down" => Arrow(MathF.PI),
        "Icon_Glow" => Icon(c => { c.Glow(32, 32, 32, P.Flame, 1.2f); c.Glow(32, 32, 14, P.Candle); }),
        "Icon_Save" => Icon(Save),
        "Icon_Lock" => Icon(Lock),
        "Icon_Door" => Icon(Door),
        "Icon_Chalk" => Icon(Chalk),
        "UI_Gauge_Fill" => Sliced(GaugeFill(), 8),
        "SAVE_ICON" => SaveIndicator(),
        "Icon_Close" => Icon(c => { Ink.Line(c, new V(16, 16), new V(48, 48), 7, P.Chalk); Ink.Line(c, new V(48, 16), new V(16, 48), 7, P.Chalk); }),
        _ => null,
    };

    /// <summary>
    /// The border must reach past the rounded corners and ornaments, or they would stretch with the
    /// middle. The 64-pixel slider track with a border of 12 keeps both round ends and leaves 40
    /// pixels between them to stretch.
    /// </summary>
    private static ArtPiece Sliced(Canvas c, float border) => new(c.Image) { Border = new SliceBorder(border, border, border, border) };

    private static ArtPiece Panel(Color paper, Color frame)
    {
        var c = new Canvas(96, 96);
        c.Fill(new RoundRect(2, 4, 92, 92, 16), P.Shadow, 0.5f, soft: 6);
        Ink.Rect(c, 4, 2, 88, 88, 14, frame, 2.4f);
        // The gradient runs from y 8 to 84, exactly the paper's height, from slightly lighter to
        // darker. Grain of 0.06 shifts brightness by at most 6% for noise between 0 and 1.
        c.Fill(new RoundRect(10, 8, 76, 76, 9), new Grained<Linear>(new Linear(0, 8, P.Shade(paper, 1.08f), 0, 84, P.Shade(paper, 0.88f)), 0.06f, 2, 2, 10));
        c.Fill(new Outline<RoundRect>(new RoundRect(14, 12, 68, 68, 6), 1.4f), P.Brass, 0.7f);
        // The studs sit within 16 pixels of the edges, well inside the 30-pixel border, so they
        // stay round and in their corners at any panel size.
        foreach (var (x, y) in new[] { (12f, 10f), (84f, 10f), (12f, 82f), (84f, 82f) }) Ink.Disc(c, x, y, 3.4f, P.Brass, 1.2f);
        return Sliced(c, 30);
    }

    // The focus ring is a crisp chalk outline round the plain face: the pointer's lit face has no ring.
    private static ArtPiece Button(Color face, float glow, bool pressed = false, bool ring = false)
    {
        var c = new Canvas(192, 64);
        // A pressed face sinks 2 pixels and loses its shadow and top sheen, which makes it look
        // pushed in. The canvas size stays the same, so changing state does not move the button's
        // frame.
        var drop = pressed ? 2f : 0f;
        if (!pressed) c.Fill(new RoundRect(6, 10, 180, 52, 14), P.Shadow, 0.55f, soft: 5);
        Ink.Rect(c, 6, 4 + drop, 180, 52, 14, face, 2.6f);
        c.Fill(new Outline<RoundRect>(new RoundRect(12, 9 + drop, 168, 42, 10), 1.6f), P.Brass, 0.8f);
        if (!pressed) c.Fill(new RoundRect(16, 10, 160, 12, 6), P.Chalk, 0.15f, soft: 4);
        // The glow and the focus ring are placed for the raised face and ignore the drop. TryDraw
        // asks for neither on the pressed button; combining them would need the same offset here.
        if (glow > 0f) c.Fill(new Outline<RoundRect>(new RoundRect(6, 4, 180, 52, 14), 4f), P.Flame, glow, soft: 4);
        if (ring) c.Fill(new Outline<RoundRect>(new RoundRect(3, 1, 186, 58, 16), 3.2f), P.Chalk);
        return Sliced(c, 24);
    }

    private static Canvas Track(Color rim, Color inside)
    {
        var c = new Canvas(64, 24);
        // The caps end at x 11 (3 + 8), just inside the 12-pixel border that TryDraw gives both
        // the track and its fill.
        Ink.Rect(c, 3, 4, 58, 16, 8, rim, 2f);
        c.Rect(6, 7, 52, 10, 5, inside);
        return c;
    }

    private static ArtPiece Handle()
    {
        var c = new Canvas(40, 40);
        c.Shadow(20, 24, 15, 14, 0.5f);
        Ink.Disc(c, 20, 19, 14, P.Brass, 2.4f);
        c.Ring(20, 19, 9, 1.6f, P.BrassDark);
        // Painted last, so the warm light falls over the brass and not behind it.
        c.Glow(20, 19, 20, P.Flame.WithAlpha(0.4f));
        return c;
    }

    private static ArtPiece Toggle(bool check)
    {
        var c = new Canvas(48, 48);
        // The check is the mark alone on a transparent canvas of the box's size, so it lines up
        // when laid over the box in the same rectangle.
        if (check)
        {
            Ink.Curve(c, [new(10, 24), new(20, 36), new(40, 8)], 6, P.Amber, 2.4f);
            return c;
        }
        Ink.Rect(c, 4, 4, 40, 40, 8, P.Parchment, 2.4f);
        c.Rect(9, 9, 30, 30, 5, P.Mix(P.Parchment, P.ParchmentDark, 0.4f));
        return c;
    }

    /// <summary>
    /// Drawing callbacks must work in 64 by 64 pixel coordinates, with the centre at (32, 32).
    /// </summary>
    private static ArtPiece Icon(Action<Canvas> draw)
    {
        var c = new Canvas(64, 64);
        draw(c);
        return c;
    }

    private static ArtPiece Arrow(float turn)
    {
        var c = new Canvas(64, 64);
        c.Glow(32, 32, 32, P.Amber.WithAlpha(0.35f));
        // The outline points up at turn 0 and is turned about its own origin before moving to the
        // centre. A quarter turn takes the tip from (0, -24) to (24, 0), so it lands at (56, 32),
        // pointing right.
        var shape = Geometry.Place([new(0, -24), new(20, 2), new(8, 2), new(8, 22), new(-8, 22), new(-8, 2), new(-20, 2)], new V(32, 32), 1f, turn);
        Ink.Poly(c, shape, P.Candle, 2.6f);
        return c;
    }

    private static void Note(Canvas c)
    {
        Ink.Poly(c, [new(12, 8), new(44, 8), new(54, 18), new(52, 56), new(12, 56)], P.Parchment);
        c.Poly([new(44, 8), new(54, 18), new(44, 18)], P.ParchmentDark);
        // Odd lines are 8 pixels shorter. The last, at y 48, therefore stops at x 36, clear of the
        // seal, whose left edge is at x 40.
        for (var i = 0; i < 4; i++) c.Line(18, 24 + i * 8, 44 - (i % 2) * 8, 24 + i * 8, 2, P.Mix(P.Ink, P.Parchment, 0.3f));
        c.Circle(44, 48, 4, P.Wine);
    }

    private static void Save(Canvas c)
    {
        Ink.Rect(c, 10, 14, 44, 40, 4, P.Wine);
        c.Rect(16, 18, 32, 14, 2, P.Parchment);
        Ink.Poly(c, Geometry.Regular(32, 42, 8, 8), P.Brass, 1.4f);
    }

    /// <summary>The corner sign that the game is being written down: a ledger under a candle's halo, a quill across it.</summary>
    private static ArtPiece SaveIndicator()
    {
        var c = new Canvas(128, 128);
        c.Glow(64, 64, 64, P.Flame.WithAlpha(0.45f));
        c.Ring(64, 64, 54, 3, P.Brass.WithAlpha(0.8f));
        Ink.Rect(c, 30, 40, 68, 56, 6, P.Wine, 2.4f);
        c.Rect(36, 44, 56, 46, 4, P.Parchment);
        c.Line(64, 44, 64, 90, 2, P.ParchmentDark);
        // Four rows at y 54, 63, 72 and 81 on both pages, keeping 4 pixels clear of the spine at x
        // 64.
        for (var i = 0; i < 4; i++)
        {
            c.Line(40, 54 + i * 9, 60, 54 + i * 9, 1.6f, P.Mix(P.Ink, P.Parchment, 0.4f));
            c.Line(68, 54 + i * 9, 88 - (i % 2) * 8, 54 + i * 9, 1.6f, P.Mix(P.Ink, P.Parchment, 0.4f));
        }
        // The quill comes after the pages so that it lies across them, narrowing from 12 to 2
        // towards its point at the lower left.
        Ink.Taper(c, new V(96, 22), new V(62, 84), 12, 2, P.Chalk, 1.6f);
        c.Line(new V(94, 26), new V(64, 80), 1.2f, P.ChalkDim);
        Ink.Shine(c, 42, 48, 6, 0.5f);
        return c;
    }

    // A stick of chalk lying aslant, its worn end dusting the ground: what the ritual's gauge holds.
    private static void Chalk(Canvas c)
    {
        // The negative turn raises the tapered end, which lands near (52, 16).
        Ink.Poly(c, Geometry.Place([new(-22, -7), new(18, -7), new(24, 0), new(18, 7), new(-22, 7)], new V(32, 30), 1f, -0.6f), P.Chalk, 2.2f);
        foreach (var (x, y) in new[] { (46f, 50f), (52f, 46f), (50f, 55f), (40f, 54f) }) c.Circle(x, y, 1.8f, P.ChalkDim);
    }

    // A gauge's filling: white, rounded, lit along its top, so any colour tinted into it keeps the look.
    private static Canvas GaugeFill()
    {
        var c = new Canvas(32, 32);
        c.Rect(2, 2, 28, 28, 8, Color.White);
        // Only the lower part is greyed, so a tint multiplied into the picture comes out darker
        // there and pure above.
        c.Fill(new RoundRect(2, 20, 28, 10, 6), new Color(0.78f, 0.76f, 0.8f), 0.6f, soft: 3);
        c.Fill(new RoundRect(6, 5, 20, 5, 3), Color.White, 0.8f, soft: 2);
        return c;
    }

    // The way out to the street: an arched wooden door in its stone frame, ajar on a warm light.
    private static void Door(Canvas c)
    {
        var arch = Geometry.Place([new(-18, 26), new(-18, -8), new(-13, -20), new(0, -26), new(13, -20), new(18, -8), new(18, 26)], new V(32, 32), 1f, 0f);
        Ink.Poly(c, arch, P.Stone, 2.4f);
        c.Poly(Geometry.Place([new(-12, 24), new(-12, -6), new(-8, -15), new(0, -19), new(8, -15), new(12, -6), new(12, 24)], new V(32, 32), 1f, 0f), P.Candle);
        // The leaf stops at x 4 while the opening reaches 12, and that uncovered strip is the
        // light showing through. The order of frame, light and leaf is what makes the door look
        // ajar.
        Ink.Poly(c, Geometry.Place([new(-12, 24), new(-12, -6), new(-8, -15), new(0, -19), new(4, -18), new(4, 26)], new V(32, 32), 1f, 0f), P.Wood, 1.6f);
        c.Circle(31, 40, 2.4f, P.Brass);
    }

    private static void Lock(Canvas c)
    {
        // With y down, the angles from π to 2π trace the upper half of the circle. The body is
        // drawn next and covers the shackle's ends at y 28.
        Ink.Body(c, new Arc(32, 28, 12, MathF.PI, MathF.Tau, 6), P.Silver);
        Ink.Rect(c, 14, 28, 36, 28, 5, P.Brass);
        c.Circle(32, 40, 4, P.Ink);
        c.Line(32, 42, 32, 50, 3, P.Ink);
    }
}
