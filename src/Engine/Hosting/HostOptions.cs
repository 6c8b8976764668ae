using Candlewick.Engine.Backend;

namespace Candlewick.Engine.Hosting;

/// <summary>How a host runs: the window to open, the frame cap, and the smoke and frame-count runs.</summary>
public sealed record HostOptions
{
    public const string SMOKE_VARIABLE = "CANDLEWICK_SMOKE";
    public const string FRAMES_VARIABLE = "CANDLEWICK_FRAMES";

    public WindowOptions Window { get; init; } = new(1280, 720, "Candlewick");

    /// <summary>Most frames per second (on top of vsync), so an idle menu never burns a core; 0 for none.</summary>
    public int MaxFps { get; init; } = 60;

    /// <summary>Set: play <see cref="SmokeSeconds"/>, write a screenshot to this PNG path and stop.</summary>
    public string? SmokeScreenshot { get; init; }

    /// <summary>How long a smoke run plays before its screenshot, in seconds of real time.</summary>
    public double SmokeSeconds { get; init; } = 3.0;

    /// <summary>Set: stop after this many frames.</summary>
    public int? FrameLimit { get; init; }

    /// <summary>
    /// The scene may be built and loaded on another core while the window opens: only for a scene that
    /// makes no texture or font until it is first drawn (the renderer refuses such calls off its thread).
    /// </summary>
    public bool BuildWhileWindowOpens { get; init; }

    /// <summary>
    /// Reads CANDLEWICK_SMOKE=&lt;file.png&gt; and CANDLEWICK_FRAMES=&lt;n&gt;; a frame count that is not a
    /// positive whole number is ignored.
    /// </summary>
    public HostOptions WithEnvironment(Func<string, string?>? read = null)
    {
        read ??= Environment.GetEnvironmentVariable;
        var smoke = read(SMOKE_VARIABLE);
        var frames = read(FRAMES_VARIABLE);
        return this with
        {
            SmokeScreenshot = string.IsNullOrWhiteSpace(smoke) ? SmokeScreenshot : smoke,
            FrameLimit = int.TryParse(frames, out var n) && n > 0 ? n : FrameLimit,
        };
    }
}
