/*
 * Paints the full-room backdrops as fixed pixel pictures and offers them by name to the art
 * system. A request enters through Family, TryDraw turns away names outside Names, and Draw makes
 * a new canvas, passes it to one room painter and returns it. Each painter works back to front
 * with literal coordinates, y growing downwards: there is no depth, so a later call covers an
 * earlier one and the order of statements is part of the picture. City leans on House and ShopSign
 * for its fronts, and the two street pictures differ by one flag. The scatter comes from seeded
 * noise or loop arithmetic, and each painter ends with RoomKit.Atmosphere over the finished room.
 */
using Candlewick.Engine;
using P = Candlewick.Game.Scenes.Art.Palette;
using V = System.Numerics.Vector2;

namespace Candlewick.Game.Scenes.Art;

/// <summary>
/// The room backdrops, drawn at 960 × 540 and shown at half scale (50 pixels to a world unit, so they
/// span 19.2 × 10.8 units, a 1920 × 1080 view at 100 pixels to the unit).
/// </summary>
public static class RoomArt
{
    public const int WIDTH = 960;
    public const int HEIGHT = 540;
    public const float PIXELS_PER_UNIT = 50f;

    /// <summary>The glass of the shop's street window, in the shop picture's pixels from its top left.</summary>
    public const float SHOP_WINDOW_X = 380f;
    /// <summary>
    /// Shop passes these four values to RoomKit.Window, so the painted window and whatever reads
    /// the constants stay together. The glass covers x 380 to 550 and y 90 to 240.
    /// </summary>
    public const float SHOP_WINDOW_Y = 90f;
    public const float SHOP_WINDOW_WIDTH = 170f;
    public const float SHOP_WINDOW_HEIGHT = 150f;

    /// <summary>
    /// The gate for TryDraw as well as the list given to Family. A new room needs an entry here and
    /// a case in Draw; with the entry alone it would come out as the tavern. The order carries no
    /// meaning in this class.
    /// </summary>
    public static readonly string[] Names = ["ROOM_MAIN", "ROOM_RITUAL", "ROOM_GROW", "ROOM_CITY_DAY", "ROOM_CITY_NIGHT", "ROOM_TRADER", "ROOM_BANK", "ROOM_TAVERN"];

    /// <summary>
    /// Must stay below Names: static initialisers run in textual order, so above it this would hand
    /// a null list to the family.
    /// </summary>
    public static ArtFamily Family { get; } = new("Rooms", TryDraw, Names);

    private static ArtPiece? TryDraw(string name)
    {
        // The check has to come before Draw, whose default case paints the tavern for a name it
        // does not know.
        if (Array.IndexOf(Names, name) < 0) return null;
        return new ArtPiece(Draw(name).Image) { PixelsPerUnit = PIXELS_PER_UNIT };
    }

    /// <summary>
    /// Gives the bare canvas without the scale that TryDraw adds, and paints afresh on each call.
    /// It does not reject unknown names; they fall through to the tavern.
    /// </summary>
    public static Canvas Draw(string name)
    {
        var c = new Canvas(WIDTH, HEIGHT);
        switch (name)
        {
            case "ROOM_MAIN": Shop(c); break;
            case "ROOM_RITUAL": Ritual(c); break;
            case "ROOM_GROW": Garden(c); break;
            case "ROOM_CITY_DAY": City(c, false); break;
            case "ROOM_CITY_NIGHT": City(c, true); break;
            case "ROOM_TRADER": Trader(c); break;
            case "ROOM_BANK": Bank(c); break;
            default: Tavern(c); break;
        }
        return c;
    }

