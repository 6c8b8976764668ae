/*
 * Builds the object tree of the ritual screen and hands its pieces to RitualPanel, which supplies
 * the button handlers. Fill makes an inactive world-space table, hangs the slate, rim, circles,
 * boards, shelf and ink pot on it, then has Controls put the bars, texts and buttons on the canvas
 * panel. Pieces needed in unknown numbers, such as strokes, placed ingredients and error marks,
 * are passed as factory methods instead of finished objects. Circles, target sizes and the rim
 * share the measures of CircleVariants and the constants below, so what is seen and what the
 * pointer hits stay in step. The internal helpers at the end also serve the trade layout.
 */
using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.Lines;
using Candlewick.Engine.Physics2D;
using Candlewick.Engine.Rendering;
using Candlewick.Engine.UI;
using Candlewick.Game.Activities;
using Candlewick.Game.Activities.Ritual;
using Candlewick.Game.Menus;
using Candlewick.Game.State;

namespace Candlewick.Game.Scenes;

/// <summary>
/// The ritual screen: the table in the ritual room (the circle drawings, the rim where chalk cannot go, the
/// chalk board, the shelf of ingredients, the ink pot) and, over it, the completion bar, the hint and the
/// buttons.
/// </summary>
public static class RitualLayout
{
    /// <summary>The rim reaches this far from the circle's centre: past the widest view panned to its limit.</summary>
    public const float BORDER_REACH = 20f;
    /// <summary>
    /// Each wedge covers 360 / 64 = 5.625 degrees. Its inner edge is a straight chord, so it cuts
    /// about 0.1 % inside the true disc at its middle; fewer segments would cut deeper into the
    /// drawable area.
    /// </summary>
    private const int BORDER_SEGMENTS = 64;

    /// <summary>The rim is found before anything on the table, the ingredients on the places next.</summary>
    public const int BORDER_PRIORITY = 100;
    /// <summary>
    /// Must stay below BORDER_PRIORITY and above the priority of the colliders that set none, or
    /// the order in which overlapping things are found changes.
    /// </summary>
    public const int PLACED_PRIORITY = 50;

    /// <summary>
    /// Two cases of 4 x 6 give 48 slots, so 46 leaves the last two on the right empty. Past 48 the
    /// slot number wraps within the right case: a 49th ingredient would land on top of the 25th.
    /// </summary>
    public const int SHELF_INGREDIENTS = 46;
    private const int SHELF_COLUMNS = 4;
    private const int SHELF_ROWS = 6;
    /// <summary>
    /// Wider than TARGET_SIZE, as is the vertical step, so neighbouring targets do not overlap:
    /// 0.85 - 0.8 leaves 0.05 between columns, 0.9 - 0.8 leaves 0.1 between rows.
    /// </summary>
    private const float SHELF_STEP_X = 0.85f;
    private const float SHELF_STEP_Y = 0.9f;
    /// <summary>
    /// Distance from the middle to the centre of the column nearest the circle; the targets there
    /// begin at 4.4 - 0.4 = 4.0.
    /// </summary>
    private const float SHELF_INNER_X = 4.4f;
    private const float SHELF_TOP = 2.9f;

    private const float ITEM_SIZE = 0.7f;
    /// <summary>
    /// Slightly larger than the picture, which leaves a margin of 0.05 on each side that still
    /// counts as a hit.
    /// </summary>
    private const float TARGET_SIZE = 0.8f;
    private const float SPONGE_RADIUS = 0.35f;
    /// <summary>
    /// Divides the sizes given to a place's children, so that they come out at ITEM_SIZE and
    /// TARGET_SIZE once the place is scaled by 0.3.
    /// </summary>
    private const float PLACE_SCALE = 0.3f;
    private const float GUIDE_ALPHA = 0.45f;
    private const string SLATE_PICTURE = "Ritual_Slate";
    private const string GLOW_PICTURE = "Icon_Glow";
    private const string GAUGE_FILL = "UI_Gauge_Fill";
    private const float INK_WIDTH = 28f;
    private const float INK_HEIGHT = 360f;
    /// <summary>The slate's face spans this much of its picture, and the drawable disc exactly; the slate lies under the guide.</summary>
    private const float SLATE_FACE = 226f / 256f;
    /// <summary>
    /// Lowest of the sorting orders set here: guide 10, silhouettes 20, shelf and pot 30, ink
    /// colour 31, placed ingredients 40, error marks 300, dragged ingredient 500. A new layer has
    /// to fit between these.
    /// </summary>
    private const int SLATE_ORDER = 5;

