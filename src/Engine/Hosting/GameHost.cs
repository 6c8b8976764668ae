using System.Diagnostics;
using Candlewick.Engine.Backend;
using Candlewick.Engine.Input;
using Candlewick.Engine.Rendering;
using Candlewick.Engine.Services;

namespace Candlewick.Engine.Hosting;

/// <summary>
/// The one owner of the game loop. It takes the window's drawable size as the game's pixel space,
/// builds and loads the scene, then runs frames: <see cref="Run"/> until the window closes or the game
/// quits (the desktop), or one <see cref="Step"/> at a time (the headless host, benchmarks). After a
/// resize the game keeps its pixel space and is shown letterboxed; pointer positions are mapped back.
/// </summary>
public sealed class GameHost
{
    private readonly IPlatform _platform;
    private readonly Func<Scene> _buildScene;
    private readonly SceneRenderer _sceneRenderer;
    private FrameLoop? _loop;
    private bool _systemCursorVisible = true;
    private bool _quit;
    private readonly PlatformInput _input;

    public GameHost(IPlatform platform, Func<Scene> buildScene, HostOptions? options = null)
    {
        _platform = platform;
        _buildScene = buildScene;
        Options = options ?? new HostOptions();
        _sceneRenderer = new SceneRenderer(platform.Renderer);
        _input = new PlatformInput(platform);
        Display = new Display(platform.Window);
        Display.Installed = Display;
    }

    /// <summary>The window's sizes and full screen, as the game's settings change them.</summary>
    public Display Display { get; }

    public HostOptions Options { get; }
    public IPlatform Platform => _platform;
    public Letterbox Letterbox { get; private set; }
    /// <summary>The host was told to stop, or the game asked the machine services to quit.</summary>
    public bool QuitRequested => _quit || SystemServices.Current.QuitRequested;
    public bool Started => _loop != null;
    public FrameLoop Loop => _loop ?? throw new InvalidOperationException("The host has not started.");
    public Scene Scene => Loop.Scene;
    public SceneRenderer SceneRenderer => _sceneRenderer;

    /// <summary>Ends <see cref="Run"/> after the current frame.</summary>
    public void Quit() => _quit = true;

    /// <summary>Sets the game's pixel space from the window, then builds and loads the scene.</summary>
    public void Start()
    {
        if (_loop != null) return;
        var window = _platform.Window;
        StartIn(window.DrawableWidth, window.DrawableHeight);
    }

    /// <summary>
    /// Opens the window and builds and loads the scene. With <see cref="HostOptions.BuildWhileWindowOpens"/>
    /// the scene is built on another core meanwhile, in the pixel space the window is asked for: opening
    /// the window is most of a start, and pictures become textures only when first drawn. A window that
    /// opens at another size sets the pixel space to its own before the first frame.
    /// </summary>
    public void OpenAndStart()
    {
        if (_loop != null) return;
        var options = Options.Window;
        if (!Options.BuildWhileWindowOpens)
        {
            _platform.Window.Open(options);
            Start();
            return;
        }
        var starting = Task.Run(() => StartIn(options.Width, options.Height));
        try
        {
            _platform.Window.Open(options);
        }
        catch
        {
            // The scene is left to finish before the caller tears the platform down.
            try { starting.Wait(); } catch (AggregateException) { }
            throw;
        }
        starting.GetAwaiter().GetResult();
        var window = _platform.Window;
        if (window.DrawableWidth > 0 && (window.DrawableWidth != Screen.Width || window.DrawableHeight != Screen.Height))
            Screen.SetSize(window.DrawableWidth, window.DrawableHeight);
    }

    private void StartIn(int width, int height)
    {
        Screen.SetSize(width, height);
        Letterbox = new Letterbox(Screen.Width, Screen.Height, width, height);
        Graphics.Renderer = _platform.Renderer;
        SoftwareCursor.Reset();
        var scene = _buildScene();
        _loop = new FrameLoop(scene)
        {
            PollInput = PollDevices,
            DrainQueue = MainThreadQueue.Shared.Drain,
            Draw = DrawFrame,
        };
        // Contacts are found in the physics step, before the fixed handlers.
        Physics2D.PhysicsWorld.Attach(_loop);
        scene.Load();
    }

    /// <summary>Runs one frame of <paramref name="deltaSeconds"/>, starting the game first if needed.</summary>
    public void Step(float deltaSeconds)
    {
        Start();
        var window = _platform.Window;
        if (window.FullScreenShortcutPressed) window.ToggleFullScreen();
        Display.Follow();
        Letterbox = new Letterbox(Screen.Width, Screen.Height, window.DrawableWidth, window.DrawableHeight);
        _loop!.RunFrame(deltaSeconds);
        // Streams are topped up and one-shots timed out on the unscaled clock, so music plays on through a pause.
        Audio.AudioMixer.Update(Time.UnscaledDeltaTime);
    }

    /// <summary>
    /// Opens the window and plays until it closes or the game quits; a smoke run plays about three
    /// seconds and writes its screenshot. Returns the process exit code.
    /// </summary>
    public int Run()
    {
        OpenAndStart();
        var limiter = new FrameLimiter(Options.MaxFps);
        var clock = Stopwatch.StartNew();
        var last = TimeSpan.Zero;
        var frames = 0;
        var firstFrame = true;
        while (!QuitRequested && !_platform.Window.ShouldClose)
        {
            var now = clock.Elapsed;
            // The first frame takes a nominal length: the time spent loading is not play time.
            Step(firstFrame ? 1f / 60f : (float)(now - last).TotalSeconds);
            firstFrame = false;
            last = now;
            frames++;
            if (Options.SmokeScreenshot != null && clock.Elapsed.TotalSeconds >= Options.SmokeSeconds) return WriteSmokeScreenshot(Options.SmokeScreenshot);
            if (Options.FrameLimit is int limit && frames >= limit) break;
            limiter.Wait();
        }
        return 0;
    }

    private int WriteSmokeScreenshot(string path)
    {
        if (_platform.Renderer.Screenshot(path))
        {
            Log.Info($"Smoke screenshot written to {path}");
            return 0;
        }
        Console.Error.WriteLine($"Candlewick could not write the screenshot to {path}.");
        return 1;
    }

    /// <summary>This frame's devices into the game's input; the drawn cursor follows the pointer.</summary>
    private void PollDevices()
    {
        _input.Letterbox = Letterbox;
        InputSystem.Main.Update(_input);
        SoftwareCursor.Position = InputSystem.Main.Current.MousePosition;
    }

    private void DrawFrame()
    {
        var renderer = _platform.Renderer;
        Fonts.Refresh();
        renderer.BeginFrame(Screen.Width, Screen.Height, Camera.Main?.Background ?? Color.Black);
        _sceneRenderer.Draw(Scene, renderer);
        SoftwareCursor.Draw(renderer);
        renderer.EndFrame(Letterbox);
        var wantSystemCursor = !SoftwareCursor.Shows;
        if (wantSystemCursor == _systemCursorVisible) return;
        _systemCursorVisible = wantSystemCursor;
        _platform.Window.SetSystemCursorVisible(wantSystemCursor);
    }

    /// <summary>The platform's devices as the input system's source, polled with this frame's letterbox.</summary>
    private sealed class PlatformInput(IPlatform platform) : IInputSource
    {
        public Letterbox Letterbox { get; set; }

        public void Poll(InputSnapshot snapshot) => platform.PollInput(Letterbox, snapshot);
    }
}
