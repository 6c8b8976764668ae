/*
 * Sorts the command line into modes and, on a plain run, prints the measured ratios group by
 * group. Main tries the modes in order: a child launch, the picture commands, the chalk load, then
 * a choice of groups; whatever matches none gets a usage line and exit code 2. The workload group
 * times both loops here, in one window that RunBoth opens, while the other groups call Measure on
 * their own classes. The played and headless days return answers looked up by string key, so the
 * keys printed here must be the ones the children report through RunChild.
 */
using System.Diagnostics;
using Candlewick.Engine.Backend;
using Candlewick.Engine.Hosting;
using Candlewick.Engine.RaylibBackend;

namespace Candlewick.Bench;

/// <summary>
/// Prints ratios measured in one run: our renderer's busy frame and start-up against a bare Raylib-cs loop
/// drawing the same frame, then the real game against a bare Raylib-cs program, each figure from fresh
/// processes taking turns with the bare ones: start-up, idle processor time, frames in the real scenes,
/// memory after a played day and across ten headless days, and the headless host's speed over a game day.
/// Needs a display (xvfb-run on a server).
/// </summary>
public static class Program
{
    /// <summary>
    /// With 25 frames a round, each side is timed over 12 * 25 = 300 frames.
    /// </summary>
    private const int ROUNDS = 12;
    private const int FRAMES_PER_ROUND = 25;
    private const int WARM_UP = 300;
    /// <summary>
    /// A double, so dividing a byte count by it keeps the fraction.
    /// </summary>
    private const double MB = 1024 * 1024;

    public static int Main(string[] args)
    {
        // Comes ahead of every mode, children included: a false answer ends the process with code
        // 1 before any argument is read.
        if (!DesktopLaunch.Prepare()) return 1;
        // Matches exactly two arguments, and the child's result becomes this process's exit code.
        if (args is [ChildRun.ARGUMENT, var mode]) return RunChild(mode);
        if (args is [Screenshots.ARGUMENT or PlayTour.ARGUMENT or TutorialTour.ARGUMENT, ..])
        {
            // Parse sees only what follows the command word; null from it means the request could
            // not be used.
            if (ShotRequest.Parse(args.AsSpan(1)) is not { } shots)
            {
                Console.Error.WriteLine($"bench: {args[0]} <folder> [{ShotRequest.LANGUAGE} ru] [{ShotRequest.SIZE} 1920x1080]");
                return 2;
            }
            // The last arm can only be the tutorial tour, because the enclosing pattern admits
            // just these three words. A fourth command must be added in both places.
            return args[0] switch
            {
                Screenshots.ARGUMENT => Screenshots.Take(shots),
                PlayTour.ARGUMENT => PlayTour.Take(shots),
                _ => TutorialTour.Take(shots),
            };
        }
        // A count that is not an integer fails TryParse and falls through to the usage message
        // below.
        if (args is [ChalkLoad.ARGUMENT, var count] && int.TryParse(count, out var strokes)) return ChalkLoad.Run(strokes);
        if (args is [ChalkLoad.ARGUMENT, var bareCount, ChalkLoad.BARE] && int.TryParse(bareCount, out var bareStrokes)) return ChalkLoad.RunBare(bareStrokes);
        // "--only start,day" measures just those groups, for working on one figure; a plain run measures all.
        var only = args is [ONLY, var groups] ? groups.Split(',') : null;
        if (args.Length > 0 && only == null)
        {
            Console.Error.WriteLine($"bench: [{ONLY} {string.Join(',', GROUPS)}]");
            return 2;
        }
        // Whole names are compared, case included, so "--only day" does not also select "days".
        bool Measures(string group) => only == null || only.Contains(group);
        // Read before anything is measured, since the bench's own work raises the average.
        var loadBefore = LoadAverage();

        if (Measures(WORKLOAD)) MeasureWorkload();
        Console.WriteLine();
        Console.WriteLine("The game against a bare Raylib-cs program (same window, same three fonts):");
        if (Measures(START))
        {
            // Both rows divide by the same bare cold start: 0.9 s against 0.6 s prints as 1.50x.
            var (firstStart, laterStart, bareColdStart) = GameStartUp.Measure();
            Row("start-up, first start (empty data folder)", $"{firstStart * 1000:0} ms", $"{bareColdStart * 1000:0} ms", firstStart / bareColdStart, "<= 1.5x");
            Row("start-up, later starts", $"{laterStart * 1000:0} ms", $"{bareColdStart * 1000:0} ms", laterStart / bareColdStart, "<= 1.5x");
        }
        if (Measures(IDLE))
        {
            var (bareIdle, idle, bareMusic, music) = IdleCpu.Measure();
            // Figures and scenes are paired by index, so idle must keep the order of
            // IdleCpu.Scenes. The values are fractions: 0.03 prints as 3.0 %.
            for (var i = 0; i < IdleCpu.Scenes.Length; i++)
                Row($"idle CPU, {IdleCpu.Scenes[i].Name}", $"{idle[i] * 100:0.0} %", $"{bareIdle * 100:0.0} %", idle[i] / bareIdle, "<= 2x, <= 15 %");
            Row("main thread at the menu, music playing", $"{music * 100:0.0} %", $"{bareMusic * 100:0.0} %", music / bareMusic, "<= 2x");
        }
        if (Measures(DAY)) PrintPlayedDay();
        if (Measures(DAYS)) PrintHeadlessDays();
        Console.WriteLine($"Start-ups are medians of {GameStartUp.ROUNDS} rounds from the process launch; idle figures medians of {IdleCpu.ROUNDS} rounds, drawing off (GALLIUM_NOOP=1), no audio device.");
        Console.WriteLine($"Machine load (1-minute average over {Environment.ProcessorCount} cores): {loadBefore} at the start, {LoadAverage()} at the end.");
        return 0;
    }

