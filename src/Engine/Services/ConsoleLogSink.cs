namespace Candlewick.Engine.Services;

/// <summary>The log on the console: errors on the error stream, everything else on the output stream.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    private readonly TextWriter _output;
    private readonly TextWriter _errors;

    public ConsoleLogSink(TextWriter? output = null, TextWriter? errors = null)
    {
        _output = output ?? Console.Out;
        _errors = errors ?? Console.Error;
    }

    public void Write(LogLine line)
    {
        try
        {
            (line.Level == LogLevel.Error ? _errors : _output).WriteLine(line.Text);
        }
        catch (IOException)
        {
            // A closed or broken console (the game started from a launcher that went away) must not stop the game.
        }
    }
}
