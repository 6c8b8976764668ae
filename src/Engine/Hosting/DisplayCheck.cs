namespace Candlewick.Engine.Hosting;

/// <summary>Tells, before a window is opened, that there is no display to open it on.</summary>
public static class DisplayCheck
{
    public const string MISSING_DISPLAY_MESSAGE =
        "Candlewick needs a display, but neither DISPLAY nor WAYLAND_DISPLAY is set. " +
        "Start it from a desktop session, or on a machine without a screen run it under xvfb-run.";

    /// <summary>The message to show when no display can be reached; null when one may be there.</summary>
    public static string? MissingDisplayMessage(Func<string, string?>? read = null, bool? isLinux = null)
    {
        read ??= Environment.GetEnvironmentVariable;
        if (!(isLinux ?? OperatingSystem.IsLinux())) return null;
        var hasDisplay = !string.IsNullOrEmpty(read("DISPLAY")) || !string.IsNullOrEmpty(read("WAYLAND_DISPLAY"));
        return hasDisplay ? null : MISSING_DISPLAY_MESSAGE;
    }
}