    private static readonly Vector2 ButtonSize = new(220f, 70f);

    /// <summary>
    /// Fills the fields of the panel as it builds, so the panel's handlers can rely on them only
    /// after this returns. The table is a root object at the ritual room's position, not a child of
    /// the canvas panel, and starts inactive.
    /// </summary>
    public static void Fill(GameObject panel, RitualPanel ritual)
    {
        var table = new GameObject("RitualTable");
        table.Transform.Position = new Vector3(GameScene.RITUAL_POSITION, 0f);
        table.SetActive(false);
        ritual.Table = table;
        Slate(table);
        Border(table);
        // The count is read before the new circle is added, so it serves as the circle's index:
        // with an empty list the first is MagicCircle_0, the next MagicCircle_1. The list keeps
        // the order of CircleVariants.All.
        foreach (var variant in CircleVariants.All) ritual.MagicCircles.Add(Circle(table, variant, ritual.MagicCircles.Count));
        ritual.CircleBoard = Hidden(new GameObject("CircleBoard", table));
        // The method itself is stored, not its result; no stroke exists until the panel calls it.
        ritual.ChalkStrokeTemplate = ChalkStroke;
        ritual.IngredientsBoard = Hidden(new GameObject("IngredientsBoard", table));
        // A lambda is needed here because each placed ingredient must be given the panel, while
        // the other two factories take nothing.
        ritual.IngredientPlacePrefab = () => PlacedIngredient(ritual);
        ritual.CircleErrorParent = Hidden(new GameObject("CircleErrorParent", table));
        ritual.CircleErrorPrefab = ErrorMarker;
        ritual.DraggedIngredient = Dragged(table);
        ritual.SpongeCollider = Sponge(table);
        Shelf(table, ritual);
        InkPot(table, ritual);
        Controls(panel, ritual);
    }

    // The round slate the circles are chalked on, under the guide: its wooden rim is where chalk stops.
    private static void Slate(GameObject table)
    {
        // Scales the whole picture up so that its face alone matches the disc's diameter: with a
        // radius of 1 the side is 2 / (226 / 256), about 2.27, and the remainder is the wooden
        // rim.
        var side = 2f * CircleVariants.DRAWABLE_RADIUS / SLATE_FACE;
        LazySprite.Add(new GameObject("ChalkSlate", table), SLATE_PICTURE, new Vector2(side, side), Vector3.Zero, Color.White, false, SLATE_ORDER);
    }

    // Wedges from the drawable disc's edge out to the far reach, all round: the rim where chalk cannot go.
    private static void Border(GameObject table)
    {
        var rim = new GameObject("CircleBorders", table);
        for (var i = 0; i < BORDER_SEGMENTS; i++)
        {
            // The end angle of one wedge comes from the same expression as the start of the next,
            // so neighbours share an edge and leave no gap; the last wedge ends at a full turn.
            var a0 = MathF.Tau * i / BORDER_SEGMENTS;
            var a1 = MathF.Tau * (i + 1) / BORDER_SEGMENTS;
            var wedge = new GameObject(ChalkPointer.BORDER_TAG, rim) { Tag = ChalkPointer.BORDER_TAG };
            var shape = wedge.AddComponent<PolygonCollider2D>();
            shape.IsTrigger = true;
            // The wedges also lie under the shelf and the ink pot, which are farther out than the
            // disc. The high priority makes the rim the first hit there too.
            shape.QueryPriority = BORDER_PRIORITY;
            // The corners run round the outline: inner start, outer start, outer end, inner end.
            // Swapping two of them would make the edges cross.
            shape.SetPoints([Polar(CircleVariants.DRAWABLE_RADIUS, a0), Polar(BORDER_REACH, a0), Polar(BORDER_REACH, a1), Polar(CircleVariants.DRAWABLE_RADIUS, a1)]);
        }
    }

