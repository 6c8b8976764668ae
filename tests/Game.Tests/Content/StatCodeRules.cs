/*
 * Judges single script items for the lint tests by splitting each packed value with integer
 * division and remainder and looking the parts up in the campaign. Condition and Effect accept
 * separate sets of codes, so a code of one kind used as the other ends in the default case and is
 * reported. Both share the small lookups at the end, which return null or a message. The limits
 * are public because the reach tests use them as well. Nothing is stored between calls, so items
 * can be judged in any order.
 */
using Candlewick.Game.Screen.Audio;
using Candlewick.Game.State;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Content;

/// <summary>
/// What a condition item or an effect step may hold: its code must be one of its kind, and its packed
/// value must decode to things the campaign has. Each check returns null when the item is sound.
/// </summary>
public static class StatCodeRules
{
    /// <summary>
    /// The highest figure number allowed, counted from 0: 1021 passes as figure 102, 1031 does not.
    /// </summary>
    public const int LAST_FIGURE = 102;
    /// <summary>
    /// The highest reputation level, itself included; levels start at 0.
    /// </summary>
    public const int TOP_LEVEL = 10;
    public const int LAST_ENDING = 9;

    /// <summary>The artifacts the shop never sells that answers may hand out.</summary>
    public static readonly int[] GrantedArtifacts = [1, 2, 9, 10, 12, 26];

    /// <summary>The artifacts the shop sells once and the story may take back.</summary>
    public static readonly int[] TakenArtifacts = [23, 24];

    /// <summary>
    /// The divisor must fit the code: HAS and NO hold the status times 100, while IS, MORE and LESS
    /// hold it times 1000. Only the status part is checked, not the progress packed with it.
    /// Ingredient numbers are looked up without their sign, money is accepted at any value, and
    /// artifact conditions hold the bare number.
    /// </summary>
    public static string? Condition(StatScript c, Campaign campaign)
    {
        var v = c.Value;
        return c.Key switch
        {
            GM.STAT_REPUTATION_EQUALS_X or GM.STAT_REPUTATION_MORE_X or GM.STAT_REPUTATION_LESS_X => v >= 0 ? null : "a reputation below 0",
            GM.STAT_STATUS_PROGRESS_HAS_X or GM.STAT_STATUS_PROGRESS_NO_X => Status(v / 100, campaign),
            GM.STAT_STATUS_PROGRESS_IS_X or GM.STAT_STATUS_PROGRESS_MORE_X or GM.STAT_STATUS_PROGRESS_LESS_X => Status(v / 1000, campaign),
            GM.STAT_MONEY_EQUALS_X or GM.STAT_MONEY_MORE_X or GM.STAT_MONEY_LESS_X => null,
            GM.STAT_INGREDIENT_EQUALS_X or GM.STAT_INGREDIENT_MORE_X or GM.STAT_INGREDIENT_LESS_X => Ingredient(Math.Abs(v / 1000), campaign),
            GM.STAT_INGREDIENT_SEARCH_GO or GM.STAT_INGREDIENT_SEARCH_RETURN or GM.STAT_IS_CREDIT => v is 0 or 1 ? null : "a flag other than 0 or 1",
            GM.STAT_REPUTATION_LEVEL_MORE_X or GM.STAT_REPUTATION_LEVEL_LESS_X => v is >= 0 and <= TOP_LEVEL ? null : $"level {v} outside 0-{TOP_LEVEL}",
            GM.STAT_ARTIFACT_HAS or GM.STAT_ARTIFACT_HAS_NOT => Artifact(v, campaign),
            _ => $"code {c.Key} is no condition",
        };
    }

