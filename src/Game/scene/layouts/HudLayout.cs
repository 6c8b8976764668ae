using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.Animation;
using Candlewick.Engine.Physics2D;
using Candlewick.Engine.Rendering;
using Candlewick.Engine.UI;
using Candlewick.Game.Screen;
using Candlewick.Game.Screen.Hud;
using Candlewick.Game.Screen.Rooms;
using W = Candlewick.Game.Menus.MenuWidgets;

namespace Candlewick.Game.Scenes.Layouts;

/// <summary>
/// The heads-up display's look, in canvas units of the 1920 x 1080 reference screen: the counters in the
/// top left corner with the pop-up column under them, the menu button top right with the summons artifact beside it
/// and the widgets under them, the order note down the right side with its shop shortcut, the four room
/// arrows at the screen's edges with their glows, and the end-day button bottom right. It also sets up
/// what the display drives in the rooms: the street's day and night looks, its four signposts, the tip
/// jar in the tavern and the gramophone in the shop.
/// </summary>
public static class HudLayout
{
    public const float ARROW_SIZE = 120f;
    public const float GLOW_SIZE = 200f;
    public const float EDGE = 90f;
    public const float NOTE_WIDTH = 330f;
    public const int SATISFACTION_LEVELS = 5;
    public const float SUMMONS_SIZE = 140f;
    public const float WIDGET_SIZE = 80f;
    private const float SIDE_SIGNPOST_Y = -0.1f;
    /// <summary>The keyboard key of the use action, which ends the day as the pad's North does; named beside the end-day button.</summary>
    public const string END_DAY_KEY = "E";

    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 TopRight = new(1f, 1f);
    private static readonly Vector2 Top = new(0.5f, 1f);
    private static readonly Vector2 Bottom = new(0.5f, 0f);
    private static readonly Vector2 BottomRight = new(1f, 0f);
    private static readonly Vector2 Left = new(0f, 0.5f);
    private static readonly Vector2 Right = new(1f, 0.5f);
    private static readonly Color BarBack = new(0.12f, 0.08f, 0.1f, 0.85f);
    private static readonly Color BarFill = new(0.95f, 0.7f, 0.3f);
    private static readonly Color CrossInk = new(0.6f, 0.12f, 0.1f);
    private static readonly Color SummonsFill = new(0.62f, 0.36f, 0.85f, 0.55f);
    private static readonly Color SummonsBack = new(0.15f, 0.1f, 0.2f, 1f);
    // An icon has no face to swap, so its tint says what a framed button's face does: a shade under full
    // light at rest, lit while the pointer is over it or it is chosen, darker when pressed.
    private static readonly ColorBlock IconStates = ColorBlock.Default with
    {
        Normal = new Color(0.86f, 0.86f, 0.86f),
        Highlighted = Color.White,
        Selected = Color.White,
        Pressed = new Color(0.7f, 0.7f, 0.7f),
    };

    public static void Fill(GameObject panel, UIPanel hud)
    {
        Counters(panel, hud);
        Summons(panel, hud);
        Widgets(panel, hud);
        hud.MenuBtn = IconButton("MenuBtn", panel, TopRight, -70f, -70f, 100f, "Icon_Menu", hud.MenuButton).GameObject;
        Note(panel, hud);
        Arrows(panel, hud);
        var endDay = W.Button("BtnEndDay", panel, "UI_END_DAY", 0f, 0f, 320f, 90f, hud.EndDayButton);
        Pin(endDay.GameObject, BottomRight, -200f, 70f);
        hud.BtnEndDay = endDay.GameObject;
        // Left of the button, the key or pad button that ends the day as well.
        ButtonHints.KeyAndNorth(W.Node("Hints", endDay.GameObject, -205f, 0f, 70f, 70f), END_DAY_KEY, panel.GetComponentInParent<GameCanvas>());
        endDay.GameObject.SetActive(false);
        Popups(panel, hud);
        Rooms(panel.GetComponentInParent<GameCanvas>(), hud);
    }

