using Candlewick.Engine.Services;

namespace Candlewick.Desktop;

/// <summary>The desktop's machine services: the log on the console and in the data folder, preferences in a file.</summary>
internal static class DesktopServices
{
    /// <summary>Installs the log and the machine's services first of all; the returned log file is closed when the game ends.</summary>
    public static IDisposable Install()
    {
        var folder = DataFolder.Ensure();
        Log.AddSink(new ConsoleLogSink());
        var logFile = new FileLogSink(Path.Combine(folder, FileLogSink.FILE_NAME));
        Log.AddSink(logFile);
        SystemServices.Current = new DesktopSystem();
        return logFile;
    }

    /// <summary>Reads the preferences file, which holds the achievements too; done before the scene is built.</summary>
    public static void LoadPreferences()
    {
        Prefs.Store = FilePreferences.OpenDefault();
        SystemServices.Achievements = new LocalAchievements(Prefs.Store, MainThreadQueue.Shared);
    }
}