    private static void Shop(Canvas c)
    {
        RoomKit.Wall(c, 400, P.Plum, P.PlumLight, 1);
        RoomKit.Boards(c, 400, P.Wood, 1);
        RoomKit.Beam(c, 0, 34);
        RoomKit.Window(c, SHOP_WINDOW_X, SHOP_WINDOW_Y, SHOP_WINDOW_WIDTH, SHOP_WINDOW_HEIGHT, P.Night, P.Dusk, true);
        RoomKit.Door(c, 760, 130, 130, 270, P.Wine, false);
        RoomKit.Shelf(c, 40, 150, 280, 15, 5, 12, 25, 31);
        RoomKit.Shelf(c, 40, 270, 280, 4, 19, 33, 1, 45);
        // The sprigs hang from y 34, the underside of the 34-pixel beam, and their stems end at y
        // 80, just above the window glass at 90. Colours alternate with i.
        for (var i = 0; i < 5; i++) Motifs.Sprig(c, new V(420 + i * 24, 34), new V(414 + i * 24, 60), new V(424 + i * 24, 80), P.Wood, i % 2 == 0 ? P.Sage : P.Lavender, 3, 14);
        // The counter: a long wooden front with a lighter top, across the lower middle.
        Ink.Rect(c, 180, 360, 560, 150, 6, P.Wood, 3);
        // Both ends of the gradient share x 0, so only y counts: light at 360, dark at 510,
        // halfway at 435. The shape is inset by 2 pixels to leave an edge of the flat wood
        // showing.
        c.Fill(new RoundRect(182, 362, 556, 146, 6), new Grained<Linear>(new Linear(0, 360, P.WoodLight, 0, 510, P.WoodDark), 0.18f, 50, 3, 5));
        for (var i = 0; i < 4; i++) Ink.Rect(c, 210 + i * 132, 390, 108, 100, 6, P.Shade(P.Wood, 0.85f), 2);
        // The top comes after the front and panels. It spans y 344 to 366, hiding the front's
        // upper edge at 360, and juts out 14 pixels at both sides.
        Ink.Rect(c, 166, 344, 588, 22, 5, P.WoodLight, 3);
        c.Stamp(ThingArt.Coin(64).Image, 600, 310, 40, 40);
        RoomKit.Candle(c, 250, 346, 40);
        RoomKit.Candle(c, 690, 346, 30);
        RoomKit.Atmosphere(c, 480, 320, P.Amber, 0.7f);
    }

    private static void Ritual(Canvas c)
    {
        RoomKit.Wall(c, 300, P.Night, P.Plum, 2);
        RoomKit.Flagstones(c, 300, P.Stone, 2);
        for (var i = 0; i < 4; i++) Ink.Rect(c, 60 + i * 250, 0, 40, 300, 0, P.Shade(P.Stone, 0.6f), 2);
        // The chalk board on the floor: a dark slate disc where circles are drawn.
        c.Fill(new Oval(480, 420, 330, 110), P.Shadow, 0.5f, soft: 30);
        c.Fill(new Oval(480, 410, 310, 100), new Mottled(P.Ink, P.Shade(P.Stone, 0.5f), 20, 9));
        c.Fill(new Outline<Oval>(new Oval(480, 410, 290, 92), 2), P.ChalkDim, 0.35f);
        // Five candles round the slate's edge, painted after it so that they stand in front. The
        // points follow the 310 by 100 oval by hand; if the slate moves, they must move too.
        foreach (var (x, y) in new[] { (150f, 420f), (810f, 420f), (300f, 330f), (660f, 330f), (480f, 520f) }) RoomKit.Candle(c, x, y, 30);
        RoomKit.Shelf(c, 100, 200, 240, 13, 20, 28);
        c.Stamp(ArtifactArt.Draw(14).Image, 760, 150, 90, 90);
        c.Stamp(CircleArt.Draw(5, 256).Image, 420, 40, 120, 120, 0.5f);
        RoomKit.Atmosphere(c, 480, 380, P.Lavender, 0.8f);
    }

