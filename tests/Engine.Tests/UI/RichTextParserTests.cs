/*
 * Checks how RichTextParser splits tagged text into styled runs, and that Escape keeps data from
 * being read as tags. The table test passes each source through Describe, which flattens the runs
 * into one string, so kind, order, text and style are compared together. The other two tests read
 * the runs directly, after reusing a parser or after escaping. A run's text is read back through
 * the source, so TextOf must get the same string that was parsed.
 */
using System.Globalization;
using System.Text;
using Candlewick.Engine.UI;

namespace Candlewick.Engine.Tests.UI;

public sealed class RichTextParserTests
{
    /// <summary>Runs written compactly: text in quotes, "@name" for a picture, "/" for a line break; styles in brackets.</summary>
    private static string Describe(string source)
    {
        var sb = new StringBuilder();
        foreach (var run in RichTextParser.Parse(source))
        {
            if (sb.Length > 0) sb.Append(' ');
            sb.Append(run.Kind switch
            {
                TextRunKind.Text => $"'{run.TextOf(source)}'",
                TextRunKind.Sprite => "@" + run.SpriteName,
                _ => "/",
            });
            var style = run.Style;
            // The parts are added in a fixed order (b, c, s, m), so an expected string must list
            // them that way whatever the nesting of the tags: a colour inside a mark reads
            // [c...,m...].
            var parts = new List<string>();
            if (style.Bold) parts.Add("b");
            if (style.Color is { } c) parts.Add("c" + Hex(c));
            if (style.Size is { } s) parts.Add("s" + s.ToString(CultureInfo.InvariantCulture));
            if (style.Mark is { } m) parts.Add("m" + Hex(m));
            if (parts.Count > 0 && run.Kind != TextRunKind.LineBreak) sb.Append('[').Append(string.Join(',', parts)).Append(']');
        }
        return sb.ToString();
    }

    /// <summary>
    /// Rounds because a channel stored as a fraction, such as 133/255, can come back slightly under
    /// 133, and a plain cast would then cut it to 132. Alpha is written even when the tag leaves it
    /// out, so #851818 reads 851818FF.
    /// </summary>
    private static string Hex(Color c) =>
        $"{(int)MathF.Round(c.R * 255):X2}{(int)MathF.Round(c.G * 255):X2}{(int)MathF.Round(c.B * 255):X2}{(int)MathF.Round(c.A * 255):X2}";

    [Theory]
    // The forms the game writes: bold headings, coloured amounts with a coin, marked property icons padded
    // with transparent text, sized icons, CR LF between lines.
    [InlineData("<b>Title</b>\r\nbody", "'Title'[b] / 'body'")]
    [InlineData("min <b><color=#851818>-5</color></b> <sprite name=Coin>", "'min ' '-5'[b,c851818FF] ' ' @Coin")]
    [InlineData("<mark=#197B2255><color=#00000000>!</color><sprite name=PropertyIcon_3><color=#00000000>!</color></mark>",
        "'!'[c00000000,m197B2255] @PropertyIcon_3[m197B2255] '!'[c00000000,m197B2255]")]
    [InlineData("<size=40><sprite name=PropertyIcon_1></size>x2", "@PropertyIcon_1[s40] 'x2'")]
    [InlineData("a\r\n\r\nb", "'a' / / 'b'")]
    [InlineData("a\nb\rc", "'a' / 'b' / 'c'")]
    // Nesting restores the outer style; tag names ignore case; quoted sprite names.
    [InlineData("<color=#FF0000>r<color=#00FF00>g</color>r</color>", "'r'[cFF0000FF] 'g'[c00FF00FF] 'r'[cFF0000FF]")]
    [InlineData("<B>x</B><sprite name=\"Coin\">", "'x'[b] @Coin")]
    // Not understood: stays text, in one run with its neighbours.
    [InlineData("<i>x</i>", "'<i>x</i>'")]
    [InlineData("<color=red>x", "'<color=red>x'")]
    [InlineData("<color=#12>x", "'<color=#12>x'")]
    [InlineData("<size=big>x", "'<size=big>x'")]
    [InlineData("<sprite name=>", "'<sprite name=>'")]
    [InlineData("x</b>", "'x</b>'")]
    [InlineData("1 < 2 and 3 > 2", "'1 < 2 and 3 > 2'")]
    [InlineData("a <b", "'a <b'")]
    // Left open: lasts to the end.
    [InlineData("<b>bold <color=#FFFFFF80>half", "'bold '[b] 'half'[b,cFFFFFF80]")]
    [InlineData("", "")]
    [InlineData("<b></b>", "")]
    public void Parses_the_tag_forms_into_runs(string source, string expected) =>
        Assert.Equal(expected, Describe(source));

    [Fact]
    public void A_reused_parser_starts_each_text_afresh()
    {
        var parser = new RichTextParser();
        var runs = new List<TextRun>();
        // Both tags are left open on purpose: bold or red carried over into the second parse would
        // show in its style.
        parser.Parse("<b><color=#FF0000>open", runs);
        parser.Parse("plain", runs);
        // The same list is passed twice, so a single run also proves that Parse empties the list
        // first.
        var run = Assert.Single(runs);
        Assert.Equal(new TextStyle(false, null, null, null), run.Style);
    }

    [Theory]
    [InlineData("<sprite name=/etc/hostname>")]
    [InlineData("<color=#FF0000>red</color><b>")]
    [InlineData("</noparse><sprite name=Coin>")]
    [InlineData("<noparse><sprite name=Coin></noparse>")]
    [InlineData("plain en_US")]
    [InlineData("<<>>")]
    public void Escaped_data_shows_as_written_in_the_style_around_it(string data)
    {
        var source = "<b>key " + RichTextParser.Escape(data) + "</b> <sprite name=Coin>";
        var runs = RichTextParser.Parse(source);
        // Joined before comparing, so the test holds however many text runs the escaped data is
        // split into.
        var shown = string.Concat(runs.Where(r => r.Kind == TextRunKind.Text).Select(r => r.TextOf(source).ToString()));
        Assert.Equal("key " + data + " ", shown);
        // The last text run is the space after the closing b tag, which is outside the bold, so it
        // is left out.
        Assert.All(runs.Where(r => r.Kind == TextRunKind.Text).SkipLast(1), r => Assert.True(r.Style.Bold));
        // Some of the data names a Coin sprite too; if it were parsed as a tag, there would be two
        // sprites and Single would fail.
        Assert.Equal("Coin", Assert.Single(runs, r => r.Kind == TextRunKind.Sprite).SpriteName);
    }
}
