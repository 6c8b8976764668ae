/*
 * Drives GameHost without a real window and checks how it opens, builds its scene, steps and
 * stops. MakeHost resets shared static state and returns the host, its NullPlatform and the list
 * of counters that the scene factory fills. A test then changes the platform's window or input,
 * steps or runs the host, and reads back Screen, the letterbox, the cursor or a counter's frames.
 * The OpenAndStart tests make their own host because they need their own scene factory. The first
 * two theories need no host: they pass environment lookups in as delegates.
 */
using System.Numerics;
using Candlewick.Engine.Hosting;
using Candlewick.Engine.Input;
using Candlewick.Engine.Rendering;
using Candlewick.Engine.Services;

namespace Candlewick.Engine.Tests.Rendering;

public class HostTests
{
    /// <summary>
    /// Frames goes up by one for each update, so it shows how many frames really reached the scene.
    /// </summary>
    private sealed class Counter : Component
    {
        public int Frames { get; private set; }
        protected internal override void Update() => Frames++;
    }

    /// <summary>Runs a piece of test code where the devices are read.</summary>
    private sealed class PollHook(Action<InputSnapshot> poll) : IInputSource
    {
        /// <summary>
        /// The host calls this in the middle of a frame, so the delegate sees the state of that
        /// moment and can fill the snapshot or ask for a quit.
        /// </summary>
        public void Poll(InputSnapshot snapshot) => poll(snapshot);
    }

    /// <summary>
    /// Log, Camera, SystemServices and InputSystem are static, so they are reset before the host is
    /// made. The returned list stays empty until the host calls the factory, and its length then
    /// tells how often the scene was built.
    /// </summary>
    private static (GameHost Host, NullPlatform Platform, List<Counter> Built) MakeHost(HostOptions? options = null)
    {
        Log.Reset();
        Camera.ResetAll();
        SystemServices.Current = new DummySystem();
        InputSystem.Main = new InputSystem();
        var platform = new NullPlatform();
        var built = new List<Counter>();
        var host = new GameHost(platform, () =>
        {
            var scene = new Candlewick.Engine.Scene();
            built.Add(new GameObject("Root").AddComponent<Counter>());
            return scene;
        }, options);
        return (host, platform, built);
    }

    /// <summary>
    /// On Linux either variable is enough to count as a display. Off Linux no message comes, even
    /// with both unset.
    /// </summary>
    [Theory]
    [InlineData(true, null, null, true)]
    [InlineData(true, "", "", true)]
    [InlineData(true, ":0", null, false)]
    [InlineData(true, null, "wayland-0", false)]
    [InlineData(false, null, null, false)]
    public void A_missing_display_is_told_before_any_window_opens(bool linux, string? display, string? wayland, bool missing)
    {
        var vars = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland };

        var message = DisplayCheck.MissingDisplayMessage(name => vars.GetValueOrDefault(name), linux);

