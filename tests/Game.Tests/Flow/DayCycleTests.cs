/*
 * Checks how a day starts, takes its orders, turns to night and ends, and how endings and the
 * return to the menu cut into that cycle. Tests set the static GameManager state, call the screen
 * or the heads-up display, then step the game until a condition holds and compare the time it
 * took. Two signals order the steps of a transition: ControlBlocked drops while the screen is
 * still black, and the darkness object turns off later, once the fade has cleared. Checks placed
 * between those two moments see what was prepared behind the black.
 */
using Candlewick.Engine;
using Candlewick.Engine.Rendering;
using Candlewick.Engine.Services;
using Candlewick.Game.Input;
using Candlewick.Game.Screen;
using Candlewick.Game.State;

namespace Candlewick.Game.Tests.Flow;

/// <summary>
/// RunUntil gives back the seconds that passed before its condition held, and the range checks
/// below read that value.
/// </summary>
public sealed class DayCycleTests : FlowScene
{
    public DayCycleTests()
    {
        UIManager.OpenInterface(Screen.MainMenuPanel!, true);
        AddOrder(394, "5", 1001);
        // Setup may already have logged calls; clearing them lets a test compare the log with its
        // own actions alone.
        Game.Calls.Clear();
    }

    private GameObject Door(string name) => new(name, Hud.GameObject);

    /// <summary>
    /// Both cases spend 0.3 s fading to black; without loadGame another 0.5 s of waiting in the
    /// dark makes it 0.8 s.
    /// </summary>
    [Theory]
    [InlineData(true, 0.3f)]
    [InlineData(false, 0.8f)]
    public void Day_start_blocks_controls_behind_the_fade_and_takes_the_first_order_when_clear(bool loadGame, float released)
    {
        // Drops the constructor's order 394, leaving 500 as the single order the day can form its
        // list from.
        GameManager.OrdersText.Clear();
        AddOrder(500, "5", 1001);
        var arrow = new GameObject("BtnArrowLeft", Hud.GameObject).AddComponent<Engine.UI.Button>();
        Hud.BtnArrowLeft = arrow.GameObject;
        Screen.SetGame(true, loadGame);
        // The order list is formed at once, from the one order of the table.
        Assert.Equal([500], GameManager.CurrentOrdersList);
        Assert.Equal(1, GameManager.MaxOrdersCount);
        Assert.True(GameManager.FirstOrder);
        Assert.True(GameManager.ControlBlocked);
        Assert.True(Screen.GetDarkness()!.ActiveSelf);

        var blocked = RunUntil(() => !GameManager.ControlBlocked);
        // Timed waits resume on the frame after their time is up: a step or two of slack.
        Assert.InRange(blocked, released - 0.03f, released + 0.05f);
        // Released while still fully dark: the fade back holds black for 0.5 s and clears over 0.3 s.
        Assert.Equal(1f, Screen.GetDarknessAlpha());
        Assert.Equal("UIPanel", Shown());
        Assert.Equal(0, GameManager.CurrentOrder);
        // The rooms stay shut on the first day until its first order is taken.
        Assert.False(arrow.Interactable);

        // 0.5 s of black plus 0.3 s of clearing gives the 0.8 s expected here. The order is 0
        // before this wait and 500 after it, so the client comes when the screen is clear, not
        // when the controls return.
        var cleared = RunUntil(() => !Screen.GetDarkness()!.ActiveSelf);
        Assert.InRange(cleared, 0.77f, 0.83f);
        Assert.Equal(500, GameManager.CurrentOrder);
        Assert.Equal(1001, GameManager.CurrentEventNum);
    }

    /// <summary>What the day before left behind is compacted away and handed back behind the new day's darkness, before the day shows.</summary>
    [Fact]
    public void A_new_day_compacts_the_heap_while_the_screen_is_black()
    {
        // Read before the day starts, so that a larger index afterwards shows a full blocking
        // collection ran in between.
        var last = GC.GetGCMemoryInfo(GCKind.FullBlocking).Index;

        Screen.SetGame(false, true);
        RunUntil(() => !GameManager.ControlBlocked);

        var collection = GC.GetGCMemoryInfo(GCKind.FullBlocking);
        Assert.True(collection.Index > last, "no full collection at the day start");
        Assert.True(collection.Compacted);
        Assert.Equal(1f, Screen.GetDarknessAlpha());
    }

