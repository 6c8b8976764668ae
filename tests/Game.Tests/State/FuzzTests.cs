/*
 * Runs the state parsers on damaged copies of valid samples and checks what must hold whatever the
 * damage: scripts fail only with the format error, tables stay present, settings stay usable, and
 * a rejected snapshot leaves the state as it was. Damaged and Mutator make the texts, and each
 * test passes its own seed number. The code under test writes to static state, so the settings and
 * save tests put that state back to known values before each case.
 */
using Candlewick.Engine.Services;
using Candlewick.Game.State;
using Candlewick.Game.Tests.State.Fixtures;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.State;

/// <summary>Every parser meets 10,000 damaged texts made from a few good ones; none may throw or half-apply.</summary>
public sealed class FuzzTests : StateTest
{
    private const int CASES = 10_000;

    /// <summary>
    /// Runs lazily: texts are made one by one during the loop, and enumerating again starts a new
    /// Mutator from the same seed.
    /// </summary>
    private static IEnumerable<string> Damaged(int seed, params string[] seeds)
    {
        var mutator = new Mutator(seed);
        for (var i = 0; i < CASES; i++) yield return mutator.Mutate(mutator.Pick(seeds));
    }

    [Fact]
    public void Scripts_read_or_report_a_format_error()
    {
        foreach (var text in Damaged(1, "3;5#32;2$45;12", "18;-5$13;4$22;-1003", "0$0$2$0$1", "12$3;4$1$7;8$1"))
        {
            // The parsers share one try, so a text reaches the next parser only if the one before
            // accepted it. Any exception other than TableFormatException fails the test.
            try
            {
                _ = ScriptGrammar.ParseConditions(text);
                _ = ScriptGrammar.ParseSteps(text);
                _ = new RitualData(text);
            }
            catch (TableFormatException)
            {
            }
        }
    }

    [Fact]
    public void The_table_loader_never_throws_and_leaves_every_table_present()
    {
        var mutator = new Mutator(2);
        string[] tables = [TableFixtures.Localization, TableFixtures.Orders, TableFixtures.Answers, TableFixtures.Properties, TableFixtures.Finals];
        for (var i = 0; i < CASES; i++)
        {
            // The five tables take turns, 2,000 cases each. The array order must match the switch
            // below, or a damaged text would land in the wrong table.
            var which = i % tables.Length;
            var damaged = mutator.Mutate(tables[which]);
            var loader = which switch
            {
                0 => TableFixtures.Loader(localization: damaged),
                1 => TableFixtures.Loader(orders: damaged),
                2 => TableFixtures.Loader(answers: damaged),
                3 => TableFixtures.Loader(properties: damaged),
                _ => TableFixtures.Loader(finals: damaged),
            };
            TableLoader.Load(loader);
            Assert.NotNull(GM.FinalsText);
            Assert.NotNull(GM.StatusesText);
            // Emptied every 500 cases so that logged complaints do not pile up over the run.
            if (i % 500 == 0) Log.Reset();
        }
    }

    [Fact]
    public void Settings_always_start_up_with_every_field_usable_and_the_stored_text_untouched()
    {
        foreach (var text in Damaged(3, "0.5$0.5$de_DE$@$1", "0.8$0.3$ru_RU$2;5", "1$0$en_US$3;1;9$2.5"))
        {
            Prefs.SetString("Data", text);
            // A new record for each case, so a value left from the previous text cannot hide a
            // field that was not filled.
            SaveLoadScript.NodesData = new NodesDataV2();
            SaveLoadScript.StartUp();
            var data = SaveLoadScript.NodesData;
            Assert.False(string.IsNullOrEmpty(data.Language));
            Assert.NotNull(data.GameFinals);
            Assert.True(float.IsFinite(data.MusicVolume) && float.IsFinite(data.SoundVolume));
            Assert.True(data.GamepadCursorSpeedSensitivity >= 0.1f);
            Assert.Equal(text, Prefs.GetString("Data"));
            // Two $ signs in a row would mean an empty field in the written record. The message
            // shows both the result and the text that led to it.
            Assert.True(!SettingsText.Write(data).Contains("$$"), SettingsText.Write(data) + " from " + text);
            Log.Reset();
        }
    }

    /// <summary>The game entry: a fresh slot record, the playlist and summons of a new game, then the reset.</summary>
    private static void NewGame()
    {
        SaveLoadScript.SaveGameCreate(false);
        // PlayedDay sets tracks [4, 0] and 44 summons; clearing both here gives every case the
        // same starting point.
        GM.MusicTracks = [];
        GM.SummonsCount = 0;
        GameController.ResetSettings();
    }

    [Fact]
    public void A_snapshot_applies_completely_or_not_at_all()
    {
        // Taken before Arrange, so the two samples differ: one from the starting state, one with
        // every collection filled.
        var fresh = SaveLoadScript.GetSaveDataText(SaveLoadScript.Nodes, true);
        PlayedDay.Arrange();
        var played = SaveLoadScript.GetSaveDataText(SaveLoadScript.Nodes, true);
        NewGame();
        var afterReset = PlayedDay.Describe();
        var applied = 0;
        foreach (var text in Damaged(4, fresh, played))
        {
            NewGame();
            // False means the snapshot was rejected, and then the state must still read exactly as
            // it did after the reset.
            if (!SaveLoadScript.LoadMob(SaveLoadScript.Nodes, text, true, false))
            {
                Assert.Equal(afterReset, PlayedDay.Describe());
                continue;
            }
            applied++;
            // What was applied is a whole state: it saves with every field present and reads back the same.
            var loaded = PlayedDay.Describe();
            var again = SaveLoadScript.GetSaveDataText(SaveLoadScript.Nodes, true);
            // Empty pieces are not counted, so a field saved as empty text fails here. The number
            // must change when the snapshot gains or loses a field.
            Assert.Equal(37, again.Split('$').Count(f => f.Length > 0));
            // Without this reset the second load could pass on values left by the first.
            NewGame();
            Assert.True(SaveLoadScript.LoadMob(SaveLoadScript.Nodes, again, true, false));
            Assert.Equal(loaded, PlayedDay.Describe());
            if (applied % 500 == 0) Log.Reset();
        }
        // Guards the test itself: at least one text must be applied and at least one rejected, or
        // one of the two branches was never checked.
        Assert.InRange(applied, 1, CASES - 1);
    }

    [Fact]
    public void Slot_records_read_without_throwing_and_check_mode_never_half_applies()
    {
        PlayedDay.Arrange();
        var snapshot = SaveLoadScript.GetSaveDataText(SaveLoadScript.Nodes, true);
        // One sample holds two days and the other a single day. A day is its number, two
        // semicolons and a snapshot, and $$ separates days.
        foreach (var text in Damaged(5, "2;;" + snapshot + "$$3;;" + snapshot, "2;;" + snapshot))
        {
            Prefs.SetString("Game1", text);
            SaveLoadScript.Load(SaveLoadScript.Nodes, true, 1, true);
            foreach (var day in GM.SaveData.Values)
            {
                // -1 serves as a marker: if the check rejects the day, both fields must still hold
                // it. An accepted day only has to get through without throwing.
                GM.DayNum = -1;
                GM.Money = -1;
                if (!SaveLoadScript.LoadMob(new NodesV2(), day, true, true)) Assert.Equal((-1, -1), (GM.DayNum, GM.Money));
            }
            Log.Reset();
        }
    }
}
