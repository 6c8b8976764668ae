using Candlewick.Engine.Services;

namespace Candlewick.Game.State;

/// <summary>The game record of a slot: "day;;snapshot" entries joined by "$$".</summary>
public static class SlotText
{
    public static string Write(OrderedDictionary<int, string> days) =>
        string.Join("$$", days.Select(day => InvariantNumber.Format(day.Key) + ";;" + day.Value));

    /// <summary>
    /// Fills <paramref name="days"/> from a stored record. An entry without a day number in range or a
    /// snapshot is skipped with a log line; a repeated day keeps the last entry.
    /// </summary>
    public static void Read(string text, OrderedDictionary<int, string> days)
    {
        days.Clear();
        foreach (var entry in ScriptGrammar.Split(text, "$$"))
        {
            var parts = ScriptGrammar.Split(entry, ";;");
            if (parts.Length < 2 || !InvariantNumber.TryParseInt(parts[0], out var day) || day < 1 || day > DaySnapshot.MAX_DAY)
            {
                Log.Error($"A saved day does not read and is skipped: '{Log.Quote(entry)}'");
                continue;
            }
            days[day] = parts[1];
        }
    }
}
