using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.UI;
using Candlewick.Game.Activities;
using Candlewick.Game.Activities.Dialog;
using Candlewick.Game.Activities.Ritual;
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using Candlewick.Testing;

namespace Candlewick.Bench;

/// <summary>
/// Screenshots of a game played as a player plays it, in a real window: the menu, the intro, the first
/// client at the counter, the ritual request, the book, a circle drawn in chalk with the mouse, the
/// candle stub laid, the creature beside its client, and the day's end. Input is simulated, the clock
/// fixed, so every run shows the same game.
/// </summary>
internal static class PlayTour
{
    public const string ARGUMENT = "--play-screenshots";

    private const int STUB = 5;
    private const int TUTORIAL_ANSWER = 1593;
    private const int TRADE_ANSWER = 1700;
    private const int ASK_FOR_LOAN = 1703;

    public static int Take(ShotRequest request) => Shoot(request, "play", Play);

    /// <summary>
    /// Opens the window asked for, boots the game in it as a fresh data folder and has <paramref name="play"/>
    /// play it, writing each moment it names to a numbered PNG; 0 when the play went as scripted.
    /// </summary>
    public static int Shoot(ShotRequest request, string title, Func<HeadlessGame, Action<string>, bool> play)
    {
        using var platform = request.OpenWindow(title);
        var game = HeadlessGame.Boot(new HeadlessOptions { Seed = 7, Display = platform, SystemLanguage = request.Language, Width = request.Width, Height = request.Height });
        var shots = 0;
        return play(game, name =>
        {
            game.Step();
            platform.Renderer.Screenshot(request.PathOf($"{++shots:00}-{name}"));
        }) ? 0 : 1;
    }

    /// <summary>The dialog's answers the player can press now, in slot order.</summary>
    public static List<GameObject> Offered() =>
        [.. Dialog().Answers.Select(a => a.GameObject).Where(o => o.ActiveInHierarchy && o.GetComponent<Button>() is { Interactable: true })];

    /// <summary>Plays until <paramref name="condition"/> holds; false, and a line saying <paramref name="what"/> did not happen, when it did not in time.</summary>
    public static bool Wait(HeadlessGame game, Func<bool> condition, double seconds, string what)
    {
        if (game.RunUntil(condition, seconds)) return true;
        Console.Error.WriteLine($"bench: {what} did not happen");
        return false;
    }

    /// <summary>The menu's Play, the first slot and the intro skipped, to the first morning; the menu, slots and intro shown on the way.</summary>
    public static bool BeginFirstDay(HeadlessGame game, Action<string> shot)
    {
        game.StepSeconds(2);
        shot("menu");
        game.ClickObject("PlayButton");
        game.StepSeconds(0.5);
        shot("slots");
        game.ClickObject("Slot1");
        game.StepSeconds(3);
        shot("intro");
        if (!Wait(game, () =>
            {
                if (GameManager.GameState != GameManager.States.Game) game.Tap("Escape");
                return GameManager.GameState == GameManager.States.Game && !Screen().GetDarkness()!.ActiveSelf;
            }, 20, "the first day")) return false;
        shot("day-begins");
        return Wait(game, () => Offered().Count > 0, 20, "the first client's talk");
    }

    private static GameCanvas Screen() => (GameCanvas)GameManager.CanvasGame!;

    private static DialogPanel Dialog() => Screen().DialogPanel!;

