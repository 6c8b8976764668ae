namespace Candlewick.Game.State;

/// <summary>
/// One field of the day snapshot: how it is written from the live state, and how its items are
/// read into a change that is applied only once the whole snapshot has read.
/// </summary>
internal sealed class SnapshotField(Func<NodesV2, string> write, Func<string[], Action<NodesV2>> read)
{
    public string Write(NodesV2 nodes) => write(nodes);

    /// <summary>Parses the items (throwing <see cref="TableFormatException"/> when they do not read) into a pending change.</summary>
    public Action<NodesV2> Read(string[] items) => read(items);

    /// <summary>An int field; a value outside <paramref name="min"/>..<paramref name="max"/> does not read.</summary>
    public static SnapshotField Int(Func<int> get, Action<int> set, int min = int.MinValue, int max = int.MaxValue) =>
        new(_ => InvariantNumber.Format(get()), items =>
        {
            var value = InRange(ScriptGrammar.ParseInt(First(items)), min, max);
            return _ => set(value);
        });

    public static SnapshotField Flag(Func<bool> get, Action<bool> set) =>
        new(_ => StoredText.Flag(get()), items =>
        {
            var value = ScriptGrammar.ParseInt(First(items)) == 1;
            return _ => set(value);
        });

    public static SnapshotField List(Func<List<int>> get, Action<List<int>> set) =>
        new(_ => StoredText.List(get()), items =>
        {
            var value = StoredText.ReadList(items);
            return _ => set(value);
        });

    public static SnapshotField Map(Func<NodesV2, OrderedDictionary<int, int>> get, Action<NodesV2, OrderedDictionary<int, int>> set, int minValue = int.MinValue) =>
        new(nodes => StoredText.Map(get(nodes)), items =>
        {
            var value = StoredText.ReadMap(items);
            foreach (var entry in value.Values) InRange(entry, minValue, int.MaxValue);
            return nodes => set(nodes, value);
        });

    /// <summary>A map field; a value below <paramref name="minValue"/> (a count of stock below 0) does not read.</summary>
    public static SnapshotField Map(Func<OrderedDictionary<int, int>> get, Action<OrderedDictionary<int, int>> set, int minValue = int.MinValue) =>
        Map(_ => get(), (_, value) => set(value), minValue);

    private static int InRange(int value, int min, int max) =>
        value >= min && value <= max ? value : throw new TableFormatException($"{InvariantNumber.Format(value)} is outside {InvariantNumber.Format(min)} to {InvariantNumber.Format(max)}");

    private static string First(string[] items) =>
        items.Length > 0 ? items[0] : throw new TableFormatException("the field is empty");
}
