using Candlewick.Engine;
using Candlewick.Engine.Audio;
using Candlewick.Engine.Backend;

namespace Candlewick.Testing;

/// <summary>How a headless game boots. Every option has a default that plays the real game.</summary>
public sealed record HeadlessOptions
{
    /// <summary>The content folder; by default the repository's own <c>content/</c>.</summary>
    public string? ContentFolder { get; init; }

    /// <summary>Preferences the store holds before the game starts (a saved game, settings).</summary>
    public IReadOnlyDictionary<string, string>? Preferences { get; init; }

    /// <summary>Where the store says a file that did not parse was moved at start (a damaged data folder); none by default.</summary>
    public string? PreferencesMovedAsideTo { get; init; }

    /// <summary>Seed of the shared random source and of the generators made from it.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>The machine's culture, as the system reports it ("en-US", "ru-RU", "tr-TR").</summary>
    public string SystemLanguage { get; init; } = "en-US";

    /// <summary>The game's pixel space.</summary>
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;

    /// <summary>The scene to play; by default the one the desktop plays.</summary>
    public Func<Scene>? Scene { get; init; }

    /// <summary>
    /// A platform with an open window to show the play in, for screenshots of a scripted game; input still
    /// comes only from the simulation and the clock stays fixed. None, the default: nothing is drawn.
    /// </summary>
    public IPlatform? Display { get; init; }

    /// <summary>
    /// Measure texts with the real fonts' advances, so that they wrap and overflow as in the window; by
    /// default every character is half the font size wide.
    /// </summary>
    public bool MeasureText { get; init; }

    /// <summary>A sound output to play through, for measuring the game with its music; none, the default: the null device.</summary>
    public IAudioDevice? AudioDevice { get; init; }
}
