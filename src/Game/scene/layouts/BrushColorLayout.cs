using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.UI;
using Candlewick.Game.Activities;

namespace Candlewick.Game.Scenes;

/// <summary>The chalk colour panel: a grid of swatches (child i is colour i) with Apply and Cancel.</summary>
public static class BrushColorLayout
{
    private const int COLUMNS = 4;

    public static void Fill(GameObject panel, BrushColorPanel colours)
    {
        RitualLayout.Box(panel, "Frame", Vector2.Zero, new Vector2(760f, 560f), new Color(0.12f, 0.1f, 0.14f, 0.97f));
        RitualLayout.Localized(RitualLayout.Label(panel, "Title", new Vector2(0f, 230f), new Vector2(700f, 50f), 34f), "UI_CHALK_COLOUR");
        var grid = new GameObject("Grid", panel);
        grid.AddComponent<RectTransform>().Stretch();
        var group = grid.AddComponent<ToggleGroup>();
        colours.Grid = grid;
        for (var i = 0; i < GameScene.BRUSH_COLORS.Length; i++)
        {
            var at = new Vector2(-240f + i % COLUMNS * 160f, 120f - i / COLUMNS * 150f);
            var frame = RitualLayout.Box(grid, "Color_" + i, at, new Vector2(130f, 130f), new Color(0.3f, 0.26f, 0.3f, 1f));
            frame.RaycastTarget = true;
        var toggle = frame.GameObject.AddComponent<Toggle>();
            toggle.TargetGraphic = frame;
            toggle.Group = group;
            toggle.Graphic = RitualLayout.Box(frame.GameObject, "Checkmark", Vector2.Zero, new Vector2(140f, 140f), new Color(1f, 0.9f, 0.5f, 0.5f));
            var swatch = frame.GameObject.AddComponent<ColorPrefab>();
            swatch.Num = i;
            swatch.Toggle = toggle;
            swatch.Panel = colours;
            swatch.IconColor = RitualLayout.Box(frame.GameObject, "IconColor", Vector2.Zero, new Vector2(100f, 100f), Color.White);
        }
        RitualLayout.MakeButton(panel, "ApplyButton", "UI_OK", new Vector2(-120f, -220f), colours.ApplyButton);
        RitualLayout.MakeButton(panel, "CancelButton", "UI_CANCEL", new Vector2(120f, -220f), colours.CancelButton);
    }
}
