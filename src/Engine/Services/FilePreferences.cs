using System.Globalization;
using System.Text;

namespace Candlewick.Engine.Services;

/// <summary>
/// The desktop's preferences: one text file in the data folder, rewritten atomically on every change.
/// A file that does not parse is moved aside with a timestamp and logged, never overwritten; a file
/// that cannot be read at all is left alone and this run's changes stay in memory. A change that is
/// not on the disk answers false, and an unchanged value is written again until it is.
/// </summary>
public sealed class FilePreferences : IPreferences
{
    public const string FILE_NAME = "preferences.txt";

    // Strict: a damaged byte sequence fails the load instead of turning into replacement characters.
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly InMemoryPreferences _values;
    private readonly bool _canWrite;
    // Set while memory holds changes that the file does not.
    private bool _unsaved;

    /// <param name="clock">The local time used to name a corrupt file moved aside (tests fix it).</param>
    public FilePreferences(string path, Func<DateTime>? clock = null)
    {
        FilePath = path;
        (_values, _canWrite, MovedAsideTo) = Load(path, clock ?? (() => DateTime.Now));
    }

    /// <summary>The store of this user, in <see cref="DataFolder"/>.</summary>
    public static FilePreferences OpenDefault() => new(Path.Combine(DataFolder.Ensure(), FILE_NAME));

    public string FilePath { get; }

    public string? MovedAsideTo { get; }

    public bool HasKey(string key) => _values.HasKey(key);
    public string GetString(string key, string defaultValue = "") => _values.GetString(key, defaultValue);
    public int GetInt(string key, int defaultValue = 0) => _values.GetInt(key, defaultValue);
    public IReadOnlyDictionary<string, string> Snapshot() => _values.Snapshot();

    public bool SetString(string key, string value)
    {
        if (_values.HasKey(key) && _values.GetString(key) == value && !_unsaved) return _canWrite;
        _values.SetString(key, value);
        return Save();
    }

    public bool SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public bool DeleteKey(string key)
    {
        if (!_values.HasKey(key) && !_unsaved) return _canWrite;
        _values.DeleteKey(key);
        return Save();
    }

    private bool Save()
    {
        _unsaved = true;
        if (!_canWrite) return false;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(FilePath))!);
            AtomicFile.Write(FilePath, Utf8.GetBytes(PreferencesText.Write(_values.Snapshot())));
            _unsaved = false;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Preferences not saved to {FilePath}: {e.Message}");
            return false;
        }
    }

    private static (InMemoryPreferences Values, bool CanWrite, string? MovedAsideTo) Load(string path, Func<DateTime> clock)
    {
        if (!File.Exists(path)) return (new InMemoryPreferences(), true, null);
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot read the preferences {path}: {e.Message}. Changes in this run are not saved.");
            return (new InMemoryPreferences(), false, null);
        }

        var entries = Parse(bytes);
        if (entries != null) return (new InMemoryPreferences(entries), true, null);
        var aside = MoveAside(path, clock());
        return (new InMemoryPreferences(), aside != null, aside);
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

    /// <summary>Moves a corrupt file out of the way; its new path, or null when it could not be moved and the store must not write.</summary>
    private static string? MoveAside(string path, DateTime now)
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
            return null;
        }
        Log.Error($"The preferences {path} do not parse; moved aside to {aside}. Starting with empty preferences.");
        return aside;
    }
}
