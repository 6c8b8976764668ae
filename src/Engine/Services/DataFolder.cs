namespace Candlewick.Engine.Services;

/// <summary>
/// The per-user folder that holds the preferences and the log: <c>$XDG_DATA_HOME/candlewick</c>
/// (default <c>~/.local/share/candlewick</c>) on Linux, the roaming application data folder on
/// Windows and <c>~/Library/Application Support</c> on macOS.
/// </summary>
public static class DataFolder
{
    public const string FOLDER_NAME = "candlewick";

    /// <summary>The folder for this user and system; it may not exist yet (see <see cref="Ensure"/>).</summary>
    public static string Path
    {
        get
        {
            var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            if (OperatingSystem.IsWindows())
                return System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), FOLDER_NAME);
            if (OperatingSystem.IsMacOS())
                return System.IO.Path.Combine(home, "Library", "Application Support", FOLDER_NAME);
            return ForXdg(Environment.GetEnvironmentVariable("XDG_DATA_HOME"), home);
        }
    }

    /// <summary>
    /// The Linux rule: a relative or empty XDG_DATA_HOME is invalid and ignored, as the XDG base
    /// directory rules ask, so a stray "data" setting cannot scatter saves into the working folder.
    /// </summary>
    internal static string ForXdg(string? xdgDataHome, string home)
    {
        var root = !string.IsNullOrEmpty(xdgDataHome) && System.IO.Path.IsPathRooted(xdgDataHome)
            ? xdgDataHome
            : System.IO.Path.Combine(home, ".local", "share");
        return System.IO.Path.Combine(root, FOLDER_NAME);
    }

    /// <summary>The folder, created when missing; creation failures surface when a file is written there.</summary>
    public static string Ensure()
    {
        var path = Path;
        try
        {
            Directory.CreateDirectory(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot create the data folder {path}: {e.Message}");
        }
        return path;
    }
}