        Assert.Equal(missing, message != null);
        if (missing) Assert.Contains("xvfb-run", message);
    }

    /// <summary>
    /// A blank path counts as no screenshot, and a frame limit must parse as a number above zero:
    /// "30" gives 30, while "abc", "0" and "-4" give null.
    /// </summary>
    [Theory]
    [InlineData(null, null, null, null)]
    [InlineData("/tmp/shot.png", "30", "/tmp/shot.png", 30)]
    [InlineData("  ", "abc", null, null)]
    [InlineData(null, "0", null, null)]
    [InlineData(null, "-4", null, null)]
    public void Smoke_and_frame_count_come_from_the_environment(string? smoke, string? frames, string? expectSmoke, int? expectFrames)
    {
        var vars = new Dictionary<string, string?> { [HostOptions.SMOKE_VARIABLE] = smoke, [HostOptions.FRAMES_VARIABLE] = frames };

        var options = new HostOptions().WithEnvironment(name => vars.GetValueOrDefault(name));

        Assert.Equal(expectSmoke, options.SmokeScreenshot);
        Assert.Equal(expectFrames, options.FrameLimit);
    }

    [Fact]
    public void Steps_build_the_scene_once_and_keep_the_starting_pixel_space_through_resizes()
    {
        var (host, platform, built) = MakeHost();
        platform.Window.DrawableWidth = 1600;
        platform.Window.DrawableHeight = 900;

        host.Step(1f / 60f);
        // The resize comes after the first step has fixed the pixel space at 1600×900, so it may
        // change the letterbox but not Screen.
        platform.Window.DrawableWidth = 2560;
        platform.Window.DrawableHeight = 1080;
        platform.Window.FullScreenShortcutPressed = true;
        host.Step(1f / 60f);

        Assert.Single(built);
        Assert.Equal(2, built[0].Frames);
        Assert.Equal(2, platform.Renderer.FramesBegun);
        Assert.Equal((1600, 900), (Screen.Width, Screen.Height));
        Assert.True(platform.Window.IsFullScreen);
        // The scale is the smaller of 2560 / 1600 = 1.6 and 1080 / 900 = 1.2. The image is then
        // 1600 × 1.2 = 1920 wide, which leaves bars of (2560 − 1920) / 2 = 320, so window x 320 is
        // game x 0.
        Assert.Equal(1.2f, host.Letterbox.Scale, 3);
        Assert.Equal(0f, host.Letterbox.WindowToGame(new Vector2(320f, 0f)).X, 3);
    }

    [Fact]
    public void The_scene_is_built_while_the_window_opens_and_takes_the_size_it_opened_at()
    {
        var built = new ManualResetEventSlim();
        var platform = new NullPlatform();
        var host = new GameHost(platform, () =>
        {
            var scene = new Candlewick.Engine.Scene();
            new GameObject("Root").AddComponent<Counter>();
            // Set only after the objects exist, so the window's wait below ends with a complete
            // scene.
            built.Set();
            return scene;
        }, new HostOptions { Window = new Backend.WindowOptions(1280, 720, "test"), BuildWhileWindowOpens = true });
        // The window only finishes opening once the scene is built: the two run side by side.
        platform.Window.Opening = () => Assert.True(built.Wait(TimeSpan.FromSeconds(10)), "the scene was not built while the window opened");
        // Differs from the requested 1280×720 on purpose: the Screen check below passes only if
        // the host uses the size the window really got.
        platform.Window.OpensAt = (1600, 900);

        host.OpenAndStart();
        host.Step(1f / 60f);

        Assert.Equal((1600, 900), (Screen.Width, Screen.Height));
        Assert.Equal(1, host.Scene.Find("Root")!.GetComponent<Counter>()!.Frames);
    }

    [Fact]
    public void A_window_that_fails_to_open_waits_for_the_scene_and_reports_its_own_error()
    {
        var platform = new NullPlatform();
        var host = new GameHost(platform, () => throw new FormatException("bad scene"), new HostOptions { BuildWhileWindowOpens = true });
        platform.Window.Opening = () => throw new InvalidOperationException("no display");

        // Both sides fail here. Assert.Throws wants this exact type, so the factory's
        // FormatException or an AggregateException around both would fail the test.
        var error = Assert.Throws<InvalidOperationException>(host.OpenAndStart);
        Assert.Equal("no display", error.Message);
    }

    [Fact]
    public void The_input_poll_sees_this_frames_letterbox_and_the_drawn_cursor_follows_the_pointer()
    {
        var (host, platform, _) = MakeHost();
        // Reads LastLetterbox during the poll, so the step must work out the letterbox for the new
        // window size first. The scale is 1.5 with bars of 320: (1280 − 320) / 1.5 = 640 and 540 /
        // 1.5 = 360.
        platform.Input = new PollHook(s => s.MousePosition = platform.LastLetterbox.WindowToGame(new Vector2(1280f, 540f)));
        // Starting before the resize fixes the game's pixel space at the window's first size.
        host.Start();
        platform.Window.DrawableWidth = 2560;
        platform.Window.DrawableHeight = 1080;

        host.Step(1f / 60f);

        Assert.Equal(new Vector2(640f, 360f), InputSystem.Main.Current.MousePosition);
        Assert.Equal(new Vector2(640f, 360f), SoftwareCursor.Position);
    }

    [Fact]
    public void Run_stops_at_the_frame_limit_or_on_quit_and_a_failed_smoke_screenshot_exits_with_1()
    {
        var (limited, _, built) = MakeHost(new HostOptions { MaxFps = 0, FrameLimit = 5 });
        Assert.Equal(0, limited.Run());
        Assert.Equal(5, built[0].Frames);

        var (quitting, platform, _) = MakeHost(new HostOptions { MaxFps = 0 });
        platform.Input = new PollHook(_ => quitting.Quit());
        Assert.Equal(0, quitting.Run());

        var (gameQuits, gamePlatform, _) = MakeHost(new HostOptions { MaxFps = 0 });
        // Quits the way game code does, through the static service. Current is read when the poll
        // runs, not when the lambda is made, and the call has to end up as QuitRequested on this
        // host.
        gamePlatform.Input = new PollHook(_ => SystemServices.Current.Quit());
        Assert.Equal(0, gameQuits.Run());
        Assert.True(gameQuits.QuitRequested);

        // The folder in this path is not expected to exist, so the screenshot cannot be saved and
        // Run must report that in its exit code.
        var (smoke, _, _) = MakeHost(new HostOptions { MaxFps = 0, SmokeScreenshot = "/nonexistent/shot.png", SmokeSeconds = 0 });
        Assert.Equal(1, smoke.Run());
    }

    [Fact]
    public void The_drawn_cursor_hides_the_system_cursor_while_it_shows()
    {
        var (host, platform, _) = MakeHost();
        host.Start();
        SoftwareCursor.Picture = Pictures.White;
        SoftwareCursor.HotSpot = new Vector2(1f, 1f);

        host.Step(1f / 60f);
        Assert.False(platform.Window.SystemCursorVisible);

        SoftwareCursor.Visible = false;
        // The system cursor is switched during a step, so a change to SoftwareCursor.Visible shows
        // on the window only after the next one.
        host.Step(1f / 60f);
        Assert.True(platform.Window.SystemCursorVisible);
    }
}
