namespace Candlewick.Game.State;

/// <summary>One line of a data table, cut into columns, with its line number in the file.</summary>
public readonly record struct DataLine(int Number, string[] Columns);

/// <summary>
/// The line rules of the data tables: lines end at CR LF pairs (a file with bare LF ends is one
/// line), empty lines are dropped, leading spaces, CR and LF are stripped and trailing ones kept,
/// and columns are cut at every tab with empty columns still counted.
/// </summary>
public static class DataLines
{
    private const char BYTE_ORDER_MARK = '\uFEFF';

    /// <param name="lineBreakAtDollar">Localization tables: every "$" becomes a CR LF line break inside the text.</param>
    public static IEnumerable<DataLine> Read(string text, bool lineBreakAtDollar)
    {
        if (text.Length > 0 && text[0] == BYTE_ORDER_MARK) text = text[1..];
        var pieces = text.Split("\r\n");
        for (var i = 0; i < pieces.Length; i++)
        {
            var line = pieces[i];
            if (line.Length == 0) continue;
            if (lineBreakAtDollar) line = line.Replace("$", "\r\n");
            line = line.TrimStart(' ', '\r', '\n');
            yield return new DataLine(i + 1, line.Split('\t'));
        }
    }

    /// <summary>Whether the text holds a line feed without its carriage return, which the rules read as one line.</summary>
    public static bool HasBareLineFeeds(string text)
    {
        for (var i = 0; i < text.Length; i++)
            if (text[i] == '\n' && (i == 0 || text[i - 1] != '\r')) return true;
        return false;
    }
}
