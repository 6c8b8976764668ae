using Candlewick.Engine.Services;

namespace Candlewick.Game.State;

/// <summary>
/// The grammar of the script columns: "$" between groups or steps, "#" between the items of a group,
/// ";" between a key and its value. Every split drops empty pieces.
/// </summary>
public static class ScriptGrammar
{
    public static string[] Split(string? text, char separator) =>
        string.IsNullOrEmpty(text) ? [] : text.Split(separator, StringSplitOptions.RemoveEmptyEntries);

    public static string[] Split(string? text, string separator) =>
        string.IsNullOrEmpty(text) ? [] : text.Split(separator, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>A decimal integer (sign and surrounding spaces allowed); throws with the text on anything else.</summary>
    public static int ParseInt(string text) =>
        InvariantNumber.TryParseInt(text, out var value) ? value : throw new TableFormatException($"'{Log.Quote(text)}' is not a whole number");

    public static float ParseFloat(string text) =>
        InvariantNumber.TryParseFloat(text, out var value) ? value : throw new TableFormatException($"'{Log.Quote(text)}' is not a number");

    public static List<int> ParseList(string? text, char separator)
    {
        var parts = Split(text, separator);
        var list = new List<int>(parts.Length);
        foreach (var part in parts) list.Add(ParseInt(part));
        return list;
    }

    /// <summary>Groups joined by "$", each holding items joined by "#"; an empty text is a script that always holds.</summary>
    public static List<List<StatScript>> ParseConditions(string? text)
    {
        var groups = new List<List<StatScript>>();
        foreach (var groupText in Split(text, '$'))
        {
            var group = new List<StatScript>();
            foreach (var item in Split(groupText, '#')) group.Add(ParseItem(item));
            groups.Add(group);
        }
        return groups;
    }

    /// <summary>Steps joined by "$", applied in text order.</summary>
    public static List<StatScript> ParseSteps(string? text)
    {
        var steps = new List<StatScript>();
        foreach (var step in Split(text, '$')) steps.Add(ParseItem(step));
        return steps;
    }

    // "key;value" or "key" alone (value 0); a third part is ignored.
    private static StatScript ParseItem(string item)
    {
        var parts = Split(item, ';');
        if (parts.Length == 0) throw new TableFormatException($"'{Log.Quote(item)}' holds no stat code");
        return new StatScript(ParseInt(parts[0]), parts.Length > 1 ? ParseInt(parts[1]) : 0);
    }
}