    private static void Garden(Canvas c)
    {
        // A glasshouse: dusk through the panes, moss on the ground, a wall shelf for the pots above a bench
        // for the flasks. The pots, flasks and watering tools are the room's own objects.
        c.Flood(new Linear(0, 0, P.Mix(P.Night, P.Sky, 0.3f), 0, 440, P.Dusk));
        // The test is <= so that a bar also lands on x 960; the first and last bars are half cut
        // off by the picture's edges.
        for (var x = 0; x <= WIDTH; x += 120) c.Line(x, 0, x, 440, 8, P.Iron);
        for (var y = 60; y <= 440; y += 100) c.Line(0, y, WIDTH, y, 6, P.Iron);
        c.Fill(new RoundRect(0, 440, WIDTH, 100, 0), new Mottled(P.MossDark, P.Moss, 22, 4));
        // Noise.Hash is a pure function, so asking twice with the same arguments gives the same
        // number. That is what ties a blade's tip to its foot, 6 pixels right and 8 up; a running
        // random generator would tear them apart.
        for (var i = 0; i < 40; i++) c.Line(Noise.Hash(i, 0, 8) * WIDTH, 450 + Noise.Hash(i, 1, 8) * 85, Noise.Hash(i, 0, 8) * WIDTH + 6, 442 + Noise.Hash(i, 1, 8) * 85, 2, P.MossLight);
        // The wall shelf on its brackets, its top at 216.
        for (var i = 0; i < 4; i++) Ink.Poly(c, [new V(130 + i * 233, 228), new V(160 + i * 233, 228), new V(130 + i * 233, 270)], P.Wood, 2);
        // Painted after the brackets, whose tops at 228 tuck 2 pixels under the shelf's lower edge
        // at 230.
        Ink.Rect(c, 90, 216, 780, 14, 3, P.WoodLight, 3);
        // The bench, its top at 390, its legs in the moss.
        for (var i = 0; i < 2; i++) Ink.Rect(c, 110 + i * 720, 410, 20, 96, 2, P.Wood, 2);
        // Covers the tops of the legs, which start at 410 while the bench reaches down to 412.
        Ink.Rect(c, 80, 390, 800, 22, 4, P.WoodLight, 3);
        c.Fill(new RoundRect(82, 392, 796, 18, 4), new Grained<Solid>(new Solid(P.WoodLight), 0.15f, 40, 2, 7), 0.6f);
        RoomKit.Atmosphere(c, 480, 200, P.MossLight, 0.6f);
    }

    private static void City(Canvas c, bool night)
    {
        c.Flood(night ? new Linear(0, 0, P.Ink, 0, 300, P.Night) : new Linear(0, 0, P.Sky, 0, 300, P.SkyWarm));
        // The else below pairs with this if, not with the loop: stars at night, a sun glow by day.
        // Hash's second argument picks separate streams for x, y and size, giving radii from 1.3
        // to 2.3. Stars that fall behind a house are covered later.
        if (night) for (var i = 0; i < 40; i++) c.Circle(Noise.Hash(i, 0, 10) * WIDTH, Noise.Hash(i, 1, 10) * 200, 1.3f + Noise.Hash(i, 2, 10), P.Chalk);
        else c.Glow(800, 80, 160, P.Candle.WithAlpha(0.8f));
        // A crescent made from two discs: the second, in the sky's top colour, is shifted 14 right
        // and 8 up and bites into the first, leaving the lower left. The tavern roof, peaking at
        // (790, 60), later hides its lower part.
        if (night) { c.Circle(820, 80, 34, P.Chalk); c.Circle(834, 72, 30, P.Ink); }
        c.Fill(new RoundRect(0, 440, WIDTH, 100, 0), new Mottled(P.Stone, P.StoneLight, 10, 11));
        // y / 18 is integer division and rises by one per row, so rows start in turn at x 20 and
        // 0, half of the 40-pixel spacing. The first row has 450 / 18 = 25, which is odd, and
        // starts at 20.
        for (var y = 450; y < 540; y += 18) for (var x = (y / 18 % 2) * 20; x < WIDTH; x += 40) c.Oval(x, y, 16, 6, P.Shade(P.StoneLight, night ? 0.5f : 0.9f));
        // Three houses: the trader's, the bank, the tavern, each with its own door.
        House(c, 20, 130, 300, P.Mix(P.Moss, P.Parchment, 0.3f), P.MossDark, night, 0);
        // The last argument selects the front's details, the sign and which door may stand open: 0
        // trader, 1 bank, 2 tavern. Fronts are 300 wide with gaps of 10, so the 16-pixel eaves of
        // neighbours overlap.
        House(c, 330, 90, 300, P.Mix(P.StoneLight, P.Parchment, 0.3f), P.InkBlue, night, 1);
        House(c, 640, 140, 300, P.Mix(P.WoodLight, P.Parchment, 0.35f), P.Wine, night, 2);
        if (night)
        {
            // Night falls over the fronts; only the windows and the tavern's open door keep their light.
            c.Flood(new Solid(P.InkBlue.WithAlpha(0.5f)));
            // The flood has just dimmed the windows House painted, so they are painted again on
            // top. These pairs repeat the x and top of the House calls, and the step of 180 is
            // House's w - 120 for a width of 300; moving or resizing a house means changing them
            // here as well.
            foreach (var (hx, top) in new[] { (20f, 130f), (330f, 90f), (640f, 140f) })
                for (var i = 0; i < 2; i++)
                {
                    c.Glow(hx + 60 + i * 180, top + 60, 90, P.Flame.WithAlpha(0.35f));
                    RoomKit.Window(c, hx + 30 + i * 180, top + 30, 60, 60, P.Flame, P.Shade(P.Flame, 0.8f), false);
                }
            // Centred on the tavern door, 640 + 300 / 2 = 790.
            c.Glow(790, 380, 120, P.Flame.WithAlpha(0.4f));
        }
        // The lanterns follow the night flood so that it does not dim them. They hang at the gaps
        // between the fronts.
        RoomKit.Lantern(c, 325, 210, 310);
        RoomKit.Lantern(c, 636, 230, 650);
        RoomKit.Atmosphere(c, 480, 400, night ? P.Flame : P.SkyWarm, night ? 0.8f : 0.4f);
    }

