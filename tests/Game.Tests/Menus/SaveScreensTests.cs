/*
 * Drives the save slot chooser, its day list and the load and delete confirmations through their
 * button handlers, as a click or a pad would, on the scene built by the base class. A test first
 * writes slot records with StoreSlot, then calls OpenChooser, and from there presses slot and row
 * buttons. Results are read in three places: the names of the panels on show, the static
 * GameManager state, and the text stored in Prefs under each slot's key. The constructor swaps in
 * three slot buttons of its own, so the tests can press and inspect them directly.
 */
using Candlewick.Engine;
using Candlewick.Engine.Services;
using Candlewick.Engine.UI;
using Candlewick.Game.Input;
using Candlewick.Game.Input.Dispatch;
using Candlewick.Game.Menus;
using Candlewick.Game.State;
using Candlewick.Game.Tests.Flow;

namespace Candlewick.Game.Tests.Menus;

/// <summary>
/// StoreSlot takes a slot number and then its days. The assertions here rely on day n carrying n *
/// 10 money, so day 7 shows 70.
/// </summary>
public sealed class SaveScreensTests : FlowScene
{
    /// <summary>
    /// The index is one less than the slot number: _slots[0] is slot 1. Mixing the two up would
    /// press the wrong slot.
    /// </summary>
    private readonly ButtonSaveSlot[] _slots;

    public SaveScreensTests()
    {
        // Dates are formatted by culture, so it is pinned for the expected text 3/4/2026.
        UseCulture("en-US");
        var chooser = Screen.SavesPanel!;
        _slots = [.. Enumerable.Range(1, 3).Select(n => SlotButton(chooser.GameObject, n))];
        chooser.Slots = [.. _slots];
        UIManager.OpenInterface(Screen.MainMenuPanel!, true);
        // Drops whatever the set-up logged, so that a sound found in the log later comes from the
        // test's own steps.
        Game.Calls.Clear();
    }

    /// <summary>
    /// The day and date texts hang under FullSlot, so hiding that object hides them too, while
    /// their values can still be read.
    /// </summary>
    private static ButtonSaveSlot SlotButton(GameObject chooser, int num)
    {
        var slot = new GameObject($"Slot{num}", chooser).AddComponent<ButtonSaveSlot>();
        slot.SlotNum = num;
        slot.EmptySlot = new GameObject("Empty", slot.GameObject);
        slot.FullSlot = new GameObject("Full", slot.GameObject);
        slot.DayNumText = new GameObject("Day", slot.FullSlot).AddComponent<Text>();
        slot.SaveDateText = new GameObject("Date", slot.FullSlot).AddComponent<Text>();
        return slot;
    }

    private void OpenChooser() => Menu.PlayButton();

    /// <summary>
    /// Rows come in sibling order, which is the order on screen, and hidden ones are skipped. The
    /// list is a snapshot: fetch it again after the day list is reopened.
    /// </summary>
    private List<SaveSlotDataButtonPrefab> ShownRows() =>
        [.. Screen.SaveSlotsPanel!.SlotsParent!.Children.Where(t => t.GameObject.ActiveSelf).Select(t => t.GameObject.GetComponent<SaveSlotDataButtonPrefab>()!)];

    [Fact]
    public void A_used_slot_shows_its_latest_day_and_when_that_day_was_saved()
    {
        var saved = new DateTime(2026, 3, 4, 15, 30, 0);
        // The clock reads the save time while slot 2 is stored and is then moved on to December. A
        // slot that showed the current time instead of the stored one would therefore fail the
        // date check.
        System.LocalNow = saved;
        StoreSlot(2, 2, 3, 4, 5, 6, 7);
        System.LocalNow = new DateTime(2026, 12, 31, 9, 0, 0);
        OpenChooser();
        Assert.Equal([true, false, true], _slots.Select(s => s.IsEmpty));
        Assert.True(_slots[1].FullSlot!.ActiveSelf);
        Assert.False(_slots[1].EmptySlot!.ActiveSelf);
        Assert.Equal("Day 7", _slots[1].DayNumText!.Value);
        // The time's spacing is the culture data's own.
        Assert.Equal("3/4/2026 " + DateText.ShortTime(saved), _slots[1].SaveDateText!.Value);
    }

