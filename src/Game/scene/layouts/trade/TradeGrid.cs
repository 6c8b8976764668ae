using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.Rendering;
using Candlewick.Engine.UI;
using Candlewick.Game.Activities;
using Candlewick.Game.Input;
using R = Candlewick.Game.Scenes.RitualLayout;
using T = Candlewick.Game.Scenes.TradeLayout;

namespace Candlewick.Game.Scenes;

/// <summary>The shop's grid of goods cells, one toggle group, and the keyboard and pad links through it to the buttons.</summary>
public static class TradeGrid
{
    /// <summary>Lays out the cells row by row from the top left; returns them in grid order.</summary>
    public static List<TradeItemPrefab> Fill(GameObject parent, Vector2 at, TradePanel shop)
    {
        var grid = new GameObject("Grid", parent);
        var rect = grid.AddComponent<RectTransform>();
        rect.AnchoredPosition = at;
        rect.SizeDelta = new Vector2(T.CELL_STEP * T.COLUMNS, T.CELL_STEP * T.ROWS);
        var group = grid.AddComponent<ToggleGroup>();
        group.AllowSwitchOff = true;
        var cells = new List<TradeItemPrefab>();
        for (var k = 0; k < T.COLUMNS * T.ROWS; k++)
        {
            var x = (k % T.COLUMNS - (T.COLUMNS - 1) / 2f) * T.CELL_STEP;
            var y = ((T.ROWS - 1) / 2f - k / T.COLUMNS) * T.CELL_STEP;
            cells.Add(Cell(grid, group, k, new Vector2(x, y), shop));
        }
        return cells;
    }

    /// <summary>Arrows move through the grid; right of the last column lie the buttons, and the close button under everything.</summary>
    public static void Link(List<TradeItemPrefab> cells, Button buy, Button sell, Button close)
    {
        Selectable? At(int k) => k >= 0 && k < cells.Count ? cells[k].Toggle : null;
        for (var k = 0; k < cells.Count; k++)
        {
            var column = k % T.COLUMNS;
            var up = At(k - T.COLUMNS);
            var down = k + T.COLUMNS < cells.Count ? At(k + T.COLUMNS) : close;
            var left = column > 0 ? At(k - 1) : null;
            var right = column < T.COLUMNS - 1 ? At(k + 1) : buy;
            UINavi.Link(cells[k].Toggle!, up, down, left, right);
        }
        UINavi.Link(buy, null, close, At(T.COLUMNS - 1), sell);
        UINavi.Link(sell, null, close, buy, null);
        UINavi.Link(close, At(cells.Count - T.COLUMNS), null, null, buy);
    }

    private static TradeItemPrefab Cell(GameObject grid, ToggleGroup group, int index, Vector2 at, TradePanel shop)
    {
        var face = R.Box(grid, "TradeItem_" + index, at, new Vector2(T.CELL, T.CELL), Color.White);
        face.RaycastTarget = true;
        var toggle = PanelStyle.Faced(face.GameObject.AddComponent<Toggle>(), face);
        toggle.Group = group;
        toggle.Graphic = R.Chosen(face.GameObject, new Vector2(T.CELL + 8f, T.CELL + 8f));
        var cell = face.GameObject.AddComponent<TradeItemPrefab>();
        cell.Toggle = toggle;
        cell.Shop = shop;
        cell.Icon = R.Box(face.GameObject, "Icon", new Vector2(0f, 10f), new Vector2(80f, 80f), Color.White);
        // Three essences run a little past the cell's sides into the gap rather than onto a second line.
        cell.PropertyIcon = R.Label(face.GameObject, "PropertyIcon", new Vector2(0f, -T.CELL / 2f + 26f), new Vector2(T.CELL, 40f), 24f);
        cell.PropertyIcon.Wrap = false;
        var count = R.Label(face.GameObject, "CountText", new Vector2(T.CELL / 2f - 48f, T.CELL / 2f - 20f), new Vector2(84f, 32f), 26f);
        count.Alignment = TextAnchor.Right;
        count.Wrap = false;
        cell.CountText = count;
        return cell;
    }
}
