/*
 * Checks the arithmetic that turns anchors, pivots and sizes into canvas rectangles and screen
 * pixels, and the way alpha values combine. Apart from one call in the alpha test no frames are
 * run: rectangles, scale and drawn colour are read straight after a value is written and must
 * already reflect it. Canvas units have y up from the bottom-left, while ScreenRect has y down in
 * pixels.
 */
using System.Numerics;
using Candlewick.Engine.UI;

namespace Candlewick.Engine.Tests.UI;

public sealed class LayoutTests
{
    /// <summary>
    /// The width ratio and the height ratio are blended by match. For 2560 x 1080 they are 1.3333
    /// and 1, and half way gives the square root of their product, 1.1547.
    /// </summary>
    [Theory]
    // screen, match, scale for a 1920 x 1080 reference
    [InlineData(1920, 1080, 0f, 1f)]
    [InlineData(1280, 720, 0f, 0.6667f)]
    [InlineData(2560, 1080, 0f, 1.3333f)]   // wide screen, width matched
    [InlineData(2560, 1080, 1f, 1f)]        // wide screen, height matched
    [InlineData(2560, 1080, 0.5f, 1.1547f)] // half way: the geometric mean
    [InlineData(1440, 1080, 7f, 1f)]        // match clamped to 1
    public void The_scaler_matches_width_or_height(int width, int height, float match, float expected)
    {
        using var ui = new UITestScene();
        Screen.SetSize(width, height);
        var scaler = ui.Canvas.GetComponent<CanvasScaler>()!;
        scaler.MatchWidthOrHeight = match;
        Assert.Equal(expected, ui.Canvas.ScaleFactor, 3);
        Assert.Equal(width / expected, ui.Canvas.GetComponent<RectTransform>()!.Rect.Width, 0);
    }

    [Fact]
    public void Rectangles_follow_anchors_pivot_and_size_and_map_to_screen_pixels()
    {
        using var ui = new UITestScene();
        Screen.SetSize(960, 540);                    // scale 0.5 of the reference
        var panel = ui.Make("panel", ui.Canvas.GameObject, 0, 0, 0, 0).GetComponent<RectTransform>()!;
        panel.AnchorMin = new Vector2(0.5f, 0f);     // the right half, 100 units short of the top
        panel.AnchorMax = new Vector2(1f, 1f);
        // The anchors span 960 x 1080 units and SizeDelta is added to that span, so the height is
        // 980. The pivot at the bottom keeps the lower edge at 0 and takes the 100 off the top.
        panel.SizeDelta = new Vector2(0f, -100f);
        panel.Pivot = new Vector2(0.5f, 0f);
        Assert.Equal(new Rect(960, 0, 960, 980), panel.Rect);

        var child = ui.Make("child", panel.GameObject, 0, 0, 0, 0).GetComponent<RectTransform>()!;
        // Both anchors share one point, so SizeDelta is the size itself. The corner lies at (1920
        // - 10, 980 - 20) = (1910, 960), which puts the lower left at (1710, 860).
        child.AnchorMin = child.AnchorMax = new Vector2(1f, 1f);   // the top-right corner
        child.Pivot = new Vector2(1f, 1f);
        child.AnchoredPosition = new Vector2(-10f, -20f);
        child.SizeDelta = new Vector2(200f, 100f);
        Assert.Equal(new Rect(1710, 860, 200, 100), child.Rect);
        // At scale 0.5 the left edge is 1710 / 2 = 855 and the top is (1080 - 960) / 2 = 60.
        Assert.Equal(new Rect(855, 60, 100, 50), child.ScreenRect);   // top-left corner, y down

        panel.SetSizeWithCurrentAnchors(RectAxis.Vertical, 500f);
        Assert.Equal(500f, panel.Rect.Height);
        child.SetSizeWithCurrentAnchors(RectAxis.Horizontal, 50f);
        // The panel's top dropped from 980 to 500, so the child's top is now 480 and its bottom
        // 380. Its right edge stays at 1910, as the pivot is on that side.
        Assert.Equal(new Rect(1860, 380, 50, 100), child.Rect);
    }

    [Fact]
    public void Alpha_written_above_one_reads_back_and_is_clamped_only_when_drawn()
    {
        using var ui = new UITestScene();
        var panel = ui.Make("panel", ui.Canvas.GameObject, 0, 0, 100, 100);
        var group = panel.AddComponent<CanvasGroup>();
        var box = ui.Make("box", panel, 0, 0, 10, 10).AddComponent<Box>();
        ui.Frame();

        box.Color = new Color(1f, 1f, 1f, 1000f);
        group.Alpha = 0.5f;
        Assert.Equal(1000f, box.Color.A);
        // The box's own alpha is clamped to 1 before the group's 0.5 is applied; clamping the
        // product of 500 instead would give 1.
        Assert.Equal(0.5f, box.DrawnColor.A);

        // A fade that counts down from far above 1 shows fully dark until it truly drops below 1.
        box.Color = Color.White;
        group.Alpha = 1000f;
        Assert.Equal(1f, box.DrawnColor.A);
        group.Alpha = 0.25f;
        Assert.Equal(0.25f, box.DrawnColor.A);
        group.Alpha = -3f;
        Assert.Equal(-3f, group.Alpha);
        Assert.Equal(0f, box.DrawnColor.A);
    }
}
