using Candlewick.Engine;
using Candlewick.Engine.Services;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.State;

/// <summary>
/// The day snapshot: 37 fields joined by "$", read by position after empty parts are dropped. A part
/// holding "@" is skipped, so its field keeps the value the new-game reset gave it. A snapshot is
/// applied only when every field has read and its numbers are in range (a day from 1 to <see cref="MAX_DAY"/>,
/// no stock below 0); one that does not read changes nothing.
/// </summary>
public static class DaySnapshot
{
    /// <summary>Fields 0 to 2, all the slot screens read.</summary>
    private const int CHECK_FIELDS = 3;

    /// <summary>
    /// The latest day a snapshot may hold: far beyond any played game, and far enough below the integer limit
    /// that the evening's count of days can never wrap round to a negative day.
    /// </summary>
    public const int MAX_DAY = 1_000_000;

    private static readonly SnapshotField[] Fields =
    [
        new(_ => SaveTime.Write(SystemServices.Current.LocalNow), ReadTime),
        SnapshotField.Int(() => GM.DayNum, v => GM.DayNum = v, 1, MAX_DAY),
        SnapshotField.Int(() => GM.Money, v => GM.Money = v),
        SnapshotField.Map(n => n.StatsProgress, (n, v) => n.StatsProgress = v),
        SnapshotField.Map(() => GM.DelayedOrders, v => GM.DelayedOrders = v),
        SnapshotField.Map(() => GM.OrderNewStartEvent, v => GM.OrderNewStartEvent = v),
        SnapshotField.List(() => GM.FinishedOrders, v => GM.FinishedOrders = v),
        SnapshotField.List(() => GM.FinishedOrdersRepeat, v => GM.FinishedOrdersRepeat = v),
        SnapshotField.List(() => GM.FinishedOrdersRepeatTrash, v => GM.FinishedOrdersRepeatTrash = v),
        SnapshotField.List(() => GM.Circles, v => GM.Circles = v),
        SnapshotField.List(() => GM.Artifacts, v => GM.Artifacts = v),
        SnapshotField.Int(() => GM.CalendarDayNum, v => GM.CalendarDayNum = v),
        SnapshotField.Int(() => GM.SummonsNeed, v => GM.SummonsNeed = v),
        SnapshotField.Int(() => GM.SummonsNeedMax, v => GM.SummonsNeedMax = v),
        SnapshotField.Int(() => GM.Reputation, v => GM.Reputation = v),
        SnapshotField.Int(() => GM.ReputationLevel, v => GM.ReputationLevel = v),
        SnapshotField.Int(() => GM.SatisfactionLevel, v => GM.SatisfactionLevel = v),
        SnapshotField.Int(() => GM.ScenarioPhase, v => GM.ScenarioPhase = v),
        SnapshotField.Int(() => GM.CreditMoney, v => GM.CreditMoney = v),
        SnapshotField.Int(() => GM.CreditDays, v => GM.CreditDays = v),
        SnapshotField.Int(() => GM.TaxMoney, v => GM.TaxMoney = v),
        // Stock is counted from 0; money alone may run below it (the story's fines and debts).
        SnapshotField.Int(() => GM.InventoryPotsCount, v => GM.InventoryPotsCount = v, 0),
        SnapshotField.Int(() => GM.InventoryFlasksCount, v => GM.InventoryFlasksCount = v, 0),
        SnapshotField.Map(() => GM.InventoryIngredients, v => GM.InventoryIngredients = v, 0),
        SnapshotField.Map(() => GM.InventoryIngredientGrow, v => GM.InventoryIngredientGrow = v, 0),
        SnapshotField.List(() => GM.FinishedClients, v => GM.FinishedClients = v),
        SnapshotField.List(() => GM.FinishedSummoners, v => GM.FinishedSummoners = v),
        SnapshotField.List(() => GM.StreetClients, v => GM.StreetClients = v),
        SnapshotField.Int(() => GM.BrushColorNum, v => GM.BrushColorNum = v),
        new(_ => WriteColor(GM.BrushColor), ReadColor),
        SnapshotField.List(() => GM.MusicTracks, v => GM.MusicTracks = v),
        new(_ => GardenText.Write(GM.GrowIngredient), ReadGarden),
        SnapshotField.Flag(() => GM.SklankaInvisibleBought, v => GM.SklankaInvisibleBought = v),
        SnapshotField.Flag(() => GM.KompasBought, v => GM.KompasBought = v),
        SnapshotField.Int(() => GM.SummonsCount, v => GM.SummonsCount = v),
        SnapshotField.Map(() => GM.RitualCirclesSuccessCount, v => GM.RitualCirclesSuccessCount = v),
        SnapshotField.Map(() => GM.RitualCirclesLevel, v => GM.RitualCirclesLevel = v),
    ];

