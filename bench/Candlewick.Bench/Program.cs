using System.Diagnostics;
using Candlewick.Engine;
using Candlewick.Engine.Backend;
using Candlewick.Engine.Hosting;
using Candlewick.Engine.RaylibBackend;
using Candlewick.Game.Scenes;

namespace Candlewick.Bench;

/// <summary>
/// Prints ratios measured in one run: our renderer's frame cost and start-up against a bare Raylib-cs
/// loop drawing the same frame, bytes allocated per steady frame, and how fast the headless host
/// plays the demo scene. Needs a display (xvfb-run on a server).
/// </summary>
public static class Program
{
    private const int FRAMES = 300;
    private const int WARM_UP = 300;
    private const double HEADLESS_SECONDS = 2.0;

    public static int Main()
    {
        if (!DesktopLaunch.Prepare()) return 1;
        var work = new Workload();

        var (bareStart, bareFrame) = BareLoop.Run(work, FRAMES);
        var (ourStart, ourFrame, allocated) = RunOurs(work);
        var (simulated, real) = RunHeadless();

        Console.WriteLine($"Workload: {Workload.SPRITES} sprites, {Workload.LINES_OF_TEXT * Workload.GLYPHS_PER_LINE} glyphs, {Workload.POLYLINES} polylines of {Workload.POINTS} points; {FRAMES} frames each, vsync off.");
        Console.WriteLine($"frame cost        ours {ourFrame * 1000:0.00} ms / bare {bareFrame * 1000:0.00} ms = {ourFrame / bareFrame:0.00}x");
        Console.WriteLine($"allocated/frame   {allocated:0} bytes (target 0)");
        Console.WriteLine($"start-up          ours {ourStart * 1000:0} ms / bare window + font {bareStart * 1000:0} ms = {ourStart / bareStart:0.00}x");
        Console.WriteLine($"headless host     {simulated / real:0} simulated seconds per real second (demo scene, null platform)");
        return 0;
    }

    private static (double Start, double Frame, double Allocated) RunOurs(Workload work)
    {
        var clock = Stopwatch.StartNew();
        using var platform = new RaylibPlatform();
        platform.Window.Open(new WindowOptions(Workload.WIDTH, Workload.HEIGHT, "ours", VSync: false, Resizable: false));
        var host = new GameHost(platform, () => BenchScene.Build(work), new HostOptions { MaxFps = 0 });
        host.Step(1f / 60f);
        var start = clock.Elapsed.TotalSeconds;

        // Warm up long enough for the runtime to finish recompiling the hot paths: its first tiers allocate.
        for (var f = 0; f < WARM_UP; f++) host.Step(1f / 60f);
        Thread.Sleep(300);
        var before = GC.GetAllocatedBytesForCurrentThread();
        clock.Restart();
        for (var f = 0; f < FRAMES; f++) host.Step(1f / 60f);
        var perFrame = clock.Elapsed.TotalSeconds / FRAMES;
        var allocated = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)FRAMES;
        return (start, perFrame, allocated);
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
