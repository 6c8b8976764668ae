using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Activities.Dialog;

/// <summary>What an answer does after its own scripted action.</summary>
public enum AnswerFollowUp
{
    /// <summary>Effects, payment, then the next event, a panel or the end of the order.</summary>
    Common,

    /// <summary>Only the effects and their item pop-ups: the story takes over from there.</summary>
    EffectsOnly,

    /// <summary>Nothing more.</summary>
    Stop,
}

/// <summary>The story and tutorial answers that act before (or instead of) the usual answer steps.</summary>
public static class ScriptedAnswers
{
    /// <summary>Runs the scripted action of <paramref name="answerNum"/>, if it has one, and says what follows.</summary>
    public static AnswerFollowUp Run(int answerNum, DialogPanel dialog)
    {
        var hud = ScreenParts.Hud;
        switch (answerNum)
        {
            // The story scenes: the dialog makes way for them.
            case 1560: return StartScene(2, dialog);
            case 1561: return StartScene(3, dialog);
            case 1563: return StartScene(4, dialog);
            case 1589: return StartScene(5, dialog);
            case 1569: GM.ScenarioPhase = 1; break;
            case 1576: GM.ScenarioPhase = 2; break;
            case 1598: GM.ScenarioPhase = 3; break;
            case 1582: GM.ScenarioPhase = 4; break;
            case 1583: GM.ScenarioPhase = 5; break;
            case 1593:
                GM.Training = 1;
                ScreenParts.Tutorial?.SetTraining();
                break;
            case 1594: hud?.SetGameEvent(1); break;
            case 1600 or 1602 or 1604: hud?.RemoveSummoner(); break;
            // The final battle's second and third orders take over from the one being served.
            case 1601:
                TakeUpBattleOrder(404, 6);
                return AnswerFollowUp.Stop;
            case 1603:
                TakeUpBattleOrder(405, 7);
                return AnswerFollowUp.EffectsOnly;
            case 1608:
                hud?.SetGameEvent(8);
                dialog.Hide();
                return AnswerFollowUp.EffectsOnly;
        }
        return AnswerFollowUp.Common;
    }

    private static AnswerFollowUp StartScene(int scene, DialogPanel dialog)
    {
        ScreenParts.Hud?.SetGameEvent(scene);
        dialog.Hide();
        return AnswerFollowUp.Stop;
    }

    // The order served so far counts as finished, and the day gets one more order for the new one.
    private static void TakeUpBattleOrder(int order, int scene)
    {
        GM.FinishedOrders.Add(GM.CurrentOrder);
        GM.CurrentOrder = order;
        GM.MaxOrdersCount++;
        ScreenParts.Hud?.SetGameEvent(scene);
    }
}
