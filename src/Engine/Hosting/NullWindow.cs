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

    public void Open(WindowOptions options)
    {
        DrawableWidth = options.Width;
        DrawableHeight = options.Height;
        Title = options.Title;
    }

    public void ToggleFullScreen() => IsFullScreen = !IsFullScreen;
    public void SetSystemCursorVisible(bool visible) => SystemCursorVisible = visible;
    public void Close() => ShouldClose = true;
}
