/*
 * Plays a day's first clients in the headless game with key taps alone, checking which answer is
 * selected and which event the dialog has reached. The constructor boots the game and starts a
 * day, then each test taps keys and steps frames until the dialog catches up. Game state, canvases
 * and selection are static, so they are cleared around each test.
 */
using Candlewick.Engine.UI;
using Candlewick.Game.Activities;
using Candlewick.Game.Activities.Dialog;
using Candlewick.Game.Input;
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using Candlewick.Game.Tests.Playthrough;
using Candlewick.Testing;

namespace Candlewick.Game.Tests.Dialog;

/// <summary>A player who answers the clients with the arrow keys and Enter alone.</summary>
public sealed class KeyboardAnswersTests : IDisposable
{
    /// <summary>
    /// INHERITANCE and DECLINED are matched against the dialog's EventNum, DECLINE_THE_NOTEBOOK
    /// against a button's AnswerNum.
    /// </summary>
    private const int INHERITANCE = 1290;
    private const int DECLINE_THE_NOTEBOOK = 1717;
    private const int DECLINED = 1292;

    private readonly HeadlessGame _game;

    public KeyboardAnswersTests()
    {
        // This must precede the boot, or it would hide the new game's canvases too; ToList keeps
        // the loop independent of changes to Canvas.All.
        foreach (var canvas in Canvas.All.ToList()) canvas.GameObject.SetActive(false);
        _game = HeadlessGame.Boot(new HeadlessOptions { Seed = 11 });
        _game.StepSeconds(1);
        NewGame.StartDay(_game);
    }

    private static DialogPanel Dialog => ((GameCanvas)GameManager.CanvasGame!).DialogPanel!;

    private static Engine.GameObject? Selected => EventSystem.Current?.CurrentSelectedGameObject;

    [Fact]
    public void An_answer_that_leaves_with_its_step_hands_the_next_push_to_the_answers_still_shown()
    {
        Assert.True(_game.RunUntil(() => Dialog.EventNum == INHERITANCE, 10), "the first client did not speak");
        _game.Tap("Down");
        _game.Tap("Down");
        Assert.Equal(DECLINE_THE_NOTEBOOK, Selected?.GetComponent<AnswerButtonScript>()?.AnswerNum);
        _game.Tap("Enter");
        _game.Step(5);

        // The next step offers one answer in the first place; the pressed one is hidden but was still selected.
        Assert.Equal(DECLINED, Dialog.EventNum);
        // Taken before Enter, because a changed order number is the sign that the answer was
        // accepted.
        var order = GameManager.CurrentOrder;
        // Single also checks the count: it throws unless exactly one answer is showing.
        var left = Dialog.Answers.Single(a => a.GameObject.ActiveInHierarchy);
        _game.Tap("Down");
        _game.Step(2);
        Assert.Equal(left.GameObject, Selected);
        _game.Tap("Enter");
        Assert.True(_game.RunUntil(() => GameManager.CurrentOrder != order, 5), "Enter did not take the answer");
    }

    [Fact]
    public void The_down_arrow_walks_a_clients_answers_without_leaving_the_shop_for_the_garden()
    {
        // The second client of the day offers three answers, and the shop has a way down to the garden.
        Assert.True(_game.RunUntil(() => Dialog.EventNum == INHERITANCE, 10), "the first client did not speak");
        // Repeats the first test's route: the second answer, then the only one offered by the
        // follow-up.
        _game.Tap("Down");
        _game.Tap("Down");
        _game.Tap("Enter");
        _game.Step(5);
        _game.Tap("Down");
        _game.Tap("Enter");
        // The event number must differ as well, since a panel still showing DECLINED would
        // otherwise pass for the second client.
        Assert.True(_game.RunUntil(() => Dialog.GameObject.ActiveInHierarchy && Dialog.EventNum != DECLINED, 20), "the second client did not speak");
        var offered = Dialog.Answers.Where(a => a.GameObject.ActiveInHierarchy).Select(a => a.GameObject).ToList();
        Assert.Equal(3, offered.Count);

        foreach (var answer in offered)
        {
            _game.Tap("Down");
            // Thirty frames give a wrongly started room change time to show before the room is
            // checked.
            _game.Step(30);
            Assert.Equal(GameManager.RoomTypes.Main, GameManager.RoomType);
            Assert.Equal(answer, Selected);
        }
        // With no answer lit the arrows lead out of the shop as before.
        _game.Tap("Enter");
        Assert.True(_game.RunUntil(() => !Dialog.Answers.Any(a => a.GameObject.ActiveInHierarchy), 5), "Enter did not take the last answer");
        _game.Tap("Down");
        Assert.True(_game.RunUntil(() => GameManager.RoomType == GameManager.RoomTypes.Grow, 3), "the down arrow no longer leads to the garden");
    }

    public void Dispose()
    {
        // Leaves no canvas, blocked control or open interface behind for later tests.
        foreach (var canvas in Canvas.All.ToList()) canvas.GameObject.SetActive(false);
        GameManager.ControlBlocked = false;
        UIManager.Reset();
        SelectOnInput.Reset();
    }
}
