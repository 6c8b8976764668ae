using System.Diagnostics;
using Candlewick.Engine.Backend;
using Candlewick.Engine.Hosting;
using Candlewick.Engine.RaylibBackend;
using Candlewick.Engine.Services;
using Candlewick.Game.Scenes;
using Candlewick.Game.Scenes.Art;
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using Raylib_cs;

namespace Candlewick.Bench;

/// <summary>
/// The game's start-up as a player meets it: from the launch of a fresh process to the first frame where
/// the main menu is shown and takes input, against a fresh bare Raylib-cs program that opens the same
/// window and loads the same three fonts. A first start has an empty data folder; a later start finds
/// what the starts before it kept there (painted pictures, the runtime's record of what it compiled).
/// The three kinds take turns, round after round, and each figure is the median of its rounds.
/// </summary>
internal static class GameStartUp
{
    public const string GAME_MODE = "start-game";
    public const string BARE_MODE = "start-bare";
    public const int ROUNDS = 7;
    private const double MAX_SECONDS = 30.0;

    /// <summary>The median first start, later start and bare start, in seconds from the process launch.</summary>
    public static (double First, double Later, double Bare) Measure()
    {
        var later = Directory.CreateTempSubdirectory("candlewick-bench-");
        try
        {
            // The later starts' folder is filled once by a start that is not counted.
            Start(GAME_MODE, later.FullName);
            var firsts = new List<double>();
            var laters = new List<double>();
            var bares = new List<double>();
            for (var round = 0; round < ROUNDS; round++)
            {
                var empty = Directory.CreateTempSubdirectory("candlewick-bench-");
                try
                {
                    bares.Add(Start(BARE_MODE, empty.FullName));
                    firsts.Add(Start(GAME_MODE, empty.FullName));
                }
                finally
                {
                    empty.Delete(true);
                }
                laters.Add(Start(GAME_MODE, later.FullName));
            }
            return (ChildRun.Median(firsts), ChildRun.Median(laters), ChildRun.Median(bares));
        }
        finally
        {
            later.Delete(true);
        }
    }

    /// <summary>In a child: starts the game as the desktop does and says "ready" once its main menu takes input.</summary>
    public static int StartGame()
    {
        var clock = Stopwatch.StartNew();
        StartUpProfile.Begin("candlewick");
        using (var platform = new RaylibPlatform())
        {
            var window = new WindowOptions(Workload.WIDTH, Workload.HEIGHT, "start-up", VSync: false, Resizable: false);
            // Loaded as the desktop loads the game, on another core while the window opens.
            var host = new GameHost(platform, () => GameEntry.BuildForDesktop(DataFolder.Ensure(), () => Prefs.Store = FilePreferences.OpenDefault()), new HostOptions { MaxFps = 0, Window = window, BuildWhileWindowOpens = true });
            host.OpenAndStart();
            do host.Step(1f / 60f);
            while (!MenuTakesInput() && clock.Elapsed.TotalSeconds < MAX_SECONDS);
            ChildRun.Ready();
        }
        ArtLibrary.UseDiskCache(null);
        return 0;
    }

    /// <summary>In a child: the bare program's window with its fonts, ready once its first frame is drawn.</summary>
    public static int StartBare()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitWindow(Workload.WIDTH, Workload.HEIGHT, "bare");
        using (var loop = new BareLoop(new Workload())) loop.DrawFrame();
        ChildRun.Ready();
        Raylib.CloseWindow();
        return 0;
    }

    /// <summary>The menu is up and nothing stands between it and the player: no block and no dark cover.</summary>
    public static bool MenuTakesInput() =>
        GameManager.CanvasGame is GameCanvas { MainMenuPanel.ActiveInHierarchy: true } screen
        && !GameManager.ControlBlocked
        && screen.UIBlocked is not { ActiveInHierarchy: true }
        && (screen.Darkness == null || !screen.Darkness.GameObject.ActiveInHierarchy || screen.Darkness.Alpha <= 0.01f);

    private static double Start(string mode, string dataFolder)
    {
        var answer = ChildRun.Run(mode, new Dictionary<string, string?> { ["XDG_DATA_HOME"] = dataFolder });
        return double.IsNaN(answer.ReadySeconds) ? throw new InvalidOperationException($"The start '{mode}' never got ready.") : answer.ReadySeconds;
    }
}
