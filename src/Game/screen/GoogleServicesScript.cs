using System.Collections;
using Candlewick.Engine;
using Candlewick.Engine.Services;
using Candlewick.Game.State;

namespace Candlewick.Game.Screen;

/// <summary>
/// The achievements client: it signs in once when the scene starts and, once signed in, reports every five
/// seconds of game time each achievement whose condition the game meets. A failed sign-in only means that no
/// achievements are reported in this run.
/// </summary>
public sealed class GoogleServicesScript : Component
{
    public const float CHECK_INTERVAL = 5f;
    public const double FULL_PROGRESS = 100;

    /// <summary>The four gramophone records.</summary>
    public static readonly int[] RECORDS = [3, 4, 5, 6];

    private static IAchievements Service => SystemServices.Achievements;

    protected override void Awake()
    {
        Service.DebugLog = true;
        Service.Activate();
    }

    protected override void Start() => SignIntoGooglePlayServices();

    public void SignIntoGooglePlayServices() => Service.SignIn(ProcessAuthentication);

    public void ProcessAuthentication(SignInStatus status)
    {
        if (status == SignInStatus.Success) StartRoutine(ICheckAchievements());
    }

    // One wait, kept: a wait holds no state of the routine, and the check runs all game long.
    private static readonly WaitForSeconds CheckWait = new(CHECK_INTERVAL);

    public IEnumerator ICheckAchievements()
    {
        while (true)
        {
            CheckAchievements();
            yield return CheckWait;
        }
    }

    /// <summary>Reports every achievement whose condition holds, again on every pass; the service keeps the first.</summary>
    public void CheckAchievements()
    {
        Report(GPS.achievement_neophyte, GameManager.SummonsCount >= 1);
        Report(GPS.achievement_adept, GameManager.SummonsCount >= 50);
        Report(GPS.achievement_summoner, GameManager.SummonsCount >= 100);
        Report(GPS.achievement_farmer, GameManager.GrowPlant);
        Report(GPS.achievement_alchemist, GameManager.GrowCrystall);
        Report(GPS.achievement_clumsy, GameManager.SummonsFail);
        Report(GPS.achievement_philophonist, OwnsEveryRecord());
        Report(GPS.achievement_generosity_itself, GameManager.TipsGive);
        // Until the settings are read there are no endings to go by.
        if (SaveLoadScript.NodesData?.GameFinals is not { } reached) return;
        for (var ending = 1; ending <= GPS.ENDINGS; ending++) Report(GPS.Ending(ending), reached.Contains(ending));
    }

    // A plain loop: the check runs every few seconds all game long, and a delegate would be made each time.
    private static bool OwnsEveryRecord()
    {
        if (GameManager.Artifacts is not { } owned) return false;
        foreach (var record in RECORDS)
        {
            if (!owned.Contains(record)) return false;
        }
        return true;
    }

    public void SetAchievement(string achId, double progress) => Service.ReportProgress(achId, progress);

    // An empty identifier is an achievement the service does not know.
    private void Report(string achId, bool holds)
    {
        if (holds && achId.Length > 0) SetAchievement(achId, FULL_PROGRESS);
    }
}
