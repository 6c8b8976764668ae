/*
 * Makes broken variants of a valid text for tests of how input is read. Mutate copies the text
 * into a builder, applies one to four random edits through Edit and returns the result, so later
 * edits work on text already damaged. The random source is shared by Mutate, Edit and Pick: the
 * same seed with the same sequence of calls gives the same texts.
 */
using System.Text;

namespace Candlewick.Game.Tests.State.Fixtures;

/// <summary>
/// Damages valid texts the way files and stores get damaged: cut short, spans repeated, separators
/// swapped or lost, numbers spoiled or made huge, foreign letters and byte-order marks dropped in.
/// </summary>
internal sealed class Mutator(int seed)
{
    private static readonly string[] Separators = ["$", ";", "#", "\t", "\r\n", "\n", "$$", ";;", "@", " ", ","];
    private static readonly string[] Junk = ["x", "-", "99999999999", "-2147483649", "1e50", "NaN", "∞", "İi", "ß", "日本", "\uFEFF", "\0", "0x1F", "1.5", "1,5", ""];

    private readonly Random _random = new(seed);

    public string Mutate(string text)
    {
        var builder = new StringBuilder(text);
        var edits = 1 + _random.Next(4);
        for (var i = 0; i < edits; i++) Edit(builder);
        return builder.ToString();
    }

    private void Edit(StringBuilder text)
    {
        // Empty text gives position 0 and length 0, so the cuts and inserts below stay in range;
        // otherwise the length is 1 to 11, limited by the end of the text.
        var at = text.Length == 0 ? 0 : _random.Next(text.Length);
        var length = Math.Min(text.Length - at, _random.Next(1, 12));
        switch (_random.Next(7))
        {
            case 0: text.Length = at; break;
            case 1: text.Insert(at, text.ToString(at, length)); break;
            case 2: text.Remove(at, length); break;
            case 3: text.Insert(at, Pick(Separators)); break;
            case 4: text.Insert(at, Pick(Junk)); break;
            case 5:
                // A separator turned into another.
                var from = Pick(Separators);
                var index = text.ToString().IndexOf(from, at, StringComparison.Ordinal);
                // If the picked separator does not occur from the position onwards, this edit
                // changes nothing.
                if (index >= 0) text.Remove(index, from.Length).Insert(index, Pick(Separators));
                break;
            default:
                // The length check keeps text[at] from being read in empty text. A digit is
                // replaced by a single character, the first of the picked junk, or by 9 if that
                // has none.
                if (length > 0 && char.IsDigit(text[at])) text[at] = Pick(Junk) is { Length: > 0 } junk ? junk[0] : '9';
                else text.Insert(at, _random.Next(-1000000, 1000000).ToString(System.Globalization.CultureInfo.InvariantCulture));
                break;
        }
    }

    public T Pick<T>(IReadOnlyList<T> items) => items[_random.Next(items.Count)];
}
