/*
 * Carries out effect steps, the writing counterpart of the condition test. SetStat picks an action
 * by the step's code and changes GameManager's static fields or the status progress, or calls a
 * hook that plays a sound or opens a screen. Longer actions go to the private helpers below it.
 * Steps run one at a time and some build on earlier ones: a search needs its type before its
 * count, and money gains gather in MoneyAdd until the caller settles them.
 */
using Candlewick.Engine.Services;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.State;

public sealed partial class GameController
{
    /// <summary>The top reputation level; steps at it change nothing.</summary>
    private const int TOP_REPUTATION_LEVEL = 10;

    /// <summary>
    /// Applies one effect step. Codes 18 and 34 only change <see cref="GameManager.MoneyAdd"/>: the
    /// caller moves it into the money, shows it and sets it back to 0.
    /// </summary>
    public static void SetStat(int parameter, int parameterValue)
    {
        var v = parameterValue;
        var hooks = GM.Hooks;
        var progress = SaveLoadScript.Nodes.StatsProgress;
        switch (parameter)
        {
            case GM.STAT_REPUTATION_ADD: AddReputation(v); break;
            // A status without an entry counts as 0, so its first step stores 1; the decrease
            // below would store -1.
            case GM.STAT_STATUS_ADD: progress[v] = progress.GetValueOrDefault(v) + 1; break;
            case GM.STAT_STATUS_DECREASE: progress[v] = progress.GetValueOrDefault(v) - 1; break;
            // Removing the entry differs from setting it to 0: CheckStat's "is 0" holds for a
            // stored 0 but fails for a missing status.
            case GM.STAT_STATUS_REMOVE: progress.Remove(v); break;
            case GM.STAT_SOUND_PLAY:
                // Written 1-based; 0 or less names no sound.
                if (v >= 1) hooks.PlaySound(v - 1, 1f);
                else Log.Warning($"Sound step {v} names no sound; ignored.");
                break;
            case GM.STAT_ADD_MUSIC:
                if (v >= 1) GM.NewMusicTracks.Add(v - 1);
                else Log.Warning($"Music step {v} names no track; ignored.");
                break;
            case GM.STAT_REMOVE_ALL_MUSIC: GM.MusicTracks.Clear(); break;
            case GM.STAT_RITUAL_START:
                // The last ritual's results are cleared before the hook runs, so the new ritual
                // does not start with them.
                GM.RitualStart = true;
                GM.RitualSuccess = false;
                GM.TradingSuccess = false;
                GM.HaggleMoney = 0;
                GM.SummoneInvisible = 0;
                hooks.StartRitualOrder();
                break;
            // 1205 stores 5 under key 12. TryAdd keeps an entry already there, so the first step
            // for a key wins.
            case GM.STAT_NEXT_ORDER: GM.DelayedOrders.TryAdd(v / 100, v % 100); break;
            case GM.STAT_MONEY_ADD: GM.MoneyAdd += v; break;
            // The remainder carries the sign: 5003 adds three of ingredient 5 and -5003 takes
            // three away.
            case GM.STAT_INGREDIENT_ADD: AddIngredient(Math.Abs(v / 1000), v % 1000); break;
            case GM.STAT_TRADE_START:
                hooks.Hud.DisableUI();
                hooks.OpenTrader(false);
                break;
            case GM.STAT_INGREDIENT_SEARCH: GM.IngredientSearchType = v; break;
            case GM.STAT_INGREDIENT_SEARCH_COUNT:
                GM.IngredientSearchReturn = true;
                GM.IngredientSearchCount = v;
                // The draws add to existing counts, so old finds must go first. Run also reads
                // IngredientSearchType, so the type step has to come before this one; a count of 2
                // then makes four draws.
                GM.FindIngredients.Clear();
                SearchDraw.Run(v);
                break;
            // The key is in the last three digits here: 7012 stores 7 under 12, and an earlier
            // entry is kept.
            case GM.STAT_ORDER_CHANGE_START_EVENT: GM.OrderNewStartEvent.TryAdd(v % 1000, v / 1000); break;
            // Listed without an action so that the code does not reach the error log in the
            // default branch.
            case GM.STAT_INGREDIENT_SEARCH_TAKE: break;
            case GM.STAT_INGREDIENT_COST_RETURN: RefundRitualIngredients(); break;
            case GM.STAT_FINAL: hooks.SetFinal(v); break;
            case GM.STAT_ORDER_REPEAT:
                // An order not yet in the finished list is noted in FinishedOrdersRemove instead.
                if (!GM.FinishedOrders.Remove(v)) GM.FinishedOrdersRemove.Add(v);
                break;
            case GM.STAT_TAKE_CREDIT: hooks.OpenCredit(); break;
            case GM.STAT_PAY_CREDIT: Pay(GM.CreditMoney, credit: true); break;
            case GM.STAT_PAY_TAX: Pay(GM.TaxMoney, credit: false); break;
            // The last digit is the operation: 761 adds figure 76 and 760 removes it.
            case GM.STAT_CHANGE_STREET_CLIENT: AddOrRemove(GM.StreetClients, v / 10, v % 10); break;
            case GM.STAT_TRADE_ARTIFACT_START:
                hooks.Hud.DisableUI();
                hooks.OpenTrader(true);
                break;
            case GM.STAT_ARTIFACT_ADD:
                AddOrRemove(GM.Artifacts, v / 10, v % 10);
                hooks.SetArtifacts();
                break;
            default:
                Log.Error("Тип " + parameter + " не забит в SetStat");
                break;
        }
    }

