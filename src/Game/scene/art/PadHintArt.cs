/*
 * Draws button and key hints from the name asked for. TryDraw matches the prefix and passes the
 * rest to Pad, Key or Mouse, which choose a shape and return null for a label they cannot draw.
 * Pad tries its cases from the most specific to the general: direction pad, coloured face button,
 * PlayStation symbol, menu button, and last a cap with letters. Pictures are 64 pixels square,
 * except that keys with long labels are twice as wide.
 */
using Candlewick.Engine;
using P = Candlewick.Game.Scenes.Art.Palette;
using V = System.Numerics.Vector2;

namespace Candlewick.Game.Scenes.Art;

/// <summary>
/// Button hints: "PadHint_Xbox_A" … for Xbox-style pads, "PadHint_PS_Cross" … for PlayStation-style
/// pads, "PadHint_Key_E" (any letter, digit or named key) and "PadHint_Mouse_Left" for keyboard and mouse.
/// </summary>
public static class PadHintArt
{
    public const int SIZE = 64;

    /// <summary>
    /// Static initialisers run in textual order, so this table is filled before Family is built
    /// with TryDraw, which reads it.
    /// </summary>
    private static readonly Dictionary<string, Color> FaceColours = new()
    {
        ["A"] = Palette.Hex(0x5da043), ["B"] = Palette.Hex(0xc8423a), ["X"] = Palette.Hex(0x3f78c8), ["Y"] = Palette.Hex(0xd9a82b),
    };

    /// <summary>
    /// The names listed are not the limit of what TryDraw draws: "PadHint_Mouse_Middle", for one,
    /// is absent here but handled by Mouse.
    /// </summary>
    public static ArtFamily Family { get; } = new("PadHints", TryDraw,
    [
        "PadHint_Xbox_A", "PadHint_Xbox_B", "PadHint_Xbox_X", "PadHint_Xbox_Y", "PadHint_Xbox_LB", "PadHint_Xbox_RT", "PadHint_Xbox_Menu", "PadHint_Xbox_LS", "PadHint_Xbox_DPad_Up",
        "PadHint_PS_Cross", "PadHint_PS_Circle", "PadHint_PS_Square", "PadHint_PS_Triangle", "PadHint_PS_L1", "PadHint_PS_R2", "PadHint_PS_Options", "PadHint_PS_DPad_Left",
        "PadHint_Key_E", "PadHint_Key_Space", "PadHint_Key_Esc", "PadHint_Key_Up", "PadHint_Mouse_Left", "PadHint_Mouse_Right",
    ]);

    private static ArtPiece? TryDraw(string name)
    {
        if (ArtName.Rest(name, "PadHint_Xbox_", out var xbox)) return Pad(xbox, false);
        if (ArtName.Rest(name, "PadHint_PS_", out var ps)) return Pad(ps, true);
        if (ArtName.Rest(name, "PadHint_Key_", out var key)) return Key(key);
        if (ArtName.Rest(name, "PadHint_Mouse_", out var button)) return Mouse(button);
        return null;
    }

    private static ArtPiece? Pad(string button, bool playStation)
    {
        // The range skips the five characters of "DPad_". Both pad styles share this picture.
        if (button.StartsWith("DPad_", StringComparison.Ordinal)) return DPad(button[5..]);
        var c = new Canvas(SIZE, SIZE);
        // Only Xbox-style pads use the letter colours; a PlayStation name of "A" passes on to the
        // later cases.
        if (!playStation && FaceColours.TryGetValue(button, out var face))
        {
            Round(c, face);
            StrokeFont.Draw(c, button, new V(32, 32), 22, 4, P.Chalk);
            return c;
        }
        // Symbol paints nothing when it returns false, so the blank canvas can still be used by
        // the cases below.
        if (playStation && Symbol(c, button)) return c;
        if (button is "Menu" or "View" or "Start" or "Back" or "Options" or "Share")
        {
            if (playStation) Ink.Rect(c, 14, 20, 36, 24, 12, P.Iron, 2.4f);
            else Round(c, P.Iron);
            // Options gets three short bars at y 26, 32 and 38, and the other PlayStation buttons
            // of this group get a triangle. On Xbox-style pads Menu, Start and Options get bars,
            // while View and Back get two overlapping windows.
            if (playStation && button == "Options") for (var i = 0; i < 3; i++) c.Line(24, 26 + i * 6, 40, 26 + i * 6, 2.4f, P.Chalk);
            else if (playStation) c.Poly(Geometry.Regular(32, 32, 7, 3), P.Chalk);
            else if (button is "Menu" or "Start" or "Options") for (var i = 0; i < 3; i++) c.Line(22, 24 + i * 8, 42, 24 + i * 8, 3, P.Chalk);
            else { c.Rect(20, 22, 16, 14, 2, P.Chalk); c.Rect(28, 28, 16, 14, 2, P.Iron); c.Fill(new Outline<RoundRect>(new RoundRect(28, 28, 16, 14, 2), 2.6f), P.Chalk); }
            return c;
        }
        // button needs at least one character here, and only its first one decides whether the
        // font can draw the label.
        if (!StrokeFont.Has(button[0])) return null;
        // Shoulders and triggers: a wide cap; sticks: a round cap with a dent.
        var stick = button is "LS" or "RS" or "L3" or "R3";
        // A label ending in T or 2, such as "RT" or "L2", gets a corner radius of 14 as a trigger;
        // a shoulder button such as "LB" or "R1" gets 6.
        if (stick) { Round(c, P.Stone); c.Ring(32, 32, 16, 2, P.Ink.WithAlpha(0.5f)); }
        else Ink.Rect(c, 6, 16, 52, 32, button.EndsWith('T') || button.EndsWith('2') ? 14 : 6, P.Stone, 2.4f);
        StrokeFont.Draw(c, button, new V(32, 32), 16, 3.2f, P.Chalk);
        return c;
    }

