using Candlewick.Game.State;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Activities.Dialog;

/// <summary>
/// What an answer pays: its money steps, the ritual bonuses and any haggled money. The preview on the
/// button and the payment on choosing it follow the same rules, so the player gets what was shown.
/// </summary>
public static class AnswerMoney
{
    /// <summary>A ritual order pays through its refund and bonuses, so plain money steps are ignored during one.</summary>
    public static bool Ignores(StatScript step) => step.Key == GM.STAT_MONEY_ADD && GM.RitualProperties.Count > 0;

    /// <summary>Haggled money rides on the next answer that pays anything, and on no other.</summary>
    public static int WithHaggle(int amount) => amount != 0 ? amount + GM.HaggleMoney : 0;

    /// <summary>
    /// The amount choosing <paramref name="answer"/> would pay, haggled money included. Only the money steps
    /// are run; the pending <see cref="GameManager.MoneyAdd"/> is left as it was, so a preview drawn while
    /// another answer's effects are being applied takes nothing from that answer.
    /// </summary>
    public static int Preview(Answers answer)
    {
        var pending = GM.MoneyAdd;
        GM.MoneyAdd = 0;
        try
        {
            foreach (var step in answer.Stats)
            {
                var money = step.Key is GM.STAT_MONEY_ADD or GM.STAT_INGREDIENT_COST_RETURN;
                if (money && !Ignores(step)) GameController.SetStat(step.Key, step.Value);
            }
            return WithHaggle(RitualReward.Add(GM.MoneyAdd));
        }
        finally
        {
            GM.MoneyAdd = pending;
        }
    }
}
