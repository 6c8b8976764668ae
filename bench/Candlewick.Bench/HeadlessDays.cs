using System.Diagnostics;
using Candlewick.Engine;
using Candlewick.Testing;

namespace Candlewick.Bench;

/// <summary>
/// Ten days of the real game on the headless host, played by a careless shopkeeper: after each day the
/// managed heap is measured after a full collection and the scene's objects are counted, so growth from
/// day to day shows; the first day also says how many simulated seconds the host plays per real second.
/// </summary>
internal static class HeadlessDays
{
    public const string MODE = "days";
    public const int DAYS = 10;
    public const string SPEED = "speed";

    public static string HeapKey(int day) => "heap." + day;
    public static string ObjectsKey(int day) => "objects." + day;

    public static ChildRun.Answer Measure() => ChildRun.Run(MODE, new Dictionary<string, string?>());

    /// <summary>In a child: the days, reported one by one; an ending before the tenth ends the count early.</summary>
    public static int Play()
    {
        var game = HeadlessGame.Boot(new HeadlessOptions { Seed = 7 });
        var player = new CarelessPlayer(game, firstAnswer: false);
        if (!player.StartNewGame()) return 1;
        for (var day = 1; day <= DAYS && !CarelessPlayer.EndingShown; day++)
        {
            var simulated = Time.UnscaledElapsed;
            var clock = Stopwatch.StartNew();
            if (!game.RunUntil(player.ServeOrEndTheDay, 400) || !game.RunUntil(CarelessPlayer.DayOpen, 15)) return 1;
            if (day == 1) ChildRun.Report(SPEED, (Time.UnscaledElapsed - simulated) / clock.Elapsed.TotalSeconds);
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            ChildRun.Report(HeapKey(day), GC.GetTotalMemory(forceFullCollection: true));
            ChildRun.Report(ObjectsKey(day), game.Scene.AllObjects().Count());
        }
        return 0;
    }
}
