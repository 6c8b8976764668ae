namespace Candlewick.Engine.Backend;

/// <summary>The game's window. Sizes are in drawable pixels (what the renderer can fill).</summary>
public interface IWindow
{
    void Open(WindowOptions options);

    /// <summary>The player asked to close the window (the close button; Escape never counts).</summary>
    bool ShouldClose { get; }

    int DrawableWidth { get; }
    int DrawableHeight { get; }

    bool IsFullScreen { get; }
    void ToggleFullScreen();

    /// <summary>The monitor the window is on: its size in pixels and refresh rate; zeros before the window opens.</summary>
    MonitorInfo Monitor { get; }

    /// <summary>Gives the windowed window a new client size; full screen keeps the monitor's.</summary>
    void SetSize(int width, int height);

    /// <summary>The window's own full-screen shortcut (Alt+Enter or F11) was pressed this frame.</summary>
    bool FullScreenShortcutPressed { get; }

    /// <summary>Shows or hides the system's cursor over the window (hidden while a drawn cursor shows).</summary>
    void SetSystemCursorVisible(bool visible);

    string Title { get; set; }

    void Close();
}
