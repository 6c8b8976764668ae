/*
 * Builds the book panel's objects in one pass and wires them into the BookPanel it is given. Fill
 * lays out the page, then the entries, then the chosen circle's texts and picture, and last the
 * two buttons bound to the book's handlers. Entry returns a finished row, which Fill appends to
 * CircleObjects, so a row's place in that list matches its place on screen. The class keeps no
 * state, and since rows are appended and not replaced, Fill is meant to run once per book.
 */
using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.UI;
using Candlewick.Game.Activities;
using Candlewick.Game.Menus;

namespace Candlewick.Game.Scenes;

/// <summary>The book of circles: a column of entries (one per circle book that can be owned) and the chosen circle's page.</summary>
public static class BookLayout
{
    /// <summary>
    /// Rows step down 150 from 300, so the fifth sits at -300; a sixth at -450 would fall below the
    /// page, whose bottom edge is at -410.
    /// </summary>
    public const int ENTRIES = 5;

    public static void Fill(GameObject panel, BookPanel book)
    {
        PanelStyle.Framed(RitualLayout.Box(panel, "BookPages", Vector2.Zero, new Vector2(1300f, 820f), Color.White));
        var list = new GameObject("CircleObjects", panel);
        list.AddComponent<RectTransform>().Stretch();
        var group = list.AddComponent<ToggleGroup>();
        // Lets the chosen entry be switched off again, so the group can be left with no circle
        // chosen.
        group.AllowSwitchOff = true;
        for (var i = 0; i < ENTRIES; i++) book.CircleObjects.Add(Entry(list, book, group, i));

        var detail = new GameObject("SelectedCircleDetail", panel);
        detail.AddComponent<RectTransform>().Stretch();
        book.SelectedCircleDetail = detail;
        book.SelectedCircleImage = RitualLayout.Box(detail, "SelectedCircleImage", new Vector2(180f, 120f), new Vector2(380f, 380f), Color.White);
        var name = OnPage(RitualLayout.Label(detail, "SelectedCircleName", new Vector2(180f, 330f), new Vector2(700f, 60f), MenuWidgets.TITLE_SIZE * 0.8f));
        // Name and description start on the first circle's keys. For these two the book keeps what
        // Localized returns, while for the level it keeps the Text itself.
        book.SelectedCircleName = RitualLayout.Localized(name, "CIRCLE_1");
        book.SelectedCircleLevel = OnPage(RitualLayout.Label(detail, "SelectedCircleLevel", new Vector2(180f, -100f), new Vector2(700f, 44f), 30f));
        var description = OnPage(RitualLayout.Label(detail, "SelectedCircleDescription", new Vector2(180f, -220f), new Vector2(700f, 170f), 26f));
        description.Wrap = true;
        book.SelectedCircleDescription = RitualLayout.Localized(description, "CIRCLE_1_DESCRIPTION");

        RitualLayout.MakeButton(panel, "SelectCircleButton", "UI_DRAW_THIS_CIRCLE", new Vector2(280f, -350f), book.SelectCircleButton);
        RitualLayout.MakeButton(panel, "CloseButton", "UI_CLOSE", new Vector2(510f, -350f), book.CloseButton);
    }

    private static BookCirclePrefab Entry(GameObject list, BookPanel book, ToggleGroup group, int index)
    {
        var background = RitualLayout.Box(list, "BookCircle_" + index, new Vector2(-430f, 300f - index * 150f), new Vector2(360f, 130f), Color.White);
        background.RaycastTarget = true;
        var toggle = PanelStyle.Faced(background.GameObject.AddComponent<Toggle>(), background);
        toggle.Group = group;
        // The mark is 10 units larger than the 360 x 130 row both ways, so it shows as a rim of 5
        // around it.
        toggle.Graphic = RitualLayout.Chosen(background.GameObject, new Vector2(370f, 140f));
        var entry = background.GameObject.AddComponent<BookCirclePrefab>();
        entry.Toggle = toggle;
        entry.Book = book;
        entry.CircleImage = RitualLayout.Box(background.GameObject, "CircleImage", new Vector2(-115f, 0f), new Vector2(110f, 110f), Color.White);
        entry.CircleName = RitualLayout.Localized(RitualLayout.Label(background.GameObject, "CircleName", new Vector2(60f, 0f), new Vector2(220f, 60f), 26f), "CIRCLE_1");
        return entry;
    }

    // The page is parchment: its texts are in dark ink.
    private static Text OnPage(Text text)
    {
        text.Color = MenuWidgets.DarkInk;
        return text;
    }
}
