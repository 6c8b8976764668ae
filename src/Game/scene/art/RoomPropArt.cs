using P = Candlewick.Game.Scenes.Art.Palette;
using V = System.Numerics.Vector2;

namespace Candlewick.Game.Scenes.Art;

/// <summary>
/// Props drawn over the rooms: the "Fade" overlay (plain ink, tinted and faded by the scene), the
/// "Calendar" sheet, the city clock ("Clock_Face") and its hands, which turn about their pivot at the
/// clock's centre.
/// </summary>
public static class RoomPropArt
{
    public static ArtFamily Family { get; } = new("RoomProps", TryDraw, ["Fade", "Calendar", "Clock_Face", "Clock_Hand_Hour", "Clock_Hand_Minute"]);

    private static ArtPiece? TryDraw(string name) => name switch
    {
        "Fade" => Fade(),
        "Calendar" => new ArtPiece(CalendarSheet().Image),
        "Clock_Face" => ClockFace(),
        "Clock_Hand_Hour" => Hand(70, 9),
        "Clock_Hand_Minute" => Hand(100, 6),
        _ => null,
    };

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
