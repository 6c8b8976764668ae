namespace Candlewick.Engine.Backend;

/// <summary>A monitor's size in pixels and its refresh rate in hertz.</summary>
public readonly record struct MonitorInfo(int Width, int Height, int RefreshRate);
