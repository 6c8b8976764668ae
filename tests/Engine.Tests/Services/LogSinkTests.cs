/*
 * Checks where log lines end up: the console sink splits them by level, the file sink keeps its
 * file small and outlives a failing disk, and Log.Quote shortens long data. The sink tests add a
 * sink to the static Log and then log through Log itself, so lines take the same path as in the
 * engine. Log is reset before and after each test, because it outlives them.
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

        // A warning stays on the normal output. Line endings are evened out because StringWriter
        // uses those of the platform.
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
        var line = Assert.Single(reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.EndsWith(" Error: Ошибка: 500", line);
    }

    [Fact]
    public void File_sink_never_throws_when_the_folder_or_the_disk_fails()
    {
        var unopenable = new FileLogSink(Path.Combine(_folder.File("missing folder"), FileLogSink.FILE_NAME));
        // Unlike the sink above, this one has a stream to write to and fails only when text
        // reaches it.
        var diskFull = new FileLogSink(new StreamWriter(new FullDiskStream()));
        Log.AddSink(unopenable);
        Log.AddSink(diskFull);

        Log.Error("first");
        // The second error meets sinks that have already failed, and must not throw either.
        Log.Error("second");

        Assert.False(unopenable.IsWriting);
        Assert.False(diskFull.IsWriting);
        Assert.Equal(2, Log.Lines.Count);
    }

    [Fact]
    public void File_sink_turns_over_when_full_keeping_the_latest_lines_in_two_files_at_most()
    {
        var path = _folder.File(FileLogSink.FILE_NAME);
        // The inner block disposes the sink, so the file is closed before its size and lines are
        // checked.
        using (var sink = new FileLogSink(path, maxBytes: 2_000))
        {
            Log.AddSink(sink);
            // Each message is 29 characters, so 500 of them make 14,500 bytes against a limit of
            // 2,000. The file turns over several times, and older lines must be dropped.
            for (var i = 0; i < 500; i++) Log.Info($"stroke {i:D3} drawn on the board");
        }

        Assert.Equal([FileLogSink.FILE_NAME, FileLogSink.FILE_NAME + FileLogSink.OLD_SUFFIX], _folder.Names());
        Assert.All(_folder.Names(), name => Assert.InRange(new FileInfo(_folder.File(name)).Length, 1, 2_000));
        var lines = File.ReadAllLines(path);
        Assert.Contains("earlier lines are in candlewick.log.old", lines[0]);
        Assert.EndsWith("stroke 499 drawn on the board", lines[^1]);
        // The old file ends with a whole line: the turnover falls between lines.
        Assert.EndsWith("drawn on the board", File.ReadAllLines(path + FileLogSink.OLD_SUFFIX)[^1]);
    }

    /// <summary>
    /// The limit is 300 characters: 300 come back unchanged, while 301 lose one and gain the note.
    /// With 299 letters before an emoji, a cut at 300 would split its two halves, so it moves back
    /// to 299.
    /// </summary>
    [Theory]
    [InlineData(300, 300)]
    [InlineData(301, 300)]
    [InlineData(1_000_000, 300)]
    public void Quoted_data_is_cut_after_a_few_hundred_characters_and_says_so(int length, int kept)
    {
        var data = new string('ж', length);
        var quoted = Log.Quote(data);
        Assert.StartsWith(new string('ж', kept), quoted);
        if (length == kept) Assert.Equal(data, quoted);
        else Assert.Equal($"{new string('ж', kept)}… [cut: {length} characters in all]", quoted);
        // A character of two halves is never split.
        Assert.Equal(299, Log.Quote(new string('a', 299) + "😀😀").IndexOf('…'));
    }

    /// <summary>
    /// Both overloads throw, so it does not matter which one the StreamWriter uses.
    /// </summary>
    private sealed class FullDiskStream : MemoryStream
    {
        public override void Write(byte[] buffer, int offset, int count) => throw new IOException("No space left on device");
        public override void Write(ReadOnlySpan<byte> buffer) => throw new IOException("No space left on device");
    }
}