    [Fact]
    public void Orders_the_table_lacks_or_nobody_comes_for_are_dropped_and_an_empty_day_turns_to_night()
    {
        AddOrder(300, "", 1002);
        UIManager.OpenInterface(Hud.GameObject, true);
        Hud.StreetCity1 = new GameObject("Street1", Hud.GameObject).AddComponent<SpriteRenderer>();
        Hud.StreetCity2 = new GameObject("Street2", Hud.GameObject).AddComponent<SpriteRenderer>();
        // SetClient takes from the front until an order can be served: 999 is not in the table,
        // 300 has no clients, 394 is taken, and 998 stays in the list unexamined.
        GameManager.CurrentOrdersList = [999, 300, 394, 998];
        Hud.SetClient();
        Assert.Equal(394, GameManager.CurrentOrder);
        Assert.Equal([998], GameManager.CurrentOrdersList);

        Hud.BtnEndDay!.SetActive(false);
        // The second call drops 998 as unknown and runs out of orders, which starts dusk. Night is
        // not set at once but after about 1.5 s, when the end-day button comes back and the second
        // street picture is hidden.
        Hud.SetClient();
        Assert.Equal(0, GameManager.CurrentOrder);
        Assert.Empty(GameManager.CurrentOrdersList);
        Assert.False(GameManager.IsNight);
        var dusk = RunUntil(() => GameManager.IsNight);
        Assert.InRange(dusk, 1.47f, 1.55f);
        Assert.True(Hud.BtnEndDay.ActiveSelf);
        Assert.False(Hud.StreetCity2.GameObject.ActiveSelf);
        Assert.Equal(Color.White, Hud.StreetCity1.Color);
    }

    /// <summary>
    /// Arguments are the order's clients, a replacement start event (0 for none), the expected
    /// event, and whether the trader's and the bank's doors are open. "5$12" shuts the trader's
    /// door, "79" the bank's, and a replacement of 1500 wins over the table's 1001.
    /// </summary>
    [Theory]
    [InlineData("5", 0, 1001, true, true)]
    [InlineData("5$12", 0, 1001, false, true)]
    [InlineData("79", 0, 1001, true, false)]
    [InlineData("5", 1500, 1500, true, true)]
    public void Taking_an_order_sets_its_start_event_and_the_doors(string clients, int newStart, int startEvent, bool traderOpen, bool bankOpen)
    {
        Hud.CityDayTraderDoorOpened = Door("TraderOpen");
        Hud.CityNightTraderDoorClosed = Door("TraderNightClosed");
        Hud.CityDayBankirDoorOpened = Door("BankOpen");
        AddOrder(394, clients, 1001);
        if (newStart > 0) GameManager.OrderNewStartEvent[394] = newStart;
        GameManager.CurrentOrdersList = [394];
        GameManager.RitualProperties = [3];
        Hud.SetClient();
        Assert.Equal(startEvent, GameManager.CurrentEventNum);
        Assert.Equal(traderOpen, Hud.CityDayTraderDoorOpened.ActiveSelf);
        Assert.Equal(!traderOpen, Hud.CityNightTraderDoorClosed.ActiveSelf);
        Assert.Equal(bankOpen, Hud.CityDayBankirDoorOpened.ActiveSelf);
        Assert.Empty(GameManager.RitualProperties);
    }

    [Fact]
    public void No_order_is_taken_while_an_ending_runs()
    {
        GameManager.GameFinal = true;
        GameManager.CurrentOrder = 0;
        GameManager.CurrentOrdersList = [394];
        GameManager.RitualProperties = [3];
        Hud.SetClient();
        // The ritual properties are emptied even though the ending stops the order from being
        // taken, so that clearing does not depend on an order.
        Assert.Empty(GameManager.RitualProperties);
        Assert.Equal(0, GameManager.CurrentOrder);
        Assert.Equal([394], GameManager.CurrentOrdersList);
    }