    /// <summary>
    /// Plays the scripted first day in <paramref name="game"/>, calling <paramref name="shot"/> with the
    /// name of each moment worth a look ("menu", "first-client", "circle-drawn", "shop", "next-day"...);
    /// false when the day did not go as scripted.
    /// </summary>
    public static bool Play(HeadlessGame game, Action<string> shot)
    {
        bool Wait(Func<bool> condition, double seconds, string what) => PlayTour.Wait(game, condition, seconds, what);

        if (!BeginFirstDay(game, shot)) return false;
        game.StepSeconds(1);
        shot("first-client");
        var firstOrder = GameManager.CurrentOrder;
        if (!Wait(() =>
            {
                if (GameManager.CurrentOrder != firstOrder) return true;
                var answer = Offered().LastOrDefault(a => a.GetComponent<AnswerButtonScript>()?.AnswerNum != TUTORIAL_ANSWER) ?? Offered().LastOrDefault();
                if (answer != null) game.ClickObject(answer.Name);
                return false;
            }, 60, "the first order")) return false;

        if (!Wait(() => Dialog().GameObject.ActiveInHierarchy && Offered().Count > 0, 30, "the ritual client's talk")) return false;
        game.StepSeconds(1);
        shot("ritual-client");
        if (!Wait(() =>
            {
                if (!Dialog().GameObject.ActiveInHierarchy) return false;
                var answers = Offered();
                if (answers.Count == 0) return GameManager.RitualProperties.Count > 0;
                game.ClickObject(answers[0].Name);
                return false;
            }, 90, "the ritual request")) return false;
        shot("ritual-request");

        if (!Wait(() => game.Find("BtnArrowRight") is { } arrow && arrow.GetComponent<Button>() is { Interactable: true }, 10, "the way to the ritual room")) return false;
        game.ClickObject("BtnArrowRight");
        if (!Wait(() => GameManager.RoomType == GameManager.RoomTypes.Ritual && !GameManager.ControlBlocked, 5, "the ritual room")) return false;
        game.StepSeconds(0.5);
        shot("ritual-room");

        if (!ChooseTheOrdersCircle(game, shot)) return false;
        game.StepSeconds(0.5);
        shot("circle-chosen");

        var ritual = Screen().RitualPanel!;
        var circle = DrawWithTheMouse(game);
        game.StepSeconds(0.5);
        shot("circle-drawn");

        LayStub(game, ritual, circle);
        shot("stub-laid");
        game.ClickObject("CompleteRitualBtn");
        Wait(() => Screen().UIPanel!.SummonersParent!.Children.Any(c => c.GameObject.ActiveInHierarchy), 20, "the creature");
        game.StepSeconds(1.5);
        shot("creature");
        Haggle(game, Offered, shot);

        // The rest of the day, answering as before, to the night and the day's end.
        var dayOne = GameManager.DayNum;
        var endShown = false;
        Wait(() =>
        {
            if (GameManager.DayNum != dayOne) return true;
            if (game.Find("BtnEndDay") is { ActiveInHierarchy: true } && !Dialog().GameObject.ActiveInHierarchy)
            {
                if (!endShown)
                {
                    shot("day-served");
                    Evening(game, Dialog, shot);
                }
                endShown = true;
                if (game.Find("BtnEndDay") != null) game.ClickObject("BtnEndDay");
            }
            var answer = Offered().LastOrDefault(a => a.GetComponent<AnswerButtonScript>()?.AnswerNum is not (TUTORIAL_ANSWER or AnswerOffer.HAGGLE));
            if (answer != null) game.ClickObject(answer.Name);
            if (Dialog().GameObject.ActiveInHierarchy && Offered().Count == 0 && GameManager.RitualProperties.Count > 0) Dialog().CancelOrderButton();
            return false;
        }, 240, "the day's end");
        game.StepSeconds(5);
        shot("next-day");
        return true;
    }

