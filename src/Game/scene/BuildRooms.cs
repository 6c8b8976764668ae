using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.Rendering;
using Candlewick.Game.Scenes.Art;
using Candlewick.Game.Screen;

namespace Candlewick.Game.Scenes;

public static partial class GameScene
{
    /// <summary>A room's own picture is a 16:9 backdrop this many units wide: what a 16:9 view shows of it.</summary>
    public const float ROOM_WIDTH = 16f;
    public const float ROOM_HEIGHT = 2f * ORTHOGRAPHIC_SIZE;

    /// <summary>
    /// Rooms lie this far apart: a room's surroundings reach 1.5 room widths out on each side (dimmed,
    /// mirrored copies of its backdrop), enough for the widest window panned to its limit.
    /// </summary>
    public const float ROOM_SPACING_X = 50f;
    public const float ROOM_SPACING_Y = 20f;

    /// <summary>The rooms' places: the city left of the shop with the trader beyond it, the bank above and the tavern below the city, the garden below the shop.</summary>
    public static readonly Vector2 MAIN_POSITION = Vector2.Zero;
    public static readonly Vector2 RITUAL_POSITION = new(ROOM_SPACING_X, 0f);
    public static readonly Vector2 GROW_POSITION = new(0f, -ROOM_SPACING_Y);
    public static readonly Vector2 CITY_POSITION = new(-ROOM_SPACING_X, 0f);
    public static readonly Vector2 TRADER_POSITION = new(-2f * ROOM_SPACING_X, 0f);
    public static readonly Vector2 BANK_POSITION = new(-ROOM_SPACING_X, ROOM_SPACING_Y);
    public static readonly Vector2 TAVERN_POSITION = new(-ROOM_SPACING_X, -ROOM_SPACING_Y);

    /// <summary>The names of the street view's layers are this and 1 or 2; both draw just above the shop's picture.</summary>
    public const string STREET_VIEW = "StreetCity";
    private const int STREET_VIEW_ORDER = -100;

    private static readonly Color SurroundTint = new(0.45f, 0.4f, 0.5f);

    internal sealed record Rooms(GameObject Main, GameObject Ritual, GameObject Grow, GameObject City, GameObject Trader, GameObject Bank, GameObject Tavern)
    {
        public void AssignTo(GameCanvas game)
        {
            game.RoomMain = Main;
            game.RoomRitual = Ritual;
            game.RoomGrow = Grow;
            game.City = City;
            game.RoomTrader = Trader;
            game.RoomBank = Bank;
            game.RoomTavern = Tavern;
        }
    }

    private static Rooms BuildRooms()
    {
        var main = Room("RoomMain", MAIN_POSITION, "ROOM_MAIN");
        StreetView(main);
        Column(main, "ColumnLeft", true);
        Column(main, "ColumnRight", false);
        var ritual = Room("RoomRitual", RITUAL_POSITION, "ROOM_RITUAL");
        var grow = Room("RoomGrow", GROW_POSITION, "ROOM_GROW");
        GardenStage.Fill(grow);
        var city = Room("City", CITY_POSITION, null);
        Backdrop(new GameObject("CityDay", city), "ROOM_CITY_DAY");
        var night = new GameObject("CityNight", city);
        Backdrop(night, "ROOM_CITY_NIGHT");
        night.SetActive(false);
        var trader = Room("RoomTrader", TRADER_POSITION, "ROOM_TRADER");
        TraderFigure(trader);
        var bank = Room("RoomBank", BANK_POSITION, "ROOM_BANK");
        Keeper(bank, "Banker", "BANKER", BANKER_AT, BankerSize);
        var tavern = Room("RoomTavern", TAVERN_POSITION, "ROOM_TAVERN");
        Keeper(tavern, "Landlady", "LANDLADY", LANDLADY_AT, new Vector2(ClientFigure.WIDTH, ClientFigure.HEIGHT));
        return new Rooms(main, ritual, grow, city, trader, bank, tavern);
    }

    private static GameObject Room(string name, Vector2 position, string? backdrop)
    {
        var room = new GameObject(name);
        room.Transform.Position = new Vector3(position, 0f);
        if (backdrop != null) Backdrop(room, backdrop);
        return room;
    }

