using Candlewick.Engine;
using Candlewick.Engine.UI;
using Candlewick.Game.Input;
using Candlewick.Game.Menus;
using Candlewick.Game.Screen;
using Candlewick.Game.Screen.Rooms;
using Candlewick.Game.State;
using Candlewick.Testing;

namespace Candlewick.Game.Tests.Playthrough;

/// <summary>
/// A restless player over several days: answers at random, presses whatever button shows on the panel in
/// front, clicks about the rooms and leans on keys, walks between the rooms whenever an arrow lets them,
/// tries the ritual room's tools, and taps Escape now and then, fades and talks or not. Whatever they do,
/// the interface stack must hold its base screen at every frame, and in play the heads-up display, the
/// ending and the end-of-demo screens aside; an ending or a stray click back to the menu starts a new game.
/// </summary>
public sealed class RandomPlayTests
{
    private const int DAYS = 6;
    private const int SLOTS = 3;
    private const int WIDTH = 1280;
    private const int HEIGHT = 720;
    private const double SECONDS_PER_DAY = 400;
    // The notebook starts the tutorial, whose lesson waits on steps this player does not follow.
    private const int TAKE_THE_NOTEBOOK = 1593;

    // This player does not go for the menu's way out of play (a stray click may still find it), nor for
    // another window size, which would leave the simulated mouse at the old size's pixels.
    private static readonly HashSet<string> NeverPressed = ["ExitButton"];

    // Keys a player leans on: the room arrows, Submit and Cancel.
    private static readonly string[] Keys = ["Escape", "Return", "Space", "Left", "Right", "Up", "Down", "W", "A", "S", "D"];

    private static readonly string[] RoomArrows =
    [
        "BtnArrowLeft", "BtnArrowRight", "BtnArrowDown", "BtnArrowUp",
        "SignpostLeft", "SignpostRight", "SignpostUp", "SignpostDown",
    ];

    [Theory]
    [InlineData(104)]
    [InlineData(105)]
    [InlineData(114)]
    [InlineData(123)]
    public void A_restless_players_days_keep_the_heads_up_display_on_the_interface_stack(int seed)
    {
        var game = HeadlessGame.Boot(new HeadlessOptions { Seed = seed });
        var screen = (GameCanvas)GameManager.CanvasGame!;
        var player = new RestlessPlayer(game, screen, new Random(seed));
        var faults = new List<string>();
        game.AfterEachFrame = () =>
        {
            var open = UIManager.OpenInterfaces;
            if (screen.DemoThanksPanel?.GameObject.ActiveInHierarchy == true) return;
            if (open.Count == 0) faults.Add($"the stack is empty on day {GameManager.DayNum} in {GameManager.RoomType} after {player.LastAction}");
            else if (player.Playing && !open.Contains(screen.UIPanel!.GameObject) && screen.EndPanel?.GameObject.ActiveInHierarchy != true && screen.MainMenuPanel?.ActiveInHierarchy != true)
                faults.Add($"the display is off the stack [{string.Join(",", open.Select(o => o.Name))}] on day {GameManager.DayNum} after {player.LastAction}");
        };

        // An ending (a careless answer can bring one on early) leads back to the menu and a new game in the next slot.
        NewGame.StartDay(game);
        player.Playing = true;
        for (int played = 0, slot = 1; played < DAYS;)
        {
            var day = GameManager.DayNum;
            Assert.True(game.RunUntil(() => player.Step() || GameManager.DayNum != day, SECONDS_PER_DAY),
                $"day {day} stalled: order {GameManager.CurrentOrder}, interfaces {string.Join(",", UIManager.OpenInterfaces.Select(o => o.Name))}, " +
                $"room {GameManager.RoomType}, night {GameManager.IsNight}, blocked {GameManager.ControlBlocked}, last {player.LastAction}; {faults.FirstOrDefault()}");
            if (player.Playing)
            {
                played++;
                continue;
            }
            if (++slot > SLOTS) break;
            Assert.True(game.RunUntil(() =>
            {
                if (game.Find("NextButton") != null) game.ClickObject("NextButton");
                if (screen.FinalsPanel!.GameObject.ActiveInHierarchy) game.Tap("Escape");
                return screen.MainMenuPanel!.ActiveInHierarchy && UIManager.GetAllInterfacesCount() == 1 && !screen.GetDarkness()!.ActiveSelf;
            }, 40), "the ending did not lead back to the main menu");
            NewGame.StartDay(game, slot);
            player.Playing = true;
        }
        Assert.Empty(faults.Distinct());
    }

