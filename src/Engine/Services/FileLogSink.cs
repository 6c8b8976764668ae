using System.Globalization;
using System.Text;

namespace Candlewick.Engine.Services;

/// <summary>
/// The log file beside the preferences, emptied at each start and flushed after every line so that
/// the last lines before a crash are there. A file that cannot be opened or written (a read-only
/// folder, a full disk) silences the sink; the game goes on.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    public const string FILE_NAME = "candlewick.log";

    private TextWriter? _writer;

    public FileLogSink(string path)
    {
        try
        {
            _writer = new StreamWriter(path, append: false, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The log file {path} cannot be opened: {e.Message}");
        }
    }

    /// <summary>A sink on any writer; tests give one that fails.</summary>
    internal FileLogSink(TextWriter writer) => _writer = writer;

    /// <summary>The sink for this user's log file, in <see cref="DataFolder"/>.</summary>
    public static FileLogSink OpenDefault() => new(Path.Combine(DataFolder.Ensure(), FILE_NAME));

    /// <summary>False once the file could not be opened or a write failed.</summary>
    public bool IsWriting => _writer != null;

    public void Write(LogLine line)
    {
        if (_writer == null) return;
        try
        {
            _writer.WriteLine($"{DateTime.Now.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture)} {line.Text}");
            _writer.Flush();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            // Later lines would fail the same way; stop trying instead of paying for it on every line.
            Dispose();
        }
    }

    public void Dispose()
    {
        var writer = _writer;
        _writer = null;
        try
        {
            writer?.Dispose();
        }
        catch (IOException)
        {
            // Disposing flushes; on a full disk that fails too, and the lines are lost either way.
        }
    }
}
