using System.Diagnostics;
using Candlewick.Engine.Backend;
using Candlewick.Engine.Hosting;
using Candlewick.Engine.RaylibBackend;
using Candlewick.Engine.RaylibBackend.Audio;
using Candlewick.Testing;
using Raylib_cs;

namespace Candlewick.Bench;

/// <summary>
/// What the game costs the processor while the player only looks: the menu, the shop with a client at the
/// counter and the ritual room, each reached by the scripted day and then held at 60 frames a second, against
/// a bare program drawing a quiet frame at 60. Drawing is off (GALLIUM_NOOP) and there is no audio device:
/// a null audio output does not keep time, so raylib's audio thread would spin a core, in the bare program
/// too. With music the sound goes to that null output and only the main thread is counted, on both sides.
/// </summary>
internal static class IdleCpu
{
    public const string GAME_MODE = "idle-";
    public const string BARE_MODE = "idle-bare";
    public const string MUSIC_MODE = "music-game";
    public const string BARE_MUSIC_MODE = "music-bare";
    public const int ROUNDS = 3;
    private const double SETTLE_SECONDS = 1.0;
    private const double MEASURED_SECONDS = 4.0;
    private const string CPU = "cpu";
    // As the game's device does: blocks of 4,096 frames, two queued.
    private const int STREAM_FRAMES = 4096;

    /// <summary>The held scenes: a name to print and the scripted day's moment that reaches it.</summary>
    public static readonly (string Name, string Moment)[] Scenes = [("menu", "menu"), ("shop with a client", "first-client"), ("ritual room", "ritual-room")];

    /// <summary>Shares of a core, the median of the rounds: bare, each scene, the bare program's main thread with music, the game's.</summary>
    public static (double Bare, double[] Scenes, double BareMusic, double Music) Measure()
    {
        var silence = Path.Combine(Path.GetTempPath(), $"candlewick-bench-alsa-{Environment.ProcessId}.conf");
        File.WriteAllText(silence, "pcm.!default { type null }\nctl.!default { type null }\n");
        var data = Directory.CreateTempSubdirectory("candlewick-bench-");
        try
        {
            var quiet = new Dictionary<string, string?> { ["GALLIUM_NOOP"] = "1", ["XDG_DATA_HOME"] = data.FullName };
            var withMusic = new Dictionary<string, string?>(quiet) { ["ALSA_CONFIG_PATH"] = silence };
            var bare = new List<double>();
            var scenes = Scenes.Select(_ => new List<double>()).ToArray();
            var bareMusic = new List<double>();
            var music = new List<double>();
            for (var round = 0; round < ROUNDS; round++)
            {
                bare.Add(ChildRun.Run(BARE_MODE, quiet)[CPU]);
                for (var i = 0; i < Scenes.Length; i++) scenes[i].Add(ChildRun.Run(GAME_MODE + Scenes[i].Moment, quiet)[CPU]);
                bareMusic.Add(ChildRun.Run(BARE_MUSIC_MODE, withMusic)[CPU]);
                music.Add(ChildRun.Run(MUSIC_MODE, withMusic)[CPU]);
            }
            return (ChildRun.Median(bare), [.. scenes.Select(ChildRun.Median)], ChildRun.Median(bareMusic), ChildRun.Median(music));
        }
        finally
        {
            File.Delete(silence);
            data.Delete(true);
        }
    }

    /// <summary>In a child: the game held at the scripted day's <paramref name="moment"/>, its share of a core reported.</summary>
    public static int HoldGame(string moment, bool withMusic)
    {
        using var platform = new RaylibPlatform();
        platform.Window.Open(new WindowOptions(Workload.WIDTH, Workload.HEIGHT, "idle", VSync: true, Resizable: false));
        var game = HeadlessGame.Boot(new HeadlessOptions { Seed = 7, Display = platform, AudioDevice = withMusic ? new RaylibAudioDevice() : null });
        try
        {
            if (!ScriptedMoment.Reach(game, moment)) return 1;
            var limiter = new FrameLimiter(60);
            ChildRun.Report(CPU, Hold(() =>
            {
                game.Step();
                limiter.Wait();
            }, withMusic));
            return 0;
        }
        finally
        {
            Engine.Audio.AudioMixer.Shutdown();
        }
    }

    /// <summary>In a child: the bare program's quiet frame at 60 a second, with a stream of sound fed from memory when asked.</summary>
    public static unsafe int HoldBare(bool withMusic)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitWindow(Workload.WIDTH, Workload.HEIGHT, "bare");
        Raylib.SetTargetFPS(60);
        using (var loop = new BareLoop(new Workload()))
        {
            if (withMusic)
            {
                Raylib.InitAudioDevice();
                Raylib.SetAudioStreamBufferSizeDefault(STREAM_FRAMES);
            }
            var stream = withMusic ? Raylib.LoadAudioStream(44100, 32, 2) : default;
            var block = new float[STREAM_FRAMES * 2];
            for (var i = 0; i < block.Length; i++) block[i] = 0.1f * MathF.Sin(i * 0.05f);
            if (withMusic) Raylib.PlayAudioStream(stream);
            ChildRun.Report(CPU, Hold(() =>
            {
                loop.DrawQuietFrame();
                for (var i = 0; withMusic && i < 2 && Raylib.IsAudioStreamProcessed(stream); i++)
                    fixed (float* data = block) Raylib.UpdateAudioStream(stream, data, STREAM_FRAMES);
            }, withMusic));
            if (withMusic) Raylib.CloseAudioDevice();
        }
        Raylib.CloseWindow();
        return 0;
    }

    /// <summary>Runs frames for a settling second, then measures: the process's processor time, or the main thread's only, per second of wall time.</summary>
    private static double Hold(Action frame, bool mainThreadOnly)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < SETTLE_SECONDS) frame();
        var before = ProcessorTime(mainThreadOnly);
        clock.Restart();
        while (clock.Elapsed.TotalSeconds < MEASURED_SECONDS) frame();
        return (ProcessorTime(mainThreadOnly) - before).TotalSeconds / clock.Elapsed.TotalSeconds;
    }

    private static TimeSpan ProcessorTime(bool mainThreadOnly)
    {
        using var process = Process.GetCurrentProcess();
        if (!mainThreadOnly) return process.TotalProcessorTime;
        // The main thread's id is the process's own on Linux.
        foreach (ProcessThread thread in process.Threads)
            if (thread.Id == process.Id) return thread.TotalProcessorTime;
        throw new InvalidOperationException("The main thread was not found among the process's threads.");
    }
}
