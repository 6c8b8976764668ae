using System.Globalization;
using System.Text;

namespace Candlewick.Engine.Services;

/// <summary>
/// The desktop's preferences: one text file in the data folder, rewritten atomically on every change.
/// A file that does not parse is moved aside with a timestamp and logged, never overwritten; a file
/// that cannot be read at all is left alone and this run's changes stay in memory.
/// </summary>
public sealed class FilePreferences : IPreferences
{
    public const string FILE_NAME = "preferences.txt";

    // Strict: a damaged byte sequence fails the load instead of turning into replacement characters.
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly InMemoryPreferences _values;
    private readonly bool _canWrite;

    /// <param name="clock">The local time used to name a corrupt file moved aside (tests fix it).</param>
    public FilePreferences(string path, Func<DateTime>? clock = null)
    {
        FilePath = path;
        (_values, _canWrite) = Load(path, clock ?? (() => DateTime.Now));
    }

    /// <summary>The store of this user, in <see cref="DataFolder"/>.</summary>
    public static FilePreferences OpenDefault() => new(Path.Combine(DataFolder.Ensure(), FILE_NAME));

    public string FilePath { get; }

    public bool HasKey(string key) => _values.HasKey(key);
    public string GetString(string key, string defaultValue = "") => _values.GetString(key, defaultValue);
    public int GetInt(string key, int defaultValue = 0) => _values.GetInt(key, defaultValue);
    public IReadOnlyDictionary<string, string> Snapshot() => _values.Snapshot();

    public void SetString(string key, string value)
    {
        if (_values.HasKey(key) && _values.GetString(key) == value) return;
        _values.SetString(key, value);
        Save();
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void DeleteKey(string key)
    {
        if (!_values.HasKey(key)) return;
        _values.DeleteKey(key);
        Save();
    }

    private void Save()
    {
        if (!_canWrite) return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(FilePath))!);
            AtomicFile.Write(FilePath, Utf8.GetBytes(PreferencesText.Write(_values.Snapshot())));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Preferences not saved to {FilePath}: {e.Message}");
        }
    }

    private static (InMemoryPreferences Values, bool CanWrite) Load(string path, Func<DateTime> clock)
    {
        if (!File.Exists(path)) return (new InMemoryPreferences(), true);
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot read the preferences {path}: {e.Message}. Changes in this run are not saved.");
            return (new InMemoryPreferences(), false);
        }

        var entries = Parse(bytes);
        if (entries != null) return (new InMemoryPreferences(entries), true);
        return (new InMemoryPreferences(), MoveAside(path, clock()));
    }

    private static SortedDictionary<string, string>? Parse(byte[] bytes)
    {
        try
        {
            // An editor may have added a byte-order mark; the text after it is what counts.
            var text = Utf8.GetString(bytes);
            return PreferencesText.TryRead(text.StartsWith('\uFEFF') ? text[1..] : text);
        }
        catch (DecoderFallbackException)
        {
            return null;
        }
    }

    /// <summary>Moves a corrupt file out of the way; true when the store may now write a new one.</summary>
    private static bool MoveAside(string path, DateTime now)
    {
        var stem = $"{path}.corrupt-{now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}";
        var aside = stem;
        for (var n = 2; File.Exists(aside) || Directory.Exists(aside); n++) aside = $"{stem}-{n}";
        try
        {
            File.Move(path, aside);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences {path} do not parse and cannot be moved aside ({e.Message}). Changes in this run are not saved.");
            return false;
        }
        Log.Error($"The preferences {path} do not parse; moved aside to {aside}. Starting with empty preferences.");
        return true;
    }
}