    public static string? Effect(StatScript e, Campaign campaign)
    {
        var v = e.Value;
        switch (e.Key)
        {
            // For these codes the value is not judged; only the code itself has to be known.
            case GM.STAT_REPUTATION_ADD or GM.STAT_MONEY_ADD or GM.STAT_REMOVE_ALL_MUSIC or GM.STAT_RITUAL_START or GM.STAT_TRADE_START
                or GM.STAT_INGREDIENT_SEARCH_TAKE or GM.STAT_INGREDIENT_COST_RETURN or GM.STAT_TAKE_CREDIT or GM.STAT_PAY_CREDIT
                or GM.STAT_PAY_TAX or GM.STAT_TRADE_ARTIFACT_START:
                return null;
            // Here the value is the whole status number, with nothing packed beside it.
            case GM.STAT_STATUS_ADD or GM.STAT_STATUS_DECREASE or GM.STAT_STATUS_REMOVE: return Status(v, campaign);
            // Scripts count sounds from 1, but the message gives the number counted from 0: a step
            // of 0 is reported as sound -1.
            case GM.STAT_SOUND_PLAY: return v is >= 1 and <= SoundCatalog.COUNT ? null : $"sound {v - 1} outside 0-{SoundCatalog.COUNT - 1}";
            case GM.STAT_ADD_MUSIC: return v is >= 1 and <= MusicCatalog.COUNT ? null : $"track {v - 1} outside 0-{MusicCatalog.COUNT - 1}";
            // The order is packed times 100 with the delay in the last two digits: 99902 is order
            // 999 after 2. A remainder takes the sign of the dividend, so a negative one appears
            // only for negative values.
            case GM.STAT_NEXT_ORDER: return v % 100 < 0 ? "a negative delay" : Order(v / 100, campaign);
            // The sign covers the whole value: -5003 is ingredient 5 with an amount of -3. Abs
            // removes it for the lookup, and a bare 5000 is refused because it moves nothing.
            case GM.STAT_INGREDIENT_ADD: return v % 1000 == 0 ? "an amount of 0" : Ingredient(Math.Abs(v / 1000), campaign);
            // Rows of the type are not enough: their find chances must add up to more than 0, or a
            // search could turn nothing up.
            case GM.STAT_INGREDIENT_SEARCH:
                // 0 calls the search off.
                return v == 0 || campaign.Ingredients.Values.Where(i => i.IngredientType == v).Sum(i => i.FindChance) > 0 ? null : $"no ingredient of type {v} can be found";
            case GM.STAT_INGREDIENT_SEARCH_COUNT: return v is >= 1 and <= 3 ? null : $"search size {v} outside 1-3";
            // The order sits in the last three digits and the event above them, so 1280301 gives
            // order 301 the start event 1280. The order is checked first, and the event only if
            // the order exists.
            case GM.STAT_ORDER_CHANGE_START_EVENT:
                return Order(v % 1000, campaign) ?? (campaign.EventExists(v / 1000) ? null : $"event {v / 1000} does not exist");
            // The number must be in range and also have an entry in the endings table.
            case GM.STAT_FINAL:
                return v is >= 1 and <= LAST_ENDING && campaign.Endings.Contains(v) ? null : $"ending {v} is not in the endings table";
            case GM.STAT_ORDER_REPEAT: return Order(v, campaign);
            // The last digit is the operation. A value such as -5 divides to figure 0 and passes
            // the range, but its remainder of -5 is then refused as an operation.
            case GM.STAT_CHANGE_STREET_CLIENT:
                return v / 10 is < 0 or > LAST_FIGURE ? $"figure {v / 10} outside 0-{LAST_FIGURE}" : Operation(v % 10);
            // The operation is settled before the lists are consulted, because it decides which
            // list applies: 261 needs artifact 26 among the granted ones, 240 needs 24 among the
            // taken ones. Giving a shop artifact such as 24 is refused even though it has a row.
            case GM.STAT_ARTIFACT_ADD:
                var artifact = v / 10;
                if (Artifact(artifact, campaign) is { } missing) return missing;
                if (Operation(v % 10) is { } bad) return bad;
                if (v % 10 == 1 && !GrantedArtifacts.Contains(artifact)) return $"artifact {artifact} is not one that answers hand out";
                if (v % 10 == 0 && !TakenArtifacts.Contains(artifact)) return $"artifact {artifact} is not one that the story takes back";
                return null;
            default: return $"code {e.Key} is no effect";
        }
    }

    private static string? Operation(int op) => op is 0 or 1 ? null : $"operation {op} is neither 0 (take) nor 1 (give)";

    /// <summary>
    /// Status numbers may be negative, so the row alone decides and no range is tested.
    /// </summary>
    private static string? Status(int s, Campaign c) => c.Statuses.ContainsKey(s) ? null : $"status {s} has no row";

    private static string? Ingredient(int n, Campaign c) => c.Ingredients.ContainsKey(n) ? null : $"ingredient {n} does not exist";

    private static string? Order(int n, Campaign c) => c.Orders.ContainsKey(n) ? null : $"order {n} does not exist";

    private static string? Artifact(int a, Campaign c) => c.Artifacts.ContainsKey(a) ? null : $"artifact {a} does not exist";
}