    [Fact]
    public void The_day_list_runs_latest_first_with_each_morning_s_money_and_a_closed_chain()
    {
        StoreSlot(1, 2, 3, 4, 5, 6, 7);
        StoreSlot(3, 2, 3);
        OpenChooser();
        // Pressing a used slot makes it the slot in use and opens its days over the chooser, which
        // stays open beneath.
        _slots[0].SlotButton();
        Assert.Equal(1, GameManager.LastSaveNum);
        Assert.Equal("MainMenuPanel SavesPanel SaveSlotsPanel", Shown());
        var rows = ShownRows();
        Assert.Equal(["Day 7", "Day 6", "Day 5", "Day 4", "Day 3", "Day 2"], rows.Select(r => r.DayText!.Value));
        Assert.Equal("<sprite name=Coin>70", rows[0].MoneyText!.Value);
        Assert.Equal("<sprite name=Coin>20", rows[^1].MoneyText!.Value);

        // Reopened for a shorter slot: the surplus rows hide and the chain ends at the last shown row.
        Screen.SaveSlotsPanel!.CloseButton();
        Assert.Contains($"PlaySound({GameManager.SOUND_INTERFACE_CLOSE},{GameManager.SOUND_INTERFACE_CLOSE_VOLUME})", Game.Calls);
        _slots[2].SlotButton();
        rows = ShownRows();
        Assert.Equal(["Day 3", "Day 2"], rows.Select(r => r.DayText!.Value));
        // All six rows of the longer slot still exist after the shorter one is listed: two are
        // shown and four are hidden. Code that walks the children must therefore check which are
        // active.
        Assert.Equal(6, Screen.SaveSlotsPanel.SlotsParent!.ChildCount);
        var first = rows[0].GetComponent<UINavi>()!;
        var last = rows[1].GetComponent<UINavi>()!;
        Assert.Null(first.Up);
        Assert.Same(rows[1].GetComponent<Selectable>(), first.Down);
        Assert.Same(rows[0].GetComponent<Selectable>(), last.Up);
        // A link left over from the six-row list would let the pad move from Day 2 onto a hidden
        // row.
        Assert.Null(last.Down);
    }

    /// <summary>
    /// Day 7 is the latest, so nothing is lost and play resumes at once. Resuming day 5 would drop
    /// days 6 and 7, so the confirmation opens first and the state stays MainMenu until LoadButton.
    /// </summary>
    [Theory]
    [InlineData(7, false)]
    [InlineData(5, true)]
    public void Choosing_a_day_resumes_it_asking_first_when_later_days_would_be_dropped(int day, bool asks)
    {
        StoreSlot(1, 2, 3, 4, 5, 6, 7);
        OpenChooser();
        _slots[0].SlotButton();
        var row = ShownRows().Single(r => r.DayNum == day);
        row.SlotButton();
        Assert.Equal(asks, Screen.LoadConfirmPanel!.GameObject.ActiveSelf);
        if (asks)
        {
            Assert.Equal(GameManager.States.MainMenu, GameManager.GameState);
            Screen.LoadConfirmPanel.LoadButton();
        }
        Assert.Equal(GameManager.States.Game, GameManager.GameState);
        Assert.Equal((day, day * 10), (GameManager.DayNum, GameManager.Money));
        Assert.Equal("MainMenuPanel", Shown());
        // The slot screens must be gone from the interface stack as well as from view. Only the
        // main menu is left, and it stays up until the darkness has lifted.
        Assert.Equal(1, UIManager.GetAllInterfacesCount());
        RunUntil(() => !Screen.GetDarkness()!.ActiveSelf);
        Assert.Equal("UIPanel", Shown());
        // The chooser lifted the screen canvas over the menu; play does not keep it lifted.
        Assert.Equal(0, MainMenuLayering.CurrentOrder());
    }

