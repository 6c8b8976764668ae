/*
 * Checks how a played day is written as text, kept in a slot and read back into the game state.
 * Save puts the snapshot of the current day into GM.SaveData and stores the slot's days under
 * "Game" and the slot number; Load fills the table from there, and LoadMob applies one snapshot. A
 * snapshot is a row of fields joined by "$", and a slot holds "day;;snapshot" entries joined by
 * "$$". The state is static, so a test takes its snapshot first, then calls NewGame to wipe the
 * played values, and only then resumes.
 */
using Candlewick.Engine.Services;
using Candlewick.Game.State;
using Candlewick.Game.Tests.State.Fixtures;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.State;

public sealed class SnapshotTests : StateTest
{
    /// <summary>What the game entry does before a saved day is read.</summary>
    private static void NewGame()
    {
        SaveLoadScript.SaveGameCreate(false);
        GameController.ResetSettings();
    }

    /// <summary>The snapshot of the current state with some fields replaced.</summary>
    private static string Edited(params (int Field, string Text)[] edits)
    {
        // Field numbers are positions in the split text: 0 is the save time, 1 the day, 2 the
        // money, 3 the status progress. The text is made from the live state, so this must run
        // before NewGame if the played values are to be in it.
        var fields = SaveLoadScript.GetSaveDataText(SaveLoadScript.Nodes, true).Split('$');
        foreach (var (field, text) in edits) fields[field] = text;
        return string.Join("$", fields);
    }

    /// <summary>
    /// The last argument turns check mode off, so the whole snapshot is applied. The result is
    /// false when a field does not read.
    /// </summary>
    private static bool Resume(string snapshot) => SaveLoadScript.LoadMob(SaveLoadScript.Nodes, snapshot, true, false);

    /// <summary>
    /// The cultures differ in decimal sign, date order and letter case, yet the stored text must be
    /// the same in each: month first, and a point in 0.1. The description is taken before the save
    /// and compared after a reset, so a field that is not saved shows up as a difference.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void Every_saved_field_round_trips_through_a_day_save(string culture)
    {
        UseCulture(culture);
        PlayedDay.Arrange();
        var before = PlayedDay.Describe();
        GM.LastSaveNum = 3;
        SaveLoadScript.Save(SaveLoadScript.Nodes, true);
        var stored = Prefs.GetString("Game3");
        Assert.StartsWith("7;;12/27/2026 06:15:00 PM$7$-35$12#3;-46#1;5#-2$", stored);
        Assert.Contains("$0.1;1E-05;2.5;0.75$", stored);

        NewGame();
        SaveLoadScript.Load(SaveLoadScript.Nodes, true, 3, true);
        Assert.True(Resume(GM.SaveData[7]));

        Assert.Equal(before, PlayedDay.Describe());
        Assert.Equal(new DateTime(2026, 12, 27, 18, 15, 0), SaveLoadScript.Nodes.SavesData.SaveTime);
        Assert.Equal(["SaveGame"], Game.Calls.Where(c => c == "SaveGame"));
        Assert.Equal("0$0$en_US$@$0", Prefs.GetString("Data"));
    }

    /// <summary>
    /// Resuming day 3 and saving as day 4 starts a new course of the game, so days 5 and 6 of the
    /// earlier one must go while 2 and 3 stay.
    /// </summary>
    [Fact]
    public void A_day_save_drops_every_later_day_of_the_slot()
    {
        GM.LastSaveNum = 3;
        for (var day = 2; day <= 6; day++)
        {
            GM.DayNum = day;
            SaveLoadScript.Save(SaveLoadScript.Nodes, true);
        }
        Assert.Equal([2, 3, 4, 5, 6], GM.SaveData.Keys);

        SaveLoadScript.Load(SaveLoadScript.Nodes, true, 3, true);
        NewGame();
        Assert.True(Resume(GM.SaveData[3]));
        GM.DayNum = 4;
        SaveLoadScript.Save(SaveLoadScript.Nodes, true);

        SaveLoadScript.Load(SaveLoadScript.Nodes, true, 3, true);
        Assert.Equal([2, 3, 4], GM.SaveData.Keys);
        Assert.Equal(SaveLoadScript.Nodes.SaveDataStr, Prefs.GetString("Game3"));

        SaveLoadScript.DeleteSaveGame(3);
        Assert.False(SaveLoadScript.SaveExists("", true, 3));
    }

    [Fact]
    public void The_first_save_of_a_new_game_holds_day_2_alone()
    {
        // The slot chooser left another slot's days in the table.
        GM.SaveData = new() { [2] = "old", [3] = "old", [4] = "old" };
        GM.LastSaveNum = 1;
        NewGame();
        GM.DayNum = 2;
        SaveLoadScript.Save(SaveLoadScript.Nodes, true);
        // The keys alone could not tell the old day 2 from the new one, so the stored text is
        // checked for its date too.
        Assert.Equal([2], GM.SaveData.Keys);
        Assert.StartsWith("2;;12/27/2026", Prefs.GetString("Game1"));
    }