    /// <summary>The snapshot of the current state; the save time is now.</summary>
    public static string Write(NodesV2 nodes) => string.Join("$", Fields.Select(f => f.Write(nodes)));

    /// <summary>
    /// Reads a snapshot into the live state and <paramref name="nodes"/>. In check mode only the save
    /// time, the day and the money are read (the slot screens show them from the live state).
    /// Returns false, with a log line and nothing changed, when the snapshot does not read.
    /// </summary>
    public static bool TryApply(string text, NodesV2 nodes, bool check)
    {
        var parts = ScriptGrammar.Split(text, '$');
        var changes = new List<Action<NodesV2>>();
        var count = Math.Min(parts.Length, check ? CHECK_FIELDS : Fields.Length);
        for (var position = 0; position < count; position++)
        {
            if (parts[position].Contains('@')) continue;
            try
            {
                changes.Add(Fields[position].Read(ScriptGrammar.Split(parts[position], ';')));
            }
            catch (TableFormatException e)
            {
                Log.Error($"Day snapshot field {position} does not read ({e.Message}); the day is not loaded.");
                return false;
            }
        }
        foreach (var change in changes) change(nodes);
        if (!check) FixOldFlags(nodes.StatsProgress);
        return true;
    }

    // Older saves finished orders 41 and 42 before the story flags −46 and −45 existed.
    private static void FixOldFlags(OrderedDictionary<int, int> progress)
    {
        if (GM.FinishedOrders.Contains(41) && !progress.ContainsKey(-1) && !progress.ContainsKey(-46)) progress.Add(-46, 1);
        if (GM.FinishedOrders.Contains(42) && !progress.ContainsKey(-2) && !progress.ContainsKey(-45)) progress.Add(-45, 1);
        FixVisitFlags(progress);
    }

    // A character's next visit waits for a flag the earlier visit's closing answer sets: status −(1000 + n)
    // once order n is done, −(2000 + n) once it succeeded. Older saves finished such orders before the
    // flags existed; a finished order stands for both, so those visits still come.
    private const int FIRST_VISIT_FLAG = 1001;
    private const int LAST_VISIT_FLAG = 2999;

    private static void FixVisitFlags(OrderedDictionary<int, int> progress)
    {
        foreach (var status in GM.StatusesText.Keys)
        {
            if (-status is < FIRST_VISIT_FLAG or > LAST_VISIT_FLAG || progress.ContainsKey(status)) continue;
            var order = -status % 1000;
            if (GM.FinishedOrders.Contains(order) || GM.FinishedOrdersRepeat.Contains(order) || GM.FinishedOrdersRepeatTrash.Contains(order))
                progress.Add(status, 1);
        }
    }

    private static Action<NodesV2> ReadTime(string[] items)
    {
        if (items.Length == 0 || !SaveTime.TryRead(items[0], out var time)) return _ => { };
        return nodes => nodes.SavesData = new NodesSaveDataV2(time);
    }

    private static string WriteColor(Color c) =>
        string.Join(";", InvariantNumber.Format(c.R), InvariantNumber.Format(c.G), InvariantNumber.Format(c.B), InvariantNumber.Format(c.A));

    private static Action<NodesV2> ReadColor(string[] items)
    {
        if (items.Length < 4) throw new TableFormatException("a colour needs four channels");
        var color = new Color(ScriptGrammar.ParseFloat(items[0]), ScriptGrammar.ParseFloat(items[1]), ScriptGrammar.ParseFloat(items[2]), ScriptGrammar.ParseFloat(items[3]));
        return _ => GM.BrushColor = color;
    }

    private static Action<NodesV2> ReadGarden(string[] items)
    {
        var garden = GardenText.Read(items);
        return _ => GM.GrowIngredient = garden;
    }
}
