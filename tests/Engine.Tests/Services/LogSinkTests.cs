/*
 * Checks the two log sinks, one for the console and one for a file, by adding them to the static
 * Log and logging through it. Because Log is shared by the whole process, it is reset before and
 * after each test. The sinks must pass lines on at once and must not let their own failures reach
 * the caller.
 */
using Candlewick.Engine.Services;

namespace Candlewick.Engine.Tests.Services;

public sealed class LogSinkTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public LogSinkTests() => Log.Reset();

    public void Dispose()
    {
        Log.Reset();
        _folder.Dispose();
    }

    [Fact]
    public void Console_sink_sends_errors_to_the_error_stream_only()
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        Log.AddSink(new ConsoleLogSink(output, errors));

        Log.Info("shop opened");
        Log.Warning("no picture for Chalk_Red");
        Log.Error("save failed");

        // StringWriter uses the line ending of the platform, so it is made uniform before
        // comparing.
        Assert.Equal("Info: shop opened\nWarning: no picture for Chalk_Red\n", output.ToString().ReplaceLineEndings("\n"));
        Assert.Equal("Error: save failed\n", errors.ToString().ReplaceLineEndings("\n"));
    }

    [Fact]
    public void File_sink_starts_empty_and_each_line_is_on_disk_at_once()
    {
        var path = _folder.File(FileLogSink.FILE_NAME);
        File.WriteAllText(path, "last run's lines\n");
        using var sink = new FileLogSink(path);
        Log.AddSink(sink);

        Log.Error("Ошибка: 500");

        // Read while the sink still holds the file: nothing waits in a buffer.
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        // A single line proves that the text of the last run was cleared. Only the end is
        // compared, as the sink puts something before the level.
        var line = Assert.Single(reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.EndsWith(" Error: Ошибка: 500", line);
    }

    [Fact]
    public void File_sink_never_throws_when_the_folder_or_the_disk_fails()
    {
        var unopenable = new FileLogSink(Path.Combine(_folder.File("missing folder"), FileLogSink.FILE_NAME));
        // A StreamWriter buffers, so the full disk shows only when the sink flushes, not when it
        // is built.
        var diskFull = new FileLogSink(new StreamWriter(new FullDiskStream()));
        Log.AddSink(unopenable);
        Log.AddSink(diskFull);

        Log.Error("first");
        Log.Error("second");

        Assert.False(unopenable.IsWriting);
        Assert.False(diskFull.IsWriting);
        // Both messages stay in the log, and the failing sinks add no lines of their own.
        Assert.Equal(2, Log.Lines.Count);
    }

    /// <summary>
    /// Both overloads throw, so the failure comes whichever one the writer flushes through.
    /// </summary>
    private sealed class FullDiskStream : MemoryStream
    {
        public override void Write(byte[] buffer, int offset, int count) => throw new IOException("No space left on device");
        public override void Write(ReadOnlySpan<byte> buffer) => throw new IOException("No space left on device");
    }
}