    /// <summary>
    /// Paints one front from chimney to sign. The foot is fixed at y 440, the street's edge, so a
    /// smaller top makes a taller house while the door keeps its size.
    /// </summary>
    private static void House(Canvas c, float x, float top, float w, Color wall, Color trim, bool night, int kind)
    {
        // The chimney goes first so that the roof hides its foot. For a width of 300 the roof's
        // slope crosses it between about top - 50 and top - 35, and the stack above stays in view.
        Ink.Rect(c, x + w * 0.7f, top - 70, 30, 60, 2, P.Shade(P.Stone, 0.7f), 2.4f);
        Ink.Rect(c, x + w * 0.7f - 4, top - 76, 38, 10, 2, P.Shade(P.Stone, 0.5f), 2);
        Ink.Rect(c, x, top, w, 440 - top, 2, wall, 3);
        c.Fill(new RoundRect(x + 2, top + 2, w - 4, 436 - top, 0), new Mottled(P.Shade(wall, 0.85f), P.Shade(wall, 1.08f), 26, kind + 5), 0.6f);
        // The bank has no timber; it gets pale pillars further down instead.
        if (kind != 1)
        {
            // Timber framing: posts, a rail under the upper windows, braces at the corners.
            foreach (var px in new[] { x + 4f, x + w - 16f }) c.Rect(px, top + 2, 12, 436 - top, 0, P.Shade(trim, 0.55f));
            c.Rect(x + 2, top + 100, w - 4, 10, 0, P.Shade(trim, 0.55f));
            // The braces run behind the upper windows, which are painted later and hide part of
            // them.
            c.Line(x + 16, top + 100, x + 60, top + 6, 8, P.Shade(trim, 0.55f));
            c.Line(x + w - 16, top + 100, x + w - 60, top + 6, 8, P.Shade(trim, 0.55f));
        }
        // The eaves reach 16 pixels past the walls and 4 below their top, covering the wall's
        // upper edge. The tile rows below reuse the same 84-pixel height and overhang.
        var roof = new V[] { new(x - 16, top + 4), new(x + w / 2, top - 80), new(x + w + 16, top + 4) };
        Ink.Poly(c, roof, P.Shade(trim, 0.8f), 3);
        // Rows of tiles, each row a scalloped line a little lighter than the one above.
        for (var row = 1; row < 5; row++)
        {
            var t = row / 5f;
            var y = top - 80 + 84 * t;
            // Similar triangles: the roof is t of its full half-width at t of its height. With w
            // 300, row 1 has t 0.2, half 33.2 and three tiles; row 4 has t 0.8, half 132.8 and
            // thirteen. Row 5 would lie on the eaves, so the loop stops before it.
            var half = (w / 2 + 16) * t;
            for (var tx = x + w / 2 - half + 10; tx < x + w / 2 + half - 6; tx += 20)
                c.Fill(new Arc(tx, y - 2, 9, 0.2f, MathF.PI - 0.2f, 2), P.Shade(trim, 0.5f));
        }
        var lit = night ? P.Flame : P.Sky;
        for (var i = 0; i < 2; i++) RoomKit.Window(c, x + 30 + i * (w - 120), top + 30, 60, 60, P.Shade(lit, 1f), P.Shade(lit, 0.8f), false);
        // The 80-pixel spacing is not tied to w and suits a front of 300. The height works out so
        // that the pillars end at y 430 for any top. The door follows and covers parts of the two
        // inner ones.
        if (kind == 1) for (var i = 0; i < 4; i++) Ink.Rect(c, x + 20 + i * 80, top + 120, 22, 440 - top - 130, 3, P.Chalk, 2);
        RoomKit.Door(c, x + w / 2 - 45, 290, 90, 150, trim, night && kind == 2);
        Ink.Rect(c, x + w / 2 - 70, top + 100, 140, 30, 4, P.Parchment, 2.4f);
        // The board is 30 high from top + 100, so its middle is top + 115. ShopSign draws around
        // that point and must keep within 70 pixels sideways and 15 up or down.
        ShopSign(c, kind, x + w / 2, top + 115);
    }

