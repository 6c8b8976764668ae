namespace Candlewick.Engine.Services;

/// <summary>When the device may dim its screen by itself.</summary>
public enum SleepTimeout
{
    SystemSetting,
    Never,
}
