using Candlewick.Engine;
using Candlewick.Engine.UI;
using Candlewick.Game.Activities;
using Candlewick.Game.Activities.Dialog;
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using Candlewick.Game.Tests.Playthrough;
using Candlewick.Testing;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Tutorial;

/// <summary>Day one's lesson played with the mouse through the real screens: taken, declined, and left by a reload.</summary>
public sealed class TutorialPlaythroughTests
{
    private const int NOTEBOOK = 1593;
    private const int FIRST_ORDER = 394;
    private const int LESSON_ORDER = 301;
    private const int STUB = 5;
    private const int LESSON_CIRCLE = 2;

    private readonly HeadlessGame _game;

    public TutorialPlaythroughTests()
    {
        GameCanvas.ResetPictureCounts();
        _game = HeadlessGame.Boot(new HeadlessOptions { Seed = 7 });
    }

    private GameCanvas Screen => (GameCanvas)GM.CanvasGame!;

    private DialogPanel Dialog => Screen.DialogPanel!;

    private TrainingPanel Hint => Screen.TrainingPanel!;

    private Training Training => Screen.GetComponent<Training>()!;

    [Fact]
    public void The_lesson_leads_from_the_notebook_through_the_trader_to_the_first_ritual_and_ends()
    {
        NewGame.StartDay(_game);
        ServeFirstOrder(takeNotebook: true);
        Assert.Equal(1, GM.Training);
        ReachRitualRequest();

        // The note and then the cancel button, each read and passed with Next.
        AssertHint(2, next: true);
        _game.ClickObject("ShopBtn");
        Assert.Equal(GM.RoomTypes.Main, GM.RoomType);
        _game.ClickObject("DownNextBtn");
        AssertHint(3, next: true);
        _game.ClickObject("DownNextBtn");
        AssertHint(4, next: false);

        // The note's shortcut takes the player to the trader, who greets with the wares.
        _game.ClickObject("ShopBtn");
        Assert.True(_game.RunUntil(() => GM.RoomType == GM.RoomTypes.Trader && !GM.ControlBlocked, 5), "the trader's room did not open");
        AssertHint(5, next: false);
        Assert.True(_game.RunUntil(() => Offered().Count > 0, 5), "the trader did not speak");
        _game.ClickObject(Offered()[0].Name);

        ShopSteps();
        AssertHint(8, next: false);

        // Back to the shop by the left arrow, on to the ritual room by the right one: each lies above the cover.
        _game.ClickObject("BtnArrowLeft");
        Assert.True(_game.RunUntil(() => GM.RoomType == GM.RoomTypes.Main && !GM.ControlBlocked, 5), "the shop did not open");
        AssertHint(9, next: false);
        Assert.True(Training.UITrainingDarkness!.ActiveInHierarchy);
        _game.ClickObject("BtnArrowRight");
        Assert.True(_game.RunUntil(() => GM.RoomType == GM.RoomTypes.Ritual && !GM.ControlBlocked, 5), "the ritual room did not open");
        Assert.Equal(10, GM.Training);
        Assert.False(Hint.GameObject.ActiveSelf);

        CompleteRitual();

        Assert.Equal(0, GM.Training);
        Assert.True(_game.RunUntil(() => Screen.UIPanel!.BtnArrowLeft is { ActiveInHierarchy: true } a && a.GetComponent<Button>()!.Interactable, 10), "the way out of the ritual room stays shut");
        Assert.Equal(0, GameCanvas.GenericPictureFallbacks);
    }

    [Fact]
    public void Declining_the_notebook_leaves_the_first_ritual_free_of_the_lesson()
    {
        NewGame.StartDay(_game);
        ServeFirstOrder(takeNotebook: false);
        ReachRitualRequest();

        Assert.Equal(0, GM.Training);
        Assert.False(Hint.GameObject.ActiveSelf);
        Assert.True(_game.RunUntil(() => Screen.UIPanel!.BtnArrowRight!.GetComponent<Button>() is { Interactable: true }, 5), "no way to the ritual room");
        _game.ClickObject("BtnArrowRight");
        Assert.True(_game.RunUntil(() => GM.RoomType == GM.RoomTypes.Ritual, 5), "the ritual room did not open");
    }