    // The signboards carry pictures, not words: the town reads the same in every language the game speaks.
    private static void ShopSign(Canvas c, int kind, float cx, float cy)
    {
        // Rims here are far thinner than Ink's usual 2.2, which would swallow details this small.
        switch (kind)
        {
            case 0:
                // The trader: a pair of scales.
                Ink.Line(c, new V(cx, cy - 11), new V(cx, cy + 10), 2.6f, P.Ink, 0.8f);
                Ink.Line(c, new V(cx - 8, cy + 10), new V(cx + 8, cy + 10), 2.6f, P.Ink, 0.8f);
                Ink.Line(c, new V(cx - 26, cy - 8), new V(cx + 26, cy - 8), 2.6f, P.Ink, 0.8f);
                foreach (var side in new[] { -1f, 1f })
                {
                    var px = cx + side * 26;
                    Ink.Line(c, new V(px, cy - 8), new V(px - 7, cy + 3), 1.4f, P.Ink, 0.5f);
                    Ink.Line(c, new V(px, cy - 8), new V(px + 7, cy + 3), 1.4f, P.Ink, 0.5f);
                    Ink.Oval(c, px, cy + 4, 9, 3.2f, P.Brass, 1.2f);
                }
                break;
            case 1:
                // The bank: a stack of coins beside a single one standing.
                for (var i = 0; i < 3; i++) Ink.Oval(c, cx - 14, cy + 8 - i * 6, 11, 4, P.Brass, 1.2f);
                Ink.Disc(c, cx + 16, cy, 10, P.Brass, 1.4f);
                // Ink.Ring takes no rim argument and adds the full RIM on both sides: a 1.4 band
                // at radius 6 lays ink from 3.1 to 8.9, still inside the coin's radius of 10.
                Ink.Ring(c, cx + 16, cy, 6, 1.4f, P.BrassDark);
                break;
            default:
                // The tavern: a foaming tankard.
                Ink.Rect(c, cx - 10, cy - 8, 20, 20, 3, P.WoodLight, 1.4f);
                Ink.Ring(c, cx + 12, cy + 2, 6, 2.6f, P.Ink);
                Ink.Oval(c, cx, cy - 9, 12, 4.5f, P.Chalk, 1.2f);
                break;
        }
    }