    /// <summary>
    /// Polar to Cartesian about the origin, with the angle in radians counted anticlockwise from
    /// the x axis.
    /// </summary>
    private static Vector2 Polar(float r, float a) => new(r * MathF.Cos(a), r * MathF.Sin(a));

    /// <summary>
    /// Turns one variant into a hidden circle: the faint guide picture, the points to cross, the
    /// points to avoid, the ingredient places and the finished parts. The lists keep the variant's
    /// order, so an index into the variant is also an index into the circle.
    /// </summary>
    private static MagicCircle Circle(GameObject table, CircleVariant variant, int number)
    {
        var go = new GameObject("MagicCircle_" + number, table);
        var circle = go.AddComponent<MagicCircle>();
        circle.CircleType = variant.CircleType;
        var icon = new GameObject("CircleIcon", go);
        // The picture's outer ring spans 86 % of it.
        var side = 2f * CircleVariants.RADIUS / 0.86f;
        // The sign of the type is dropped, so types 3 and -3 would use the same picture, Circle_3,
        // and differ by their rotation and points.
        LazySprite.Add(icon, "Circle_" + Math.Abs(variant.CircleType), new Vector2(side, side), Vector3.Zero, Color.White.WithAlpha(GUIDE_ALPHA), false, 10);
        // The variant stores radians and the transform takes degrees: pi / 2 becomes 90. Only the
        // icon is turned; the points and places are added to the circle unrotated, so their
        // coordinates must already include the rotation.
        icon.Transform.LocalRotation = variant.Rotation * 180f / MathF.PI;
        circle.CircleIcon = icon;
        foreach (var p in variant.OnPoints) circle.Points.Add(CheckPoint(go, "Point", p, CircleVariants.ON_RADIUS));
        foreach (var p in variant.BadPoints) circle.BadPoints.Add(CheckPoint(go, "BadPoint", p, CircleVariants.BAD_RADIUS));
        var places = new GameObject("IngredientsPlace", go);
        circle.IngredientsPlace = places;
        // Places are numbered from 1 while the variant's list starts at 0, so Place1 takes
        // Places[0]. The number also ends up in the name of the drop target.
        for (var n = 1; n <= variant.Places.Count; n++) circle.Places.Add(Place(places, n, variant.Places[n - 1]));
        foreach (var group in variant.PartGroups) circle.CompleteParts.Add(PartGroup(go, group, circle.CompleteParts.Count));
        go.SetActive(false);
        return circle;
    }

    /// <summary>
    /// Makes a point with a round reach, placed relative to its circle. Good and bad points differ
    /// only in name, radius and the list that the caller puts them in.
    /// </summary>
    private static ColliderBoundsScript CheckPoint(GameObject circle, string name, Vector2 at, float radius)
    {
        var point = new GameObject(name, circle);
        point.Transform.LocalPosition = new Vector3(at, 0f);
        var bounds = point.AddComponent<ColliderBoundsScript>();
        bounds.Radius = radius;
        return bounds;
    }

    // A place shows the expected ingredient's silhouette; its drop target is sized in the place's scaled space.
    private static GameObject Place(GameObject parent, int number, Vector2 at)
    {
        var place = new GameObject("Place" + number, parent);
        place.Transform.LocalPosition = new Vector3(at, 0f);
        var silhouette = place.AddComponent<SpriteRenderer>();
        // At the place's scale of 0.3 a size of 0.7 / 0.3, about 2.33, measures 0.7 on the table,
        // the same as an ingredient on the shelf.
        silhouette.Size = new Vector2(ITEM_SIZE / PLACE_SCALE, ITEM_SIZE / PLACE_SCALE);
        silhouette.SortingOrder = 20;
        // The tag marks the object as a drop target and the number after the prefix tells which
        // place it is, so the name must keep this form.
        var target = new GameObject(RitualPanel.PLACE_PREFIX + number, place) { Tag = RitualPanel.PLACE_TAG };
        var box = target.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(TARGET_SIZE / PLACE_SCALE, TARGET_SIZE / PLACE_SCALE);
        return place;
    }

