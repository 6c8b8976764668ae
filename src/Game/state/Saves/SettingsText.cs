using Candlewick.Engine.Services;

namespace Candlewick.Game.State;

/// <summary>
/// The settings record's stored text "MusicVolume$SoundVolume$Language$GameFinals$CursorSpeed",
/// floats in the invariant culture and endings "3;1" or "@".
/// </summary>
public static class SettingsText
{
    public const float DEFAULT_VOLUME = 0.5f;
    public const float DEFAULT_CURSOR_SPEED = 1f;
    private const float MIN_CURSOR_SPEED = 0.1f;

    /// <summary>The text to store; an empty language is stored as "en_US", since no field may be empty.</summary>
    public static string Write(NodesDataV2 data)
    {
        var language = string.IsNullOrEmpty(data.Language) ? SystemLanguage.DEFAULT_CODE : data.Language;
        return string.Join("$",
            InvariantNumber.Format(data.MusicVolume),
            InvariantNumber.Format(data.SoundVolume),
            language,
            StoredText.List(data.GameFinals ?? []),
            InvariantNumber.Format(data.GamepadCursorSpeedSensitivity));
    }

    /// <summary>
    /// Reads a stored text into <paramref name="data"/>. The endings start as a new empty list; a part
    /// holding "@" leaves its field as it was; a field that does not read gets its default and is
    /// logged, so the start-up always completes; a cursor speed below 0.1 becomes 1.
    /// </summary>
    public static void Read(NodesDataV2 data, string text)
    {
        data.GameFinals = [];
        var parts = ScriptGrammar.Split(text, '$');
        for (var position = 0; position < parts.Length && position <= 4; position++)
        {
            if (parts[position].Contains('@')) continue;
            var items = ScriptGrammar.Split(parts[position], ';');
            switch (position)
            {
                case 0: data.MusicVolume = Float(items, DEFAULT_VOLUME, "music volume"); break;
                case 1: data.SoundVolume = Float(items, DEFAULT_VOLUME, "sound volume"); break;
                case 2: data.Language = items.Length > 0 ? items[0] : data.Language; break;
                case 3: data.GameFinals = Endings(items); break;
                case 4: data.GamepadCursorSpeedSensitivity = Float(items, DEFAULT_CURSOR_SPEED, "cursor speed"); break;
            }
        }
        if (data.GamepadCursorSpeedSensitivity < MIN_CURSOR_SPEED) data.GamepadCursorSpeedSensitivity = DEFAULT_CURSOR_SPEED;
    }

    private static float Float(string[] items, float fallback, string field)
    {
        if (items.Length > 0 && InvariantNumber.TryParseFloat(items[0], out var value)) return value;
        Log.Error($"Settings: the {field} '{Log.Quote(string.Join(";", items))}' does not read; it is {InvariantNumber.Format(fallback)}.");
        return fallback;
    }

    // Endings that do not read are dropped one by one; the rest stay in order.
    private static List<int> Endings(string[] items)
    {
        var endings = new List<int>();
        foreach (var item in items)
        {
            if (!InvariantNumber.TryParseInt(item, out var ending)) Log.Error($"Settings: the ending '{Log.Quote(item)}' does not read; it is dropped.");
            else endings.Add(ending);
        }
        return endings;
    }
}
