using System.Diagnostics;
using System.Globalization;
using Candlewick.Engine.Backend;
using Candlewick.Engine.Hosting;
using Candlewick.Engine.RaylibBackend;
using Candlewick.Engine.Services;
using Candlewick.Game.Scenes;
using Candlewick.Game.Scenes.Art;
using Candlewick.Game.Screen;
using Candlewick.Game.State;

namespace Candlewick.Bench;

/// <summary>
/// The game's start-up as a player meets it: from a fresh process to the first frame where the main menu
/// is shown and takes input, against a fresh process that opens a bare Raylib-cs window and loads fonts.
/// Every run is a child process of its own with a scratch data folder shared by the game's runs: the
/// first start paints the pictures it shows and keeps them, and the runtime records what it compiled;
/// the later ones read the pictures back and compile ahead on other cores. The game is loaded as the
/// desktop loads it, on another core while the window opens.
/// </summary>
internal static class GameStartUp
{
    public const string GAME_ARGUMENT = "--start-up-game";
    public const string BARE_ARGUMENT = "--start-up-bare";
    private const int LATER_RUNS = 3;
    private const double MAX_SECONDS = 30.0;

    /// <summary>The first start, the median later start and the median bare start, in seconds.</summary>
    public static (double First, double Later, double Bare) Measure()
    {
        var scratch = Directory.CreateTempSubdirectory("candlewick-bench-");
        try
        {
            var first = RunChild(GAME_ARGUMENT, scratch.FullName);
            var later = new double[LATER_RUNS];
            var bare = new double[LATER_RUNS];
            for (var i = 0; i < LATER_RUNS; i++)
            {
                bare[i] = RunChild(BARE_ARGUMENT, scratch.FullName);
                later[i] = RunChild(GAME_ARGUMENT, scratch.FullName);
            }
            return (first, Median(later), Median(bare));
        }
        finally
        {
            scratch.Delete(true);
        }
    }

    /// <summary>In a child: starts the game as the desktop does and prints the seconds until its main menu takes input.</summary>
    public static int TimeGame()
    {
        var clock = Stopwatch.StartNew();
        StartUpProfile.Begin("game");
        using (var platform = new RaylibPlatform())
        {
            var window = new WindowOptions(Workload.WIDTH, Workload.HEIGHT, "start-up", VSync: false, Resizable: false);
            // Loaded as the desktop loads the game, on another core while the window opens.
            var host = new GameHost(platform, () => GameEntry.BuildForDesktop(DataFolder.Ensure(), () => Prefs.Store = FilePreferences.OpenDefault()), new HostOptions { MaxFps = 0, Window = window, BuildWhileWindowOpens = true });
            host.OpenAndStart();
            do host.Step(1f / 60f);
            while (!MenuTakesInput() && clock.Elapsed.TotalSeconds < MAX_SECONDS);
            Console.WriteLine(clock.Elapsed.TotalSeconds.ToString(CultureInfo.InvariantCulture));
        }
        ArtLibrary.UseDiskCache(null);
        return 0;
    }

    /// <summary>In a child: the bare window with its fonts, and the seconds it took.</summary>
    public static int TimeBare()
    {
        // The bare start is given the same help, so the two stay comparable.
        StartUpProfile.Begin("bare");
        Console.WriteLine(BareLoop.StartUpSeconds(new Workload()).ToString(CultureInfo.InvariantCulture));
        return 0;
    }

    /// <summary>The menu is up and nothing stands between it and the player: no block and no dark cover.</summary>
    private static bool MenuTakesInput() =>
        GameManager.CanvasGame is GameCanvas { MainMenuPanel.ActiveInHierarchy: true } screen
        && !GameManager.ControlBlocked
        && screen.UIBlocked is not { ActiveInHierarchy: true }
        && (screen.Darkness == null || !screen.Darkness.GameObject.ActiveInHierarchy || screen.Darkness.Alpha <= 0.01f);

    private static double RunChild(string argument, string dataFolder)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, argument) { RedirectStandardOutput = true, UseShellExecute = false };
        start.Environment["XDG_DATA_HOME"] = dataFolder;
        using var child = Process.Start(start)!;
        var lines = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        child.WaitForExit();
        return double.Parse(lines[^1].Trim(), CultureInfo.InvariantCulture);
    }

    private static double Median(double[] values)
    {
        Array.Sort(values);
        return (values[(values.Length - 1) / 2] + values[values.Length / 2]) / 2;
    }
}
