using Candlewick.Engine.Backend;

namespace Candlewick.Engine.Hosting;

/// <summary>
/// The window as the settings screen sees it: the sizes it may take, whether it fills the screen, and
/// the change of either. A chosen size becomes the game's pixel space, so the picture stays sharp;
/// a window merely dragged larger keeps the pixel space and is scaled. The host installs the one for
/// its window; until then it answers for a window that never opens.
/// </summary>
public sealed class Display
{
    /// <summary>Common window sizes; those that fit the monitor are offered, with the monitor's own.</summary>
    private static readonly (int Width, int Height)[] CommonSizes =
        [(1280, 720), (1366, 768), (1600, 900), (1920, 1080), (2560, 1440), (3200, 1800), (3840, 2160)];

    /// <summary>The window manager may take a few frames to give the window its new size.</summary>
    private const int FOLLOW_FRAMES = 30;

    private readonly IWindow _window;
    private int _followFrames;

    public Display(IWindow window) => _window = window;

    /// <summary>The display of the running host's window.</summary>
    public static Display Installed { get; set; } = new(new NullWindow());

    /// <summary>The sizes to offer, smallest first: the common ones that fit the monitor, and the monitor's own.</summary>
    public IReadOnlyList<DisplayMode> Modes
    {
        get
        {
            var monitor = _window.Monitor;
            var sizes = CommonSizes.Where(s => monitor.Width == 0 || (s.Width <= monitor.Width && s.Height <= monitor.Height)).ToList();
            if (monitor.Width > 0 && !sizes.Contains((monitor.Width, monitor.Height))) sizes.Add((monitor.Width, monitor.Height));
            return [.. sizes.OrderBy(s => s.Width * s.Height).Select(s => new DisplayMode(s.Width, s.Height, monitor.RefreshRate))];
        }
    }

    /// <summary>The game's pixel space now, with the monitor's refresh rate.</summary>
    public DisplayMode Mode => new(Screen.Width, Screen.Height, _window.Monitor.RefreshRate);

    public bool FullScreen => _window.IsFullScreen;

    /// <summary>Puts the window in or out of full screen and, windowed, at the size of <paramref name="mode"/>.</summary>
    public void Apply(DisplayMode mode, bool fullScreen)
    {
        if (fullScreen != _window.IsFullScreen) _window.ToggleFullScreen();
        if (!fullScreen) _window.SetSize(mode.Width, mode.Height);
        _followFrames = FOLLOW_FRAMES;
    }

    /// <summary>Each frame, before it runs: for a while after a change, the pixel space takes the window's size.</summary>
    internal void Follow()
    {
        if (_followFrames <= 0) return;
        _followFrames--;
        if (_window.DrawableWidth > 0 && _window.DrawableHeight > 0) Screen.SetSize(_window.DrawableWidth, _window.DrawableHeight);
    }
}