    [Fact]
    public void Cancel_closes_the_topmost_slot_screen_first()
    {
        StoreSlot(1, 2, 3, 4);
        OpenChooser();
        _slots[0].SlotButton();
        // Day 2 has days 3 and 4 after it, so this press opens the load confirmation and puts a
        // third slot screen on the stack.
        ShownRows().Single(r => r.DayNum == 2).SlotButton();
        var closed = new List<string>();
        while (SaveScreensCancel.Handle()) closed.Add(Shown());
        // Each entry is what was still showing after one cancel: the confirmation goes first, then
        // the day list, then the chooser. The loop ends only because Handle returns false once the
        // main menu stands alone.
        Assert.Equal(["MainMenuPanel SavesPanel SaveSlotsPanel", "MainMenuPanel SavesPanel", "MainMenuPanel"], closed);
        Assert.Equal(0, MainMenuLayering.CurrentOrder());
    }

    [Fact]
    public void An_empty_slot_starts_the_intro_there_and_closes_the_chooser()
    {
        StoreSlot(1, 2);
        OpenChooser();
        // Slot 2 has no record, so there is no day list to open; the slot becomes the one in use
        // and the intro is started.
        _slots[1].SlotButton();
        Assert.Equal(2, GameManager.LastSaveNum);
        Assert.True(Menu.GetStartCutscene());
        Assert.Equal("MainMenuPanel", Shown());
    }

    [Fact]
    public void The_pad_s_delete_asks_for_a_used_slot_and_deleting_empties_it_at_once()
    {
        StoreSlot(1, 2, 3);
        var events = new GameObject("EventSystem").AddComponent<EventSystem>();
        OpenChooser();
        // DeleteSlot acts on whatever the event system has selected. Neither an empty slot nor an
        // object that is no slot may open the confirmation.
        events.SetSelectedGameObject(_slots[1].GameObject);
        Screen.SavesPanel!.DeleteSlot();
        Assert.False(Screen.DeleteConfirmPanel!.GameObject.ActiveSelf);
        events.SetSelectedGameObject(Screen.MainMenuPanel);
        Screen.SavesPanel.DeleteSlot();
        Assert.False(Screen.DeleteConfirmPanel.GameObject.ActiveSelf);

        events.SetSelectedGameObject(_slots[0].GameObject);
        Screen.SavesPanel.DeleteSlot();
        Assert.Equal("MainMenuPanel SavesPanel DeleteConfirmPanel", Shown());
        Screen.DeleteConfirmPanel.ExitButton();
        // Leaving the confirmation must not touch the record; only DeleteConfirmButton removes it.
        Assert.True(Prefs.HasKey(SaveLoadScript.SlotKey(1)));

        // The slot's own delete button names its slot itself and needs no selection.
        _slots[0].DeleteSlotButton();
        Screen.DeleteConfirmPanel.DeleteConfirmButton();
        Assert.False(Prefs.HasKey(SaveLoadScript.SlotKey(1)));
        Assert.True(_slots[0].IsEmpty);
        Assert.True(_slots[0].EmptySlot!.ActiveSelf);
        Assert.Equal("MainMenuPanel SavesPanel", Shown());
    }

    /// <summary>
    /// The day list belongs to the slot it was opened for, even if the slot in use changes
    /// underneath. Here slot 1's days are listed, slot 2 becomes the slot in use, and a listed day
    /// is then resumed and saved. The save has to land in slot 1.
    /// </summary>
    [Fact]
    public void A_delete_asked_from_under_the_day_list_never_sends_the_listed_days_into_another_slot()
    {
        StoreSlot(1, 2, 3, 4, 5, 6, 7, 8, 9);
        System.LocalNow = new DateTime(2026, 5, 1, 9, 0, 0);
        StoreSlot(2, 2, 3);
        var second = Prefs.GetString(SaveLoadScript.SlotKey(2));
        var events = new GameObject("EventSystem").AddComponent<EventSystem>();
        OpenChooser();
        // The pad left the selection on the second ledger; the pointer opens the first one's days.
        events.SetSelectedGameObject(_slots[1].GameObject);
        _slots[0].SlotButton();

        // The pad's North while the day list covers the chooser, then the player thinks better of it.
        var view = new CanvasDispatchView(Screen);
        DispatchExecutor.Run(ButtonDispatcher.Decide(view, DispatchButtons.North), Screen);
        // North would ask to delete the selected slot 2, but with the day list on top it must open
        // nothing.
        Assert.Equal("MainMenuPanel SavesPanel SaveSlotsPanel", Shown());
        // Whatever else moves the slot in use or refreshes the chooser while the list stays open.
        _slots[1].DeleteSlotButton();
        Screen.DeleteConfirmPanel!.ExitButton();
        Screen.SavesPanel!.UpdateSlots();
        // Confirms the trap is set: slot 2 is now in use and its two days are the loaded data,
        // while the rows on screen are still those of slot 1.
        Assert.Equal((2, 2), (GameManager.LastSaveNum, GameManager.SaveData.Count));

        ShownRows().Single(r => r.DayNum == 9).SlotButton();
        Assert.Equal(GameManager.States.Game, GameManager.GameState);
        // Moves on one day by hand, so the save adds day 10 after the resumed day 9.
        GameManager.DayNum = 10;
        SaveLoadScript.Save(SaveLoadScript.Nodes, true);

        Assert.Equal(second, Prefs.GetString(SaveLoadScript.SlotKey(2)));
        var first = new OrderedDictionary<int, string>();
        SlotText.Read(Prefs.GetString(SaveLoadScript.SlotKey(1)), first);
        // Nine numbers from 2, so days 2 to 10: the eight stored days and the new one.
        Assert.Equal(Enumerable.Range(2, 9), first.Keys);
    }

