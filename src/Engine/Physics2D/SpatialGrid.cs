using System.Numerics;

namespace Candlewick.Engine.Physics2D;

/// <summary>
/// A uniform hash grid of collider bounds, so a query looks only at the colliders near it. Colliders
/// that cover very many cells (a wall, a whole-screen area) sit in one list looked at by every query.
/// </summary>
internal sealed class SpatialGrid
{
    public const float CELL_SIZE = 0.5f;
    private const int MAX_CELLS = 256;

    private readonly Dictionary<long, List<Collider2D>> _cells = [];
    private readonly List<Collider2D> _large = [];
    private readonly Stack<List<Collider2D>> _spareLists = new();
    private int _stamp;

    internal readonly record struct CellRange(int X0, int Y0, int X1, int Y1, bool Large, bool Placed);

    private static long Key(int x, int y) => ((long)x << 32) ^ (uint)y;

    private static int Cell(float v) => (int)MathF.Floor(v / CELL_SIZE);

    public void Insert(Collider2D collider)
    {
        var shape = collider.Shape;
        if (shape.IsEmpty)
        {
            collider.Cells = default;
            return;
        }
        int x0 = Cell(shape.Min.X), y0 = Cell(shape.Min.Y), x1 = Cell(shape.Max.X), y1 = Cell(shape.Max.Y);
        var large = (long)(x1 - x0 + 1) * (y1 - y0 + 1) > MAX_CELLS;
        collider.Cells = new CellRange(x0, y0, x1, y1, large, true);
        if (large)
        {
            _large.Add(collider);
            return;
        }
        for (var x = x0; x <= x1; x++)
            for (var y = y0; y <= y1; y++)
            {
                if (!_cells.TryGetValue(Key(x, y), out var list))
                {
                    list = _spareLists.Count > 0 ? _spareLists.Pop() : [];
                    _cells[Key(x, y)] = list;
                }
                list.Add(collider);
            }
    }

    public void Remove(Collider2D collider)
    {
        var range = collider.Cells;
        collider.Cells = default;
        if (!range.Placed) return;
        if (range.Large)
        {
            _large.Remove(collider);
            return;
        }
        for (var x = range.X0; x <= range.X1; x++)
            for (var y = range.Y0; y <= range.Y1; y++)
            {
                var key = Key(x, y);
                if (!_cells.TryGetValue(key, out var list)) continue;
                list.Remove(collider);
                if (list.Count > 0) continue;
                _cells.Remove(key);
                _spareLists.Push(list);
            }
    }

    /// <summary>Adds each collider whose cells meet the box to <paramref name="results"/>, once.</summary>
    public void Query(Vector2 min, Vector2 max, List<Collider2D> results)
    {
        var stamp = ++_stamp;
        foreach (var c in _large) Take(c, stamp, results);
        int x0 = Cell(min.X), y0 = Cell(min.Y), x1 = Cell(max.X), y1 = Cell(max.Y);
        if ((long)(x1 - x0 + 1) * (y1 - y0 + 1) > MAX_CELLS * 4)
        {
            // A huge query box: walking the occupied cells is cheaper than walking the box.
            foreach (var list in _cells.Values)
                foreach (var c in list) Take(c, stamp, results);
            return;
        }
        for (var x = x0; x <= x1; x++)
            for (var y = y0; y <= y1; y++)
                if (_cells.TryGetValue(Key(x, y), out var list))
                    foreach (var c in list) Take(c, stamp, results);
    }

    private static void Take(Collider2D c, int stamp, List<Collider2D> results)
    {
        if (c.QueryStamp == stamp) return;
        c.QueryStamp = stamp;
        results.Add(c);
    }
}
