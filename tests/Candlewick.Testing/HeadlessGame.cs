using Candlewick.Engine;
using Candlewick.Engine.Audio;
using Candlewick.Engine.Backend;
using Candlewick.Engine.Hosting;
using Candlewick.Engine.Input;
using Candlewick.Engine.Rendering;
using Candlewick.Engine.Services;

namespace Candlewick.Testing;

/// <summary>
/// Plays the real game without a window: one thread, fixed 1/60 s frames, no sleeps, nothing drawn,
/// null audio and in-memory preferences. Input is simulated and reaches the game through the same
/// input system the devices feed on the desktop.
/// </summary>
public sealed partial class HeadlessGame
{
    /// <summary>Length of one headless frame.</summary>
    public const float FRAME = 1f / 60f;

    private readonly GameHost _host;
    private readonly SimulatedInput _input = new();
    private readonly InMemoryPreferences _preferences;

    private HeadlessGame(HeadlessOptions options)
    {
        // One game at a time: the last test's scene goes first, so that its canvases, cameras and
        // routines cannot answer for the new one.
        if (Engine.Scene.Current is { IsLoaded: true } previous) previous.Unload();
        Engine.Services.Log.Reset();
        Time.TimeScale = 1f;
        // A game that ended mid-fade leaves the controls blocked; a fresh process starts with them free.
        Game.State.GameManager.ControlBlocked = false;
        Rng.Reseed(options.Seed);
        _preferences = new InMemoryPreferences(options.Preferences) { MovedAsideTo = options.PreferencesMovedAsideTo };
        Prefs.Store = _preferences;
        System = new DummySystem { SystemCulture = options.SystemLanguage };
        SystemServices.Current = System;
        SystemServices.Achievements = new DummyAchievements();
        Engine.Assets.ContentFolder.Root = options.ContentFolder ?? RepositoryContent();
        InputSystem.Main = new InputSystem();
        // A fresh null output: voices of an earlier game must not pile up across tests.
        AudioMixer.Shutdown();
        if (options.AudioDevice is { } device) AudioMixer.Start(device);
        var platform = new NullPlatform { Renderer = new NullRenderer { FontAdvances = options.MeasureText ? TrueTypeAdvances.Of : null } };
        platform.Window.DrawableWidth = options.Width;
        platform.Window.DrawableHeight = options.Height;
        platform.Input = _input;
        _host = new GameHost(options.Display is { } display ? new ShownPlatform(display, _input) : platform, options.Scene ?? GameSceneBuilder.Default);
    }

    /// <summary>A real window and renderer, with the simulated input in place of the devices.</summary>
    private sealed class ShownPlatform(IPlatform display, IInputSource input) : IPlatform
    {
        public IWindow Window => display.Window;
        public IRenderer Renderer => display.Renderer;
        public void PollInput(in Letterbox letterbox, InputSnapshot snapshot) => input.Poll(snapshot);
    }

    /// <summary>Builds the whole scene as the desktop does, runs its created and start handlers, and returns after the first frame.</summary>
    public static HeadlessGame Boot(HeadlessOptions? options = null)
    {
        var game = new HeadlessGame(options ?? new HeadlessOptions());
        game.Step();
        return game;
    }

    /// <summary>The machine services the game sees (its clock, its opened links, its quit request).</summary>
    public DummySystem System { get; }

    public Scene Scene => _host.Scene;

    /// <summary>The preferences store itself: a test can make it refuse writes as a read-only folder or a full disk would.</summary>
    public InMemoryPreferences PreferencesStore => _preferences;

    /// <summary>The preferences store's contents, key by key.</summary>
    public IReadOnlyDictionary<string, string> Preferences => _preferences.Snapshot();

    /// <summary>The developer log's lines with their levels.</summary>
    public IReadOnlyList<LogLine> Log => Engine.Services.Log.Lines;

    public SimulatedInput Input => _input;

    /// <summary>Called after every frame played, however it was asked for: for what must hold at every frame.</summary>
    public Action? AfterEachFrame { get; set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            _host.Step(FRAME);
            AfterEachFrame?.Invoke();
        }
    }

    public void StepSeconds(double seconds) => Step((int)Math.Ceiling(seconds / FRAME - 1e-6));

    /// <summary>Steps until the condition holds (checked before each frame); false when it did not in time.</summary>
    public bool RunUntil(Func<bool> condition, double maxSeconds)
    {
        var frames = (int)Math.Ceiling(maxSeconds / FRAME);
        for (var i = 0; i < frames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    /// <summary>The active scene object of that name, or null.</summary>
    public GameObject? Find(string name) => Scene.Find(name);

    private static string RepositoryContent() =>
        Engine.Assets.ContentFolder.FindUpwards(AppContext.BaseDirectory)
        ?? throw new InvalidOperationException("The repository's content folder was not found above " + AppContext.BaseDirectory);
}
