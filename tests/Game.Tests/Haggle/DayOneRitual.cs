using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.UI;
using Candlewick.Game.Activities;
using Candlewick.Game.Activities.Dialog;
using Candlewick.Game.Activities.Ritual;
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using Candlewick.Game.Tests.Ritual;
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

    /// <summary>Plays from the day's start to the ritual's success event in the shop, and gives that event.</summary>
    public static int Serve(HeadlessGame game)
    {
        var screen = (GameCanvas)GameManager.CanvasGame!;
        var dialog = screen.DialogPanel!;
        List<GameObject> Offered() =>
            [.. dialog.Answers.Select(a => a.GameObject).Where(o => o.ActiveInHierarchy && o.GetComponent<Button>() is { Interactable: true })];

        Assert.True(game.RunUntil(() =>
        {
            if (GameManager.CurrentOrder != FIRST_ORDER) return true;
            var answer = Offered().LastOrDefault(a => a.GetComponent<AnswerButtonScript>()?.AnswerNum != 1593) ?? Offered().LastOrDefault();
            if (answer != null) game.ClickObject(answer.Name);
            return false;
        }, 80), "the first order was not served");
        Assert.True(game.RunUntil(() =>
        {
            if (GameManager.CurrentOrder != RITUAL_ORDER || !dialog.GameObject.ActiveInHierarchy) return false;
            var answers = Offered();
            if (answers.Count == 0) return GameManager.RitualProperties.Count > 0;
            game.ClickObject(answers[0].Name);
            return false;
        }, 90), "the ritual request did not show");

        Assert.True(game.RunUntil(() => game.Find("BtnArrowRight")?.GetComponent<Button>() is { Interactable: true }, 10), "no way to the ritual room");
        game.ClickObject("BtnArrowRight");
        Assert.True(game.RunUntil(() => GameManager.RoomType == GameManager.RoomTypes.Ritual && !GameManager.ControlBlocked, 5), "the ritual room did not open");
        var ritual = screen.RitualPanel!;
        game.ClickObject("BookButton");
        Assert.True(game.RunUntil(() => screen.BookPanel!.GameObject.ActiveInHierarchy, 2), "the book did not open");
        var entry = screen.BookPanel!.GameObject.GetComponentsInChildren<BookCirclePrefab>().First(e => e.Num == CIRCLE && e.GameObject.ActiveInHierarchy);
        ClickAt(game, entry.Toggle!.GameObject);
        game.ClickObject("SelectCircleButton");
        Assert.True(game.RunUntil(() => Math.Abs(GameManager.SelectedCircleType) == CIRCLE && !screen.BookPanel.GameObject.ActiveInHierarchy, 3), "the circle was not chosen");
        game.StepSeconds(RitualPanel.RESCORE_DELAY + 0.1f);

        var variant = GameManager.CurrentDrawCircles[GameManager.SelectedCircleType];
        var circle = ritual.MagicCircles[variant];
        ChalkLaying.LayAll(ritual, circle, variant);
        game.StepSeconds(RitualPanel.RESCORE_DELAY + 0.1f);
        ritual.SetCursor(CursorModes.HAND);
        game.Step();
        var placeNumber = GameManager.RitualPropertiesPlace[0];
        var place = circle.Places[placeNumber - 1].Transform.Find(RitualPanel.PLACE_PREFIX + placeNumber)!.Position;
        Drag(game, ritual.ShelfItem(STUB)!.Transform.Position, place);
        Assert.True(ritual.IsSuccess(), "the ritual is not met");

        game.ClickObject("CompleteRitualBtn");
        var success = GameManager.OrdersText[RITUAL_ORDER].SuccessRitual!.Event;
        Assert.True(game.RunUntil(() => dialog.GameObject.ActiveInHierarchy && dialog.EventNum == success && !GameManager.ControlBlocked, 20), "the success event did not show");
        return success;
    }

    private static void Drag(HeadlessGame game, Vector3 from, Vector3 to)
    {
        var a = Camera.Main!.WorldToScreenPoint(from);
        var b = Camera.Main!.WorldToScreenPoint(to);
        game.MouseTo(a.X, a.Y);
        game.Step();
        game.MouseDown();
        game.Step();
        game.MouseTo(b.X, b.Y);
        game.Step(3);
        game.MouseUp();
        game.Step();
    }

    private static void ClickAt(HeadlessGame game, GameObject target)
    {
        var centre = HeadlessGame.ScreenCentreOf(target);
        game.Click(centre.X, centre.Y);
    }
}
