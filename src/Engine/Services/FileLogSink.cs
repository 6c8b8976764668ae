using System.Globalization;
using System.Text;

namespace Candlewick.Engine.Services;

/// <summary>
/// The log file beside the preferences, emptied at each start and flushed after every line so that
/// the last lines before a crash are there. A file that cannot be opened or written (a read-only
/// folder, a full disk) silences the sink; the game goes on. The file stays small whatever a run
/// logs: past <see cref="MAX_BYTES"/> it becomes the ".old" file (the one before is dropped) and a
/// new one begins, so two files at most hold the latest lines.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    public const string FILE_NAME = "candlewick.log";
    public const long MAX_BYTES = 4 * 1024 * 1024;
    public const string OLD_SUFFIX = ".old";

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly string? _path;
    private readonly long _maxBytes;
    private TextWriter? _writer;
    private long _bytes;

    public FileLogSink(string path) : this(path, MAX_BYTES)
    {
    }

    /// <summary>A sink whose file turns over past <paramref name="maxBytes"/>; tests give a small size.</summary>
    internal FileLogSink(string path, long maxBytes)
    {
        _path = path;
        _maxBytes = maxBytes;
        _writer = Open(path);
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
        var text = $"{DateTime.Now.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture)} {line.Text}";
        try
        {
            var size = Utf8.GetByteCount(text) + Environment.NewLine.Length;
            if (_path != null && _bytes > 0 && _bytes + size > _maxBytes) TurnOver(_path);
            WriteText(text, size);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            // Later lines would fail the same way; stop trying instead of paying for it on every line.
            Dispose();
        }
    }

    private static StreamWriter? Open(string path)
    {
        try
        {
            return new StreamWriter(path, append: false, Utf8);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The log file {path} cannot be opened: {e.Message}");
            return null;
        }
    }

    // The full file becomes the old one; the new one opens with a note saying where the earlier lines went.
    private void TurnOver(string path)
    {
        _writer!.Dispose();
        File.Move(path, path + OLD_SUFFIX, overwrite: true);
        _writer = Open(path);
        _bytes = 0;
        var note = $"The log went past {_maxBytes} bytes; the earlier lines are in {Path.GetFileName(path)}{OLD_SUFFIX}.";
        WriteText(note, Utf8.GetByteCount(note) + Environment.NewLine.Length);
    }

    private void WriteText(string text, int size)
    {
        if (_writer == null) return;
        _writer.WriteLine(text);
        _writer.Flush();
        _bytes += size;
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