    /// <summary>
    /// An "@" in a field means skip it, even behind other text as in "x@". The skipped fields keep
    /// what NewGame set, such as 20 coins, while the day is still read as 7.
    /// </summary>
    [Fact]
    public void Skipped_fields_keep_their_new_game_values()
    {
        PlayedDay.Arrange();
        var snapshot = Edited((10, "@"), (27, "@"), (2, "x@"));
        NewGame();
        Assert.True(Resume(snapshot));
        Assert.Empty(GM.Artifacts);
        Assert.Equal(76, GM.StreetClients.Count);
        Assert.Equal(20, GM.Money);
        Assert.Equal(7, GM.DayNum);
    }

    /// <summary>
    /// Both decimal signs are accepted, even within one entry: "4#12#1#2,5#0#1.5" is bed 4 with
    /// ingredient 12 of type 1, 2.5 left to grow, not grown, fertilizer 1.5.
    /// </summary>
    [Fact]
    public void Garden_entries_written_with_a_decimal_comma_read_back()
    {
        var snapshot = Edited((31, "4#12#1#2,5#0#1.5"), (29, "0,5;1;0;1"));
        NewGame();
        Assert.True(Resume(snapshot));
        var bed = GM.GrowIngredient[4];
        Assert.Equal((12, 1, 2.5f, false, 1.5f), (bed.IngredientNum, bed.IngredientType, bed.TimeBeforeGrewUp, bed.GrewUp, bed.Fertilizer));
        Assert.Equal(0.5f, GM.BrushColor.R);
    }

    /// <summary>
    /// Order 41 gives flag -46 unless -46 or -1 is already there, and 42 gives -45 unless -2 is.
    /// For the declared flags, 406 matches -1406 and 1 matches -2001, but order 3 gets nothing
    /// although -3 is declared.
    /// </summary>
    [Theory]
    // finished orders, existing flags → flags after the load
    [InlineData("41", "", "-46:1")]
    [InlineData("41", "-1", "-1:1")]
    [InlineData("41", "-46", "-46:1")]
    [InlineData("42", "", "-45:1")]
    [InlineData("42", "-2", "-2:1")]
    [InlineData("41;42", "", "-46:1,-45:1")]
    [InlineData("40", "", "")]
    // the flags a character's next visit waits for (the campaign below declares −1406 and −2001)
    [InlineData("406", "", "-1406:1")]
    [InlineData("406;1", "", "-1406:1,-2001:1")]
    [InlineData("406", "-1406", "-1406:1")]
    [InlineData("3", "", "")]
    public void Old_saves_get_the_story_flags_of_the_orders_they_finished(string finished, string flags, string after)
    {
        var snapshot = Edited((6, finished), (3, flags.Length == 0 ? "@" : flags + "#1"));
        NewGame();
        // The declared flags must be in place before Resume, because the load decides there which
        // ones to add.
        GM.StatusesText = new() { [-1406] = 1, [-2001] = 1, [-3] = 1 };
        Assert.True(Resume(snapshot));
        Assert.Equal(after, string.Join(",", SaveLoadScript.Nodes.StatsProgress.Select(e => $"{e.Key}:{e.Value}")));
    }

    /// <summary>
    /// Even in check mode the day and the money go into GameManager, not into the record passed in,
    /// so reading a slot this way overwrites those two in a running game. Only the save time lands
    /// in the record.
    /// </summary>
    [Fact]
    public void Check_mode_reads_time_day_and_money_into_the_live_state_and_nothing_else()
    {
        PlayedDay.Arrange();
        var snapshot = SaveLoadScript.GetSaveDataText(SaveLoadScript.Nodes, true);
        NewGame();
        var slotRecord = new NodesV2();
        Assert.True(SaveLoadScript.LoadMob(slotRecord, snapshot, true, true));
        Assert.Equal((7, -35, 0), (GM.DayNum, GM.Money, GM.Reputation));
        Assert.Empty(slotRecord.StatsProgress);
        Assert.Equal(new DateTime(2026, 12, 27, 18, 15, 0), slotRecord.SavesData.SaveTime);
    }

    /// <summary>
    /// Without AM or PM the hour is read on the 24-hour clock, so 06:15 is morning. Text from "#"
    /// on is ignored.
    /// </summary>
    [Theory]
    [InlineData("12/27/2026 06:15:00 PM", 18)]
    [InlineData("2026-12-27 06:15:00", 6)]
    [InlineData("2026-12-27 18:15:00#extra", 18)]
    public void Save_times_in_the_stored_patterns_read_back(string text, int hour)
    {
        Assert.True(SaveTime.TryRead(text, out var time));
        Assert.Equal(new DateTime(2026, 12, 27, hour, 15, 0), time);
    }

