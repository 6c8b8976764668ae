using Candlewick.Game.Activities;
using Candlewick.Game.Activities.Dialog;
using Candlewick.Game.Screen;
using Candlewick.Testing;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Playthrough;

/// <summary>How a player talks through day one's first clients: the first one answered through, the next one's ritual taken, to the note it leaves.</summary>
internal static class DayOneTalk
{
    public const int FIRST_ORDER = 394;
    public const int TUTORIAL_ANSWER = 1593;

    /// <summary>The first client answered through with the last answer offered, leaving the notebook where another is offered; within <paramref name="seconds"/>.</summary>
    public static void ServeFirstOrder(HeadlessGame game, DialogPanel dialog, double seconds)
    {
        Assert.True(game.RunUntil(() =>
        {
            if (GM.CurrentOrder != FIRST_ORDER) return true;
            var offered = RitualByHand.Offered(dialog);
            var answer = offered.LastOrDefault(a => a.GetComponent<AnswerButtonScript>()?.AnswerNum != TUTORIAL_ANSWER) ?? offered.LastOrDefault();
            if (answer != null) game.ClickObject(answer.Name);
            return false;
        }, seconds), "the first order was not served");
    }

    /// <summary>From the day's start to the ritual client's note, read and the controls free.</summary>
    public static void ToTheRitualNote(HeadlessGame game, GameCanvas screen)
    {
        var dialog = screen.DialogPanel!;
        ServeFirstOrder(game, dialog, 60);
        Assert.True(game.RunUntil(() =>
        {
            if (GM.RitualStart && screen.UIPanel!.NotePanel.ActiveInHierarchy && !GM.ControlBlocked) return true;
            var offered = RitualByHand.Offered(dialog);
            if (offered.Count > 0) game.ClickObject(offered[0].Name);
            return false;
        }, 90), $"no ritual order came; order {GM.CurrentOrder}, event {dialog.EventNum}");
    }
}