    /// <summary>
    /// Gathers the chunks of one part of the drawing under a single object, one FinishedPart each,
    /// so the whole part can be switched as a unit.
    /// </summary>
    private static GameObject PartGroup(GameObject circle, IReadOnlyList<Vector2[]> chunks, int index)
    {
        var group = new GameObject("CompleteParts_" + index, circle);
        foreach (var chunk in chunks) new GameObject("Part", group).AddComponent<FinishedPart>().Points = chunk;
        return group;
    }

    /// <summary>
    /// Called anew for each stroke. The stroke has no parent, so the caller decides where it
    /// belongs, and its tag is the one ColliderBoundsScript defines for chalk lines.
    /// </summary>
    private static GameObject ChalkStroke()
    {
        var go = new GameObject("ChalkStroke") { Tag = ColliderBoundsScript.CHALK_LINE_TAG };
        var line = go.AddComponent<LineRenderer>();
        line.SortingOrder = DrawWithMouse.SORTING_ORDER;
        go.AddComponent<EdgeCollider2D>();
        go.AddComponent<DrawWithMouse>();
        return go;
    }

    /// <summary>
    /// Makes one ingredient lying on the table. Its box has the size of the drop target beneath it,
    /// and PLACED_PRIORITY lets the ingredient be found before that target.
    /// </summary>
    private static GameObject PlacedIngredient(RitualPanel ritual)
    {
        var go = new GameObject("PlacedIngredient");
        var placed = go.AddComponent<IngredientPlacePrefabScript>();
        placed.Panel = ritual;
        var icon = new GameObject("Icon", go).AddComponent<SpriteRenderer>();
        icon.Size = new Vector2(ITEM_SIZE, ITEM_SIZE);
        icon.SortingOrder = 40;
        placed.Icon = icon;
        placed.PropertyIcon = IconRow(go, -0.45f);
        var box = go.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(TARGET_SIZE, TARGET_SIZE);
        box.QueryPriority = PLACED_PRIORITY;
        return go;
    }

    private static GameObject ErrorMarker()
    {
        var go = new GameObject("CircleError");
        var mark = go.AddComponent<WorldLabel>();
        mark.Text = "X";
        mark.Size = 0.3f;
        mark.Color = RitualScore.BarRed;
        mark.SortingOrder = 300;
        return go;
    }

    /// <summary>
    /// The picture that follows the pointer during a drag. It has no collider, so a query at the
    /// pointer finds what lies under it and not the picture itself.
    /// </summary>
    private static GameObject Dragged(GameObject table)
    {
        var go = new GameObject("DraggedIngredient", table);
        var picture = go.AddComponent<SpriteRenderer>();
        picture.Size = new Vector2(ITEM_SIZE, ITEM_SIZE);
        picture.SortingOrder = 500;
        return Hidden(go);
    }

    private static GameObject Sponge(GameObject table)
    {
        var go = new GameObject(RitualPanel.SPONGE_TAG, table) { Tag = RitualPanel.SPONGE_TAG };
        var shape = go.AddComponent<CircleCollider2D>();
        shape.IsTrigger = true;
        shape.Radius = SPONGE_RADIUS;
        return Hidden(go);
    }

