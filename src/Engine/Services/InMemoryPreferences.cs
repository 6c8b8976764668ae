using System.Globalization;

namespace Candlewick.Engine.Services;

/// <summary>
/// Preferences kept in memory only: the headless host's store, which a test can seed and read, and set to
/// refuse writes as a read-only folder or a full disk would.
/// </summary>
public sealed class InMemoryPreferences : IPreferences
{
    private readonly SortedDictionary<string, string> _values = new(StringComparer.Ordinal);

    public InMemoryPreferences(IEnumerable<KeyValuePair<string, string>>? seed = null)
    {
        if (seed == null) return;
        foreach (var pair in seed) _values[pair.Key] = pair.Value;
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string GetString(string key, string defaultValue = "") =>
        _values.TryGetValue(key, out var value) ? value : defaultValue;

    /// <summary>
    /// Text that does not parse as an int, such as "abc" or the too large "2147483648", gives the
    /// default just as a missing key does.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) =>
        _values.TryGetValue(key, out var value) && int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? number
            : defaultValue;

    /// <summary>While set, changes are still held but every change answers that it did not reach the disk.</summary>
    public bool RefusesWrites { get; set; }

    /// <inheritdoc/>
    public string? MovedAsideTo { get; set; }

    public bool SetString(string key, string value)
    {
        _values[key] = value;
        return !RefusesWrites;
    }

    public bool SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public bool DeleteKey(string key)
    {
        _values.Remove(key);
        return !RefusesWrites;
    }

    /// <summary>
    /// Copies the entries, so later writes do not change a snapshot already handed out.
    /// </summary>
    public IReadOnlyDictionary<string, string> Snapshot() => new SortedDictionary<string, string>(_values, StringComparer.Ordinal);
}
