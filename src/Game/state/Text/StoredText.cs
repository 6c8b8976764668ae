using Candlewick.Engine.Services;

namespace Candlewick.Game.State;

/// <summary>
/// The encodings of the stored records: lists "a;b;c" and maps "k#v;k#v", both "@" when empty (the
/// readers skip a part holding "@", and an empty part would shift the positions after it).
/// </summary>
public static class StoredText
{
    public const string EMPTY = "@";

    public static string List(IEnumerable<int> items)
    {
        var text = string.Join(";", items.Select(InvariantNumber.Format));
        return text.Length == 0 ? EMPTY : text;
    }

    public static string Map(IEnumerable<KeyValuePair<int, int>> entries)
    {
        var text = string.Join(";", entries.Select(e => InvariantNumber.Format(e.Key) + "#" + InvariantNumber.Format(e.Value)));
        return text.Length == 0 ? EMPTY : text;
    }

    public static string Flag(bool value) => value ? "1" : "0";

    public static List<int> ReadList(string[] items) => [.. items.Select(ScriptGrammar.ParseInt)];

    /// <summary>"k#v" items; a repeated key means the text was not written by the game and does not read.</summary>
    public static OrderedDictionary<int, int> ReadMap(string[] items)
    {
        var map = new OrderedDictionary<int, int>();
        foreach (var item in items)
        {
            var parts = item.Split('#');
            if (parts.Length < 2) throw new TableFormatException($"'{Log.Quote(item)}' is not a key#value entry");
            if (!map.TryAdd(ScriptGrammar.ParseInt(parts[0]), ScriptGrammar.ParseInt(parts[1])))
                throw new TableFormatException($"key {Log.Quote(parts[0])} is repeated");
        }
        return map;
    }
}
