namespace Candlewick.Engine.Services;

/// <summary>
/// A persistent key–value store of strings and integers. Every change is durable on return:
/// there is no explicit flush, so a crash right after a call never loses what it wrote.
/// </summary>
public interface IPreferences
{
    bool HasKey(string key);
    string GetString(string key, string defaultValue = "");
    int GetInt(string key, int defaultValue = 0);
    void SetString(string key, string value);
    void SetInt(string key, int value);
    void DeleteKey(string key);
    /// <summary>Every key and its stored text (integers as their decimal text), in key order.</summary>
    IReadOnlyDictionary<string, string> Snapshot();
}