    // The room's picture in the middle, and dimmed mirror images of it either side for wide windows.
    // A room's picture fills the screen: it is let go when the camera leaves the room, except the city's night,
    // which the main menu shows behind its buttons too.
    private static void Backdrop(GameObject room, string picture)
    {
        var letsGo = picture != MainMenuLayout.BACKDROP;
        LazySprite.Add(new GameObject("Backdrop", room), picture, new Vector2(ROOM_WIDTH, ROOM_HEIGHT), Vector3.Zero, Color.White, false, -100, letsGo);
        LazySprite.Add(new GameObject("SurroundLeft", room), picture, new Vector2(ROOM_WIDTH, ROOM_HEIGHT), new Vector3(-ROOM_WIDTH, 0f, 0f), SurroundTint, true, -100, letsGo);
        LazySprite.Add(new GameObject("SurroundRight", room), picture, new Vector2(ROOM_WIDTH, ROOM_HEIGHT), new Vector3(ROOM_WIDTH, 0f, 0f), SurroundTint, true, -100, letsGo);
    }

    // The street outside the shop's window: two layers over the painted glass, the second shown only while
    // night fades in over the first. The display gives them their pictures.
    private static void StreetView(GameObject shop)
    {
        var unitsPerPixel = ROOM_WIDTH / RoomArt.WIDTH;
        var size = new Vector2(RoomArt.SHOP_WINDOW_WIDTH, RoomArt.SHOP_WINDOW_HEIGHT) * unitsPerPixel;
        var centre = new Vector3(
            (RoomArt.SHOP_WINDOW_X + RoomArt.SHOP_WINDOW_WIDTH / 2f - RoomArt.WIDTH / 2f) * unitsPerPixel,
            (RoomArt.HEIGHT / 2f - RoomArt.SHOP_WINDOW_Y - RoomArt.SHOP_WINDOW_HEIGHT / 2f) * unitsPerPixel,
            0f);
        for (var layer = 1; layer <= 2; layer++)
        {
            var street = new GameObject(STREET_VIEW + layer, shop);
            street.Transform.LocalPosition = centre;
            var sprite = street.AddComponent<SpriteRenderer>();
            sprite.Size = size;
            sprite.SortingGroup = WORLD_GROUP;
            sprite.SortingOrder = STREET_VIEW_ORDER + layer;
            street.SetActive(layer == 1);
        }
    }

    // A dark pillar that frames the shop at the view's edge.
    private static void Column(GameObject room, string name, bool left)
    {
        var column = new GameObject(name, room);
        var script = column.AddComponent<ColumnScript>();
        script.Left = left;
        var sprite = column.AddComponent<SpriteRenderer>();
        sprite.Picture = Pictures.White;
        sprite.Size = new Vector2(0.5f, ROOM_HEIGHT);
        sprite.Color = new Color(0.13f, 0.08f, 0.12f);
        sprite.SortingOrder = 50;
    }

    /// <summary>
    /// Where the bank's and the tavern's keepers stand: Mr. Pettigrew behind his counter in its arched
    /// window, his picture cut off where the counter's top is (0.37 units below the room's middle), Jenny
    /// Wick on her floor between the tables and the hearth (the middle of her figure).
    /// </summary>
    public static readonly Vector2 BANKER_AT = new(0f, -0.37f);
    public static readonly Vector2 LANDLADY_AT = new(1.5f, -2.6f + ClientFigure.HEIGHT / 2f);

    // The bank's counter stands nearer than the shop's, so its keeper is drawn a little larger.
    private static Vector2 BankerSize => new Vector2(1f, (float)Art.RoomPropArt.BANKER_DEPTH / Art.ClientArt.WIDTH) * ClientFigure.WIDTH * 1.3f;

    // The person who keeps a room, drawn at a client's scale: the same figure the shop sees when they visit.
    private static void Keeper(GameObject room, string name, string picture, Vector2 at, Vector2 size) =>
        LazySprite.Add(new GameObject(name, room), picture, size, new Vector3(at, 0f), Color.White, false, 0);

    // The trader behind the counter, placed by the screen's ratio.
    private static void TraderFigure(GameObject room)
    {
        var trader = new GameObject("Trader", room);
        trader.AddComponent<PositionTrader>();
        LazySprite.Add(new GameObject("Figure", trader), "TRADER", new Vector2(4f, 8f), new Vector3(0f, 4f, 0f), Color.White, false, 0);
    }
}