    // Money with the credit under it, the satisfaction face, and the reputation level with its bar.
    private static void Counters(GameObject panel, UIPanel hud)
    {
        var money = Pin(W.Node("MoneyPanel", panel, 0f, 0f, 260f, 80f), TopLeft, 170f, -60f);
        W.Picture(money, "UI_Panel_Dark", sliced: true);
        W.Picture(W.Node("Coin", money, -90f, 0f, 56f, 56f), "Icon_Coin");
        hud.MoneyText = W.Text("MoneyText", money, 30f, 0f, 170f, 64f, 40f);
        hud.MoneyPanel = money;

        // The money panel reaches down to -60 - 40 = -100 and this one starts at -140 + 32 = -108,
        // which leaves a gap of 8.
        var credit = Pin(W.Node("HasCreditPanel", panel, 0f, 0f, 260f, 64f), TopLeft, 170f, -140f);
        W.Picture(credit, "UI_Panel_Dark", sliced: true);
        W.Label("Debt", credit, "UI_DEBT", -55f, 0f, 130f, 56f, 24f);
        hud.HasCreditText = W.Text("HasCreditText", credit, 70f, 0f, 110f, 56f, 30f);
        hud.HasCreditPanel = credit;
        credit.SetActive(false);

        var satisfaction = Pin(W.Node("SatisfactionIcon", panel, 0f, 0f, 96f, 96f), TopLeft, 360f, -60f);
        // Begins with the middle of the five faces, 0 to 4.
        hud.SatisfactionIcon = W.Picture(satisfaction, "Satisfaction_2");
        // Index n holds Satisfaction_n, so the order of the list must follow the numbers in the
        // picture names.
        hud.SatisfactionIcons = [.. Enumerable.Range(0, SATISFACTION_LEVELS).Select(n => (Picture?)Pictures.GetOrGenerate("Satisfaction_" + n))];

        var reputation = Pin(W.Node("ReputationPanel", panel, 0f, 0f, 260f, 70f), TopLeft, 540f, -60f);
        W.Picture(reputation, "UI_Panel_Dark", sliced: true);
        W.Picture(W.Node("Star", reputation, -95f, 0f, 48f, 48f), "Icon_Reputation");
        hud.ReputationText = W.Text("ReputationText", reputation, 25f, 10f, 170f, 40f, 26f);
        W.Tint(W.Node("Bar", reputation, 25f, -18f, 170f, 12f), BarBack);
        // Lies exactly over the dark strip. As a horizontally filled image it shows only a
        // fraction of its width, and the strip behind stays visible for the rest.
        var fill = W.Tint(W.Node("RepProgressImage", reputation, 25f, -18f, 170f, 12f), BarFill);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        hud.RepProgressImage = fill;
        hud.ReputationPanel = reputation;
    }

