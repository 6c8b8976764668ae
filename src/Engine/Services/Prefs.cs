namespace Candlewick.Engine.Services;

/// <summary>
/// The one preferences store of the running game. The host installs the real store (a file in the
/// user's data folder) or an in-memory one (tests) before the scene is built.
/// </summary>
public static class Prefs
{
    public static IPreferences Store { get; set; } = new InMemoryPreferences();

    public static bool HasKey(string key) => Store.HasKey(key);
    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);
    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);
    public static bool SetString(string key, string value) => Store.SetString(key, value);
    public static bool SetInt(string key, int value) => Store.SetInt(key, value);
    public static bool DeleteKey(string key) => Store.DeleteKey(key);
}