    // The price haggled for: the game started, the arrow stopped on the bar a few times, the bargain closed.
    private static void Haggle(HeadlessGame game, Func<List<GameObject>> offered, Action<string> shot)
    {
        // Haggling is optional: without such an answer on offer the method returns and the day
        // continues.
        if (offered().FirstOrDefault(a => a.GetComponent<AnswerButtonScript>()?.AnswerNum == AnswerOffer.HAGGLE) is not { } haggle) return;
        game.ClickObject(haggle.Name);
        if (!game.RunUntil(() => game.Find("StartHaggleBtn") != null, 3)) return;
        game.StepSeconds(0.5);
        shot("haggle-ready");
        game.ClickObject("StartHaggleBtn");
        game.StepSeconds(0.7);
        shot("haggle-running");
        // Stops at most eight times, and sooner if the stop button disappears because the game has
        // ended.
        for (var stops = 0; stops < 8 && game.Find("StopHaggleBtn") != null; stops++)
        {
            game.ClickObject("StopHaggleBtn");
            game.StepSeconds(0.9);
        }
        // The close button counts only when it sits inside the trading panel, since the name alone
        // could match another one.
        game.RunUntil(() => game.Find("CloseBtn") is { } close && close.GetComponentInParent<TradingGamePanel>() != null, 15);
        game.StepSeconds(0.5);
        shot("haggle-done");
        if (game.Find("CloseBtn") is { } button) game.ClickObject(button.Name);
        game.StepSeconds(1);
    }

    // The evening's walk: the street at night, the trader's shop, the bank's loan, the tavern, and home.
    private static void Evening(HeadlessGame game, Func<DialogPanel> dialog, Action<string> shot)
    {
        // True only if the wanted room is reached with control given back within the limit. A
        // missing or disabled arrow gives false without a click, so callers can skip that stop.
        bool Walk(string arrow, GameManager.RoomTypes to)
        {
            if (game.Find(arrow) is not { } button || button.GetComponent<Button>() is { Interactable: false }) return false;
            game.ClickObject(arrow);
            var arrived = game.RunUntil(() => GameManager.RoomType == to && !GameManager.ControlBlocked, 5);
            game.StepSeconds(1);
            return arrived;
        }
        // Rooms leave by different arrows, so these are tried in turn; the first that arrives in
        // the city ends the chain.
        bool BackToStreet() => Walk("BtnArrowDown", GameManager.RoomTypes.City) || Walk("BtnArrowLeft", GameManager.RoomTypes.City) || Walk("BtnArrowRight", GameManager.RoomTypes.City);
        // Clicks the answer only if it is shown, but lets time pass either way, so callers must
        // check whether the expected panel opened.
        void Answer(int answerNum)
        {
            if (dialog().Answers.FirstOrDefault(a => a.GameObject.ActiveInHierarchy && a.AnswerNum == answerNum) is { } answer) game.ClickObject(answer.GameObject.Name);
            game.StepSeconds(0.8);
        }

        if (!Walk("BtnArrowLeft", GameManager.RoomTypes.City)) return;
        shot("street-night");
        if (Walk("SignpostLeft", GameManager.RoomTypes.Trader))
        {
            shot("trader");
            Answer(TRADE_ANSWER);
            var shop = ((GameCanvas)GameManager.CanvasGame!).TradePanel!;
            if (shop.GameObject.ActiveInHierarchy)
            {
                // Picks the first shown cell with a number above zero; with none, the shop is
                // still photographed.
                if (shop.Cells.FirstOrDefault(c => c.Num > 0 && c.GameObject.ActiveInHierarchy) is { } cell) game.ClickObject(cell.GameObject.Name);
                game.StepSeconds(0.5);
                shot("shop");
                game.Tap("Escape");
                game.StepSeconds(0.5);
            }
            BackToStreet();
        }
        if (Walk("SignpostUp", GameManager.RoomTypes.Bank))
        {
            shot("bank");
            Answer(ASK_FOR_LOAN);
            if (game.Find("BtnTake") != null)
            {
                // The key is held for 0.6 seconds rather than tapped, then released before the
                // picture so that nothing is still moving by input.
                game.Press("Right");
                game.StepSeconds(0.6);
                game.Release("Right");
                game.StepSeconds(0.3);
                shot("credit");
                game.Tap("Escape");
                game.StepSeconds(0.5);
            }
            BackToStreet();
        }
        if (Walk("SignpostRight", GameManager.RoomTypes.Tavern))
        {
            shot("tavern");
            BackToStreet();
        }
        Walk("SignpostDown", GameManager.RoomTypes.Main);
        // The same arrow name leads to the city from other rooms, so the target room tells whether
        // this walk really began in the main room.
        if (Walk("BtnArrowDown", GameManager.RoomTypes.Grow))
        {
            shot("garden");
            Walk("BtnArrowUp", GameManager.RoomTypes.Main);
        }
    }

