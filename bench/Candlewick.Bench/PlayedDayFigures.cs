using System.Diagnostics;
using Candlewick.Engine.Backend;
using Candlewick.Engine.RaylibBackend;
using Candlewick.Engine.Services;
using Candlewick.Game.Scenes.Art;
using Candlewick.Testing;
using Raylib_cs;

namespace Candlewick.Bench;

/// <summary>
/// The real game's frames in a window with drawing off (GALLIUM_NOOP): the scripted first day is played, and
/// at three of its moments (the shop with a client, the ritual room with a circle drawn, the trader's shop)
/// the game is held for a steady stretch of frames, timed and its allocations counted. At the day's end the
/// process's resident memory is taken, and the bare loop's quiet frame is timed in the same window. A bare
/// program that opens the window, loads the fonts and draws its quiet frame gives the resident memory to
/// compare with.
/// </summary>
internal static class PlayedDayFigures
{
    public const string GAME_MODE = "day";
    public const string BARE_MODE = "rss-bare";
    private const int WARM_UP = 120;
    private const int FRAMES = 300;
    public const string RSS = "rss";
    public const string BARE = "bare";

    /// <summary>The held moments: a name to print and the scripted day's moment.</summary>
    public static readonly (string Name, string Moment)[] Moments = [("shop with a client", "first-client"), ("ritual room, circle drawn", "circle-drawn"), ("trader's shop", "shop")];

    public static string FrameKey(string moment) => "frame." + moment;
    public static string BytesKey(string moment) => "bytes." + moment;

    /// <summary>The game's child's answer and the bare program's resident memory in bytes.</summary>
    public static (ChildRun.Answer Game, double BareRss) Measure()
    {
        var data = Directory.CreateTempSubdirectory("candlewick-bench-");
        try
        {
            var environment = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = data.FullName, ["GALLIUM_NOOP"] = "1" };
            var bare = ChildRun.Run(BARE_MODE, environment)[RSS];
            return (ChildRun.Run(GAME_MODE, environment), bare);
        }
        finally
        {
            data.Delete(true);
        }
    }

    /// <summary>In a child: plays the day, reporting each moment's frame seconds and bytes, then the resident memory and the bare frame.</summary>
    public static int PlayGame()
    {
        using var platform = new RaylibPlatform();
        platform.Window.Open(new WindowOptions(Workload.WIDTH, Workload.HEIGHT, "day", VSync: false, Resizable: false));
        // Painted pictures are kept in the data folder, as the desktop keeps them.
        ArtLibrary.UseDiskCache(DataFolder.Ensure());
        var game = HeadlessGame.Boot(new HeadlessOptions { Seed = 7, Display = platform });
        var held = Moments.Select(m => m.Moment).ToHashSet();
        var played = PlayTour.Play(game, moment =>
        {
            if (!held.Contains(moment)) return;
            var (seconds, bytes) = Hold(() => game.Step());
            ChildRun.Report(FrameKey(moment), seconds);
            ChildRun.Report(BytesKey(moment), bytes);
        });
        if (!played) return 1;
        ChildRun.Report(RSS, ResidentBytes());
        using var bare = new BareLoop(new Workload());
        ChildRun.Report(FrameKey(BARE), Hold(bare.DrawQuietFrame).Seconds);
        ArtLibrary.UseDiskCache(null);
        return 0;
    }

    /// <summary>In a child: the bare program's window, fonts and quiet frame, and its resident memory.</summary>
    public static int BareMemory()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitWindow(Workload.WIDTH, Workload.HEIGHT, "bare");
        using (var loop = new BareLoop(new Workload()))
        {
            for (var f = 0; f < WARM_UP + FRAMES; f++) loop.DrawQuietFrame();
            ChildRun.Report(RSS, ResidentBytes());
        }
        Raylib.CloseWindow();
        return 0;
    }

    /// <summary>Seconds a frame and bytes this thread allocated a frame, over a steady stretch after a warm-up.</summary>
    private static (double Seconds, double Bytes) Hold(Action frame)
    {
        for (var f = 0; f < WARM_UP; f++) frame();
        var before = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        for (var f = 0; f < FRAMES; f++) frame();
        var seconds = clock.Elapsed.TotalSeconds / FRAMES;
        return (seconds, (GC.GetAllocatedBytesForCurrentThread() - before) / (double)FRAMES);
    }

    private static double ResidentBytes()
    {
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64;
    }
}
