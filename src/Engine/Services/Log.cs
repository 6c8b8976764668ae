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

    /// <summary>How much of a text taken from data a line quotes.</summary>
    public const int QUOTE_LIMIT = 300;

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

    /// <summary>
    /// Text from data or settings as a line quotes it: cut after <see cref="QUOTE_LIMIT"/> characters and
    /// marked so. A stored text can be of any length, and lines that repeat per lookup would copy it whole
    /// each time.
    /// </summary>
    public static string Quote(string? data)
    {
        data ??= "";
        if (data.Length <= QUOTE_LIMIT) return data;
        // A cut between the halves of a surrogate pair would leave a broken character in the file.
        var keep = char.IsHighSurrogate(data[QUOTE_LIMIT - 1]) ? QUOTE_LIMIT - 1 : QUOTE_LIMIT;
        return $"{data[..keep]}… [cut: {data.Length} characters in all]";
    }

    public static void AddSink(ILogSink sink) => Sinks.Add(sink);

    /// <summary>Drops every sink and line: a host calls this before it builds a new scene.</summary>
    public static void Reset()
    {
        Sinks.Clear();
        Recent.Clear();
    }
}
