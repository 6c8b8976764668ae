namespace Candlewick.Engine.Services;

/// <summary>
/// The developer log. Failures of the game go here only, never before the player. The host decides
/// where lines end up by installing sinks; with none installed, lines are kept in memory only.
/// </summary>
public static class Log
{
    private static readonly List<ILogSink> Sinks = [];
    private static readonly List<LogLine> Recent = [];
    private const int RecentLimit = 2000;

    /// <summary>The latest lines, oldest first (bounded, so a chatty game cannot grow it without end).</summary>
    public static IReadOnlyList<LogLine> Lines => Recent;

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Write(LogLevel level, string message)
    {
        var line = new LogLine(level, message);
        if (Recent.Count >= RecentLimit) Recent.RemoveAt(0);
        Recent.Add(line);
        foreach (var sink in Sinks) sink.Write(line);
    }

    public static void AddSink(ILogSink sink) => Sinks.Add(sink);

    /// <summary>Drops every sink and line: a host calls this before it builds a new scene.</summary>
    public static void Reset()
    {
        Sinks.Clear();
        Recent.Clear();
    }
}
