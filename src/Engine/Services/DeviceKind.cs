namespace Candlewick.Engine.Services;

public enum DeviceKind
{
    Desktop,
    /// <summary>A phone or tablet; never reported by the desktop build, but the navigation rules ask.</summary>
    Handheld,
}