    // Two cases of drawers either side of the circle, ingredient k+1 in slot k.
    private static void Shelf(GameObject table, RitualPanel ritual)
    {
        var shelf = new GameObject("Shelf", table);
        var perSide = SHELF_COLUMNS * SHELF_ROWS;
        for (var k = 0; k < SHELF_INGREDIENTS; k++)
        {
            // The first 24 go left and the rest right. Column 0 is the outermost on both sides, so
            // the cases mirror each other: k = 0 sits at x = -6.95, k = 24 at 6.95, and k = 27 at
            // 4.4 beside the circle.
            var side = k < perSide ? -1f : 1f;
            var slot = k % perSide;
            var column = slot % SHELF_COLUMNS;
            var row = slot / SHELF_COLUMNS;
            var x = side * (SHELF_INNER_X + (SHELF_COLUMNS - 1 - column) * SHELF_STEP_X);
            var item = new GameObject("Ingredient_" + (k + 1), shelf);
            LazySprite.Add(item, "INGREDIENT_" + (k + 1), new Vector2(ITEM_SIZE, ITEM_SIZE), new Vector3(x, SHELF_TOP - row * SHELF_STEP_Y, 0f), Color.White, false, 30);
            var box = item.AddComponent<BoxCollider2D>();
            box.IsTrigger = true;
            box.Size = new Vector2(TARGET_SIZE, TARGET_SIZE);
            var script = item.AddComponent<IngredientPrefabScript>();
            script.Num = k + 1;
            script.Panel = ritual;
            script.PropertyIcon = IconRow(item, -0.42f);
            ritual.Ingredients.Add(script);
        }
    }

    private static PropertyIconRow IconRow(GameObject owner, float y)
    {
        var row = new GameObject("PropertyIcon", owner);
        row.Transform.LocalPosition = new Vector3(0f, y, 0f);
        return row.AddComponent<PropertyIconRow>();
    }

    private static void InkPot(GameObject table, RitualPanel ritual)
    {
        var pot = new GameObject("Ink", table);
        LazySprite.Add(pot, "Artifact_14", new Vector2(0.9f, 0.9f), new Vector3(3.9f, -3.1f, 0f), Color.White, false, 30);
        var box = pot.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(0.9f, 0.9f);
        pot.AddComponent<InkScript>();
        var colour = new GameObject("InkColor", pot).AddComponent<SpriteRenderer>();
        colour.Size = new Vector2(0.35f, 0.35f);
        colour.SortingOrder = 31;
        ritual.InkColor = colour;
        ritual.Ink = Hidden(pot);
    }

