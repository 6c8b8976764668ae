namespace Candlewick.Engine.Services;

/// <summary>One line of the developer log.</summary>
public readonly record struct LogLine(LogLevel Level, string Message);