    /// <summary>In the ritual room: the book opened and shown, the order's circle picked in it and drawn; false when the book did not close on the choice.</summary>
    public static bool ChooseTheOrdersCircle(HeadlessGame game, Action<string> shot)
    {
        game.ClickObject("BookButton");
        if (!Wait(game, () => Screen().BookPanel!.GameObject.ActiveInHierarchy, 2, "the book")) return false;
        game.StepSeconds(0.5);
        shot("book");
        var wanted = Math.Abs(GameManager.OrdersText[GameManager.CurrentOrder].SuccessRitual.Circle);
        var entry = Screen().BookPanel!.GameObject.GetComponentsInChildren<BookCirclePrefab>().FirstOrDefault(e => e.Num == wanted && e.GameObject.ActiveInHierarchy);
        if (entry != null)
        {
            var at = HeadlessGame.ScreenCentreOf(entry.Toggle!.GameObject);
            game.Click(at.X, at.Y);
        }
        game.ClickObject("SelectCircleButton");
        return Wait(game, () => !Screen().BookPanel!.GameObject.ActiveInHierarchy, 3, "the circle's choice");
    }

    /// <summary>Chalk along every traced line of the circle in use, one mouse stroke a line, as a careful player draws; returns that circle.</summary>
    public static MagicCircle DrawWithTheMouse(HeadlessGame game)
    {
        var variant = GameManager.CurrentDrawCircles[GameManager.SelectedCircleType];
        var circle = Screen().RitualPanel!.MagicCircles[variant];
        foreach (var line in CircleVariants.All[variant].TracedLines)
        {
            var path = CircleVariants.Resample(line, CircleVariants.ON_SPACING / 2, true);
            MouseTo(game, circle.Transform.TransformPoint(path[0]));
            game.Step();
            game.MouseDown();
            foreach (var p in path)
            {
                MouseTo(game, circle.Transform.TransformPoint(p));
                game.Step();
            }
            game.MouseUp();
            game.Step();
        }
        return circle;
    }

    /// <summary>The candle stub dragged by the mouse from the shelf to the first place the order asks for.</summary>
    public static void LayStub(HeadlessGame game, RitualPanel ritual, MagicCircle circle)
    {
        ritual.SetCursor(CursorModes.HAND);
        game.Step();
        if (ritual.ShelfItem(STUB) is not { } stub || GameManager.RitualPropertiesPlace.Count == 0) return;
        var placeNumber = GameManager.RitualPropertiesPlace[0];
        var place = circle.Places[placeNumber - 1].Transform.Find(RitualPanel.PLACE_PREFIX + placeNumber)!.Position;
        MouseTo(game, stub.Transform.Position);
        game.Step();
        game.MouseDown();
        game.Step();
        MouseTo(game, place);
        game.Step(3);
        game.MouseUp();
        game.StepSeconds(0.5);
    }

    private static void MouseTo(HeadlessGame game, Vector3 world) => MouseTo(game, new Vector2(world.X, world.Y));

    /// <summary>
    /// Helpers think in world positions, but the simulated mouse takes screen ones, so the main
    /// camera converts between them.
    /// </summary>
    private static void MouseTo(HeadlessGame game, Vector2 world)
    {
        var at = Camera.Main!.WorldToScreenPoint(new Vector3(world, 0f));
        game.MouseTo(at.X, at.Y);
    }
}
