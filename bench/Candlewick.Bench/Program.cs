using System.Diagnostics;
using Candlewick.Engine;
using Candlewick.Engine.Backend;
using Candlewick.Engine.Hosting;
using Candlewick.Engine.RaylibBackend;
using Candlewick.Game.Scenes;

namespace Candlewick.Bench;

/// <summary>
/// Prints ratios measured in one run: our renderer's frame cost and start-up against a bare Raylib-cs
/// loop drawing the same frame, bytes allocated per steady frame, the game's cold start-up to its main
/// menu, and how fast the headless host plays the demo scene. Needs a display (xvfb-run on a server).
/// </summary>
public static class Program
{
    private const int ROUNDS = 12;
    private const int FRAMES_PER_ROUND = 25;
    private const int WARM_UP = 300;
    private const double HEADLESS_SECONDS = 2.0;

    public static int Main(string[] args)
    {
        if (!DesktopLaunch.Prepare()) return 1;
        if (args is [GameStartUp.GAME_ARGUMENT]) return GameStartUp.TimeGame();
        if (args is [GameStartUp.BARE_ARGUMENT]) return GameStartUp.TimeBare();
        if (args is [Screenshots.ARGUMENT, var folder]) return Screenshots.Take(folder);
        if (args is [PlayTour.ARGUMENT, var playFolder]) return PlayTour.Take(playFolder);
        if (args is [ChalkLoad.ARGUMENT, var count] && int.TryParse(count, out var strokes)) return ChalkLoad.Run(strokes);
        if (args is [ChalkLoad.ARGUMENT, var bareCount, ChalkLoad.BARE] && int.TryParse(bareCount, out var bareStrokes)) return ChalkLoad.RunBare(bareStrokes);
        var work = new Workload();

        var bareStart = BareLoop.StartUpSeconds(work);
        var (ourStart, ourFrame, bareFrame, allocated) = RunBoth(work);
        var (simulated, real) = RunHeadless();
        var (firstStart, gameStart, bareColdStart) = GameStartUp.Measure();

        Console.WriteLine($"Workload: {Workload.SPRITES} sprite renderers, {work.GlyphCount} glyphs of rich text in {Workload.LINES_OF_TEXT} labels, {Workload.POLYLINES} line renderers of {Workload.POINTS} points; vsync off.");
        Console.WriteLine($"frame cost        ours {ourFrame * 1000:0.00} ms / bare {bareFrame * 1000:0.00} ms = {ourFrame / bareFrame:0.00}x (median of {ROUNDS} rounds of {FRAMES_PER_ROUND} frames, taking turns)");
        Console.WriteLine($"allocated/frame   {allocated:0} bytes (target 0)");
        Console.WriteLine($"start-up          ours {ourStart * 1000:0} ms / bare window + fonts {bareStart * 1000:0} ms = {ourStart / bareStart:0.00}x");
        Console.WriteLine($"game start-up     to an interactive main menu {gameStart * 1000:0} ms / bare window + fonts {bareColdStart * 1000:0} ms = {gameStart / bareColdStart:0.00}x (target within 1.5x; fresh processes, median of three; the very first start, painting its pictures, {firstStart * 1000:0} ms)");
        Console.WriteLine($"headless host     {simulated / real:0} simulated seconds per real second (demo scene, null platform)");
        return 0;
    }

    /// <summary>
    /// Our host and the bare loop take turns in one window, round after round, so that a machine
    /// busy with something else slows both alike; each side's figure is its median round.
    /// </summary>
    private static (double Start, double OurFrame, double BareFrame, double Allocated) RunBoth(Workload work)
    {
        var clock = Stopwatch.StartNew();
        using var platform = new RaylibPlatform();
        platform.Window.Open(new WindowOptions(Workload.WIDTH, Workload.HEIGHT, "ours", VSync: false, Resizable: false));
        var host = new GameHost(platform, () => BenchScene.Build(work), new HostOptions { MaxFps = 0 });
        host.Step(1f / 60f);
        var start = clock.Elapsed.TotalSeconds;
        using var bare = new BareLoop(work);

        // Warm up long enough for the runtime to finish recompiling the hot paths: its first tiers allocate.
        for (var f = 0; f < WARM_UP; f++)
        {
            host.Step(1f / 60f);
            bare.DrawFrame();
        }
        Thread.Sleep(300);
        var ours = new double[ROUNDS];
        var bares = new double[ROUNDS];
        long allocated = 0;
        for (var round = 0; round < ROUNDS; round++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            clock.Restart();
            for (var f = 0; f < FRAMES_PER_ROUND; f++) host.Step(1f / 60f);
            ours[round] = clock.Elapsed.TotalSeconds / FRAMES_PER_ROUND;
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;

            clock.Restart();
            for (var f = 0; f < FRAMES_PER_ROUND; f++) bare.DrawFrame();
            bares[round] = clock.Elapsed.TotalSeconds / FRAMES_PER_ROUND;
        }
        return (start, Median(ours), Median(bares), allocated / (double)(ROUNDS * FRAMES_PER_ROUND));
    }

    private static double Median(double[] values)
    {
        Array.Sort(values);
        return (values[(values.Length - 1) / 2] + values[values.Length / 2]) / 2;
    }

    private static (double Simulated, double Real) RunHeadless()
    {
        var host = new GameHost(new NullPlatform(), DemoScene.Build);
        host.Start();
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < HEADLESS_SECONDS) host.Step(1f / 60f);
        return (Time.UnscaledElapsed, clock.Elapsed.TotalSeconds);
    }
}