    /// <summary>One random step at a time; a step is true once the game has ended (then the player is no longer playing).</summary>
    private sealed class RestlessPlayer(HeadlessGame game, GameCanvas screen, Random random)
    {
        public string LastAction { get; private set; } = "the start";

        /// <summary>From the first day's start to an ending or the way back to the menu: the display must stay on the stack meanwhile.</summary>
        public bool Playing { get; set; }

        public bool Step()
        {
            if (screen.EndPanel?.GameObject.ActiveInHierarchy == true || GameManager.GameState is GameManager.States.MainMenu or GameManager.States.AllFinals)
            {
                Playing = false;
                return true;
            }
            var roll = random.NextDouble();
            if (roll < 0.05) return Do("Escape", () => game.Tap("Escape"));
            if (roll < 0.14) return ClickAnywhere();
            if (roll < 0.2) return ClickSomethingThatAnswers();
            if (roll < 0.27)
            {
                var key = Keys[random.Next(Keys.Length)];
                return Do(key, () => game.Tap(key));
            }
            if (UIManager.GetAllInterfacesCount() > 1) return roll < 0.6 ? PressSomething(TopPanel()) : Do("Escape", () => game.Tap("Escape"));
            if (roll < 0.35) return Wander();
            return GetOn();
        }

        // What moves the day on: the client answered, the ritual served or called off, the day ended at night.
        private bool GetOn()
        {
            var dialog = screen.DialogPanel!;
            if (dialog.GameObject.ActiveInHierarchy)
            {
                var offered = dialog.Answers.Where(a => a.GameObject.ActiveInHierarchy && a.AnswerNum != TAKE_THE_NOTEBOOK && a.GetComponent<Button>() is { Interactable: true }).ToList();
                // Mostly the last answer, which keeps a shopkeeper in business; now and then any.
                if (offered.Count > 0) return Press(offered[random.Next(4) > 0 ? offered.Count - 1 : random.Next(offered.Count)].GameObject);
            }
            if (GameManager.RitualProperties.Count > 0)
            {
                if (GameManager.RoomType == GameManager.RoomTypes.Ritual && random.Next(3) > 0) return random.Next(2) == 0 && CanServe() ? Serve() : Ritual();
                if (GameManager.RoomType == GameManager.RoomTypes.Main && random.Next(2) == 0 && game.Find("BtnArrowRight") is { } toRitual && Usable(toRitual)) return Press(toRitual);
                if (game.Find("CancelOrderBtn") is { } cancel && Usable(cancel)) return Press(cancel);
            }
            if (GameManager.IsNight && game.Find("BtnEndDay") is { } end && Usable(end)) return Press(end);
            return GameManager.RoomType == GameManager.RoomTypes.Main ? Do("waiting", () => { }) : Walk();
        }

        // Whatever catches the eye: another room, a button of the display, the ritual room's tools.
        private bool Wander() => random.Next(3) switch
        {
            0 => Walk(),
            1 when GameManager.RoomType == GameManager.RoomTypes.Ritual => Ritual(),
            _ => PressSomething(screen.UIPanel!.GameObject),
        };

        // A click wherever the eye falls: on a control, on a thing in the room, or on nothing.
        private bool ClickAnywhere()
        {
            var (x, y) = (random.Next(WIDTH), random.Next(HEIGHT));
            return Do($"a click at {x},{y}", () => game.Click(x, y));
        }

        // A click on something shown that answers a click: a pot, the gramophone, a shelf's jar, a control.
        private bool ClickSomethingThatAnswers()
        {
            var things = game.Scene.AllObjects()
                .Where(o => o.ActiveInHierarchy && o.Components.Any(c => c is IPointerClickHandler or IPointerDownHandler) && !NeverPressed.Contains(o.Name))
                .Select(o => (o.Name, At: HeadlessGame.ScreenCentreOf(o)))
                .Where(t => t.At.X is >= 0 and < WIDTH && t.At.Y is >= 0 and < HEIGHT).ToList();
            if (things.Count == 0) return Do("waiting", () => { });
            var (name, at) = things[random.Next(things.Count)];
            return Do(name, () => game.Click(at.X, at.Y));
        }

        private bool CanServe() =>
            GameManager.RitualProperties is [var ingredient] && GameManager.InventoryIngredients.GetValueOrDefault(ingredient) > 0
            && screen.RitualPanel!.ShelfItem(ingredient) != null && game.Find("BookButton") is { } book && Usable(book) && !GameManager.ControlBlocked;