    // The summons artifact: a chalk circle that fills as the summons are done, with the count still needed on it.
    private static void Summons(GameObject panel, UIPanel hud)
    {
        var artifact = Pin(W.Node("ArtifactSummons", panel, 0f, 0f, SUMMONS_SIZE, SUMMONS_SIZE), TopRight, -230f, -85f);
        artifact.AddComponent<CanvasGroup>();
        hud.ArtifactSummons = W.Picture(artifact, "Icon_Summons", tint: SummonsBack);
        hud.ArtifactSummons.RaycastTarget = false;
        // The fill rises from the circle's lower edge inside it; the drawn circle lies over it.
        var color = W.Tint(W.Node("ArtifactColor", artifact, 0f, 0f, 0f, 0f), SummonsFill);
        color.RaycastTarget = false;
        var rect = color.RectTransform;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, 0f);
        rect.AnchoredPosition = new Vector2(0f, 20f);
        hud.ArtifactColor = color;
        W.Picture(W.Node("Circle", artifact, 0f, 0f, SUMMONS_SIZE, SUMMONS_SIZE), "Icon_Summons").RaycastTarget = false;
        var digits = W.Node("Digits", artifact, 0f, 0f, 120f, 60f);
        // Drawn with the display until the battle's last blow lifts the jar and its digits over the screen.
        foreach (var layer in new[] { artifact, digits }) layer.AddComponent<Canvas>().SortingGroup = GameScene.INTERFACE_GROUP;
        hud.SummonNums = [.. Enumerable.Range(0, 3).Select(k => W.Text("SummonNum_" + k, digits, (k - 1) * 34f, 0f, 34f, 56f, 42f))];
        artifact.SetActive(false);
    }

    // Charms and tools the player may own, each shown by its artifact.
    private static void Widgets(GameObject panel, UIPanel hud)
    {
        // The widgets stand 90 apart and are 80 wide, which leaves 10 between them. Each keeps its
        // own place, so hiding one leaves a gap and does not shift the others.
        hud.Fuflofon = Widget(panel, "Fuflofon", 12, -390f);
        hud.Kompas = Widget(panel, "Kompas", 24, -300f);
        hud.FlakonInvisible = Widget(panel, "FlakonInvisible", 23, -210f);
        hud.RedPill = Widget(panel, "RedPill", 26, -120f);
        hud.RedPill.AddComponent<RedPillScript>();
        // Widget turns the pointer off for its picture, so this has to come after that call. The
        // pill is the one widget of the four that takes the pointer.
        hud.RedPill.GetComponent<Image>()!.RaycastTarget = true;
    }

    private static GameObject Widget(GameObject panel, string name, int artifact, float x)
    {
        // The row's top edge is at -195 + 40 = -155, just where the summons artifact above ends
        // (-85 - 70), so enlarging either one makes them overlap.
        var widget = Pin(W.Node(name, panel, 0f, 0f, WIDGET_SIZE, WIDGET_SIZE), TopRight, x, -195f);
        W.Picture(widget, "Artifact_" + artifact).RaycastTarget = false;
        widget.SetActive(false);
        return widget;
    }

    // The order note down the right side with the shop shortcut under it; collapsed it is a small button.
    private static void Note(GameObject panel, UIPanel hud)
    {
        // Narrow enough to stand clear of the dialog box between it and the right room arrow, however tall the dialog grows.
        var note = Pin(W.Node("NotePanel", panel, 0f, 0f, NOTE_WIDTH, 560f), Right, -325f, 20f);
        W.Picture(note, "UI_Panel", sliced: true);
        var text = W.Text("NoteText", note, 0f, 40f, NOTE_WIDTH - 60f, 440f, 26f);
        text.Color = W.DarkInk;
        text.Alignment = TextAnchor.TopLeft;
        text.RichText = true;
        hud.NoteText = text;
        IconButton("CollapseNote", note, new Vector2(1f, 1f), -40f, -40f, 64f, "Icon_Close", hud.NoteButton);
        var glow = W.Picture(W.Node("GlowShopButton", note, 0f, -235f, NOTE_WIDTH - 20f, 120f), "Icon_Glow");
        glow.RaycastTarget = false;
        hud.GlowShopButton = glow.GameObject;
        glow.GameObject.SetActive(false);
        hud.ShopBtn = W.Button("ShopBtn", note, "UI_TO_TRADER", 0f, -235f, NOTE_WIDTH - 70f, 80f, hud.ShopButton).GameObject;
        hud.NotePanel = note;
        note.SetActive(false);

        hud.NoteBtn = IconButton("NoteBtn", panel, Right, -90f, 200f, 100f, "Icon_Note", hud.NoteButton).GameObject;
        hud.NoteBtn.SetActive(false);
    }

    // Each arrow with its glow behind it; the order and exit badges ride on the left arrow.
    private static void Arrows(GameObject panel, UIPanel hud)
    {
        (hud.GlowLeftButton, hud.BtnArrowLeft) = Arrow(panel, "Left", Left, EDGE, 0f, hud.ArrowLeftButton);
        (hud.GlowRightButton, hud.BtnArrowRight) = Arrow(panel, "Right", Right, -EDGE, 0f, hud.ArrowRightButton);
        (hud.GlowUpButton, hud.BtnArrowUp) = Arrow(panel, "Up", Top, 0f, -EDGE, hud.ArrowUpButton);
        (hud.GlowDownButton, hud.BtnArrowDown) = Arrow(panel, "Down", Bottom, 0f, EDGE, hud.ArrowDownButton);
        hud.IconOrder = Badge(hud.BtnArrowLeft, "IconOrder", "Icon_Note");
        // The way out to the street: a door, so the badge never reads as a second arrow.
        hud.IconExit = Badge(hud.BtnArrowLeft, "IconExit", "Icon_Door");
        hud.IconOrder.SetActive(false);
    }

    /// <summary>
    /// The side's name goes into both node names and the picture's name, so "Left" needs a picture
    /// called Icon_Arrow_Left. The glow is returned first, in the order in which Arrows unpacks the
    /// pair.
    /// </summary>
    private static (GameObject Glow, GameObject Arrow) Arrow(GameObject panel, string side, Vector2 anchor, float x, float y, Action onClick)
    {
        // The glow is made before the arrow and so lies behind it, showing (200 - 120) / 2 = 40
        // units all round. Glow and arrow are siblings, each switched on and off by itself.
        var glow = Pin(W.Node("Glow" + side + "Button", panel, 0f, 0f, GLOW_SIZE, GLOW_SIZE), anchor, x, y);
        W.Picture(glow, "Icon_Glow").RaycastTarget = false;
        glow.SetActive(false);
        var arrow = IconButton("BtnArrow" + side, panel, anchor, x, y, ARROW_SIZE, "Icon_Arrow_" + side, onClick);
        arrow.GameObject.SetActive(false);
        return (glow, arrow.GameObject);
    }

    private static GameObject Badge(GameObject arrow, string name, string picture)
    {
        // Sits on the arrow's lower right corner: it runs from 16 to 64 sideways while the arrow
        // ends at 60, so it juts out by 4.
        var badge = W.Node(name, arrow, 40f, -40f, 48f, 48f);
        W.Picture(badge, picture).RaycastTarget = false;
        return badge;
    }

    // The pop-up column hangs under the money counter.
    private static void Popups(GameObject panel, UIPanel hud)
    {
        // Only a mounting point, with no picture of its own. At -180 it lies just below the credit
        // panel, which ends at -140 - 32 = -172.
        var column = Pin(W.Node("AddItemsParent", panel, 0f, 0f, 10f, 10f), TopLeft, 170f, -180f);
        hud.AddItemsParent = column.Transform;
        // Stores the method itself, not a finished popup, so each call of AddItemPrefab builds a
        // new one.
        hud.AddItemPrefab = Popup;
    }

    /// <summary>
    /// The popup comes back switched off and without a parent; whoever calls this has to attach it,
    /// place it and switch it on.
    /// </summary>
    private static GameObject Popup()
    {
        var popup = W.Node("AddItem", null, 0f, 0f, 220f, 64f);
        popup.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        var item = popup.AddComponent<AddItemPrefab>();
        item.Coin = W.Node("Coin", popup, -70f, 0f, 52f, 52f);
        W.Picture(item.Coin, "Icon_Coin").RaycastTarget = false;
        // Shares the coin's place, so only one of the two should show at a time. The coin picture
        // is just what it holds until it is given another.
        item.Ingredient = W.Picture(W.Node("Ingredient", popup, -70f, 0f, 60f, 60f), "Icon_Coin");
        item.Ingredient.RaycastTarget = false;
        item.CountText = W.Text("CountText", popup, 40f, 0f, 140f, 60f, 40f);
        item.CountText.RaycastTarget = false;
        popup.SetActive(false);
        return popup;
    }

    // What the display drives in the rooms themselves.
    private static void Rooms(GameCanvas? game, UIPanel hud)
    {
        if (game == null) return;
        if (game.City != null)
        {
            hud.CityDay = game.City.Transform.Find("CityDay")?.GameObject;
            hud.CityNight = game.City.Transform.Find("CityNight")?.GameObject;
            // The side signposts hang on the house fronts above the passers-by's heads, so no one walks behind them.
            Signpost(game.City, RoomArrow.Left, new Vector2(-6.4f, SIDE_SIGNPOST_Y));
            Signpost(game.City, RoomArrow.Right, new Vector2(6.4f, SIDE_SIGNPOST_Y));
            Signpost(game.City, RoomArrow.Up, new Vector2(0f, 2.6f));
            Signpost(game.City, RoomArrow.Down, new Vector2(0f, -3.4f));
        }
        if (game.RoomTavern != null) hud.MoneyJar = TipJar(game.RoomTavern);
        if (game.RoomMain != null)
        {
            hud.StreetCity1 = game.RoomMain.Transform.Find(GameScene.STREET_VIEW + 1)?.GameObject.GetComponent<SpriteRenderer>();
            hud.StreetCity2 = game.RoomMain.Transform.Find(GameScene.STREET_VIEW + 2)?.GameObject.GetComponent<SpriteRenderer>();
            StreetViewPictures.Add(hud, game);
            Gramophone(game.RoomMain);
            hud.Calendar = WallCalendar(game.RoomMain);
        }
    }

    // The wall calendar in the shop: four weeks of seven days, a tax mark per week and the loan's due-day marker.
    private static CalendarScript WallCalendar(GameObject shop)
    {
        const float size = 2f;
        var sheet = new GameObject("Calendar", shop);
        LazySprite.Add(sheet, "Calendar", new Vector2(size, size), new Vector3(-5.4f, 2f, 0f), Color.White, false, 20);
        var calendar = sheet.AddComponent<CalendarScript>();
        // The day grid takes three quarters of the sheet's width: with seven days that is 2 x 0.75
        // / 7, about 0.214 a cell.
        var cell = size * 0.75f / CalendarLayout.DAYS_PER_WEEK;
        var weeks = CalendarLayout.DAYS / CalendarLayout.DAYS_PER_WEEK;
        for (var day = 0; day < CalendarLayout.DAYS; day++)
        {
            // The 3 is the middle of seven columns, and whole-number division keeps a week on one
            // row. Day index 9 is column 2, row 1: x = -1 cell, about -0.214, and y = -0.5 cell -
            // 0.15, about -0.257. A week of another length would need a new middle.
            var at = new Vector3((day % CalendarLayout.DAYS_PER_WEEK - 3f) * cell, (0.5f - day / CalendarLayout.DAYS_PER_WEEK) * cell - 0.15f, 0f);
            calendar.Crosses.Add(Mark(sheet, "Cross" + (day + 1), "Icon_Close", at, cell, CrossInk));
        }
        for (var week = 0; week < weeks; week++)
        {
            // The last day column is 3 cells from the middle, so 4 puts the mark one cell to the
            // right of its week. The height follows the same formula as the days, which keeps the
            // mark level with its row.
            var at = new Vector3(4f * cell, (0.5f - week) * cell - 0.15f, 0f);
            calendar.Nalogs.Add(Mark(sheet, "Nalog" + (week + 1), "Icon_Coin", at, cell, Color.White));
        }
        // Starts at the sheet's centre, which is no day's cell, so it has to be moved before it is
        // shown. It is kept as a transform for that, and at 1.2 cells it is larger than a cross.
        calendar.Dolg = Mark(sheet, "Dolg", "Icon_Lock", Vector3.Zero, cell * 1.2f, Color.White).Transform;
        // Hides the whole sheet. The marks are off in their own right too, so showing the sheet
        // brings up none of them.
        sheet.SetActive(false);
        return calendar;
    }

    private static GameObject Mark(GameObject sheet, string name, string picture, Vector3 at, float size, Color tint)
    {
        var mark = new GameObject(name, sheet);
        // Order 21 is one above the sheet's 20, which keeps the marks in front of it.
        LazySprite.Add(mark, picture, new Vector2(size, size), at, tint, false, 21);
        mark.SetActive(false);
        return mark;
    }

    // A signpost in the street: a marker the player clicks to walk that way.
    private static void Signpost(GameObject city, RoomArrow arrow, Vector2 at) =>
        Prop(city, "Signpost" + arrow, "Icon_Arrow_" + arrow, at, 1.1f, 40).AddComponent<CitySignScript>().Arrow = arrow;

    private static MoneyJarScript TipJar(GameObject tavern)
    {
        var jar = Prop(tavern, "MoneyJar", "Pot", new Vector2(3.2f, -1.6f), 1.2f, 30);
        var animator = jar.AddComponent<Animator>();
        animator.AddState("Idle", new AnimationClip("JarIdle").SetCurve(AnimatedProperty.ScaleY, new AnimationCurve(new Keyframe(0f, 1f))));
        // Squashes the jar to 0.85, stretches it to 1.08 and settles at 1 after 0.32. It begins
        // and ends at the idle height, so the jar does not jump when the state changes.
        var rattle = new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(0.08f, 0.85f), new Keyframe(0.2f, 1.08f), new Keyframe(0.32f, 1f));
        animator.AddState("Use", new AnimationClip("JarUse").SetCurve(AnimatedProperty.ScaleY, rattle));
        // Can start from whichever state the jar is in; the exit transition below then takes it
        // back to rest.
        animator.AddAnyStateTransition("Use", "Use");
        animator.AddExitTransition("Use", "Idle");
        return jar.AddComponent<MoneyJarScript>();
    }

    private static void Gramophone(GameObject shop) =>
        Prop(shop, "Grammofon", "Plastinka", new Vector2(2.6f, 0f), 1.4f, 30).AddComponent<GrammofonScript>();

    // A square picture in a room that takes the pointer.
    private static GameObject Prop(GameObject room, string name, string picture, Vector2 at, float size, int order)
    {
        var prop = new GameObject(name, room);
        LazySprite.Add(prop, picture, new Vector2(size, size), new Vector3(at, 0f), Color.White, false, order);
        // The clickable area has the picture's full size, so transparent corners take the pointer
        // as well.
        prop.AddComponent<BoxCollider2D>().Size = new Vector2(size, size);
        return prop;
    }

    private static Button IconButton(string name, GameObject parent, Vector2 anchor, float x, float y, float size, string picture, Action onClick)
    {
        var node = Pin(W.Node(name, parent, 0f, 0f, size, size), anchor, x, y);
        var image = W.Picture(node, picture);
        var button = node.AddComponent<Button>();
        button.TargetGraphic = image;
        button.Colors = IconStates;
        button.OnClick.AddListener(onClick);
        return button;
    }

    // Holds a control to a point of the screen (0..1 each way), offset from it.
    private static GameObject Pin(GameObject node, Vector2 anchor, float x, float y)
    {
        // Equal anchors tie the node to a single point and keep its size fixed, and the offset
        // then counts from that point. Positive x goes right and positive y up, so controls at the
        // top or right need negative offsets. The menu button, 100 wide at -70, keeps 70 - 50 = 20
        // units from the edge.
        var rect = node.GetComponent<RectTransform>()!;
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.AnchoredPosition = new Vector2(x, y);
        return node;
    }
}
