/*
 * Checks how FilePreferences keeps key and value text in one file: across reopening, corrupt
 * files, leftover temporary files and writes that fail. A test gets a fresh temp folder and a path
 * in it. Open builds a new store on that path, so calling it again stands in for a restart and
 * shows what really reached the disk. The clock is pinned, which makes the names of files moved
 * aside predictable. Log is static and outlives a test, so the constructor resets it before the
 * tests count its lines.
 */
using System.Text;
using Candlewick.Engine.Services;

namespace Candlewick.Engine.Tests.Services;

public sealed class FilePreferencesTests : IDisposable
{
    /// <summary>
    /// The corrupt-file tests spell out the suffix built from this time, so changing it means
    /// changing those literals too.
    /// </summary>
    private static readonly DateTime CrashTime = new(2026, 12, 27, 18, 15, 0);
    private readonly TempFolder _folder = new();
    private readonly string _path;

    public FilePreferencesTests()
    {
        Log.Reset();
        _path = _folder.File(FilePreferences.FILE_NAME);
    }

    public void Dispose() => _folder.Dispose();

    private FilePreferences Open() => new(_path, () => CrashTime);

    [Fact]
    public void Every_kind_of_text_survives_a_reopen()
    {
        // These entries collide with the file's own syntax: one tab-separated entry per line,
        // backslash escapes and a closing line that reads end. The key "end" must not be taken for
        // that closing line, and lone surrogates have no UTF-8 form, so they survive only if they
        // are escaped.
        var awkward = new Dictionary<string, string>
        {
            ["Data"] = "0.5$0.5$ru_RU$@$1",
            ["lines"] = "one\ntwo\r\nthree\rfour",
            ["tabs\tin key"] = "a\tb",
            ["escapes"] = @"\n is not a line break, \\ nor \t, \u0041",
            ["non-ASCII"] = "Лавка ведьмы · 魔法 · 🕯️",
            ["controls"] = "\0\u0001\u007f\u0085",
            ["unpaired surrogates"] = "\ud800 and \udc00 alone",
            ["empty"] = "",
            [""] = "empty key",
            ["end"] = "end",
        };
        var store = Open();
        foreach (var (key, value) in awkward) store.SetString(key, value);
        store.SetInt("Money", -1250);

        var reopened = Open();

        // SetInt stores decimal text, so -1250 appears as a string beside the others. The two
        // sides are compared in sequence, which also requires the snapshot to be in ordinal key
        // order.
        Assert.Equal(awkward.Append(new("Money", "-1250")).OrderBy(p => p.Key, StringComparer.Ordinal), reopened.Snapshot());
        Assert.Equal(-1250, reopened.GetInt("Money"));
        Assert.Empty(Log.Lines);
    }

    [Fact]
    public void Random_strings_round_trip_through_the_file_text()
    {
        // A fixed seed gives the same strings on each run, so a failure can be repeated.
        var random = new Random(7);
        var entries = new SortedDictionary<string, string>(StringComparer.Ordinal);
        for (var i = 0; i < 500; i++)
        {
            var chars = new char[random.Next(0, 12)];
            // Mostly the low planes, where tabs, breaks, backslashes and surrogates live.
            for (var c = 0; c < chars.Length; c++) chars[c] = (char)(random.Next(2) == 0 ? random.Next(0, 128) : random.Next(0, 0x10000));
            // The index keeps the keys distinct even when the random part is empty or repeats.
            // Reversing can turn a valid surrogate pair of the key into two lone halves in the
            // value.
            entries[i + ":" + new string(chars)] = new string(chars.Reverse().ToArray());
        }

        Assert.Equal(entries, PreferencesText.TryRead(PreferencesText.Write(entries)));
    }

    [Fact]
    public void Deletes_persist_and_unchanged_values_are_not_rewritten()
    {
        var store = Open();
        store.SetString("A", "1");
        store.SetString("B", "2");
        store.DeleteKey("B");
        Assert.Equal(["A"], Open().Snapshot().Keys);

        // Nothing changes, so nothing is written: the file stays gone.
        File.Delete(_path);
        store.SetString("A", "1");
        // The int 1 becomes the same text as the stored "1", so this counts as unchanged too. A
        // write here would bring the file back and fail the last check.
        store.SetInt("A", 1);
        store.DeleteKey("missing");
        Assert.False(File.Exists(_path));
    }

    [Fact]
    public void Writes_leave_no_temporary_file_and_ignore_one_left_by_a_crash()
    {
        Open().SetString("Data", "kept");
        // Stands for a write that was interrupted halfway. It must not be read in place of the
        // real file, nor stop later writes.
        File.WriteAllText(AtomicFile.TempPath(_path), "half a fi");

        var store = Open();
        Assert.Equal("kept", store.GetString("Data"));

        store.SetString("Game1", "day");
        store.SetString("Game2", "day");
        Assert.Equal([FilePreferences.FILE_NAME], _folder.Names());
        Assert.Empty(Log.Lines);
    }

