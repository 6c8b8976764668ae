using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;

namespace Candlewick.Engine.Services;

/// <summary>The desktop machine: Linux, Windows or macOS.</summary>
public sealed class DesktopSystem : ISystem
{
    private readonly Func<ProcessStartInfo, bool> _launch;

    public DesktopSystem() : this(Launch)
    {
    }

    /// <summary>A platform that starts processes through <paramref name="launch"/> (tests record them).</summary>
    internal DesktopSystem(Func<ProcessStartInfo, bool> launch) => _launch = launch;

    public string SystemCulture => CultureInfo.CurrentUICulture.Name;

    public DeviceKind Device => DeviceKind.Desktop;

    /// <summary>Kept but not applied: a desktop dims its screen by the user's own settings.</summary>
    public SleepTimeout SleepTimeout { get; set; }

    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;

    public DateTime LocalNow => DateTime.Now;

    /// <summary>The system's own opener for links.</summary>
    internal static string Opener =>
        OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    public bool OpenUrl(string url)
    {
        var address = WebAddress.Accept(url, "open the link");
        if (address == null) return false;
        // The address is one argument of the opener, never part of a command line a shell would read.
        var start = new ProcessStartInfo(Opener) { UseShellExecute = false };
        start.ArgumentList.Add(address.AbsoluteUri);
        try
        {
            if (_launch(start)) return true;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            Log.Error($"Cannot open {address.AbsoluteUri} with {Opener}: {e.Message}");
            return false;
        }
        Log.Error($"Cannot open {address.AbsoluteUri} with {Opener}: no process started");
        return false;
    }

    private static bool Launch(ProcessStartInfo start)
    {
        using var process = Process.Start(start);
        return process != null;
    }
}