    // The screen's own controls: the completion bar and hint at the top, the ink bar at the left, the tools and buttons at the bottom.
    private static void Controls(GameObject panel, RitualPanel ritual)
    {
        var frame = PanelStyle.Framed(Box(panel, "CompletePercentPanel", new Vector2(0f, 470f), new Vector2(RitualScore.BAR_FULL_WIDTH + 20f, 44f), Color.White), PanelStyle.BAR_TRACK);
        ritual.CompletePercentPanel = frame.GameObject;
        var bar = PanelStyle.Framed(Box(frame.GameObject, "CompletePercentColor", new Vector2(10f, 0f), new Vector2(32f, 28f), Color.White), GAUGE_FILL, RitualScore.BarYellow);
        // What the bar measures: the circle, as the summons gauge of the heads-up display shows it.
        Box(frame.GameObject, "CompleteIcon", new Vector2(-(RitualScore.BAR_FULL_WIDTH + 20f) / 2f - 36f, 0f), new Vector2(56f, 56f), Color.White).Picture =
            PanelStyle.Sprite(frame.GameObject, "Icon_Summons");
        // With anchor and pivot at the left end, a change of width moves only the right end. The
        // 10 units of offset leave an equal margin at the right once the bar reaches
        // BAR_FULL_WIDTH.
        bar.RectTransform.AnchorMin = bar.RectTransform.AnchorMax = new Vector2(0f, 0.5f);
        bar.RectTransform.Pivot = new Vector2(0f, 0.5f);
        ritual.CompletePercentColor = bar;
        ritual.DrawingCompleteText = Localized(Label(panel, "DrawingCompleteText", new Vector2(0f, 415f), new Vector2(900f, 44f), 30f), RitualPanel.HINT_CHOOSE);
        var errors = Label(panel, "ManyErrorsText", new Vector2(0f, 415f), new Vector2(900f, 44f), 30f);
        errors.Color = RitualScore.BarRed;
        Localized(errors, "UI_TOO_MANY_ERRORS");
        // Shares its position and size with the hint above, so the two would overprint if both
        // were shown.
        ritual.ManyErrorsText = Hidden(errors.GameObject);

        // The chalk left, as a gauge: a dark tube the colour bars fill from the bottom.
        PanelStyle.Framed(Box(panel, "InkGauge", new Vector2(-930f, -380f + INK_HEIGHT / 2f), new Vector2(INK_WIDTH + 16f, INK_HEIGHT + 16f), Color.White), PanelStyle.BAR_TRACK);
        // What the tube holds: a stick of chalk and its name under it, clear of the room arrow above.
        Box(panel, "InkIcon", new Vector2(-930f, -420f), new Vector2(56f, 56f), Color.White).Picture = PanelStyle.Sprite(panel, "Icon_Chalk");
        var chalk = Localized(Label(panel, "InkLabel", new Vector2(-915f, -462f), new Vector2(90f, 30f), 22f), "UI_CHALK");
        chalk.GetComponent<Text>()!.FitToBox = true;
        // The three bars lie exactly over one another in the same tube, so their heights decide
        // what is seen of each.
        ritual.BrushColor1 = InkBar(panel, "BrushColor1");
        ritual.BrushColor2 = InkBar(panel, "BrushColor2");
        ritual.BrushColor3 = InkBar(panel, "BrushColor3");
        ritual.NeedPaint = Hidden(Localized(Label(panel, "NeedPaint", new Vector2(-800f, 0f), new Vector2(300f, 40f), 24f), "UI_NO_CHALK").GameObject);

        // Five lines tall: a name, a description of up to three lines and the essences; a longer one is drawn smaller.
        var description = PanelStyle.Framed(Box(panel, "DescriptionPanel", new Vector2(-620f, -350f), new Vector2(540f, 160f), Color.White), PanelStyle.DARK_PANEL);
        ritual.DescriptionPanel = description.GameObject;
        var text = Label(description.GameObject, "DescriptionText", Vector2.Zero, new Vector2(490f, 134f), 22f);
        text.Wrap = true;
        text.FitToBox = true;
        text.Alignment = TextAnchor.TopLeft;
        ritual.DescriptionText = text;
        var hint = Label(description.GameObject, "DescriptionHint", Vector2.Zero, new Vector2(490f, 134f), 22f);
        hint.Wrap = true;
        hint.Color = MenuWidgets.Faded;
        Localized(hint, "UI_SHELF_HINT");
        // The hint fills the same box as the description, and watches that text so as to give way
        // to it.
        hint.GameObject.AddComponent<EmptyTextHint>().Watched = text;

        MakeButton(panel, "BookButton", "UI_BOOK", new Vector2(-600f, -480f), ritual.CircleButton);
        string[] tools = ["UI_HAND", "UI_CHALK", "UI_SPONGE"];
        for (var i = 0; i < tools.Length; i++)
        {
            // A copy made inside the loop, so each button keeps its own mode: 1 hand, 2 chalk, 3
            // sponge. Capturing i itself would give all three the value it has after the loop.
            var mode = i + 1;
            // The step is 220 + 8 = 228, which puts the tools at -372, -144 and 84. The book
            // button at -600 and the two clearing buttons at 312 and 540 continue the same spacing
            // by hand, so a new tool or button width means moving them too.
            ritual.CursorButtons.Add(MakeButton(panel, "CursorButton" + mode, tools[i], new Vector2(-372f + i * (ButtonSize.X + 8f), -480f), () => ritual.SetCursor(mode)));
        }
        MakeButton(panel, "ClearCircleButton", "UI_DELETE", new Vector2(312f, -480f), ritual.ClearCircleButton);
        ritual.ClearIngredientsBtn = MakeButton(panel, "ClearIngredientsBtn", "UI_CLEAR_INGREDIENTS", new Vector2(540f, -480f), ritual.ClearIngredientsButton);
        // A soft light behind the button once the ritual can be completed.
        var glow = Box(panel, "CompleteButtonGlow", new Vector2(790f, -480f), new Vector2(340f, 170f), Color.White);
        glow.Picture = PanelStyle.Sprite(glow.GameObject, GLOW_PICTURE);
        ritual.CompleteButtonGlow = Hidden(glow.GameObject);
        ritual.CompleteRitualBtn = MakeButton(panel, "CompleteRitualBtn", "UI_COMPLETE_RITUAL", new Vector2(790f, -480f), ritual.CompleteRitualButton);
    }