    /// <summary>
    /// Each case trips one guard alone: controls blocked with the button shown, then controls free
    /// with the button hidden.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_end_day_button_is_refused_during_a_transition_or_while_hidden(bool blocked, bool shown)
    {
        GameManager.ControlBlocked = blocked;
        GameManager.CurrentOrdersList = [777];
        Hud.BtnEndDay!.SetActive(shown);
        Hud.EndDayButton();
        Assert.Equal(1, GameManager.DayNum);
        // An empty log means the refused press does not even play the click sound.
        Assert.Empty(Game.Calls);
        Assert.Equal([777], GameManager.CurrentOrdersList);
    }

    [Fact]
    public void Three_nights_with_a_loan_save_each_new_day_and_start_the_next()
    {
        // A day without orders goes straight to night.
        GameManager.OrdersText.Clear();
        GameManager.LastSaveNum = 2;
        GameManager.CreditMoney = 100;
        GameManager.CreditDays = 3;
        var loans = new List<string>();
        for (var night = 0; night < 3; night++)
        {
            Hud.BtnEndDay!.SetActive(true);
            Hud.EndDayButton();
            Assert.True(GameManager.ControlBlocked);
            // The next day waits half a second in the dark before controls come back.
            Assert.InRange(RunUntil(() => !GameManager.ControlBlocked), 0.77f, 0.85f);
            // Night has to fall before the next round, since the empty day still runs its dusk
            // after the controls return.
            RunUntil(() => GameManager.IsNight);
            loans.Add($"{GameManager.CreditMoney}/{GameManager.CreditDays}");
        }
        // The sums fit five percent a night, rounded up: 100 gives 105, 105 gives 110.25 and so
        // 111, 111 gives 116.55 and so 117. The days left drop by one each night.
        Assert.Equal(["105/2", "111/1", "117/0"], loans);
        Assert.Equal(4, GameManager.DayNum);
        Assert.Equal(3, Game.Calls.Count(c => c == $"PlaySound({GameManager.SOUND_CLICK},{GameManager.SOUND_CLICK_VOLUME})"));
        var slot = new OrderedDictionary<int, string>();
        SlotText.Read(Prefs.GetString(SaveLoadScript.SlotKey(2)), slot);
        // A save is made for the day being entered, so the slot begins at day 2 and has no entry
        // for day 1.
        Assert.Equal([2, 3, 4], slot.Keys);
        Assert.True(DaySnapshot.TryApply(slot[4], new NodesV2(), false));
        Assert.Equal(4, GameManager.DayNum);
        Assert.Equal(117, GameManager.CreditMoney);
        // Applying a snapshot overwrites the live state. Going back to day 2 must bring the loan
        // to 105, which shows that each day kept its own figures and not the latest ones.
        Assert.True(DaySnapshot.TryApply(slot[2], new NodesV2(), false));
        Assert.Equal(105, GameManager.CreditMoney);
    }

    [Fact]
    public void An_ending_is_refused_during_a_transition_and_recorded_once()
    {
        // With controls blocked the call must leave no trace; the same call works once they are
        // free.
        GameManager.ControlBlocked = true;
        Screen.SetFinal(3);
        Assert.False(GameManager.GameFinal);

        GameManager.ControlBlocked = false;
        Screen.SetFinal(3);
        Assert.True(GameManager.GameFinal);
        Assert.True(Screen.UIBlocked!.ActiveSelf);
        RunUntil(() => !Screen.GetDarkness()!.ActiveSelf);
        Assert.Equal([3], SaveLoadScript.NodesData.GameFinals);
        Assert.Contains(SettingsText.Write(SaveLoadScript.NodesData), Prefs.GetString(SaveLoadScript.SETTINGS_KEY));
        Assert.False(Screen.UIBlocked.ActiveSelf);
        Assert.False(GameManager.GameFinal);

        // A repeated ending does not write the settings again.
        Prefs.DeleteKey(SaveLoadScript.SETTINGS_KEY);
        Screen.SetFinal(3);
        RunUntil(() => !Screen.GetDarkness()!.ActiveSelf);
        Assert.Equal([3], SaveLoadScript.NodesData.GameFinals);
        Assert.False(Prefs.HasKey(SaveLoadScript.SETTINGS_KEY));
    }

