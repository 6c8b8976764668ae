/*
 * Walks the game through its lesson by alternating simulated clicks with waits on game state, and
 * takes a picture at each stop. Take hands Play to PlayTour.Shoot, which supplies the game and the
 * shot callback. Progress is read from GameManager's static fields and the current canvas, so the
 * steps depend on their order: each click needs the screen the previous one left. The first wait
 * that fails ends the tour with false.
 */
using Candlewick.Game.Activities.Dialog;
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using Candlewick.Testing;

namespace Candlewick.Bench;

/// <summary>
/// Screenshots of the first day's lesson, taken by a new player who accepts Aunt Ottilie's notebook: every
/// hint over its dimmed screen, from the ritual request through the trader's shop and back to the ritual
/// room, to the first ritual completed. Input is simulated, as in the played day.
/// </summary>
internal static class TutorialTour
{
    public const string ARGUMENT = "--tutorial-screenshots";

    private const int TAKE_THE_NOTEBOOK = 1593;
    private const int LESSON_ORDER = 301;
    private const int STUB = 5;

    public static int Take(ShotRequest request) => PlayTour.Shoot(request, "tutorial", Play);

    /// <summary>Plays the lesson in <paramref name="game"/>, naming each step's moment to <paramref name="shot"/>; false when it went otherwise.</summary>
    public static bool Play(HeadlessGame game, Action<string> shot)
    {
        bool Wait(Func<bool> condition, double seconds, string what) => PlayTour.Wait(game, condition, seconds, what);
        void Shot(string moment)
        {
            // The pointer rocks and the hint settles to its text in a few frames.
            game.StepSeconds(0.6);
            // Training is read after the settling time, so the name carries the step then on
            // screen: at 2, "the-note" becomes "step2-the-note".
            shot($"step{GameManager.Training}-{moment}");
        }

        if (!PlayTour.BeginFirstDay(game, _ => { })) return false;
        var firstOrder = GameManager.CurrentOrder;
        // The condition also acts: each poll that finds answers clicks one, until the order
        // changes. Without the notebook answer it takes the last one offered, and with no answers
        // it just waits.
        if (!Wait(() =>
            {
                if (GameManager.CurrentOrder != firstOrder) return true;
                var offered = PlayTour.Offered();
                var answer = offered.FirstOrDefault(a => AnswerNum(a) == TAKE_THE_NOTEBOOK) ?? offered.LastOrDefault();
                if (answer != null) game.ClickObject(answer.Name);
                return false;
            }, 60, "the first order")) return false;
        // The fallback answer can also move the order on, so a new order alone doesn't prove that
        // the lesson began.
        if (GameManager.Training != 1)
        {
            Console.Error.WriteLine("bench: the first client offered no notebook, so no lesson began");
            return false;
        }

        if (!Wait(() =>
            {
                if (GameManager.CurrentOrder != LESSON_ORDER || !Dialog().GameObject.ActiveInHierarchy) return false;
                var answers = PlayTour.Offered();
                // Answers are clicked away first; the wait succeeds only once none are left and
                // Training has reached 2.
                if (answers.Count == 0) return GameManager.Training == 2;
                game.ClickObject(answers[0].Name);
                return false;
            }, 90, "the lesson's ritual request")) return false;
        Shot("the-note");
        game.ClickObject("DownNextBtn");
        Shot("cancel-order");
        game.ClickObject("DownNextBtn");
        Shot("to-the-trader");

        game.ClickObject("ShopBtn");
        // The room changing is not enough: control must be unblocked too before the tour goes on
        // clicking.
        if (!Wait(() => GameManager.RoomType == GameManager.RoomTypes.Trader && !GameManager.ControlBlocked, 5, "the trader's room")) return false;
        if (!Wait(() => PlayTour.Offered().Count > 0, 5, "the trader's greeting")) return false;
        Shot("trader-greets");
        game.ClickObject(PlayTour.Offered()[0].Name);

        var shop = Screen().TradePanel!;
        if (!Wait(() => shop.GameObject.ActiveInHierarchy, 2, "the trader's shop")) return false;
        Shot("shop");
        // Num is matched together with the item type. If no cell fits, the click is skipped and
        // the tour goes on.
        if (shop.Cells.FirstOrDefault(c => c.Num == STUB && c.ItemType == GameManager.ItemTypes.Ingredient) is { } stub) game.ClickObject(stub.GameObject.Name);
        Shot("stub-chosen");
        game.ClickObject("BtnBuy");
        Shot("stub-bought");
        game.Tap("Escape");
        if (!Wait(() => !shop.GameObject.ActiveInHierarchy, 2, "the shop's closing")) return false;
        Shot("back-to-the-shop");

        game.ClickObject("BtnArrowLeft");
        if (!Wait(() => GameManager.RoomType == GameManager.RoomTypes.Main && !GameManager.ControlBlocked, 5, "the shop room")) return false;
        Shot("to-the-ritual-room");
        game.ClickObject("BtnArrowRight");
        if (!Wait(() => GameManager.RoomType == GameManager.RoomTypes.Ritual && !GameManager.ControlBlocked, 5, "the ritual room")) return false;
        Shot("ritual-room");

        if (!PlayTour.ChooseTheOrdersCircle(game, Shot)) return false;
        // DrawWithTheMouse runs before LayStub, which receives its result.
        PlayTour.LayStub(game, Screen().RitualPanel!, PlayTour.DrawWithTheMouse(game));
        Shot("ritual-laid");
        game.ClickObject("CompleteRitualBtn");
        if (!Wait(() => GameManager.Training == 0, 20, "the lesson's end")) return false;
        // With the wait inside Shot, the last picture comes 2.1 seconds after Training returns to
        // 0.
        game.StepSeconds(1.5);
        Shot("lesson-done");
        return true;
    }

    private static GameCanvas Screen() => (GameCanvas)GameManager.CanvasGame!;

    private static Game.Activities.DialogPanel Dialog() => Screen().DialogPanel!;

    /// <summary>
    /// An object without the script counts as 0, which can't match TAKE_THE_NOTEBOOK.
    /// </summary>
    private static int AnswerNum(Candlewick.Engine.GameObject answer) => answer.GetComponent<AnswerButtonScript>()?.AnswerNum ?? 0;
}