    /// <summary>
    /// The first string only labels the case in a failure message. The bytes 0xC3 0x28 are invalid
    /// UTF-8, because 0xC3 must be followed by a byte from 0x80 to 0xBF.
    /// </summary>
    public static TheoryData<string, byte[]> CorruptFiles => new()
    {
        { "not our format", Encoding.UTF8.GetBytes("{\"Data\": \"0.5\"}") },
        { "cut short", Encoding.UTF8.GetBytes(PreferencesText.Write([new("Data", "0.5$0.5"), new("Game1", "x")])[..^6]) },
        { "empty", [] },
        { "bad UTF-8", [.. Encoding.UTF8.GetBytes(PreferencesText.Write([new("Data", "")])), 0xC3, 0x28] },
        { "bad escape", Encoding.UTF8.GetBytes("candlewick preferences 1\nData\t\\q\nend\n") },
        { "key twice", Encoding.UTF8.GetBytes("candlewick preferences 1\nData\t1\nData\t2\nend\n") },
    };

    [Theory]
    [MemberData(nameof(CorruptFiles))]
    public void A_file_that_does_not_parse_is_moved_aside_and_logged(string why, byte[] bytes)
    {
        File.WriteAllBytes(_path, bytes);

        var store = Open();
        Assert.True(store.SetString("Data", "fresh"));

        var aside = _path + ".corrupt-20261227-181500";
        Assert.Equal(aside, store.MovedAsideTo);
        // The write above left a readable file, so a reopen has nothing to move aside.
        Assert.Null(Open().MovedAsideTo);
        Assert.Equal(bytes, File.ReadAllBytes(aside));
        Assert.Equal(["fresh"], Open().Snapshot().Values);
        // Three opens but one error line: only the first open met the corrupt bytes.
        var line = Assert.Single(Log.Lines);
        Assert.True(line.Level == LogLevel.Error && line.Message.Contains(aside), why);
    }

    [Fact]
    public void A_second_corrupt_file_in_the_same_second_does_not_replace_the_first()
    {
        // Neither text is in the store's format, so each Open moves the file aside. The clock
        // stands still, so both want the same name and the second gets "-2" added.
        File.WriteAllText(_path, "first");
        Open().SetString("Data", "x");
        File.WriteAllText(_path, "second");
        Open();

        Assert.Equal("first", File.ReadAllText(_path + ".corrupt-20261227-181500"));
        Assert.Equal("second", File.ReadAllText(_path + ".corrupt-20261227-181500-2"));
    }

    [Fact]
    public void A_byte_order_mark_added_by_an_editor_is_accepted()
    {
        // The preamble is the UTF-8 byte order mark, which must be skipped and not read as part of
        // the first line.
        File.WriteAllBytes(_path, [.. Encoding.UTF8.GetPreamble(), .. Encoding.UTF8.GetBytes(PreferencesText.Write([new("Data", "ok")]))]);

        Assert.Equal("ok", Open().GetString("Data"));
    }

    [Fact]
    public void Two_stores_on_one_file_see_the_last_write_after_reopening()
    {
        var first = Open();
        var second = Open();
        first.SetString("Data", "first");
        Assert.Equal("first", Open().GetString("Data"));

        second.SetString("Data", "second");
        Assert.Equal("second", Open().GetString("Data"));
        // A write puts out all that the store holds in memory, not one entry. This store never saw
        // "second", so writing Game1 also turns Data back to "first".
        first.SetString("Game1", "day 3");
        Assert.Equal(new Dictionary<string, string> { ["Data"] = "first", ["Game1"] = "day 3" }, Open().Snapshot());
    }

    [Fact]
    public void A_failing_write_says_so_is_logged_and_the_value_kept_for_this_run_and_the_next_write()
    {
        // A file where the folder should be: the folder cannot be created until the file goes.
        var blocked = _folder.File("blocked");
        File.WriteAllText(blocked, "");
        var path = Path.Combine(blocked, FilePreferences.FILE_NAME);
        var store = new FilePreferences(path);

        Assert.False(store.SetString("Data", "in memory"));
        // Unchanged, but still not on the disk: the same value is tried again, not taken as written.
        Assert.False(store.SetString("Data", "in memory"));

        Assert.Equal("in memory", store.GetString("Data"));
        Assert.All(Log.Lines, line => Assert.Equal(LogLevel.Error, line.Level));
        File.Delete(blocked);
        // With the blocking file gone the folder can be created. The value equals the one in
        // memory, yet it is written, because the store still counts it as unsaved.
        Assert.True(store.SetString("Data", "in memory"));
        Assert.Equal("in memory", new FilePreferences(path).GetString("Data"));
    }
}
