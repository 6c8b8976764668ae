using Candlewick.Engine.Backend;

namespace Candlewick.Engine.Hosting;

/// <summary>A window that is never shown: the headless host's, with a fixed drawable size.</summary>
public sealed class NullWindow : IWindow
{
    public NullWindow(int width = 1280, int height = 720)
    {
        DrawableWidth = width;
        DrawableHeight = height;
    }

    public bool ShouldClose { get; private set; }
    public int DrawableWidth { get; set; }
    public int DrawableHeight { get; set; }
    public bool IsFullScreen { get; private set; }
    public bool FullScreenShortcutPressed { get; set; }
    public bool SystemCursorVisible { get; private set; } = true;
    public string Title { get; set; } = "";

    /// <summary>Runs inside <see cref="Open"/>, as long as a real window takes to open.</summary>
    public Action? Opening { get; set; }

    /// <summary>The size the window opens at instead of the one asked for, as a window manager may decide.</summary>
    public (int Width, int Height)? OpensAt { get; set; }

    public void Open(WindowOptions options)
    {
        Opening?.Invoke();
        (DrawableWidth, DrawableHeight) = OpensAt ?? (options.Width, options.Height);
        Title = options.Title;
    }

    /// <summary>The monitor it pretends to be on.</summary>
    public MonitorInfo Monitor { get; set; } = new(1920, 1080, 60);

    /// <summary>Flips the flag only: a test sets the drawable size a full-screen window would have.</summary>
    public void ToggleFullScreen() => IsFullScreen = !IsFullScreen;

    public void SetSize(int width, int height)
    {
        if (!IsFullScreen) (DrawableWidth, DrawableHeight) = (width, height);
    }

    public void SetSystemCursorVisible(bool visible) => SystemCursorVisible = visible;
    public void Close() => ShouldClose = true;
}
