/*
 * Keeps integers and strings alike as text in one ordinal-sorted dictionary, so both share a key
 * space and a later write replaces the earlier one, whichever setter made it.
 */
using System.Globalization;

namespace Candlewick.Engine.Services;

/// <summary>Preferences kept in memory only: the headless host's store, which a test can seed and read.</summary>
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

    public void SetString(string key, string value) => _values[key] = value;

    public void SetInt(string key, int value) => _values[key] = value.ToString(CultureInfo.InvariantCulture);

    public void DeleteKey(string key) => _values.Remove(key);

    /// <summary>
    /// Copies the entries, so later writes do not change a snapshot already handed out.
    /// </summary>
    public IReadOnlyDictionary<string, string> Snapshot() => new SortedDictionary<string, string>(_values, StringComparer.Ordinal);
}
