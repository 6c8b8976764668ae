/*
 * Checks LocalAchievements, which keeps the unlocked ids as one semicolon-separated string in the
 * preferences and answers a sign-in through the main-thread queue. SignedIn follows the order the
 * class needs: activate, sign in, then drain the queue so that the answer is delivered. A second
 * instance on the same store stands in for a restart, since only the stored string carries over.
 * CountingPreferences wraps an in-memory store to show how often something is written.
 */
using Candlewick.Engine.Services;

namespace Candlewick.Engine.Tests.Services;

public sealed class LocalAchievementsTests
{
    private const string NEOPHYTE = "achievement_neophyte";
    private const string ADEPT = "achievement_adept";
    private readonly MainThreadQueue _queue = new();
    private readonly CountingPreferences _store = new();

    public LocalAchievementsTests() => Log.Reset();

    private LocalAchievements SignedIn()
    {
        var achievements = new LocalAchievements(_store, _queue);
        achievements.Activate();
        achievements.SignIn(_ => { });
        _queue.Drain();
        return achievements;
    }

    [Fact]
    public void Sign_in_answers_on_a_later_drain_and_needs_activation()
    {
        var statuses = new List<SignInStatus>();
        var inactive = new LocalAchievements(_store, _queue);
        var active = new LocalAchievements(_store, _queue);
        active.Activate();

        inactive.SignIn(statuses.Add);
        active.SignIn(statuses.Add);
        // Even the refusal waits for the drain; it does not call back from inside SignIn.
        Assert.Empty(statuses);
        _queue.Drain();

        Assert.Equal([SignInStatus.NotActivated, SignInStatus.Success], statuses);
        // Full progress, but on the instance that was not activated, so the report is dropped.
        inactive.ReportProgress(NEOPHYTE, 100);
        Assert.Empty(inactive.Unlocked);
    }

    [Fact]
    public void Reporting_every_pass_writes_once_per_unlock_and_unlocks_survive_a_restart()
    {
        var achievements = SignedIn();
        for (var pass = 0; pass < 10; pass++)
        {
            achievements.ReportProgress(NEOPHYTE, 100);
            if (pass >= 3) achievements.ReportProgress(ADEPT, 100);
        }

        // 17 reports, 10 of the first id and 7 of the second, lead to 2 writes: a report of an id
        // already unlocked does not touch the store.
        Assert.Equal(2, _store.Writes);
        Assert.Equal("achievement_neophyte;achievement_adept", _store.GetString(LocalAchievements.PREFERENCES_KEY));
        Assert.Equal(["Achievement unlocked: achievement_neophyte", "Achievement unlocked: achievement_adept"], Log.Lines.Select(line => line.Message));

        var afterRestart = SignedIn();
        afterRestart.ReportProgress(ADEPT, 100);
        Assert.Equal([NEOPHYTE, ADEPT], afterRestart.Unlocked);
        Assert.Equal(2, _store.Writes);
    }

    [Theory]
    [InlineData(NEOPHYTE, 99.9)]
    [InlineData(NEOPHYTE, double.NaN)]
    [InlineData("", 100)]
    [InlineData("a;b", 100)]
    [InlineData("@", 100)]
    public void Partial_progress_and_ids_that_would_break_the_stored_list_unlock_nothing(string id, double percent)
    {
        // A stored "@" must be read as a list with no ids. The final string is therefore the one
        // new id, with no "@" or separator before it.
        _store.SetString(LocalAchievements.PREFERENCES_KEY, "@");
        var achievements = SignedIn();

        // NaN is neither below nor above 100, so a check for "less than 100" alone would let it
        // through. An accepted "a;b" would be read back as two ids.
        achievements.ReportProgress(id, percent);
        achievements.ReportProgress(ADEPT, 100);

        Assert.Equal(ADEPT, _store.GetString(LocalAchievements.PREFERENCES_KEY));
    }

    [Fact]
    public void The_debug_flag_logs_every_call_and_each_progress_only_when_it_changes()
    {
        var quiet = SignedIn();
        quiet.ReportProgress(NEOPHYTE, 50);
        Assert.Empty(Log.Lines);

        var chatty = new LocalAchievements(_store, _queue) { DebugLog = true };
        chatty.Activate();
        chatty.SignIn(_ => { });
        _queue.Drain();
        chatty.ReportProgress(NEOPHYTE, 50);
        // The quiet instance logged nothing, so these four lines all come from the chatty one.
        Assert.Equal(4, Log.Lines.Count(line => line.Message.StartsWith("Achievements: ", StringComparison.Ordinal)));

        // The game reports what it holds every few seconds: a repeat of the same progress is not logged again.
        chatty.ReportProgress(NEOPHYTE, 50);
        chatty.ReportProgress(NEOPHYTE, 75);
        // Of the two reports only the step from 50 to 75 adds a line, which takes the count from 4
        // to 5.
        Assert.Equal(5, Log.Lines.Count(line => line.Message.StartsWith("Achievements: ", StringComparison.Ordinal)));
    }

    /// <summary>An in-memory store that counts its writes.</summary>
    private sealed class CountingPreferences : IPreferences
    {
        private readonly InMemoryPreferences _values = new();

        public int Writes { get; private set; }

        public bool HasKey(string key) => _values.HasKey(key);
        public string GetString(string key, string defaultValue = "") => _values.GetString(key, defaultValue);
        public int GetInt(string key, int defaultValue = 0) => _values.GetInt(key, defaultValue);
        public IReadOnlyDictionary<string, string> Snapshot() => _values.Snapshot();
        public bool DeleteKey(string key) => _values.DeleteKey(key);
        /// <summary>
        /// Goes through SetString of this class, so that an int is counted as one write as well.
        /// </summary>
        public bool SetInt(string key, int value) => SetString(key, value.ToString(System.Globalization.CultureInfo.InvariantCulture));

        public bool SetString(string key, string value)
        {
            // Counted whether or not the value changes, so a needless repeat shows up in the
            // tests.
            Writes++;
            return _values.SetString(key, value);
        }
    }
}
