namespace Candlewick.Engine.Services;

/// <summary>One line of the developer log.</summary>
public readonly record struct LogLine(LogLevel Level, string Message)
{
    /// <summary>The line as the console and the log file show it.</summary>
    public string Text => $"{Level}: {Message}";
}
