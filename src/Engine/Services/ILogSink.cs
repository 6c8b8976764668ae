namespace Candlewick.Engine.Services;

/// <summary>Somewhere the developer log goes: the console, a file, a test's list.</summary>
public interface ILogSink
{
    void Write(LogLine line);
}
