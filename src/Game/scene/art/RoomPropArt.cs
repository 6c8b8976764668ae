using P = Candlewick.Game.Scenes.Art.Palette;
using V = System.Numerics.Vector2;

namespace Candlewick.Game.Scenes.Art;

/// <summary>
/// Props drawn over the rooms: the "Fade" overlay (plain ink, tinted and faded by the scene), the
/// "Calendar" sheet, the city clock ("Clock_Face") and its hands, which turn about their pivot at the
/// clock's centre; the people who keep the rooms, painted as the clients they also play in the shop (the
/// trader behind her counter, "TRADER"; the banker over his, "BANKER"; the landlady, "LANDLADY"), the dark carved pillar ("COLUMN") that
/// frames the shop and the main menu at the view's edges, and the round slate the ritual's circles are
/// chalked on ("Ritual_Slate").
/// </summary>
public static class RoomPropArt
{
    public static ArtFamily Family { get; } = new("RoomProps", TryDraw, ["Fade", "Calendar", "Clock_Face", "Clock_Hand_Hour", "Clock_Hand_Minute", "TRADER", "BANKER", "LANDLADY", "COLUMN", "Ritual_Slate"]);

    private static ArtPiece? TryDraw(string name) => name switch
    {
        "Fade" => Fade(),
        "Calendar" => new ArtPiece(CalendarSheet().Image),
        "Clock_Face" => ClockFace(),
        "Clock_Hand_Hour" => Hand(70, 9),
        "Clock_Hand_Minute" => Hand(100, 6),
        "TRADER" => ClientArt.Trader(),
        "BANKER" => ClientArt.OverCounter(ClientArt.BANKER_KIND, BANKER_DEPTH),
        "LANDLADY" => new ArtPiece(ClientArt.Standing(ClientArt.LANDLADY_KIND).Image),
        "COLUMN" => Column(),
        "Ritual_Slate" => Slate(),
        _ => null,
    };

    /// <summary>How much of the banker shows over the bank's counter, in pixels of a client's sheet.</summary>
    public const int BANKER_DEPTH = 170;

    /// <summary>
    /// A round board of dark slate in a brass-studded wooden rim, smudged with the dust of circles wiped
    /// before: the chalk's white stands out on it, and its edge is where the chalk stops.
    /// </summary>
    private static ArtPiece Slate()
    {
        const int SIZE = 512;
        const float MID = SIZE / 2f;
        var c = new Canvas(SIZE, SIZE);
        c.Shadow(MID, MID + 10, 246, 246, 0.5f);
        Ink.Disc(c, MID, MID, 250, P.Wood, 5);
        c.Fill(new Ring(MID, MID, 232, 30), new Radial(MID - 60, MID - 80, 300, P.WoodLight, P.WoodDark), 0.8f);
        c.Fill(new Disc(MID, MID, 226), new Radial(MID - 40, MID - 50, 260, P.Mix(P.Iron, P.InkBlue, 0.4f), P.Mix(P.Ink, P.Shadow, 0.5f)));
        c.Grain(new Box(30, 30, SIZE - 30, SIZE - 30), 0.06f, 3f, 11);
        // Old chalk dust, faint and uneven.
        var rng = new Random(7);
        for (var i = 0; i < 14; i++)
        {
            var a = rng.NextSingle() * MathF.Tau;
            var r = rng.NextSingle() * 170f;
            c.Fill(new Oval(MID + MathF.Cos(a) * r, MID + MathF.Sin(a) * r, 30 + rng.NextSingle() * 50, 12 + rng.NextSingle() * 20), P.ChalkDim, 0.06f, soft: 24f);
        }
        c.Fill(new Ring(MID, MID, 226, 3), P.Shadow, 0.8f);
        for (var i = 0; i < 12; i++)
        {
            var a = MathF.Tau * i / 12;
            Ink.Disc(c, MID + MathF.Cos(a) * 238, MID + MathF.Sin(a) * 238, 7, P.Brass, 2);
        }
        return c;
    }

    private static ArtPiece Fade()
    {
        var c = new Canvas(16, 16);
        // Ink with a faint warmth towards the bottom, as the room's last light fades out.
        c.Flood(new Linear(0, 0, P.Ink, 0, 16, P.Mix(P.Ink, P.Plum, 0.5f)));
        return c;
    }

    private static Canvas CalendarSheet()
    {
        var c = new Canvas(256, 256);
        c.Stamp(ArtifactArt.Draw(13).Image, 0, 0, 256, 256);
        return c;
    }

    private static ArtPiece ClockFace()
    {
        var c = new Canvas(256, 256);
        Ink.Disc(c, 128, 128, 118, P.Brass, 4);
        c.Fill(new Disc(128, 128, 104), new Radial(110, 100, 130, P.Parchment, P.ParchmentDark));
        for (var i = 0; i < 12; i++)
        {
            var a = MathF.Tau * i / 12;
            var d = new V(MathF.Sin(a), -MathF.Cos(a));
            c.Line(new V(128, 128) + d * (i % 3 == 0 ? 78 : 88), new V(128, 128) + d * 98, i % 3 == 0 ? 6 : 3, P.Ink);
        }
        return c;
    }

    /// <summary>
    /// A tall pillar of dark wood, 1:18 like the strip it fills: a carved capital and base, a fluted shaft
    /// lit along its inner edge, a brass band at a third of its height.
    /// </summary>
    private static ArtPiece Column()
    {
        const int w = 48, h = 864;
        var c = new Canvas(w, h);
        c.Fill(new RoundRect(0, 0, w, h, 0), new Grained<Linear>(new Linear(0, 0, P.Shade(P.WoodDark, 1.3f), w, 0, P.Shade(P.WoodDark, 0.6f)), 0.2f, 40, 2, 31));
        for (var i = 1; i < 4; i++) c.Line(i * w / 4f, 60, i * w / 4f, h - 60, 1.6f, P.Shadow.WithAlpha(0.6f));
        c.Fill(new RoundRect(w - 6, 0, 6, h, 0), P.Amber, 0.18f, soft: 6);
        foreach (var y in new[] { 0f, h - 48f })
        {
            Ink.Rect(c, 0, y, w, 48, 4, P.Wood, 2f);
            c.Line(4, y + 16, w - 4, y + 16, 2, P.WoodDark);
            c.Line(4, y + 32, w - 4, y + 32, 2, P.WoodDark);
        }
        Ink.Rect(c, 0, h / 3f, w, 14, 2, P.Brass, 1.6f);
        Ink.Disc(c, w / 2f, h / 3f + 7, 4, P.BrassDark, 1f);
        c.Vignette(0.4f, P.Ink);
        return new ArtPiece(c.Image) { PixelsPerUnit = h / (2f * 4.5f) };
    }

    /// <summary>A hand pointing up from its pivot; the scene turns it.</summary>
    private static ArtPiece Hand(int length, float width)
    {
        var c = new Canvas(32, length + 16);
        var pivot = new V(16, length);
        Ink.Taper(c, pivot, new V(16, 8), width, 2, P.Ink, 1.4f);
        c.Poly(Geometry.Regular(16, 14, width * 0.9f, 4), P.Ink);
        Ink.Disc(c, pivot.X, pivot.Y, width * 0.8f, P.Brass, 1.6f);
        return new ArtPiece(c.Image) { Pivot = new(0.5f, 16f / (length + 16)) };
    }
}