    public static TheoryData<string> UnreadableRecords => new()
    {
        "not a ledger",
        "x;;1$2$3",
        "$$;;$$",
    };

    /// <summary>
    /// A record that cannot be read counts as broken, not empty. Treating it as empty would start a
    /// new game over it, so pressing the slot does nothing and the text stays as stored until the
    /// player deletes it.
    /// </summary>
    [Theory]
    [MemberData(nameof(UnreadableRecords))]
    public void An_unreadable_slot_is_shown_as_such_starts_nothing_and_can_be_deleted(string record)
    {
        Prefs.SetString(SaveLoadScript.SlotKey(1), record);
        StoreSlot(2, 2, 3);
        OpenChooser();
        Assert.True(_slots[0].IsBroken);
        Assert.Equal("Unreadable", _slots[0].DayNumText!.Value);
        Assert.Equal("", _slots[0].SaveDateText!.Value);
        // One bad record must not stop the other slots from being read.
        Assert.Equal("Day 3", _slots[1].DayNumText!.Value);

        _slots[0].SlotButton();
        Assert.False(Menu.GetStartCutscene());
        Assert.Equal("MainMenuPanel SavesPanel", Shown());
        Assert.Equal(record, Prefs.GetString(SaveLoadScript.SlotKey(1)));

        _slots[0].DeleteSlotButton();
        Screen.DeleteConfirmPanel!.DeleteConfirmButton();
        Assert.True(_slots[0].IsEmpty);
    }

    [Fact]
    public void A_day_whose_snapshot_does_not_read_is_left_out_and_one_that_fails_later_does_not_resume()
    {
        StoreSlot(1, 2, 3, 4);
        var days = new OrderedDictionary<int, string>();
        SlotText.Read(Prefs.GetString(SaveLoadScript.SlotKey(1)), days);
        // A day's snapshot is a list of fields split by $. Bad text at index 2 is noticed when the
        // list is built, so day 3 gets no row; bad text at index 14 is noticed only on loading, so
        // day 4 is still listed.
        var money = days[3].Split('$');
        money[2] = "plenty";
        days[3] = string.Join('$', money);
        var reputation = days[4].Split('$');
        reputation[14] = "fame";
        days[4] = string.Join('$', reputation);
        Prefs.SetString(SaveLoadScript.SlotKey(1), SlotText.Write(days));
        // Taken after the damage, to show that neither listing nor the failed load rewrites the
        // slot.
        var stored = Prefs.GetString(SaveLoadScript.SlotKey(1));

        OpenChooser();
        _slots[0].SlotButton();
        Assert.Equal(["Day 4", "Day 2"], ShownRows().Select(r => r.DayText!.Value));
        // The first row is day 4, the latest, so no confirmation comes between the press and the
        // failing load.
        ShownRows()[0].SlotButton();
        Assert.Equal(GameManager.States.MainMenu, GameManager.GameState);
        Assert.Equal("MainMenuPanel SavesPanel SaveSlotsPanel", Shown());
        Assert.Equal(stored, Prefs.GetString(SaveLoadScript.SlotKey(1)));
    }
}