        // The whole ritual as a careful player does it: the wanted circle, chalk, the ingredient, completion.
        private bool Serve() => Do("the ritual served", () =>
        {
            // Whatever was tried on the board before is wiped first.
            var ingredient = GameManager.RitualProperties[0];
            if (game.Find("ClearCircleButton") is { } clear && Usable(clear)) Press(clear);
            game.ClickObject("BookButton");
            if (!game.RunUntil(() => screen.BookPanel!.GameObject.ActiveInHierarchy, 2)
                || !RitualByHand.ChooseInBook(game, screen, Math.Abs(GameManager.OrdersText[GameManager.CurrentOrder].SuccessRitual.Circle))) return;
            var circle = RitualByHand.ChalkCircleInUse(game, screen.RitualPanel!);
            if (screen.RitualPanel!.ShelfItem(ingredient) != null && GameManager.RitualPropertiesPlace.Count > 0) RitualByHand.DragToItsPlace(game, screen.RitualPanel, circle, ingredient);
            if (game.Find("CompleteRitualBtn") is { } complete) Press(complete);
        });

        // The ritual room's tools, one at a time in any order: the book, the chalk, the ingredient, completion.
        private bool Ritual()
        {
            var ritual = screen.RitualPanel!;
            var wanted = GameManager.OrdersText[GameManager.CurrentOrder].SuccessRitual.Circle;
            var chosen = GameManager.SelectedCircleType != 0 && GameManager.CurrentDrawCircles.ContainsKey(GameManager.SelectedCircleType);
            switch (random.Next(5))
            {
                case 0 when game.Find("BookButton") is { } book && Usable(book):
                    return Do("the book", () =>
                    {
                        Press(book);
                        if (screen.BookPanel!.GameObject.ActiveInHierarchy && random.Next(3) > 0) RitualByHand.ChooseInBook(game, screen, Math.Abs(wanted));
                    });
                case 1 when chosen:
                    return Do("chalk", () => RitualByHand.ChalkCircleInUse(game, ritual));
                case 2 when chosen && GameManager.RitualProperties is [var ingredient, ..] && GameManager.RitualPropertiesPlace.Count > 0 && ritual.ShelfItem(ingredient) != null:
                    return Do("the ingredient", () => RitualByHand.DragToItsPlace(game, ritual, ritual.MagicCircles[GameManager.CurrentDrawCircles[GameManager.SelectedCircleType]], ingredient));
                case 3 when game.Find("CompleteRitualBtn") is { } complete && Usable(complete):
                    return Press(complete);
                default:
                    return PressSomething(ritual.GameObject);
            }
        }

        private bool Walk()
        {
            var open = RoomArrows.Select(game.Find).OfType<GameObject>().Where(Usable).ToList();
            return open.Count > 0 ? Press(open[random.Next(open.Count)]) : Do("waiting", () => { });
        }

        // A street's signpost is no button: it takes a click whenever it shows.
        private static bool Usable(GameObject button) =>
            button.GetComponent<Button>() is { Interactable: true } || button.GetComponent<CitySignScript>() != null;

        // Any button that shows and takes a press, under the given object.
        private bool PressSomething(GameObject? under)
        {
            if (under == null) return false;
            var buttons = under.GetComponentsInChildren<Button>()
                .Where(b => b.GameObject.ActiveInHierarchy && b.Interactable && !NeverPressed.Contains(b.GameObject.Name)
                    && b.Transform.Parent?.GameObject.Name != SettingsPanel.RESOLUTION_ROW).ToList();
            // A panel without a button to press is left as a player leaves it.
            return buttons.Count > 0 ? Press(buttons[random.Next(buttons.Count)].GameObject) : Do("Escape", () => game.Tap("Escape"));
        }

        private GameObject? TopPanel() => UIManager.OpenInterfaces.Count > 0 ? UIManager.OpenInterfaces[^1] : null;

        private bool Press(GameObject target) => Do(target.Name, () =>
        {
            var at = HeadlessGame.ScreenCentreOf(target);
            game.Click(at.X, at.Y);
        });

        private bool Do(string what, Action action)
        {
            LastAction = $"{what} (room {GameManager.RoomType}, interfaces {string.Join(",", UIManager.OpenInterfaces.Select(o => o.Name))})";
            action();
            game.Step(random.Next(1, 20));
            return false;
        }
    }
}
