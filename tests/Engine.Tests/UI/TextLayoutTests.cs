using System.Numerics;
using Candlewick.Engine.Rendering;
using Candlewick.Engine.UI;

namespace Candlewick.Engine.Tests.UI;

/// <summary>Layout with the null renderer's measure: every character is half its size wide (10 units at size 20).</summary>
public sealed class TextLayoutTests
{
    private static Text MakeText(UITestScene ui, string value, float width, float height, TextAnchor anchor = TextAnchor.TopLeft, bool wrap = true)
    {
        var text = ui.Make("text", ui.Canvas.GameObject, 0, 0, width, height).AddComponent<Text>();
        text.FontSize = 20f;
        text.Alignment = anchor;
        text.Wrap = wrap;
        text.Value = value;
        return text;
    }

    /// <summary>
    /// X and top are measured from the rectangle's top-left corner. "bbb" starts at 40 after four
    /// characters, "ab" centred in 100 starts at (100 - 20) / 2 = 40, bottom text starts at 100 -
    /// 20 = 80, and a fourth line starts at 3 * 24 = 72.
    /// </summary>
    [Theory]
    // text, width, anchor, wrap → lines, and the last piece's x and top
    [InlineData("aaa bbb", 100f, TextAnchor.TopLeft, true, 1, 40f, 0f)]
    [InlineData("aaa bbb", 60f, TextAnchor.TopLeft, true, 2, 0f, 24f)]
    [InlineData("aaa bbb", 60f, TextAnchor.TopLeft, false, 1, 40f, 0f)]
    [InlineData("aaaaaaaaaa", 50f, TextAnchor.TopLeft, true, 1, 0f, 0f)]          // a word longer than the line stays whole
    [InlineData("ab", 100f, TextAnchor.Top, true, 1, 40f, 0f)]
    [InlineData("ab ", 100f, TextAnchor.TopRight, true, 1, 80f, 0f)]              // the space after does not push it left
    [InlineData("ab", 100f, TextAnchor.BottomLeft, true, 1, 0f, 80f)]
    [InlineData("a\r\nb\r\n\r\nc", 100f, TextAnchor.TopLeft, true, 4, 0f, 72f)]
    [InlineData("a <sprite name=Coin>", 100f, TextAnchor.TopLeft, true, 1, 20f, 0f)]
    [InlineData("<size=40>A</size>b", 100f, TextAnchor.TopLeft, true, 1, 20f, 20f)] // smaller text sits on the line's bottom
    public void Lines_wrap_and_align_in_the_rectangle(string value, float width, TextAnchor anchor, bool wrap, int lines, float lastX, float lastTop)
    {
        using var ui = new UITestScene();
        var text = MakeText(ui, value, width, 100f, anchor, wrap);
        var layout = text.Layout;
        Assert.Equal(lines, layout.LineCount);
        Assert.Equal(new Vector2(lastX, lastTop), new Vector2(layout.Pieces[^1].X, layout.Pieces[^1].Top));
    }

    [Fact]
    public void The_layout_is_kept_until_the_text_or_the_rectangle_changes()
    {
        using var ui = new UITestScene();
        var text = MakeText(ui, "aaa bbb", 100f, 100f);
        Assert.Equal(1, text.Layout.LineCount);
        // Setting the values already held must leave the result as it was.
        text.Value = "aaa bbb";
        text.FontSize = 20f;
        Assert.Equal(1, text.Layout.LineCount);

        // Seven characters need 70, so 60 forces a second line; a stale layout would still say 1.
        text.RectTransform.SetSizeWithCurrentAnchors(RectAxis.Horizontal, 60f);
        Assert.Equal(2, text.Layout.LineCount);
        // At size 10 a character is 5 wide, and 35 fits in 60 again.
        text.FontSize = 10f;
        Assert.Equal(1, text.Layout.LineCount);
        text.Value = "aaa\r\nbbb";
        Assert.Equal(2, text.Layout.LineCount);
    }

    [Theory]
    // box width and height, wrap → the size drawn (20 as given; 12 is the floor)
    [InlineData(200f, 100f, false, 20f)]       // "Complete it" is 110 wide: room to spare
    [InlineData(88f, 100f, false, 15.5f)]      // one line shrinks until it is narrow enough (16 or less)
    [InlineData(40f, 100f, false, 12f)]        // and stops at the floor, however narrow the box
    [InlineData(60f, 30f, true, 13.3f)]        // two wrapped lines shrink until both fit the height (13.6 or less)
    public void A_fitted_label_shrinks_until_it_fits_and_keeps_the_size_it_was_given(float width, float height, bool wrap, float drawn)
    {
        using var ui = new UITestScene();
        var text = MakeText(ui, "Complete it", width, height, wrap: wrap);
        text.FitToBox = true;

        Assert.Equal(drawn, text.DrawnFontSize, 0.3f);
        // The size given stays, so a label that sets it again on a change of language is fitted again.
        Assert.Equal(20f, text.FontSize);
    }

    [Fact]
    public void A_plain_label_shows_tags_as_written_but_still_breaks_lines()
    {
        using var ui = new UITestScene();
        var label = ui.Make("label", ui.Canvas.GameObject, 0, 0, 1000, 100).AddComponent<Label>();
        label.Value = "<b>x</b>\r\ny";
        // Only text runs are compared, which leaves the line break out of the list. TextOf takes
        // the label's value because a run is read against the string it came from.
        Assert.Equal(["<b>x</b>", "y"], label.Runs.Where(r => r.Kind == TextRunKind.Text).Select(r => r.TextOf(label.Value).ToString()));
        Assert.Equal(2, label.Layout.LineCount);
    }
}