    private static bool Symbol(Canvas c, string button)
    {
        var mark = button switch
        {
            "Cross" => Palette.Hex(0x7c9fe0),
            "Circle" => Palette.Hex(0xe06a6a),
            "Square" => Palette.Hex(0xd98ad0),
            "Triangle" => Palette.Hex(0x5fc4a6),
            _ => Color.Clear,
        };
        // The clear colour marks an unknown button. Returning before Round keeps the canvas
        // untouched, which Pad relies on.
        if (mark.A == 0f) return false;
        Round(c, P.Ink);
        switch (button)
        {
            case "Cross": c.Line(22, 22, 42, 42, 4, mark); c.Line(42, 22, 22, 42, 4, mark); break;
            case "Circle": c.Ring(32, 32, 11, 4, mark); break;
            case "Square": c.Fill(new Outline<RoundRect>(new RoundRect(21, 21, 22, 22, 1), 4), mark); break;
            // Only Triangle can reach this branch, since unknown names have already returned.
            default: c.Stroke(Geometry.Regular(32, 34, 13, 3), 4, mark, closed: true); break;
        }
        return true;
    }

    private static void Round(Canvas c, Color face)
    {
        c.Shadow(32, 36, 27, 26, 0.5f);
        Ink.Disc(c, 32, 32, 26, face, 2.4f);
        c.Fill(new Arc(32, 32, 22, MathF.PI * 1.1f, MathF.PI * 1.6f, 3), P.Chalk, 0.35f);
    }

    private static ArtPiece DPad(string direction)
    {
        var c = new Canvas(SIZE, SIZE);
        Ink.Rect(c, 22, 6, 20, 52, 4, P.Iron, 2.4f);
        Ink.Rect(c, 6, 22, 52, 20, 4, P.Iron, 2.4f);
        // Hides the outlines where the two bars cross: the crossing spans 22 to 42, and this
        // square fills 23 to 41.
        c.Rect(23, 23, 18, 18, 0, P.Iron);
        // Holds the arrow's centre and its rotation; a direction other than Up, Down or Left is
        // drawn as Right.
        var (x, y, turn) = direction switch
        {
            "Up" => (32f, 15f, 0f),
            "Down" => (32f, 49f, MathF.PI),
            "Left" => (15f, 32f, -MathF.PI / 2),
            _ => (49f, 32f, MathF.PI / 2),
        };
        c.Poly(Geometry.Regular(x, y, 7, 3, turn), P.Candle);
        return c;
    }

    private static ArtPiece? Key(string key)
    {
        // Space maps to an empty label, which later selects the wide key and a bar in place of
        // text.
        var label = key switch
        {
            "Escape" => "ESC",
            "Space" => "",
            "Enter" or "Return" => "ENT",
            "Backspace" => "BS",
            "LeftShift" or "RightShift" or "Shift" => "SH",
            "Tab" => "TAB",
            _ => key.ToUpperInvariant(),
        };
        var arrow = key is "Up" or "Down" or "Left" or "Right";
        // Arrow keys skip the font check because their name is not written. An empty label passes
        // it, as Any is false on an empty string.
        if (!arrow && label.Any(ch => !StrokeFont.Has(ch))) return null;
        var wide = key == "Space" || label.Length > 1;
        var c = new Canvas(wide ? 128 : SIZE, SIZE);
        // Leaves 4 pixels on each side, so the key is 56 wide on the small canvas and 120 on the
        // wide one.
        var w = c.Width - 8f;
        c.Shadow(c.Width / 2f, 54, w / 2, 6, 0.5f);
        Ink.Rect(c, 4, 6, w, 50, 8, P.Parchment, 2.4f);
        c.Rect(10, 10, w - 12, 36, 6, P.Mix(P.Parchment, P.Chalk, 0.5f));
        var centre = new V(c.Width / 2f, 28);
        if (arrow)
        {
            var turn = key switch { "Up" => 0f, "Down" => MathF.PI, "Left" => -MathF.PI / 2, _ => MathF.PI / 2 };
            c.Poly(Geometry.Regular(centre.X, centre.Y, 11, 3, turn), P.Ink);
        }
        else if (label.Length == 0) c.Line(centre.X - 30, 36, centre.X + 30, 36, 3, P.Ink);
        else StrokeFont.Draw(c, label, centre, label.Length > 2 ? 16 : 20, 3.2f, P.Ink);
        return c;
    }

    private static ArtPiece? Mouse(string button)
    {
        // Checked before a canvas is made, so the last branch below can only mean Left or Right.
        if (button is not ("Left" or "Right" or "Middle")) return null;
        var c = new Canvas(SIZE, SIZE);
        Ink.Rect(c, 16, 6, 32, 52, 16, P.Parchment, 2.4f);
        c.Line(32, 6, 32, 28, 2, P.Ink);
        c.Line(16, 28, 48, 28, 2, P.Ink);
        // The highlights fit the lines above: Left spans x 18 to 31 and Right 33 to 46, either
        // side of the divider at 32, and both end at y 27, above the line at 28.
        if (button == "Middle") c.Rect(29, 12, 6, 12, 3, P.Amber);
        else c.Fill(new RoundRect(button == "Left" ? 18 : 33, 8, 13, 19, 6), P.Amber);
        return c;
    }
}
