/*
 * Lays out one swatch toggle for each entry of GameScene.BRUSH_COLORS and gives the
 * BrushColorPanel the grid that holds them. Swatches share one toggle group, and each carries its
 * colour index and a link back to the panel, whose handlers serve the two buttons.
 */
using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.UI;
using Candlewick.Game.Activities;
using Candlewick.Game.Menus;

namespace Candlewick.Game.Scenes;

/// <summary>The chalk colour panel: a grid of swatches (child i is colour i) with Apply and Cancel.</summary>
public static class BrushColorLayout
{
    private const int COLUMNS = 4;

    public static void Fill(GameObject panel, BrushColorPanel colours)
    {
        PanelStyle.Framed(RitualLayout.Box(panel, "Frame", Vector2.Zero, new Vector2(760f, 680f), Color.White));
        var title = RitualLayout.Label(panel, "Title", new Vector2(0f, 280f), new Vector2(640f, 60f), MenuWidgets.TITLE_SIZE * 0.8f);
        title.Color = MenuWidgets.DarkInk;
        RitualLayout.Localized(title, "UI_CHALK_COLOUR");
        // Holds nothing but swatches, since a child's place in the grid is its colour's index; the
        // title and buttons hang on the panel instead.
        var grid = new GameObject("Grid", panel);
        grid.AddComponent<RectTransform>().Stretch();
        var group = grid.AddComponent<ToggleGroup>();
        colours.Grid = grid;
        for (var i = 0; i < GameScene.BRUSH_COLORS.Length; i++)
        {
            // The integer division gives the row: i = 5 is column 1, row 1, at (-80, 30). Three
            // rows fit; a thirteenth colour would land at y -250, among the buttons at -265.
            var at = new Vector2(-240f + i % COLUMNS * 160f, 170f - i / COLUMNS * 140f);
            var frame = RitualLayout.Box(grid, "Color_" + i, at, new Vector2(130f, 130f), Color.White);
            frame.RaycastTarget = true;
            var toggle = PanelStyle.Faced(frame.GameObject.AddComponent<Toggle>(), frame);
            toggle.Group = group;
            toggle.Graphic = RitualLayout.Chosen(frame.GameObject, new Vector2(140f, 140f));
            var swatch = frame.GameObject.AddComponent<ColorPrefab>();
            swatch.Num = i;
            swatch.Toggle = toggle;
            swatch.Panel = colours;
            swatch.IconColor = RitualLayout.Box(frame.GameObject, "IconColor", Vector2.Zero, new Vector2(100f, 100f), Color.White);
        }
        RitualLayout.MakeButton(panel, "ApplyButton", "UI_OK", new Vector2(-120f, -265f), colours.ApplyButton);
        RitualLayout.MakeButton(panel, "CancelButton", "UI_CANCEL", new Vector2(120f, -265f), colours.CancelButton);
    }
}
