using Candlewick.Game.State;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Content;

/// <summary>
/// Every game state that matters to a set of condition scripts: for each quantity the scripts test
/// (reputation, a status, the money, an ingredient, the search, the level, the credit, an artifact),
/// the values on both sides of each threshold they name, combined in every way. The states are set
/// on the real game state, so the game's own condition check judges them.
/// </summary>
public sealed class ConditionStates
{
    /// <summary>The value of a status without entry or an ingredient never held.</summary>
    public const int ABSENT = int.MinValue;
    private const int MAX_STATES = 50_000;

    /// <summary>
    /// Kind is one constant standing for the quantity, whichever comparison named it, so equal,
    /// more and less conditions on the same thing share an axis. Id is 0 where the quantity has no
    /// number of its own.
    /// </summary>
    private readonly SortedDictionary<(int Kind, int Id), SortedSet<int>> _axes = [];

    public ConditionStates(IEnumerable<List<List<StatScript>>> scripts)
    {
        foreach (var script in scripts)
            foreach (var group in script)
                foreach (var item in group) AddAxis(item);
    }

    /// <summary>
    /// Keeps one quantity at one value in every state: a status (<see cref="GM.STAT_STATUS_ADD"/>) unset or
    /// reached, an artifact (<see cref="GM.STAT_ARTIFACT_HAS"/>, 0 or 1) owned or not.
    /// </summary>
    public ConditionStates Holding(int kind, int id, int value)
    {
        _axes[(kind, id)] = [value];
        return this;
    }

    /// <summary>How many states <see cref="Each"/> visits, or -1 when they are too many to visit.</summary>
    public long Count
    {
        get
        {
            long count = 1;
            foreach (var values in _axes.Values)
            {
                // Checked after every factor, so the product stops long before a long can
                // overflow. No axes at all gives 1, the single state Each then visits.
                count *= values.Count;
                if (count > MAX_STATES) return -1;
            }
            return count;
        }
    }

    /// <summary>Sets each state in turn on the game state and calls <paramref name="visit"/> with a description of it.</summary>
    public void Each(Action<string> visit)
    {
        var axes = _axes.ToList();
        var choice = new int[axes.Count];
        while (true)
        {
            var description = new List<string>();
            for (var i = 0; i < axes.Count; i++)
            {
                var value = axes[i].Value.ElementAt(choice[i]);
                Set(axes[i].Key.Kind, axes[i].Key.Id, value);
                description.Add(Describe(axes[i].Key.Kind, axes[i].Key.Id, value));
            }
            visit(description.Count == 0 ? "any state" : string.Join(", ", description));
            // Counts like an odometer with the first axis fastest: with axes of 2 and 3 values the
            // choices run (0,0), (1,0), (0,1), (1,1), (0,2), (1,2), and then both wrap and k
            // reaches 2, which ends the walk.
            var k = 0;
            while (k < axes.Count && ++choice[k] == axes[k].Value.Count) choice[k++] = 0;
            if (k == axes.Count) return;
        }
    }