    private const string ONLY = "--only";
    private const string WORKLOAD = "workload";
    private const string START = "start";
    private const string IDLE = "idle";
    private const string DAY = "day";
    private const string DAYS = "days";
    /// <summary>
    /// Feeds only the usage line; a new group also needs its own Measures test in Main.
    /// </summary>
    private static readonly string[] GROUPS = [WORKLOAD, START, IDLE, DAY, DAYS];

    /// <summary>The bench's own busy frame, ours against the bare loop's.</summary>
    private static void MeasureWorkload()
    {
        var work = new Workload();
        var bareStart = BareLoop.StartUpSeconds(work);
        var (ourStart, ourFrame, bareFrame, allocated) = RunBoth(work);
        Console.WriteLine($"Workload: {Workload.SPRITES} sprite renderers, {work.GlyphCount} glyphs of rich text in {Workload.LINES_OF_TEXT} labels, {Workload.POLYLINES} line renderers of {Workload.POINTS} points; vsync off.");
        Console.WriteLine($"frame cost        ours {ourFrame * 1000:0.00} ms / bare {bareFrame * 1000:0.00} ms = {ourFrame / bareFrame:0.00}x (median of {ROUNDS} rounds of {FRAMES_PER_ROUND} frames, taking turns)");
        Console.WriteLine($"allocated/frame   {allocated:0} bytes (target 0)");
        Console.WriteLine($"start-up          ours {ourStart * 1000:0} ms / bare window + fonts {bareStart * 1000:0} ms = {ourStart / bareStart:0.00}x");
    }

    /// <summary>Resident memory after the scripted day, and the frames and bytes of its held moments.</summary>
    private static void PrintPlayedDay()
    {
        var (day, bareRss) = PlayedDayFigures.Measure();
        var rss = day[PlayedDayFigures.RSS];
        Row("RSS after one played day", $"{rss / MB:0} MB", $"{bareRss / MB:0} MB", rss / bareRss, "<= 1.5x");
        // The bare loop's quiet frame, timed by the game's own child once the day was over. Every
        // held moment is divided by this one figure, whereas bareRss comes from a separate bare
        // process.
        var bareBusy = day[PlayedDayFigures.FrameKey(PlayedDayFigures.BARE)];
        foreach (var (name, moment) in PlayedDayFigures.Moments)
        {
            var frame = day[PlayedDayFigures.FrameKey(moment)];
            Row($"frame, {name}", $"{frame * 1000:0.00} ms", $"{bareBusy * 1000:0.00} ms", frame / bareBusy, "(bare: its quiet frame)");
        }
        foreach (var (name, moment) in PlayedDayFigures.Moments)
            Console.WriteLine($"  {"bytes allocated/frame, " + name,-48} {day[PlayedDayFigures.BytesKey(moment)],10:0} (target 0)");
    }

