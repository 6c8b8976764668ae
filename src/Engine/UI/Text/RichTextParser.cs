using System.Globalization;

namespace Candlewick.Engine.UI;

/// <summary>
/// Turns a label's rich text into runs. Understood: <c>&lt;b&gt;</c>, <c>&lt;color=#RRGGBB&gt;</c> and
/// <c>#RRGGBBAA</c>, <c>&lt;size=N&gt;</c>, <c>&lt;mark=#RRGGBBAA&gt;</c> with their closing tags, and
/// <c>&lt;sprite name=X&gt;</c>, and <c>&lt;noparse&gt;</c>, whose text up to <c>&lt;/noparse&gt;</c> reads no
/// tags (see <see cref="Escape"/>); LF, CR LF and a lone CR break the line. Anything else in angle brackets
/// (an unknown tag, a bad colour, a closing tag with nothing open) stays visible as text, and a tag left
/// open lasts to the end. One parser reuses its buffers, so re-parsing a label allocates only its runs.
/// </summary>
public sealed class RichTextParser
{
    private readonly List<Color> _colors = [];
    private readonly List<float> _sizes = [];
    private readonly List<Color> _marks = [];
    private int _bold;
    private bool _noParse;

    private const string NO_PARSE = "noparse";
    private const string NO_PARSE_END = "</noparse>";

    /// <summary>
    /// Text from data or settings as rich text that shows it as written: every "&lt;" is kept from starting a
    /// tag, so a stored value cannot colour the label or pull in a picture by name.
    /// </summary>
    public static string Escape(string text) =>
        text.Contains('<') ? text.Replace("<", "<" + NO_PARSE + "><" + NO_PARSE_END, StringComparison.Ordinal) : text;

    /// <summary>Parses with a fresh parser (tests, one-off texts).</summary>
    public static List<TextRun> Parse(string text)
    {
        var runs = new List<TextRun>();
        new RichTextParser().Parse(text, runs);
        return runs;
    }

    /// <summary>Clears <paramref name="runs"/> and fills it with the runs of <paramref name="text"/>.</summary>
    public void Parse(string text, List<TextRun> runs)
    {
        runs.Clear();
        _colors.Clear();
        _sizes.Clear();
        _marks.Clear();
        _bold = 0;
        _noParse = false;
        var runStart = 0;
        var i = 0;
        while (i < text.Length)
        {
            var c = text[i];
            if (c == '\r' || c == '\n')
            {
                Flush(text, runStart, i, runs);
                runs.Add(new TextRun(TextRunKind.LineBreak, i, 0, CurrentStyle()));
                i += c == '\r' && i + 1 < text.Length && text[i + 1] == '\n' ? 2 : 1;
                runStart = i;
                continue;
            }
            if (c == '<' && _noParse)
            {
                if (string.CompareOrdinal(text, i, NO_PARSE_END, 0, NO_PARSE_END.Length) == 0)
                {
                    Flush(text, runStart, i, runs);
                    _noParse = false;
                    i += NO_PARSE_END.Length;
                    runStart = i;
                    continue;
                }
            }
            else if (c == '<')
            {
                var close = text.IndexOf('>', i + 1);
                if (close > i)
                {
                    var before = CurrentStyle();
                    var tag = text.AsSpan(i + 1, close - i - 1);
                    if (TryApply(tag, out var spriteName))
                    {
                        Flush(text, runStart, i, runs, before);
                        if (spriteName != null) runs.Add(new TextRun(TextRunKind.Sprite, i, close + 1 - i, CurrentStyle(), spriteName));
                        i = close + 1;
                        runStart = i;
                        continue;
                    }
                }
            }
            i++;
        }
        Flush(text, runStart, text.Length, runs);
    }

    /// <summary>Plain text: one run per line, nothing read as a tag.</summary>
    public static void ParsePlain(string text, List<TextRun> runs)
    {
        runs.Clear();
        var start = 0;
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (c != '\r' && c != '\n') continue;
            Flush(text, start, i, runs, default);
            runs.Add(new TextRun(TextRunKind.LineBreak, i, 0, default));
            if (c == '\r' && i + 1 < text.Length && text[i + 1] == '\n') i++;
            start = i + 1;
        }
        Flush(text, start, text.Length, runs, default);
    }

    private void Flush(string text, int start, int end, List<TextRun> runs) => Flush(text, start, end, runs, CurrentStyle());

    private static void Flush(string text, int start, int end, List<TextRun> runs, TextStyle style)
    {
        if (end > start) runs.Add(new TextRun(TextRunKind.Text, start, end - start, style));
    }

    private TextStyle CurrentStyle() => new(
        _bold > 0,
        _colors.Count > 0 ? _colors[^1] : null,
        _sizes.Count > 0 ? _sizes[^1] : null,
        _marks.Count > 0 ? _marks[^1] : null);

    /// <summary>Applies a tag (the text between the brackets); false when it is not one we understand.</summary>
    private bool TryApply(ReadOnlySpan<char> tag, out string? spriteName)
    {
        spriteName = null;
        if (tag.Equals(NO_PARSE, StringComparison.Ordinal))
        {
            _noParse = true;
            return true;
        }
        if (tag.Equals("b", StringComparison.OrdinalIgnoreCase))
        {
            _bold++;
            return true;
        }
        if (tag.Equals("/b", StringComparison.OrdinalIgnoreCase))
        {
            if (_bold == 0) return false;
            _bold--;
            return true;
        }
        if (tag.Equals("/color", StringComparison.OrdinalIgnoreCase)) return Pop(_colors);
        if (tag.Equals("/size", StringComparison.OrdinalIgnoreCase)) return Pop(_sizes);
        if (tag.Equals("/mark", StringComparison.OrdinalIgnoreCase)) return Pop(_marks);
        if (TryValue(tag, "color=", out var value)) return TryPushColor(value, _colors);
        if (TryValue(tag, "mark=", out value)) return TryPushColor(value, _marks);
        if (TryValue(tag, "size=", out value))
        {
            if (!float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var size) || size <= 0f || !float.IsFinite(size)) return false;
            _sizes.Add(size);
            return true;
        }
        if (TryValue(tag, "sprite name=", out value) && value.Length > 0)
        {
            spriteName = value.ToString();
            return true;
        }
        return false;
    }

    private static bool Pop<T>(List<T> stack)
    {
        if (stack.Count == 0) return false;
        stack.RemoveAt(stack.Count - 1);
        return true;
    }

    private static bool TryPushColor(ReadOnlySpan<char> value, List<Color> stack)
    {
        if (value.Length == 0 || value[0] != '#' || !Color.TryParseHex(value, out var color)) return false;
        stack.Add(color);
        return true;
    }

    /// <summary>The value after a "name=" prefix, without surrounding quotes.</summary>
    private static bool TryValue(ReadOnlySpan<char> tag, string prefix, out ReadOnlySpan<char> value)
    {
        value = default;
        if (!tag.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)) return false;
        value = tag[prefix.Length..].Trim();
        if (value.Length >= 2 && value[0] == '"' && value[^1] == '"') value = value[1..^1];
        return true;
    }
}
