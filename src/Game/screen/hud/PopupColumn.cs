namespace Candlewick.Game.Screen.Hud;

/// <summary>
/// Lays out a batch of pop-ups in the column under the counters: the money first at the top, then one row
/// per ingredient, each 70 lower; a pop-up still rising from an earlier batch pushes the new one 50 further down.
/// Free slots (hidden children) are reused in child order and new ones made when none is left.
/// </summary>
public static class PopupColumn
{
    public const float TOP = -50f;
    public const float ROW = 70f;
    public const float BUSY_SHIFT = 50f;

    /// <param name="busy">For each existing child, whether it still shows.</param>
    /// <param name="withMoney">A money pop-up comes first.</param>
    /// <param name="ingredients">How many ingredient pop-ups follow.</param>
    public static List<PopupPlacement> Plan(IReadOnlyList<bool> busy, bool withMoney, int ingredients)
    {
        var taken = busy.ToList();
        var placements = new List<PopupPlacement>();
        var next = 0;
        if (withMoney)
        {
            var free = taken.IndexOf(false);
            placements.Add(Take(taken, free < 0 ? taken.Count : free, TOP));
            next = 1;
        }
        for (var k = 0; k < ingredients; k++, next++)
        {
            var y = TOP - ROW * next;
            var slot = next;
            while (slot < taken.Count && taken[slot])
            {
                y -= BUSY_SHIFT;
                slot++;
            }
            placements.Add(Take(taken, slot, y));
        }
        return placements;
    }

    private static PopupPlacement Take(List<bool> taken, int slot, float y)
    {
        var isNew = slot >= taken.Count;
        if (isNew) taken.Add(true);
        else taken[slot] = true;
        return new PopupPlacement(isNew ? taken.Count - 1 : slot, y, isNew);
    }
}
