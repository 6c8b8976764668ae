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
    public const int RITUAL_ORDER = 301;
    private const int STUB = 5;
    private const int CIRCLE = 2;

    /// <summary>Plays from the day's start to the ritual's success event in the shop, and gives that event.</summary>
    public static int Serve(HeadlessGame game)
    {
        var screen = (GameCanvas)GameManager.CanvasGame!;
        var dialog = screen.DialogPanel!;

        DayOneTalk.ServeFirstOrder(game, dialog, 80);
        Assert.True(game.RunUntil(() =>
        {
            if (GameManager.CurrentOrder != RITUAL_ORDER || !dialog.GameObject.ActiveInHierarchy) return false;
            var answers = RitualByHand.Offered(dialog);
            if (answers.Count == 0) return GameManager.RitualProperties.Count > 0;
            game.ClickObject(answers[0].Name);
            return false;
        }, 90), "the ritual request did not show");

        RitualByHand.IntoTheRitualRoom(game);
        RitualByHand.Lay(game, screen, CIRCLE, STUB);

        game.ClickObject("CompleteRitualBtn");
        var success = GameManager.OrdersText[RITUAL_ORDER].SuccessRitual!.Event;
        Assert.True(game.RunUntil(() => dialog.GameObject.ActiveInHierarchy && dialog.EventNum == success && !GameManager.ControlBlocked, 20), "the success event did not show");
        return success;
    }
}
