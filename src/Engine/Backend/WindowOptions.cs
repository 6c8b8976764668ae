namespace Candlewick.Engine.Backend;

/// <summary>How the desktop window opens.</summary>
public readonly record struct WindowOptions(int Width, int Height, string Title, bool VSync = true, bool Resizable = true);
