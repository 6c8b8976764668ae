using Candlewick.Engine.Services;

namespace Candlewick.Desktop;

/// <summary>The desktop's machine services: the log on the console and in the data folder, preferences in a file.</summary>
internal static class DesktopServices
{
    /// <summary>Installs them before the scene is built; the returned log file is closed when the game ends.</summary>
    public static IDisposable Install()
    {
        var folder = DataFolder.Ensure();
        Log.AddSink(new ConsoleLogSink());
        var logFile = new FileLogSink(Path.Combine(folder, FileLogSink.FILE_NAME));
        Log.AddSink(logFile);
        Prefs.Store = FilePreferences.OpenDefault();
        SystemServices.Current = new DesktopSystem();
        SystemServices.Achievements = new LocalAchievements(Prefs.Store, MainThreadQueue.Shared);
        return logFile;
    }
}