    // The trader stands at the left, near the viewer (the scene places her figure there): behind her a
    // curtained door to her store, to her right the counter with her scales and ledger, wares on the wall.
    private static void Trader(Canvas c)
    {
        RoomKit.Wall(c, 380, P.Mix(P.Wood, P.Plum, 0.4f), P.WoodLight, 12);
        RoomKit.Boards(c, 380, P.WoodLight, 12);
        RoomKit.Beam(c, 0, 30);
        Ink.Rect(c, 60, 90, 190, 290, 8, P.WoodDark, 3);
        c.Fill(new RoundRect(72, 102, 166, 278, 6), new Linear(72, 0, P.Wine, 238, 0, P.Shade(P.Wine, 0.6f)));
        // Folds of the curtain: odd ones drift 6 pixels to the right at the foot, even ones hang
        // straight.
        for (var k = 1; k < 6; k++) c.Line(72 + k * 28, 104, 72 + k * 28 + (k % 2) * 6, 378, 3, P.Shade(P.Wine, 0.5f));
        Ink.Rect(c, 50, 80, 210, 18, 4, P.Brass, 2);
        // Each row passes numbers one higher than the row above, and with these starting values no
        // number occurs twice among the three shelves.
        for (var i = 0; i < 3; i++) RoomKit.Shelf(c, 400, 110 + i * 90, 500, 3 + i, 7 + i, 11 + i, 17 + i, 22 + i, 29 + i, 35 + i);
        for (var i = 0; i < 2; i++)
        {
            Ink.Rect(c, 760 + i * 96, 420 - i * 16, 90, 86, 4, P.WoodLight, 3);
            c.Line(760 + i * 96, 462 - i * 16, 850 + i * 96, 462 - i * 16, 3, P.Wood);
        }
        Ink.Rect(c, 310, 386, 420, 80, 4, P.Wood, 3);
        for (var i = 1; i < 6; i++) c.Line(310 + i * 70, 390, 310 + i * 70, 464, 2, P.WoodDark);
        // Overlaps the front by 6 pixels to hide the join. The coin and scales stamped later both
        // end at y 358, a little below this top's back edge at 352, so they appear to rest on it.
        Ink.Rect(c, 300, 352, 440, 40, 4, P.WoodLight, 3);
        c.Fill(new RoundRect(302, 354, 436, 36, 4), new Grained<Linear>(new Linear(0, 352, P.WoodLight, 0, 392, P.Wood), 0.15f, 50, 2, 12), 0.9f);
        Ink.Rect(c, 340, 336, 90, 20, 3, P.InkBlue, 2);
        c.Rect(346, 338, 78, 6, 2, P.Parchment);
        c.Stamp(ThingArt.Coin(64).Image, 470, 318, 40, 40);
        c.Stamp(ThingArt.Scales().Image, 620, 288, 70, 70);
        RoomKit.Lantern(c, 300, 150);
        RoomKit.Atmosphere(c, 300, 240, P.Amber, 0.7f);
    }