    private void AddAxis(StatScript c)
    {
        var v = c.Value;
        switch (c.Key)
        {
            case GM.STAT_REPUTATION_EQUALS_X or GM.STAT_REPUTATION_MORE_X or GM.STAT_REPUTATION_LESS_X:
                Around(GM.STAT_REPUTATION_ADD, 0, v); break;
            case GM.STAT_STATUS_PROGRESS_HAS_X or GM.STAT_STATUS_PROGRESS_NO_X:
                var status = v / 100;
                // The status table's own number wins as the threshold; the last two digits serve
                // only when the status is not in the table. For 1203 that is status 12 with a
                // threshold of 3.
                Around(GM.STAT_STATUS_ADD, status, GM.StatusesText.TryGetValue(status, out var need) ? need : Math.Abs(v % 100), absent: true); break;
            case GM.STAT_STATUS_PROGRESS_IS_X or GM.STAT_STATUS_PROGRESS_MORE_X or GM.STAT_STATUS_PROGRESS_LESS_X:
                Around(GM.STAT_STATUS_ADD, v / 1000, Math.Abs(v % 1000), absent: true); break;
            case GM.STAT_MONEY_EQUALS_X or GM.STAT_MONEY_MORE_X or GM.STAT_MONEY_LESS_X:
                Around(GM.STAT_MONEY_ADD, 0, v); break;
            case GM.STAT_INGREDIENT_EQUALS_X or GM.STAT_INGREDIENT_MORE_X or GM.STAT_INGREDIENT_LESS_X:
                // The number packs id and amount: 4002 is ingredient 4 with a threshold of 2,
                // giving 1, 2, 3 and no entry.
                Around(GM.STAT_INGREDIENT_ADD, Math.Abs(v / 1000), v % 1000, absent: true); break;
            case GM.STAT_INGREDIENT_SEARCH_GO or GM.STAT_INGREDIENT_SEARCH_RETURN:
                // No search, a search under way, a search come back.
                Values(GM.STAT_INGREDIENT_SEARCH, 0).UnionWith([0, 1, 2]); break;
            case GM.STAT_REPUTATION_LEVEL_MORE_X or GM.STAT_REPUTATION_LEVEL_LESS_X:
                Around(GM.STAT_REPUTATION_LEVEL_MORE_X, 0, v); break;
            case GM.STAT_IS_CREDIT:
                Values(GM.STAT_IS_CREDIT, 0).UnionWith([0, 1]); break;
            case GM.STAT_ARTIFACT_HAS or GM.STAT_ARTIFACT_HAS_NOT:
                Values(GM.STAT_ARTIFACT_HAS, v).UnionWith([0, 1]); break;
        }
    }

    private SortedSet<int> Values(int kind, int id)
    {
        if (!_axes.TryGetValue((kind, id), out var values)) _axes[(kind, id)] = values = [];
        return values;
    }

    private void Around(int kind, int id, int threshold, bool absent = false)
    {
        var values = Values(kind, id);
        // One below, the value itself and one above separate equal, more and less. A threshold of
        // 0 gives only 0 and 1, since the lower value is held at 0 and the set drops duplicates.
        values.UnionWith([Math.Max(0, threshold - 1), threshold, threshold + 1]);
        if (absent) values.Add(ABSENT);
    }

    private static void Set(int kind, int id, int value)
    {
        switch (kind)
        {
            case GM.STAT_REPUTATION_ADD: GM.Reputation = value; break;
            case GM.STAT_STATUS_ADD:
                var progress = SaveLoadScript.Nodes.StatsProgress;
                if (value == ABSENT) progress.Remove(id);
                else progress[id] = value;
                break;
            case GM.STAT_MONEY_ADD: GM.Money = value; break;
            case GM.STAT_INGREDIENT_ADD:
                if (value == ABSENT) GM.InventoryIngredients.Remove(id);
                else GM.InventoryIngredients[id] = value;
                break;
            case GM.STAT_INGREDIENT_SEARCH:
                GM.IngredientSearchType = GM.IngredientSearchCount = value == 0 ? 0 : 1;
                GM.IngredientSearchReturn = value == 1;
                break;
            case GM.STAT_REPUTATION_LEVEL_MORE_X: GM.ReputationLevel = value; break;
            case GM.STAT_IS_CREDIT: GM.CreditMoney = value * 100; break;
            case GM.STAT_ARTIFACT_HAS:
                GM.Artifacts.Remove(id);
                if (value == 1) GM.Artifacts.Add(id);
                break;
        }
    }

    /// <summary>
    /// Kinds without an arm of their own are described as artifacts, so a new kind of axis needs an
    /// arm here as well as a case in Set.
    /// </summary>
    private static string Describe(int kind, int id, int value) => kind switch
    {
        GM.STAT_REPUTATION_ADD => $"reputation {value}",
        GM.STAT_STATUS_ADD => value == ABSENT ? $"status {id} unset" : $"status {id} at {value}",
        GM.STAT_MONEY_ADD => $"money {value}",
        GM.STAT_INGREDIENT_ADD => value == ABSENT ? $"no ingredient {id}" : $"{value} of ingredient {id}",
        GM.STAT_INGREDIENT_SEARCH => value switch { 0 => "no search", 1 => "search under way", _ => "search back" },
        GM.STAT_REPUTATION_LEVEL_MORE_X => $"level {value}",
        GM.STAT_IS_CREDIT => value == 1 ? "a loan" : "no loan",
        _ => value == 1 ? $"artifact {id}" : $"no artifact {id}",
    };
}
