/*
 * Decides whether condition scripts hold against the live game state. The script overload walks
 * the groups and asks the single-condition overload about each item, which picks a test by the
 * item's code. Those tests read GameManager's static fields and the status progress in
 * SaveLoadScript.Nodes, often after splitting one number into an id and an amount. Nothing here
 * changes that state, so repeating a check gives the same answer until an effect step or other
 * code alters it.
 */
using Candlewick.Engine.Services;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.State;

public sealed partial class GameController
{
    /// <summary>A condition script holds when every group has an item that holds; an empty script holds.</summary>
    public static bool CheckStat(List<List<StatScript>> conditions)
    {
        foreach (var group in conditions)
        {
            // An empty group leaves this false and so fails the whole script, although a script
            // with no groups holds.
            var holds = false;
            foreach (var item in group)
            {
                // The first item that holds ends its group, so an unknown code after it is not
                // logged.
                if (!CheckStat(item)) continue;
                holds = true;
                break;
            }
            if (!holds) return false;
        }
        return true;
    }

    /// <summary>Whether one condition holds; a code that is no condition logs and counts as false.</summary>
    public static bool CheckStat(StatScript condition)
    {
        var v = condition.Value;
        // Fetched on every call because SaveGameCreate replaces Nodes; a kept reference would go
        // stale.
        var progress = SaveLoadScript.Nodes.StatsProgress;
        switch (condition.Key)
        {
            case GM.STAT_REPUTATION_EQUALS_X: return GM.Reputation == v;
            case GM.STAT_REPUTATION_MORE_X: return GM.Reputation > v;
            case GM.STAT_REPUTATION_LESS_X: return GM.Reputation < v;
            case GM.STAT_STATUS_PROGRESS_HAS_X: return StatusReached(progress, v);
            case GM.STAT_STATUS_PROGRESS_NO_X: return !StatusReached(progress, v);
            // These three codes pack status and amount: 12003 asks about status 12 and amount 3.
            // Quotient and remainder both take the sign, so -46001 gives story flag -46 and,
            // through Abs, amount 1. A status without an entry fails "is" and "more" but passes
            // "less".
            case GM.STAT_STATUS_PROGRESS_IS_X: return progress.TryGetValue(v / 1000, out var p10) && p10 == Math.Abs(v % 1000);
            case GM.STAT_STATUS_PROGRESS_MORE_X: return progress.TryGetValue(v / 1000, out var p11) && p11 > Math.Abs(v % 1000);
            case GM.STAT_STATUS_PROGRESS_LESS_X: return !progress.TryGetValue(v / 1000, out var p12) || p12 < Math.Abs(v % 1000);
            case GM.STAT_MONEY_EQUALS_X: return GM.Money == v;
            case GM.STAT_MONEY_MORE_X: return GM.Money > v;
            case GM.STAT_MONEY_LESS_X: return GM.Money < v;
            // 5002 means ingredient 5, amount 2. Unlike a status, an ingredient without an entry
            // fails all three tests, "less" included.
            case GM.STAT_INGREDIENT_EQUALS_X: return GM.InventoryIngredients.TryGetValue(Math.Abs(v / 1000), out var n23) && n23 == v % 1000;
            case GM.STAT_INGREDIENT_MORE_X: return GM.InventoryIngredients.TryGetValue(Math.Abs(v / 1000), out var n24) && n24 > v % 1000;
            case GM.STAT_INGREDIENT_LESS_X: return GM.InventoryIngredients.TryGetValue(Math.Abs(v / 1000), out var n25) && n25 < v % 1000;
            case GM.STAT_INGREDIENT_SEARCH_GO:
                return v switch
                {
                    0 => GM.IngredientSearchType == 0 || GM.IngredientSearchCount == 0,
                    1 => SearchSet,
                    _ => false,
                };
            case GM.STAT_REPUTATION_LEVEL_MORE_X: return GM.ReputationLevel > v;
            case GM.STAT_REPUTATION_LEVEL_LESS_X: return GM.ReputationLevel < v;
            case GM.STAT_INGREDIENT_SEARCH_RETURN:
                // The end of a day clears the return flag: the search came back.
                if (!SearchSet) return false;
                // SetStat raises the flag when it sets the search count, so 0 holds while the
                // search is still out.
                return v switch
                {
                    1 => !GM.IngredientSearchReturn,
                    0 => GM.IngredientSearchReturn,
                    _ => false,
                };
            case GM.STAT_IS_CREDIT:
                return v switch
                {
                    1 => GM.CreditMoney > 0,
                    0 => GM.CreditMoney == 0,
                    _ => false,
                };
            case GM.STAT_ARTIFACT_HAS: return GM.Artifacts.Contains(v);
            case GM.STAT_ARTIFACT_HAS_NOT: return !GM.Artifacts.Contains(v);
            default:
                Log.Error("Кондишен '" + condition.Key + "' не забит");
                return false;
        }
    }

    private static bool SearchSet => GM.IngredientSearchType >= 1 && GM.IngredientSearchCount >= 1;

    // Status V / 100 has reached its need: the statuses table's need when it lists the status,
    // else the last two digits of V.
    private static bool StatusReached(OrderedDictionary<int, int> progress, int v)
    {
        var status = v / 100;
        // A status without an entry has not reached even a need of 0, so the "no" code holds for
        // it.
        if (!progress.TryGetValue(status, out var reached)) return false;
        // 1203 is status 12 with a written need of 3, but a listed need of 5 would win. For -4601
        // the remainder is -1, and Abs makes the need 1.
        var need = GM.StatusesText.TryGetValue(status, out var listed) ? listed : Math.Abs(v % 100);
        return reached >= need;
    }
}