    private static void Bank(Canvas c)
    {
        RoomKit.Wall(c, 390, P.InkBlue, P.Stone, 13);
        RoomKit.Flagstones(c, 390, P.StoneLight, 13);
        for (var i = 0; i < 5; i++)
        {
            var x = 60 + i * 200f;
            Ink.Rect(c, x, 40, 50, 350, 4, P.Mix(P.Chalk, P.StoneLight, 0.4f), 3);
            Ink.Rect(c, x - 10, 30, 70, 20, 3, P.ChalkDim, 2);
        }
        for (var i = 0; i < 5; i++)
        {
            var x = 60 + i * 200f;
            // 12.5 is a quarter of the 50-pixel shaft, which places three flutes evenly.
            for (var f = 1; f < 4; f++) c.Line(x + f * 12.5f, 60, x + f * 12.5f, 380, 1.6f, P.Shade(P.StoneLight, 0.7f));
        }
        // The vault behind the counter: a round iron door with its wheel.
        Ink.Disc(c, 480, 170, 92, P.Iron, 3);
        // The light sits up and left of the door's centre. The far edge is about 108 pixels from
        // it, beyond the radius of 90, where Radial holds the darker colour. The door also covers
        // the middle pillar, which runs behind it.
        c.Fill(new Disc(480, 170, 80), new Radial(460, 150, 90, P.Shade(P.Silver, 0.8f), P.Shade(P.Iron, 0.9f)));
        for (var i = 0; i < 16; i++)
        {
            var a = MathF.Tau * i / 16;
            c.Circle(480 + MathF.Cos(a) * 70, 170 + MathF.Sin(a) * 70, 3.4f, P.BrassDark);
        }
        for (var i = 0; i < 3; i++)
        {
            // Each bar runs right through the centre, so three of them, 60 degrees apart, make six
            // spokes. The hub painted afterwards covers the crossing.
            var a = MathF.PI * i / 3 + 0.3f;
            Ink.Line(c, new V(480 - MathF.Cos(a) * 40, 170 - MathF.Sin(a) * 40), new V(480 + MathF.Cos(a) * 40, 170 + MathF.Sin(a) * 40), 6, P.Brass, 1.6f);
        }
        Ink.Disc(c, 480, 170, 12, P.Brass, 2);
        // The counter: dark panelled front, a marble top, brass bars with an arched window in the middle.
        Ink.Rect(c, 200, 310, 560, 190, 4, P.Wood, 3);
        c.Fill(new RoundRect(202, 312, 556, 186, 4), new Grained<Linear>(new Linear(0, 310, P.WoodLight, 0, 500, P.WoodDark), 0.16f, 50, 3, 13));
        for (var i = 0; i < 4; i++)
        {
            Ink.Rect(c, 224 + i * 132, 340, 112, 130, 6, P.Shade(P.Wood, 0.85f), 2);
            c.Fill(new Outline<RoundRect>(new RoundRect(232 + i * 132, 348, 96, 114, 4), 1.4f), P.Brass, 0.6f);
        }
        Ink.Rect(c, 186, 292, 588, 24, 4, P.Mix(P.Chalk, P.StoneLight, 0.35f), 3);
        c.Fill(new RoundRect(188, 294, 584, 20, 4), new Mottled(P.Mix(P.Chalk, P.StoneLight, 0.2f), P.Mix(P.Chalk, P.StoneLight, 0.6f), 7, 4), 0.8f);
        c.Line(220, 160, 740, 160, 6, P.Brass);
        for (var i = 0; i < 12; i++)
        {
            var bx = 230 + i * 46f;
            // Leaves out the bars at 460 and 506 to open the teller's window. The limits match the
            // feet of the arch stroked below; the bars at 414 and 552 stand just outside it.
            if (bx > 420 && bx < 540) continue;
            c.Line(bx, 160, bx, 292, 4, P.Brass);
        }
        c.Stroke([.. Geometry.Curve(new V(420, 292), new V(480, 150), new V(540, 292))], 5, P.Brass);
        // On the marble: a ledger, an ink pot with its quill, the bell and two stacks of coins.
        Ink.Rect(c, 250, 266, 110, 28, 3, P.Wine, 2);
        c.Rect(256, 268, 98, 8, 2, P.Parchment);
        Ink.Oval(c, 390, 282, 14, 12, P.Ink, 2);
        Ink.Taper(c, new V(392, 276), new V(410, 226), 3, 8, P.Chalk, 1.4f);
        // With y downwards, angles from pi to a full turn are the upper half. A width of 20 on
        // radius 20 makes a thick dome from radius 10 to 30.
        Ink.Body(c, new Arc(660, 292, 20, MathF.PI, MathF.Tau, 20), P.Brass, 2);
        Ink.Disc(c, 660, 268, 4, P.BrassDark, 1.2f);
        // Painted from the bottom up, 6 pixels apart, so each coin covers most of the one beneath.
        // The next stack is one coin shorter.
        for (var i = 0; i < 4; i++) c.Stamp(ThingArt.Coin(64).Image, 560, 262 - i * 6, 36, 36);
        for (var i = 0; i < 3; i++) c.Stamp(ThingArt.Coin(64).Image, 596, 262 - i * 6, 36, 36);
        RoomKit.Atmosphere(c, 480, 220, P.Brass, 0.7f);
    }