    [Fact]
    public void Returning_to_the_menu_during_a_walk_hides_the_figures_and_leaves_only_the_menu()
    {
        UIManager.CloseInterface(Screen.MainMenuPanel!);
        UIManager.OpenInterface(Hud.GameObject, true);
        var figure = new GameObject("Client", Screen.RoomMain).AddComponent<ClientPrefabScript>();
        GameManager.CurrentClient = [figure];
        GameManager.GameFinal = true;
        Screen.SetMainMenu();
        Assert.True(GameManager.ControlBlocked);
        // 0.2 s is still inside the fade to black, so the figure must be visible; hiding it now
        // would let the player see it vanish.
        Run(0.2f);
        Assert.True(figure.GameObject.ActiveSelf);
        RunUntil(() => !Screen.GetDarkness()!.ActiveSelf);
        Assert.False(figure.GameObject.ActiveSelf);
        Assert.Empty(GameManager.CurrentClient);
        Assert.False(GameManager.GameFinal);
        Assert.False(GameManager.ControlBlocked);
        Assert.False(Screen.RoomMain!.ActiveSelf);
        Assert.Equal("MainMenuPanel", Shown());
        Assert.Equal(1, UIManager.GetAllInterfacesCount());
    }

    [Fact]
    public void After_an_ending_the_menu_comes_back_with_the_endings_gallery_over_it()
    {
        UIManager.CloseInterface(Screen.MainMenuPanel!);
        UIManager.OpenInterface(Hud.GameObject, true);
        GameManager.GameFinal = true;
        Screen.StartRoutine(Screen.SetDarknessMainMenuFinals());
        Assert.True(GameManager.ControlBlocked);
        var dark = RunUntil(() => !GameManager.ControlBlocked);
        // Controls return after about 1 s with both panels already open behind the black, and the
        // fade then clears in a further 0.3 s.
        Assert.InRange(dark, 0.98f, 1.04f);
        Assert.Equal("MainMenuPanel FinalsPanel", Shown());
        Assert.Equal(2, UIManager.GetAllInterfacesCount());
        Assert.True(Screen.UIDarkness.ActiveSelf);
        Assert.False(GameManager.GameFinal);
        Assert.InRange(RunUntil(() => !Screen.GetDarkness()!.ActiveSelf), 0.28f, 0.34f);
    }

    [Fact]
    public void The_calendar_marks_a_loan_due_next_cycle_without_running_past_its_crosses()
    {
        UIManager.OpenInterface(Hud.GameObject, true);
        var calendar = new GameObject("Calendar", Hud.GameObject).AddComponent<CalendarScript>();
        for (var d = 0; d < CalendarLayout.DAYS; d++)
        {
            var cross = new GameObject($"Cross{d}", calendar.GameObject);
            // Cross d sits at (d, -d), so the position of the loan mark tells which cross it was
            // put on.
            cross.Transform.LocalPosition = new System.Numerics.Vector3(d, -d, 0f);
            calendar.Crosses.Add(cross);
        }
        calendar.Dolg = new GameObject("Dolg", calendar.GameObject).Transform;
        Hud.Calendar = calendar;
        GameManager.CalendarDayNum = 27;
        GameManager.CreditMoney = 50;
        GameManager.CreditDays = 3;
        Hud.CalendarUpdate();
        Assert.True(calendar.Dolg.GameObject.ActiveSelf);
        // Day 27 plus 3 days runs past the end of the calendar and comes round to its second
        // cross, index 1, at (1, -1).
        Assert.Equal(new System.Numerics.Vector3(1f, -1f, 0f), calendar.Dolg.LocalPosition);
        // On day 27 the 26 days already gone are crossed out, and the current one is not.
        Assert.Equal(26, calendar.Crosses.Count(c => c.ActiveSelf));

        GameManager.CreditDays = 0;
        // While the calendar is hidden an update leaves the mark's own active flag as it was;
        // turning the calendar on brings the mark up to date, and with 0 days left it goes off.
        calendar.GameObject.SetActive(false);
        Hud.CalendarUpdate();
        Assert.True(calendar.Dolg.GameObject.ActiveSelf);
        calendar.GameObject.SetActive(true);
        Assert.False(calendar.Dolg.GameObject.ActiveSelf);
    }
}
