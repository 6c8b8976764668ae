using System.Globalization;
using System.Text;

namespace Candlewick.Engine.Services;

/// <summary>
/// The text form of the preferences file: a header line, one "key TAB value" line per entry and an
/// end line, so that a file cut short anywhere fails to parse instead of loading half its keys.
/// Backslash, tab, line breaks, other control characters and unpaired surrogates are escaped, so
/// every .NET string survives the UTF-8 file unchanged.
/// </summary>
internal static class PreferencesText
{
    private const string HEADER = "candlewick preferences 1";
    private const string END = "end";

    public static string Write(IEnumerable<KeyValuePair<string, string>> entries)
    {
        var text = new StringBuilder();
        text.Append(HEADER).Append('\n');
        foreach (var (key, value) in entries)
        {
            Escape(text, key);
            text.Append('\t');
            Escape(text, value);
            text.Append('\n');
        }
        return text.Append(END).Append('\n').ToString();
    }

    /// <summary>The entries of <paramref name="text"/>, or null when it is not a whole, well-formed file.</summary>
    public static SortedDictionary<string, string>? TryRead(string text)
    {
        var lines = text.Split('\n');
        // A whole file is the header, the entries, the end line and the empty rest after its last line break.
        if (lines.Length < 3 || lines[0] != HEADER || lines[^2] != END || lines[^1].Length != 0) return null;
        var entries = new SortedDictionary<string, string>(StringComparer.Ordinal);
        for (var i = 1; i < lines.Length - 2; i++)
        {
            var parts = lines[i].Split('\t');
            if (parts.Length != 2) return null;
            var key = Unescape(parts[0]);
            var value = Unescape(parts[1]);
            if (key == null || value == null || !entries.TryAdd(key, value)) return null;
        }
        return entries;
    }

    private static void Escape(StringBuilder text, string value)
    {
        for (var i = 0; i < value.Length; i++)
        {
            var c = value[i];
            switch (c)
            {
                case '\\': text.Append(@"\\"); break;
                case '\t': text.Append(@"\t"); break;
                case '\n': text.Append(@"\n"); break;
                case '\r': text.Append(@"\r"); break;
                default:
                    var paired = char.IsHighSurrogate(c) && i + 1 < value.Length && char.IsLowSurrogate(value[i + 1]);
                    if (paired)
                    {
                        text.Append(c).Append(value[++i]);
                    }
                    else if (char.IsControl(c) || char.IsSurrogate(c))
                    {
                        text.Append(@"\u").Append(((int)c).ToString("X4", CultureInfo.InvariantCulture));
                    }
                    else
                    {
                        text.Append(c);
                    }
                    break;
            }
        }
    }

    private static string? Unescape(string escaped)
    {
        var text = new StringBuilder(escaped.Length);
        for (var i = 0; i < escaped.Length; i++)
        {
            var c = escaped[i];
            if (c != '\\')
            {
                // Raw control characters are never written, so one here means the file was damaged.
                if (char.IsControl(c)) return null;
                text.Append(c);
                continue;
            }
            if (++i == escaped.Length) return null;
            switch (escaped[i])
            {
                case '\\': text.Append('\\'); break;
                case 't': text.Append('\t'); break;
                case 'n': text.Append('\n'); break;
                case 'r': text.Append('\r'); break;
                case 'u':
                    if (i + 4 >= escaped.Length) return null;
                    if (!int.TryParse(escaped.AsSpan(i + 1, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var code)) return null;
                    text.Append((char)code);
                    i += 4;
                    break;
                default: return null;
            }
        }
        return text.ToString();
    }
}
