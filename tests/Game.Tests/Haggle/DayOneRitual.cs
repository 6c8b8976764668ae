using Candlewick.Engine.UI;
using Candlewick.Game.Activities.Dialog;
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using Candlewick.Game.Tests.Playthrough;
using Candlewick.Testing;

namespace Candlewick.Game.Tests.Haggle;

/// <summary>
/// Day one up to its first ritual's success, played through the real screens: the first client talked to,
/// Tobias Finch's request, the book's circle drawn in chalk, the candle stub laid and the ritual completed.
/// </summary>
internal static class DayOneRitual
{
    public const int FIRST_ORDER = 394;
    public const int RITUAL_ORDER = 301;
    private const int STUB = 5;
    private const int CIRCLE = 2;
    private const int DECLINE_TUTORIAL = 1593;

    /// <summary>Plays from the day's start to the ritual's success event in the shop, and gives that event.</summary>
    public static int Serve(HeadlessGame game)
    {
        var screen = (GameCanvas)GameManager.CanvasGame!;
        var dialog = screen.DialogPanel!;

        Assert.True(game.RunUntil(() =>
        {
            if (GameManager.CurrentOrder != FIRST_ORDER) return true;
            var offered = RitualByHand.Offered(dialog);
            var answer = offered.LastOrDefault(a => a.GetComponent<AnswerButtonScript>()?.AnswerNum != DECLINE_TUTORIAL) ?? offered.LastOrDefault();
            if (answer != null) game.ClickObject(answer.Name);
            return false;
        }, 80), "the first order was not served");
        Assert.True(game.RunUntil(() =>
        {
            if (GameManager.CurrentOrder != RITUAL_ORDER || !dialog.GameObject.ActiveInHierarchy) return false;
            var answers = RitualByHand.Offered(dialog);
            if (answers.Count == 0) return GameManager.RitualProperties.Count > 0;
            game.ClickObject(answers[0].Name);
            return false;
        }, 90), "the ritual request did not show");

        Assert.True(game.RunUntil(() => game.Find("BtnArrowRight")?.GetComponent<Button>() is { Interactable: true }, 10), "no way to the ritual room");
        game.ClickObject("BtnArrowRight");
        Assert.True(game.RunUntil(() => GameManager.RoomType == GameManager.RoomTypes.Ritual && !GameManager.ControlBlocked, 5), "the ritual room did not open");
        RitualByHand.Lay(game, screen, CIRCLE, STUB);

        game.ClickObject("CompleteRitualBtn");
        var success = GameManager.OrdersText[RITUAL_ORDER].SuccessRitual!.Event;
        Assert.True(game.RunUntil(() => dialog.GameObject.ActiveInHierarchy && dialog.EventNum == success && !GameManager.ControlBlocked, 20), "the success event did not show");
        return success;
    }
}