    private static void Tavern(Canvas c)
    {
        RoomKit.Wall(c, 380, P.Wine, P.Mix(P.Wood, P.Wine, 0.5f), 14);
        RoomKit.Boards(c, 380, P.Wood, 14);
        RoomKit.Beam(c, 0, 30);
        RoomKit.Beam(c, 150, 20);
        // The hearth, the room's light.
        Ink.Rect(c, 620, 170, 260, 220, 10, P.Shade(P.Stone, 0.6f), 3);
        // Courses of brick, odd rows shifted by 18, half the 36-pixel pitch. They are laid across
        // the whole hearth, and the dark opening painted next cuts them away.
        for (var row = 0; row < 9; row++)
            for (var bx = 624f + (row % 2) * 18; bx < 842; bx += 36)
                c.Fill(new Outline<RoundRect>(new RoundRect(bx, 174 + row * 24, 34, 22, 2), 1.2f), P.Shadow, 0.6f);
        c.Fill(new RoundRect(660, 240, 180, 150, 60), P.Ink);
        Ink.Rect(c, 600, 150, 300, 26, 4, P.WoodDark, 2.6f);
        Ink.Rect(c, 640, 118, 24, 32, 4, P.Mix(P.Moss, P.Ink, 0.3f), 2);
        Ink.Rect(c, 820, 124, 40, 26, 6, P.Brass, 2);
        c.Glow(750, 350, 260, P.Flame.WithAlpha(0.6f));
        // All flames rise from y 388; the tips alternate between 300 and 270 for an uneven fire.
        // They follow the glow so that it does not wash over them.
        for (var i = 0; i < 5; i++) Ink.Poly(c, Geometry.Leaf(new V(700 + i * 24, 388), new V(705 + i * 24, 300 - (i % 2) * 30), 14), P.Flame, 1.4f);
        for (var i = 0; i < 3; i++)
        {
            var x = 80 + i * 170f;
            Ink.Oval(c, x + 40, 420, 70, 16, P.WoodLight, 3);
            Ink.Rect(c, x + 34, 430, 12, 70, 2, P.Wood, 2);
            // The handle comes before the mug, which hides its left side.
            c.Ring(x + 45, 406, 8, 4, P.Ink);
            Ink.Rect(c, x + 20, 392, 22, 28, 5, P.Brass, 2);
            c.Fill(new Oval(x + 31, 392, 13, 5), P.Parchment);
        }
        // Three casks lying on a rack against the wall, their ends towards the room.
        Ink.Rect(c, 50, 356, 340, 16, 2, P.WoodDark, 2);
        for (var i = 0; i < 3; i++)
        {
            var cx = 110 + i * 110f;
            Ink.Body(c, new Oval(cx, 290, 48, 62), P.WoodLight);
            // The staves shorten by 6 pixels at both ends per step from the middle to stay within
            // the oval: 236 to 344 at the centre, 248 to 332 at the outermost. The hoops go on
            // top.
            for (var k = -2; k <= 2; k++) c.Line(cx + k * 18, 236 + Math.Abs(k) * 6, cx + k * 18, 344 - Math.Abs(k) * 6, 1.4f, P.Shade(P.Wood, 0.7f));
            c.Fill(new Outline<Oval>(new Oval(cx, 290, 40, 54), 4), P.Iron);
            c.Fill(new Outline<Oval>(new Oval(cx, 290, 22, 30), 3), P.Iron, 0.8f);
            Ink.Rect(c, cx - 5, 318, 10, 20, 2, P.Brass, 1.4f);
        }
        RoomKit.Lantern(c, 300, 200);
        RoomKit.Atmosphere(c, 750, 330, P.Flame, 0.8f);
    }
}
