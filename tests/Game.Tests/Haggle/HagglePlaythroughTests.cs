/*
 * Plays day one's ritual in a headless game, then tests the haggling game reached from the success
 * dialog: one test follows the money through to payment, the other checks that one press acts only
 * once. Both need NewGame.StartDay and then DayOneRitual.Serve before any haggle answer is on
 * offer. Offered lists the answers that can be clicked and IsHaggle picks out the one that opens
 * the game.
 */
using Candlewick.Engine.UI;
using Candlewick.Game.Activities;
using Candlewick.Game.Activities.Dialog;
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using Candlewick.Game.Tests.Playthrough;
using Candlewick.Testing;

namespace Candlewick.Game.Tests.Haggle;

/// <summary>Day one's first ritual served, then haggled over with the keys and the pad before the client pays.</summary>
public sealed class HagglePlaythroughTests
{
    private readonly HeadlessGame _game;

    public HagglePlaythroughTests()
    {
        // The fallback count is static and outlives a game, so it is cleared before booting for
        // the zero check at the end to cover this run.
        GameCanvas.ResetPictureCounts();
        _game = HeadlessGame.Boot(new HeadlessOptions { Seed = 7 });
    }

    private GameCanvas Screen => (GameCanvas)GameManager.CanvasGame!;

    private DialogPanel Dialog => Screen.DialogPanel!;

    private TradingGamePanel Haggling => Screen.TradingGamePanel!;

    [Fact]
    public void After_the_first_ritual_the_player_haggles_with_keys_and_pad_and_the_client_pays_the_haggled_coins()
    {
        NewGame.StartDay(_game);
        var success = DayOneRitual.Serve(_game);
        Assert.True(_game.RunUntil(() => Offered().Any(IsHaggle), 5), "no haggle answer after the ritual");
        // The paying answer is the first on offer with a positive number and a preview above zero.
        // Its preview is read before haggling, so the won coins can be checked as an addition to
        // it.
        var pay = Offered().Select(a => a.GetComponent<AnswerButtonScript>()!).First(a => a.AnswerNum > 0 && AnswerMoney.Preview(GameManager.AnswersText[a.AnswerNum]) > 0);
        var reward = AnswerMoney.Preview(GameManager.AnswersText[pay.AnswerNum]);

        _game.ClickObject(Offered().First(IsHaggle).Name);
        Assert.True(_game.RunUntil(() => Haggling.GameObject.ActiveInHierarchy, 2), "the haggling game did not open");
        Assert.False(Dialog.GameObject.ActiveInHierarchy);

        // Space starts the arrow; Space and the pad's West stop it in turn on each coin it reaches, until the game is over.
        _game.ConnectGamepad("Xbox Wireless Controller");
        _game.Tap("Space");
        Assert.True(_game.RunUntil(() => Haggling.IsHaggling, 1), "Space did not start the game");
        var stops = 0;
        Assert.True(_game.RunUntil(() =>
        {
            // Pressing only while the arrow runs and is not already stopping gives one press for
            // each stop.
            if (GameManager.HagglingProcess && !Haggling.IsStopping)
            {
                // The count goes up after the test, so stops 1 and 3 use Space and stop 2 uses
                // West.
                if (stops++ % 2 == 0) _game.Tap("Space");
                else _game.TapPad("West");
                // The last stop may end the game at once, so a finished game counts as a press
                // taken too.
                Assert.True(Haggling.IsStopping || !Haggling.IsHaggling, $"stop {stops} was not taken");
            }
            return !Haggling.IsHaggling;
        }, 15), "the game did not end");
        // Two stops are the least that prove both Space and West work.
        Assert.True(stops >= 2, $"only {stops} stops");
        var won = Haggling.Money;
        Assert.True(won > 0, $"no coin won; {won}");
        Assert.True(GameManager.TradingSuccess);

        _game.TapPad("East");
        Assert.True(_game.RunUntil(() => !Haggling.GameObject.ActiveInHierarchy && Dialog.GameObject.ActiveInHierarchy, 2), "the game did not close back to the dialog");
        Assert.Equal(success, Dialog.EventNum);
        Assert.Equal(won, GameManager.HaggleMoney);
        // Haggling is offered once: back at the same event, its answer is gone while the winnings
        // wait in HaggleMoney.
        Assert.DoesNotContain(Offered(), IsHaggle);

        var money = GameManager.Money;
        _game.ClickObject(Offered().First(a => a.GetComponent<AnswerButtonScript>()!.AnswerNum == pay.AnswerNum).Name);
        _game.Step();
        // With 50 in hand, a preview of 10 and 4 won, the total must be 64; HaggleMoney then
        // returns to zero, so the winnings are not left over for a later payment.
        Assert.Equal(money + reward + won, GameManager.Money);
        Assert.Equal(0, GameManager.HaggleMoney);
        Assert.Equal(0, GameCanvas.GenericPictureFallbacks);
    }

    [Fact]
    public void Space_with_the_pointer_resting_on_the_start_button_starts_the_arrow_once_and_it_runs()
    {
        NewGame.StartDay(_game);
        DayOneRitual.Serve(_game);
        Assert.True(_game.RunUntil(() => Offered().Any(IsHaggle), 5), "no haggle answer after the ritual");
        _game.ClickObject(Offered().First(IsHaggle).Name);
        Assert.True(_game.RunUntil(() => Haggling.GameObject.ActiveInHierarchy && !Screen.GetDarkness()!.ActiveSelf, 2), "the haggling game did not open");

        // The pointer moved over the start button lights it, so Space reaches it as well as the haggling key.
        _game.StepSeconds(0.5);
        var start = HeadlessGame.ScreenCentreOf(Haggling.StartHaggleBtn!);
        _game.MouseTo(start.X, start.Y);
        _game.Step();
        // Without the button selected, Space would reach only the haggling key and the test would
        // not cover the double route.
        Assert.Same(Haggling.StartHaggleBtn, EventSystem.Current!.CurrentSelectedGameObject);
        _game.Tap("Space");
        _game.Step(2);

        Assert.True(Haggling.IsHaggling);
        Assert.False(Haggling.IsStopping, "the same press stopped the arrow it started");
    }

    /// <summary>
    /// An answer without the script gives null, which equals no number, so it counts as not
    /// haggling.
    /// </summary>
    private static bool IsHaggle(Engine.GameObject answer) => answer.GetComponent<AnswerButtonScript>()?.AnswerNum == AnswerOffer.HAGGLE;

    /// <summary>
    /// Built anew on each call and possibly empty while answers are hidden or disabled, so wait for
    /// an answer before taking the first.
    /// </summary>
    private List<Engine.GameObject> Offered() =>
        [.. Dialog.Answers.Select(a => a.GameObject).Where(o => o.ActiveInHierarchy && o.GetComponent<Button>() is { Interactable: true })];
}