    [Fact]
    public void A_day_saved_mid_lesson_loads_without_the_lesson_and_plays_on()
    {
        NewGame.StartDay(_game);
        ServeFirstOrder(takeNotebook: true);
        ReachRitualRequest();
        _game.ClickObject("DownNextBtn");
        _game.ClickObject("DownNextBtn");
        Assert.Equal(4, GM.Training);
        // The day written to the slot while the lesson runs, as the night's save writes it.
        SaveLoadScript.Save(SaveLoadScript.Nodes, true);

        _game.Tap("Escape");
        Assert.True(_game.RunUntil(() => Screen.MenuPanel!.ActiveSelf, 2), "no pause menu");
        _game.ClickObject("ExitButton");
        Assert.True(_game.RunUntil(() => Screen.MainMenuPanel!.ActiveSelf && !Screen.GetDarkness()!.ActiveSelf, 10), "no main menu");
        Assert.False(Hint.GameObject.ActiveSelf);
        _game.ClickObject("PlayButton");
        _game.ClickObject("Slot1");
        Assert.True(_game.RunUntil(() => _game.Find("Row") != null, 5), "no saved day to load");
        _game.ClickObject("Row");
        Assert.True(_game.RunUntil(() => GM.GameState == GM.States.Game && !Screen.GetDarkness()!.ActiveSelf, 20), "the day did not load");

        Assert.Equal(0, GM.Training);
        Assert.False(Hint.GameObject.ActiveSelf);
        Assert.False(Training.DialogTrainingDarkness!.ActiveInHierarchy || Training.ShopTrainingDarkness!.ActiveInHierarchy);
        // The day plays on: its first client speaks and can be answered.
        Assert.True(_game.RunUntil(() => Offered().Count > 0, 20), "no client spoke after the load");
        var order = GM.CurrentOrder;
        var eventNum = Dialog.EventNum;
        _game.ClickObject(Offered()[0].Name);
        Assert.True(GM.CurrentOrder != order || Dialog.EventNum != eventNum, "the loaded day's dialog took no answer");
    }

    // The first client's talk, answered with or without Aunt Ottilie's notebook.
    private void ServeFirstOrder(bool takeNotebook)
    {
        Assert.Equal(FIRST_ORDER, GM.CurrentOrder);
        Assert.True(_game.RunUntil(() => Offered().Count > 0, 20), "the first client did not speak");
        Assert.True(_game.RunUntil(() =>
        {
            if (GM.CurrentOrder != FIRST_ORDER) return true;
            var offered = Offered();
            var answer = offered.FirstOrDefault(a => (AnswerNum(a) == NOTEBOOK) == takeNotebook && (takeNotebook || AnswerNum(a) != NOTEBOOK))
                ?? offered.LastOrDefault(a => AnswerNum(a) != NOTEBOOK);
            if (answer != null) _game.ClickObject(answer.Name);
            return GM.CurrentOrder != FIRST_ORDER;
        }, 60), "the first order was not served");
    }

    private void ReachRitualRequest() => Assert.True(_game.RunUntil(() =>
    {
        if (GM.CurrentOrder != LESSON_ORDER || !Dialog.GameObject.ActiveInHierarchy) return false;
        var answers = Offered();
        if (answers.Count == 0) return GM.RitualProperties.Count > 0;
        _game.ClickObject(answers[0].Name);
        return false;
    }, 90), $"the lesson's ritual request did not show; order {GM.CurrentOrder}, event {Dialog.EventNum}");

    // The shop's own part of the lesson: shown, the stub bought, shut again; the room laid out at 7 before 8.
    // The shop moves the lesson on as it shows, sells the stub and shuts.
    private void ShopSteps()
    {
        var shop = Screen.TradePanel!;
        Assert.True(_game.RunUntil(() => shop.GameObject.ActiveInHierarchy, 2), "the shop did not open");
        // The hint steps aside while the shop shows: the lesson buys its stub there.
        Assert.Equal(6, GM.Training);
        Assert.False(Hint.GameObject.ActiveSelf);
        var stub = shop.Cells.First(c => c.Num == STUB && c.ItemType == GM.ItemTypes.Ingredient);
        _game.ClickObject(stub.GameObject.Name);
        _game.ClickObject("BtnBuy");
        Assert.Equal(7, GM.Training);
        _game.Tap("Escape");
        Assert.True(_game.RunUntil(() => !shop.GameObject.ActiveInHierarchy, 2), "the shop did not close");
        _game.Step();
    }

    // The lesson's circle from the book, chalked, the stub laid on its place, and the ritual completed.
    private void CompleteRitual()
    {
        RitualByHand.Lay(_game, Screen, LESSON_CIRCLE, STUB);
        _game.ClickObject("CompleteRitualBtn");
        Assert.True(_game.RunUntil(() => GM.Training == 0, 20), "completing the ritual did not end the lesson");
    }

    private void AssertHint(int step, bool next)
    {
        Assert.Equal(step, GM.Training);
        Assert.True(Hint.GameObject.ActiveSelf && Hint.DownPanel!.ActiveSelf, $"no hint at step {step}");
        Assert.Equal(TrainingPanel.HintKey(step), Hint.TrainingText.Single().LocalizeKey);
        Assert.Equal(next, Hint.DownNextBtn!.ActiveSelf);
    }

    private static int AnswerNum(GameObject answer) => answer.GetComponent<AnswerButtonScript>()?.AnswerNum ?? 0;

    private List<GameObject> Offered() => RitualByHand.Offered(Dialog);
}