    /// <summary>
    /// A bad time does not fail the load, unlike the bad fields tried below; the record keeps the
    /// SavesData object it had.
    /// </summary>
    [Fact]
    public void An_unreadable_save_time_keeps_the_record_time_and_the_day_still_loads()
    {
        var snapshot = Edited((0, "yesterday"));
        NewGame();
        var created = SaveLoadScript.Nodes.SavesData;
        Assert.True(Resume(snapshot));
        Assert.Same(created, SaveLoadScript.Nodes.SavesData);
    }

    /// <summary>
    /// The cases cover a repeated key, an entry without its count, too few parts, and numbers that
    /// overflow or lie out of range. All fields must be read before any is applied: with field 36
    /// bad, the good day in field 1 must not have reached the state. The snapshot comes from a
    /// played day so that a partial load would show.
    /// </summary>
    [Theory]
    [InlineData(14, "x")]
    [InlineData(23, "1#2;1#3")]
    [InlineData(23, "5")]
    [InlineData(29, "1;1;1")]
    [InlineData(31, "4#12#1#2.5#0")]
    [InlineData(36, "99999999999#1")]
    // Numbers that read but cannot be played: a day before the first or at the integer's end, stock below none.
    [InlineData(1, "0")]
    [InlineData(1, "-3")]
    [InlineData(1, "2147483647")]
    [InlineData(1, "1000001")]
    [InlineData(1, "2147483648")]
    [InlineData(2, "99999999999")]
    [InlineData(21, "-1")]
    [InlineData(22, "-5")]
    [InlineData(23, "3#4;5#-1")]
    [InlineData(24, "7#-2")]
    public void A_snapshot_that_does_not_read_changes_nothing_and_says_so(int field, string text)
    {
        PlayedDay.Arrange();
        var snapshot = Edited((field, text));
        NewGame();
        var afterReset = PlayedDay.Describe();

        Assert.False(Resume(snapshot));

        Assert.Equal(afterReset, PlayedDay.Describe());
        Assert.Equal(1, Errors);
    }

    /// <summary>
    /// An entry with no ";;", or with a day that is no number or out of range, is skipped with one
    /// error each, and the rest still load. A repeated day is no error. The stale day 8 must go
    /// even when the stored text is empty.
    /// </summary>
    [Theory]
    // stored record → days read, snapshot of the first day, error lines
    [InlineData("2;;a$$3;;b", "2,3", "a", 0)]
    [InlineData("2;;a$$x;;b$$4;;c", "2,4", "a", 1)]
    [InlineData("2;;a$$3$$4;;c", "2,4", "a", 1)]
    [InlineData("2;;a$$2;;b", "2", "b", 0)]
    [InlineData("0;;a$$-4;;b$$2147483647;;c$$3;;d", "3", "d", 3)]
    [InlineData("", "", null, 0)]
    public void Slot_records_skip_entries_that_do_not_read_and_the_last_of_a_repeated_day_wins(string stored, string days, string? first, int errors)
    {
        Prefs.SetString("Game5", stored);
        GM.SaveData = new() { [8] = "stale" };
        SaveLoadScript.Load(SaveLoadScript.Nodes, true, 5, true);
        Assert.Equal(days, string.Join(",", GM.SaveData.Keys));
        Assert.Equal(errors, Errors);
        Assert.Equal(first, GM.SaveData.Values.FirstOrDefault());
    }

    /// <summary>
    /// MAX_DAY itself still loads, and closing the books on it must not count further, since a
    /// higher day would not read back.
    /// </summary>
    [Fact]
    public void Money_below_nothing_reads_and_the_last_day_a_save_holds_reads_and_is_the_last_counted()
    {
        PlayedDay.Arrange();
        var snapshot = Edited((1, InvariantNumber.Format(DaySnapshot.MAX_DAY)), (2, "-250"));
        NewGame();
        Assert.True(Resume(snapshot));
        Assert.Equal((DaySnapshot.MAX_DAY, -250), (GM.DayNum, GM.Money));

        Candlewick.Game.Screen.EndOfDayBooks.Run(1.05f, () => { }, () => { });
        Assert.Equal(DaySnapshot.MAX_DAY, GM.DayNum);
        Assert.Equal(0, Errors);
    }

    /// <summary>
    /// Nothing is stored for slot 4, so the table is left alone; a slot stored as empty text clears
    /// it.
    /// </summary>
    [Fact]
    public void Loading_an_absent_slot_leaves_the_days_as_they_were()
    {
        GM.SaveData = new() { [8] = "kept" };
        SaveLoadScript.Load(SaveLoadScript.Nodes, true, 4, true);
        Assert.Equal([8], GM.SaveData.Keys);
    }
}
