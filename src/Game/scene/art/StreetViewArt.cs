using P = Candlewick.Game.Scenes.Art.Palette;

namespace Candlewick.Game.Scenes.Art;

/// <summary>
/// The street seen through the shop's window, by day and by night: the middle of the city room's own
/// picture at that time, behind the window's glass and its cross of bars, so that the view outside and
/// the city the player walks into always agree.
/// </summary>
public static class StreetViewArt
{
    public const string DAY = "STREET_CITY_DAY";
    public const string NIGHT = "STREET_CITY_NIGHT";

    // Twice the shop picture's density: the window is seen close up, with clients standing in front of it.
    private const int SCALE = 2;
    // The part of the city picture the window frames, in its pixels: the sky over the bank, its front and the street before it.
    private const float CROP_X = 240f;
    private const float CROP_Y = 20f;
    private const float CROP_WIDTH = 480f;
    private const float BAR_WIDTH = 6f;

    public static ArtFamily Family { get; } = new("Street views", TryDraw, [DAY, NIGHT]);

    private static ArtPiece? TryDraw(string name) => name is DAY or NIGHT ? new ArtPiece(Draw(name == NIGHT).Image) : null;

    public static Canvas Draw(bool night)
    {
        var width = (int)RoomArt.SHOP_WINDOW_WIDTH * SCALE;
        var height = (int)RoomArt.SHOP_WINDOW_HEIGHT * SCALE;
        var c = new Canvas(width, height);
        // The city's picture is kept once painted, so the view mostly costs only its crop.
        var cityName = night ? "ROOM_CITY_NIGHT" : "ROOM_CITY_DAY";
        var city = ArtLibrary.Source(cityName)?.Image ?? RoomArt.Draw(cityName).Image;
        var zoom = width / CROP_WIDTH;
        c.Stamp(city, -CROP_X * zoom, -CROP_Y * zoom, city.Width * zoom, city.Height * zoom);
        // Old glass: a little of the room's candle light on it by night, a cool sheen by day.
        c.Flood(new Linear(0, 0, (night ? P.Flame : P.Ice).WithAlpha(0.12f), 0, height, P.Ink.WithAlpha(0.18f)));
        c.Line(width / 2f, 0, width / 2f, height, BAR_WIDTH * SCALE, P.Wood);
        c.Line(0, height / 2f, width, height / 2f, BAR_WIDTH * SCALE, P.Wood);
        return c;
    }
}