    private static Image InkBar(GameObject panel, string name)
    {
        var bar = PanelStyle.Framed(Box(panel, name, new Vector2(-930f, -380f), new Vector2(INK_WIDTH, INK_HEIGHT), Color.White), GAUGE_FILL, GameManager.BrushColor);
        // The pivot at the bottom makes the bar shrink downwards. It then spans -380 to -20,
        // inside a tube that runs from -388 to -12.
        bar.RectTransform.Pivot = new Vector2(0.5f, 0f);
        return bar;
    }

    internal static Image Box(GameObject parent, string name, Vector2 at, Vector2 size, Color color)
    {
        var go = new GameObject(name, parent);
        var rect = go.AddComponent<RectTransform>();
        rect.AnchoredPosition = at;
        rect.SizeDelta = size;
        var image = go.AddComponent<Image>();
        image.Color = color;
        // Only buttons take the pointer: frames, bars and glows must not hide the table under them.
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>The amber rim that marks the chosen entry of a list of toggles.</summary>
    internal static Image Chosen(GameObject entry, Vector2 size) =>
        PanelStyle.Framed(Box(entry, "Checkmark", Vector2.Zero, size, Color.White), PanelStyle.BUTTON_HOVER, new Color(1f, 0.82f, 0.35f, 0.8f));

    /// <summary>
    /// Makes centred text that ignores the pointer, so a label on a button does not take the click
    /// from the button's face.
    /// </summary>
    internal static Text Label(GameObject parent, string name, Vector2 at, Vector2 size, float fontSize)
    {
        var go = new GameObject(name, parent);
        var rect = go.AddComponent<RectTransform>();
        rect.AnchoredPosition = at;
        rect.SizeDelta = size;
        var text = PanelStyle.BookFace(go.AddComponent<Text>(), MenuWidgets.Ink);
        text.FontSize = fontSize;
        text.Alignment = TextAnchor.Center;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>Gives a label a localization key; the label then follows the language.</summary>
    internal static Localize Localized(Text label, string key)
    {
        label.GameObject.AddComponent<TextLabel>();
        var localize = label.GameObject.AddComponent<Localize>();
        localize.LocalizeKey = key;
        return localize;
    }

    /// <summary>
    /// Box leaves the face deaf to the pointer, so it is switched on again here; without that the
    /// button could not be clicked.
    /// </summary>
    internal static Button MakeButton(GameObject parent, string name, string key, Vector2 at, Action onClick)
    {
        var background = Box(parent, name, at, ButtonSize, Color.White);
        background.RaycastTarget = true;
        var button = PanelStyle.Faced(background.GameObject.AddComponent<Button>(), background);
        button.OnClick.AddListener(onClick);
        var label = Label(background.GameObject, "Label", Vector2.Zero, ButtonSize - new Vector2(24f, 10f), MenuWidgets.BUTTON_TEXT_SIZE * 0.8f);
        // One line on the face in every language: a long name is drawn smaller rather than broken in two.
        label.Wrap = false;
        label.FitToBox = true;
        Localized(label, key);
        return button;
    }

    /// <summary>
    /// Switches the object off and returns it, so that it can be hidden and assigned in one
    /// expression.
    /// </summary>
    internal static GameObject Hidden(GameObject go)
    {
        go.SetActive(false);
        return go;
    }
}
