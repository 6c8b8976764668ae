namespace Candlewick.Engine;

/// <summary>
/// The game's pixel space. It is the window's drawable size when the game starts; after a resize or a
/// full-screen toggle the game keeps this space and the backend scales it into the window.
/// </summary>
public static class Screen
{
    public static int Width { get; internal set; } = 1280;
    public static int Height { get; internal set; } = 720;

    /// <summary>How long the device may stay idle before it sleeps; the desktop ignores it.</summary>
    public static int SleepTimeout { get; set; }

    internal static void SetSize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }
}
