/*
 * Checks which achievement ids the client reports for a given game state, and how often it does
 * so. The constructor clears the static counters, flags, artifacts and reached endings once the
 * game has booted, so a test starts from a state that earns nothing. OnePass runs one check by
 * hand and returns the ids it added to the dummy service, while the timing test lets stepped game
 * time start the passes. The last test installs a local service over in-memory preferences
 * instead.
 */
using Candlewick.Engine;
using Candlewick.Engine.Services;
using Candlewick.Game.Screen;
using Candlewick.Game.State;

namespace Candlewick.Game.Tests.Endings;

/// <summary>The achievements client in the running game: which achievements each state earns, and when passes run.</summary>
public sealed class AchievementsTests : IDisposable
{
    private readonly EndingsGame _game = new();

    /// <summary>
    /// The cast needs the dummy to be the installed service; the test that installs
    /// LocalAchievements reads its Unlocked list instead.
    /// </summary>
    private static DummyAchievements Service => (DummyAchievements)SystemServices.Achievements;

    /// <summary>
    /// Single throws unless exactly one object in the scene yields the component, so the passes
    /// counted come from one client.
    /// </summary>
    private GoogleServicesScript Client => _game.Game.Scene.AllObjects().Select(o => o.GetComponent<GoogleServicesScript>()).Single(c => c != null)!;

    public AchievementsTests()
    {
        // These statics outlive a test instance. Values left by an earlier case would earn
        // achievements in the first pass, which the state test expects to be empty.
        GameManager.SummonsCount = 0;
        GameManager.GrowPlant = GameManager.GrowCrystall = GameManager.SummonsFail = GameManager.TipsGive = false;
        GameManager.Artifacts = [];
        SaveLoadScript.NodesData.GameFinals = [];
    }

    // The ids one pass reports.
    private HashSet<string> OnePass()
    {
        // The service keeps its earlier reports, so the count taken before the pass marks where
        // the new ones begin. The returned set ignores order and folds repeats within the pass.
        var before = Service.Reports.Count;
        Client.CheckAchievements();
        Assert.All(Service.Reports.Skip(before), r => Assert.Equal(100, r.Percent));
        return [.. Service.Reports.Skip(before).Select(r => r.Id)];
    }

    /// <summary>
    /// Rows hold actions, not values, because the state is static and must be set after the
    /// constructor's reset. They probe the limits: 50 summons earn two ids and 100 add a third;
    /// artifacts 3, 4, 5 earn nothing, while an unsorted list that also holds 6 and 1 earns one.
    /// The last two rows together cover endings 1 to 9.
    /// </summary>
    public static TheoryData<Action, string[]> States => new()
    {
        { () => GameManager.SummonsCount = 50, ["achievement_neophyte", "achievement_adept"] },
        { () => GameManager.SummonsCount = 100, ["achievement_neophyte", "achievement_adept", "achievement_summoner"] },
        { () => GameManager.Artifacts = [3, 4, 5], [] },
        { () => GameManager.Artifacts = [6, 1, 5, 4, 3], ["achievement_philophonist"] },
        { () => (GameManager.GrowPlant, GameManager.GrowCrystall) = (true, true), ["achievement_farmer", "achievement_alchemist"] },
        { () => (GameManager.SummonsFail, GameManager.TipsGive) = (true, true), ["achievement_clumsy", "achievement_generosity_itself"] },
        { () => SaveLoadScript.NodesData.GameFinals = [1, 9], ["achievement_hardened", "achievement_awakening"] },
        { () => SaveLoadScript.NodesData.GameFinals = [2, 3, 4, 5, 6, 7, 8], ["achievement_rich_man", "achievement_cultist", "achievement_slave", "achievement_prisoner", "achievement_outcast", "achievement_loner", "achievement_knockout"] },
    };

    [Theory]
    [MemberData(nameof(States))]
    public void Each_pass_reports_exactly_the_achievements_the_state_has_earned(Action state, string[] earned)
    {
        // The empty first pass proves that the ids reported below come from the row's action.
        Assert.Empty(OnePass());
        state();
        Assert.Equal([.. earned], OnePass());
        // Reported again on the next pass.
        Assert.Equal([.. earned], OnePass());
    }

    [Fact]
    public void A_pass_before_any_game_or_settings_skips_what_it_cannot_know()
    {
        GameManager.SummonsCount = 1;
        var (artifacts, finals) = (GameManager.Artifacts, SaveLoadScript.NodesData.GameFinals);
        // Both lists are null while one summon is counted, so the single id shows that the pass
        // steps over what is missing and still reports the rest.
        GameManager.Artifacts = null!;
        SaveLoadScript.NodesData.GameFinals = null;
        try
        {
            Assert.Equal(["achievement_neophyte"], OnePass());
        }
        finally
        {
            // The next test may build a whole scene, whose screens read the owned artifacts.
            (GameManager.Artifacts, SaveLoadScript.NodesData.GameFinals) = (artifacts, finals);
        }
    }

    [Fact]
    public void An_achievement_without_an_identifier_is_not_reported()
    {
        // The identifier is a mutable static, so it is kept here and put back in the finally block
        // for later tests.
        var id = GPS.achievement_neophyte;
        try
        {
            GPS.achievement_neophyte = "";
            GameManager.SummonsCount = 1;
            Assert.Empty(OnePass());
        }
        finally
        {
            GPS.achievement_neophyte = id;
        }
    }

    [Fact]
    public void After_sign_in_a_pass_runs_every_five_seconds_of_game_time_and_none_while_time_stands_still()
    {
        Assert.True(Service.Activated);
        GameManager.SummonsCount = 1;
        int Passes() => Service.Reports.Count(r => r.Id == "achievement_neophyte");
        _game.Game.StepSeconds(0.1);
        var first = Passes();
        // Passes five seconds apart fall exactly twice in any ten-second stretch, so the check
        // holds whenever the first one ran.
        _game.Game.StepSeconds(10);
        Assert.Equal(first + 2, Passes());

        // Twelve seconds would hold at least two more passes if unscaled time counted. Should an
        // assertion fail before the scale is restored, the game's Dispose sets it back to 1.
        Time.TimeScale = 0f;
        _game.Game.StepSeconds(12);
        Assert.Equal(first + 2, Passes());
        Time.TimeScale = 1f;
    }

    [Fact]
    public void Local_achievements_keep_each_unlock_once_across_passes_and_restarts()
    {
        var store = new InMemoryPreferences();
        var queue = new MainThreadQueue();
        var local = new LocalAchievements(store, queue);
        // The order matters: the service is installed and activated before the client signs in to
        // it, and the queue is drained so that work waiting for the main thread is done before the
        // passes.
        SystemServices.Achievements = local;
        local.Activate();
        Client.SignIntoGooglePlayServices();
        queue.Drain();
        SaveLoadScript.NodesData.GameFinals = [3];

        for (var pass = 0; pass < 5; pass++) Client.CheckAchievements();

        Assert.Equal(["achievement_cultist"], local.Unlocked);
        // A second instance over the same store sees the unlock, so it was read from the
        // preferences and not from the first one's memory.
        Assert.Equal(["achievement_cultist"], new LocalAchievements(store, queue).Unlocked);
    }

    public void Dispose() => _game.Dispose();
}
