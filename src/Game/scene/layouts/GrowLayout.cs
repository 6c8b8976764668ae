using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.Rendering;
using Candlewick.Engine.UI;
using Candlewick.Game.Activities;
using Candlewick.Game.Input;
using Candlewick.Game.State;
using W = Candlewick.Game.Menus.MenuWidgets;

namespace Candlewick.Game.Scenes;

/// <summary>
/// The planting panel: a parchment with the seed grid on the left (room for every seed of one kind), the
/// chosen seed's description on the right, and the plant and close buttons under it.
/// </summary>
public static class GrowLayout
{
    public const int COLUMNS = 4;
    public const int ROWS = 2;
    private const float CELL = 150f;
    private const float CELL_STEP = 170f;
    // The grid's centre: the grid keeps clear of the frame's rim on the left and of the description on the right.
    private const float GRID_X = -300f;

    public static void Fill(GameObject panel, GrowPanel grow)
    {
        var frame = W.Frame(panel, 1360f, 800f, "UI_PLANTING");
        W.Label("SeedsTitle", frame, "UI_SEEDS", GRID_X, 250f, 640f, 50f).Color = W.DarkInk;
        var grid = W.Node("Grid", frame, GRID_X, 10f, COLUMNS * CELL_STEP, ROWS * CELL_STEP);
        var group = grid.AddComponent<ToggleGroup>();
        group.AllowSwitchOff = true;
        grow.Grid = grid;
        for (var k = 0; k < COLUMNS * ROWS; k++) grow.Cells.Add(Cell(grid, grow, group, k));

        var description = W.Text("DescriptionText", frame, 330f, 40f, 560f, 440f, 28f);
        description.Color = W.DarkInk;
        description.Alignment = TextAnchor.TopLeft;
        grow.DescriptionText = description;
        var none = W.Text("NoDescriptionText", frame, 330f, 40f, 560f, 300f, 30f);
        none.Color = W.DarkInk;
        grow.NoDescriptionText = none;

        var plant = W.Button("BtnGrow", frame, "PLANT", 180f, -300f, 300f, 84f, grow.GrowButton);
        grow.BtnGrow = plant.GameObject;
        grow.BtnGrowText = plant.GameObject.GetComponentInChildren<Localize>(true);
        var close = W.Button("CloseButton", frame, "UI_CLOSE", 500f, -300f, 300f, 84f, grow.CloseButton);
        Link(grow.Cells, plant, close);
        W.SelectFirst(panel, grow.Cells[0].Toggle!);
    }

    private static GrowPanel.SeedCell Cell(GameObject grid, GrowPanel grow, ToggleGroup group, int index)
    {
        var column = index % COLUMNS;
        var row = index / COLUMNS;
        var node = W.Node("Cell_" + index, grid, (column - (COLUMNS - 1) / 2f) * CELL_STEP, ((ROWS - 1) / 2f - row) * CELL_STEP, CELL, CELL);
        var face = node.AddComponent<Image>();
        var toggle = PanelStyle.Faced(node.AddComponent<Toggle>(), face);
        toggle.Group = group;
        toggle.Graphic = RitualLayout.Chosen(node, new Vector2(CELL + 10f, CELL + 10f));
        var picture = W.Node("Picture", node, 0f, 0f, CELL - 30f, CELL - 30f).AddComponent<Image>();
        picture.RaycastTarget = false;
        // Shown once a seed is put in: a picture slot without its picture would be a white square.
        picture.GameObject.SetActive(false);
        var cell = node.AddComponent<GrowPanel.SeedCell>();
        cell.Toggle = toggle;
        cell.Picture = picture;
        cell.Panel = grow;
        return cell;
    }

    // The pad walks the grid, and down from its bottom row to the buttons.
    private static void Link(List<GrowPanel.SeedCell> cells, Button plant, Button close)
    {
        for (var k = 0; k < cells.Count; k++)
        {
            var column = k % COLUMNS;
            UINavi.Link(cells[k].Toggle!,
                up: k >= COLUMNS ? cells[k - COLUMNS].Toggle : null,
                down: k + COLUMNS < cells.Count ? cells[k + COLUMNS].Toggle : plant,
                left: column > 0 ? cells[k - 1].Toggle : null,
                right: column < COLUMNS - 1 ? cells[k + 1].Toggle : plant);
        }
        UINavi.Of(plant).SetLeft(cells[COLUMNS - 1].Toggle);
        UINavi.Of(plant).SetRight(close);
        UINavi.Of(close).SetLeft(plant);
    }
}
