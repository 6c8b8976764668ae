using System.Numerics;
using Candlewick.Engine.Rendering;

namespace Candlewick.Engine.Tests.Rendering;

public class TextTests
{
    // The null renderer's advance is half the size: 10 px a character at size 20; lines 24 px apart;
    // a break at the end starts an empty line.
    [Theory]
    [InlineData("", 0f, 0f)]
    [InlineData("abc", 30f, 20f)]
    [InlineData("ab\ncdef", 40f, 44f)]
    [InlineData("abcdef\r\nab\r\n", 60f, 68f)]
    [InlineData("Мел", 30f, 20f)]
    public void Measures_the_widest_line_and_every_line_break(string text, float width, float height)
    {
        var fx = new RenderFixture();

        var size = TextLayout.Measure(fx.Renderer, Fonts.Label, text, 20f);

        Assert.Equal(new Vector2(width, height), size);
    }

    // "ab cd" is 20 px wide and "ef" 8 px at size 8; the block is 8 + 9.6 px tall; the space draws nothing.
    [Theory]
    [InlineData(TextAnchor.TopLeft, 100f, 200f, 100f)]
    [InlineData(TextAnchor.Center, 90f, 191.2f, 96f)]
    [InlineData(TextAnchor.BottomRight, 80f, 182.4f, 92f)]
    public void Anchors_place_the_block_and_align_each_line_in_its_column(TextAnchor anchor, float firstX, float firstTop, float secondX)
    {
        var fx = new RenderFixture();

        TextLayout.Draw(fx.Renderer, Fonts.Label, "ab cd\nef", new Vector2(100f, 200f), 8f, Color.White, anchor);

        var glyphs = fx.Renderer.Glyphs;
        Assert.Equal(6, glyphs.Count);
        Assert.Equal(firstX, glyphs[0].At.X, 3);
        Assert.Equal(firstTop, glyphs[0].At.Y, 3);
        Assert.Equal(firstX + 12f, glyphs[2].At.X, 3);
        Assert.Equal(secondX, glyphs[4].At.X, 3);
        Assert.Equal(firstTop + 9.6f, glyphs[4].At.Y, 3);
    }

    [Fact]
    public void A_new_character_remakes_the_atlases_between_frames_and_a_known_one_does_not()
    {
        var fx = new RenderFixture();
        _ = Fonts.Label.Handle;
        var loads = fx.Renderer.FontsLoaded;

        Fonts.RequireCharacters("Мел и соль");
        Fonts.Refresh();
        Assert.Equal(loads, fx.Renderer.FontsLoaded);

        Fonts.RequireCharacters("ǅ\U0001F56F");
        Assert.Equal(loads, fx.Renderer.FontsLoaded);
        Fonts.Refresh();
        Assert.Equal(loads + 1, fx.Renderer.FontsLoaded);
        Assert.Equal(1, fx.Renderer.FontsDestroyed);
        Assert.Contains(0x1F56F, Fonts.Codepoints.ToArray());
    }
}
