namespace Candlewick.Engine.Hosting;

/// <summary>A window size the settings can choose, with the monitor's refresh rate in hertz.</summary>
public readonly record struct DisplayMode(int Width, int Height, int RefreshRate);
