namespace Candlewick.Engine.Services;

/// <summary>
/// A persistent key–value store of strings and integers. Every change is durable on return:
/// there is no explicit flush, so a crash right after a call never loses what it wrote. A change the
/// disk refuses (a read-only folder, a full disk) stays in memory and its call answers false, so that
/// the game can tell the player instead of playing as if it were kept.
/// </summary>
public interface IPreferences
{
    bool HasKey(string key);
    string GetString(string key, string defaultValue = "");
    int GetInt(string key, int defaultValue = 0);
    /// <summary>True when the store now holds the value on its disk.</summary>
    bool SetString(string key, string value);
    /// <summary>True when the store now holds the value on its disk.</summary>
    bool SetInt(string key, int value);
    /// <summary>True when the key is gone from the disk too.</summary>
    bool DeleteKey(string key);
    /// <summary>Where a stored file that did not parse was moved aside at start, or null when none was.</summary>
    string? MovedAsideTo => null;
    /// <summary>Every key and its stored text (integers as their decimal text), in key order.</summary>
    IReadOnlyDictionary<string, string> Snapshot();
}