    // At most one level per step: surplus points count at the next step.
    private static void AddReputation(int v)
    {
        if (GM.ReputationLevel >= TOP_REPUTATION_LEVEL) return;
        GM.Reputation = Math.Max(0, GM.Reputation + v);
        // With a need of 50, 45 points plus 10 raise the level and leave 5. Without a table row
        // for the next level, the points just gather.
        if (GM.ReputationLevelTypes.TryGetValue(GM.ReputationLevel + 1, out var need) && GM.Reputation >= need)
        {
            GM.Reputation -= need;
            GM.ReputationLevel++;
        }
        GM.Hooks.Hud.UpdateParameters();
    }

    // Two steps for one ingredient in one answer add up, so the pop-up shows the net change.
    private static void AddIngredient(int ingredient, int amount)
    {
        GM.IngredientsAdd[ingredient] = GM.IngredientsAdd.GetValueOrDefault(ingredient) + amount;
        // The stock stops at 0: two held and a step of -5 leave none.
        GM.InventoryIngredients[ingredient] = Math.Max(0, GM.InventoryIngredients.GetValueOrDefault(ingredient) + amount);
    }

    // A place without a carrier is listed as 0; it, like any number the table lacks, refunds nothing.
    private static void RefundRitualIngredients()
    {
        var sum = 0;
        // An ingredient listed twice is refunded twice.
        foreach (var ingredient in GM.RitualIngredientsToReturnCost)
            if (GM.IngredientsText.TryGetValue(ingredient, out var record)) sum += record.Cost;
        if (sum > 0) GM.MoneyAdd += sum;
    }

    private static void Pay(int amount, bool credit)
    {
        var hud = GM.Hooks.Hud;
        GM.Money -= amount;
        // MoneyAdd holds the payment only while AddNewItems runs. The money is already taken, so a
        // value left here would be charged again when the caller settles MoneyAdd.
        GM.MoneyAdd = -amount;
        hud.AddNewItems(GM.Hooks.CameraPosition);
        GM.MoneyAdd = 0;
        if (credit) GM.CreditMoney = 0;
        hud.UpdateParameters();
        if (credit) hud.SetRoomArrows(true, false);
    }

    // Operation 1 adds the number when absent, 0 removes it when present, others do nothing.
    private static void AddOrRemove(List<int> list, int number, int operation)
    {
        // The Contains test keeps this method from adding duplicates, which matters because Remove
        // takes out only the first match.
        if (operation == 1 && !list.Contains(number)) list.Add(number);
        else if (operation == 0) list.Remove(number);
    }
}