    /// <summary>The managed heap and the scene over ten headless days, and the host's speed.</summary>
    private static void PrintHeadlessDays()
    {
        var days = HeadlessDays.Measure();
        // Counts unbroken days from day 1 and stops at the first without a heap figure: with days
        // 1, 2 and 3 reported and 4 absent, played is 3.
        var played = Enumerable.Range(1, HeadlessDays.DAYS).TakeWhile(d => days.Figures.ContainsKey(HeadlessDays.HeapKey(d))).Count();
        double Heap(int d) => days[HeadlessDays.HeapKey(d)] / MB;
        double Objects(int d) => days[HeadlessDays.ObjectsKey(d)];
        // A trend needs two days; with one, the division by played - 1 would be by zero.
        if (played >= 2)
        {
            // The slope is spread over the gaps between days: 50 MB on day 1 and 59 MB on day 10
            // give 9 / 9 = +1.00 MB a day. The object count below is the total change instead.
            Console.WriteLine($"  {"managed heap after a full collection",-48} day 1 {Heap(1):0.0} MB, day {played} {Heap(played):0.0} MB, {(Heap(played) - Heap(1)) / (played - 1):+0.00;-0.00} MB a day (target flat)");
            Console.WriteLine($"  {"scene objects",-48} day 1 {Objects(1):0}, day {played} {Objects(played):0}, {Objects(played) - Objects(1):+0;-0} (target flat)");
        }
        Console.WriteLine($"  {"headless host, a real game day",-48} {days[HeadlessDays.SPEED]:0} simulated seconds per real second");
    }

    /// <summary>
    /// Exact names are tried before the prefix arm, which passes the text after IdleCpu.GAME_MODE
    /// to HoldGame. An unknown mode throws.
    /// </summary>
    private static int RunChild(string mode) => mode switch
    {
        GameStartUp.GAME_MODE => GameStartUp.StartGame(),
        GameStartUp.BARE_MODE => GameStartUp.StartBare(),
        IdleCpu.BARE_MODE => IdleCpu.HoldBare(withMusic: false),
        IdleCpu.BARE_MUSIC_MODE => IdleCpu.HoldBare(withMusic: true),
        IdleCpu.MUSIC_MODE => IdleCpu.HoldGame("menu", withMusic: true),
        PlayedDayFigures.GAME_MODE => PlayedDayFigures.PlayGame(),
        PlayedDayFigures.BARE_MODE => PlayedDayFigures.BareMemory(),
        HeadlessDays.MODE => HeadlessDays.Play(),
        _ when mode.StartsWith(IdleCpu.GAME_MODE, StringComparison.Ordinal) => IdleCpu.HoldGame(mode[IdleCpu.GAME_MODE.Length..], withMusic: false),
        _ => throw new ArgumentException($"No bench child '{mode}'."),
    };

    /// <summary>
    /// The ratio is passed as a number because both texts are already rounded. The target is only
    /// printed; missing it does not change the exit code.
    /// </summary>
    private static void Row(string figure, string game, string bare, double ratio, string target) =>
        Console.WriteLine($"  {figure,-48} {game,10} / {bare,10} = {ratio,5:0.00}x   target {target}");

    /// <summary>
    /// The first field of /proc/loadavg is the 1-minute average; systems without that file print
    /// "unknown".
    /// </summary>
    private static string LoadAverage() =>
        File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : "unknown";

    /// <summary>
    /// Our host and the bare loop take turns in one window, round after round, so that a machine
    /// busy with something else slows both alike; each side's figure is its median round.
    /// </summary>
    private static (double Start, double OurFrame, double BareFrame, double Allocated) RunBoth(Workload work)
    {
        // Started before the platform exists, so the start-up figure covers the window, the scene
        // and the first frame.
        var clock = Stopwatch.StartNew();
        using var platform = new RaylibPlatform();
        platform.Window.Open(new WindowOptions(Workload.WIDTH, Workload.HEIGHT, "ours", VSync: false, Resizable: false));
        var host = new GameHost(platform, () => BenchScene.Build(work), new HostOptions { MaxFps = 0 });
        host.Step(1f / 60f);
        var start = clock.Elapsed.TotalSeconds;
        // Created after the start-up reading, so its set-up is not charged to the host. It is
        // disposed before the platform, while the window still exists.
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
            // Taken outside the timed stretch, and only around the host's frames, so the bare
            // loop's allocations are not counted.
            var before = GC.GetAllocatedBytesForCurrentThread();
            clock.Restart();
            for (var f = 0; f < FRAMES_PER_ROUND; f++) host.Step(1f / 60f);
            ours[round] = clock.Elapsed.TotalSeconds / FRAMES_PER_ROUND;
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;

            clock.Restart();
            for (var f = 0; f < FRAMES_PER_ROUND; f++) bare.DrawFrame();
            bares[round] = clock.Elapsed.TotalSeconds / FRAMES_PER_ROUND;
        }
        // Times are medians, but allocation is a mean over all 300 frames, so one 3000-byte
        // allocation still shows as 10 bytes a frame.
        return (start, ChildRun.Median(ours), ChildRun.Median(bares), allocated / (double)(ROUNDS * FRAMES_PER_ROUND));
    }
}
