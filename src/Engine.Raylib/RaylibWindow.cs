using Candlewick.Engine.Backend;
using Raylib_cs;

namespace Candlewick.Engine.RaylibBackend;

/// <summary>
/// The desktop window. Escape is not Raylib's exit key here: only the close button closes. Full
/// screen is a borderless window over the monitor, so switching is quick and keeps the desktop's mode.
/// </summary>
public sealed class RaylibWindow : IWindow
{
    private string _title = "";

    public bool IsOpen { get; private set; }

    public void Open(WindowOptions options)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        // No multisampling: every frame is drawn into an image first, and only that image's copy lands in the window.
        ConfigFlags flags = 0;
        if (options.Resizable) flags |= ConfigFlags.ResizableWindow;
        if (options.VSync) flags |= ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(options.Width, options.Height, options.Title);
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("The window could not be opened: no usable display or OpenGL driver.");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(320, 180);
        _title = options.Title;
        IsOpen = true;
    }

    public bool ShouldClose => !IsOpen || Raylib.WindowShouldClose();
    public int DrawableWidth => IsOpen ? Raylib.GetRenderWidth() : 0;
    public int DrawableHeight => IsOpen ? Raylib.GetRenderHeight() : 0;
    public bool IsFullScreen => IsOpen && Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    public bool FullScreenShortcutPressed =>
        IsOpen && (Raylib.IsKeyPressed(KeyboardKey.F11) ||
            (Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt)) && Raylib.IsKeyPressed(KeyboardKey.Enter));

    public void ToggleFullScreen()
    {
        if (IsOpen) Raylib.ToggleBorderlessWindowed();
    }

    public MonitorInfo Monitor
    {
        get
        {
            if (!IsOpen) return default;
            var monitor = Raylib.GetCurrentMonitor();
            return new MonitorInfo(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor), Raylib.GetMonitorRefreshRate(monitor));
        }
    }

    public void SetSize(int width, int height)
    {
        if (!IsOpen || IsFullScreen) return;
        Raylib.SetWindowSize(width, height);
        // A larger window keeps on the screen: it is moved so that its top-left corner stays visible.
        var monitor = Monitor;
        var at = Raylib.GetWindowPosition();
        var x = Math.Clamp((int)at.X, 0, Math.Max(0, monitor.Width - width));
        var y = Math.Clamp((int)at.Y, 0, Math.Max(0, monitor.Height - height));
        if (x != (int)at.X || y != (int)at.Y) Raylib.SetWindowPosition(x, y);
    }

    public void SetSystemCursorVisible(bool visible)
    {
        if (!IsOpen) return;
        if (visible) Raylib.ShowCursor();
        else Raylib.HideCursor();
    }

    public string Title
    {
        get => _title;
        set
        {
            _title = value;
            if (IsOpen) Raylib.SetWindowTitle(value);
        }
    }

    public void Close()
    {
        if (!IsOpen) return;
        IsOpen = false;
        Raylib.CloseWindow();
    }
}
