/*
 * Checks scrolling by code, wheel and drag, and that the view cuts off pointer input to its
 * content. Each test starts from List, where the content overhangs the view by 1000 - 200 = 800
 * units. That overhang is the divisor for every normalised position, with 1 at the top and 0 at
 * the bottom.
 */
using System.Numerics;
using Candlewick.Engine.UI;

namespace Candlewick.Engine.Tests.UI;

public sealed class ScrollRectTests
{
    /// <summary>A 400 x 200 view at (100, 100) onto a 400 x 1000 list whose top starts at the view's top.</summary>
    private static (UITestScene ui, ScrollRect scroll, RectTransform content) List()
    {
        var ui = new UITestScene();
        var view = ui.Make("view", ui.Canvas.GameObject, 100, 100, 400, 200);
        view.AddComponent<Box>().Color = Color.Clear;
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        // The content is placed relative to the view: its bottom at -800 puts its top at 200,
        // level with the top of the view.
        var content = ui.Make("content", view, 0, 200 - 1000, 400, 1000).GetComponent<RectTransform>()!;
        scroll.Content = content;
        ui.Frame();
        return (ui, scroll, content);
    }

    [Fact]
    public void The_normalised_position_is_one_at_the_top_and_zero_at_the_bottom()
    {
        var (ui, scroll, content) = List();
        using var _ = ui;
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 4);

        scroll.VerticalNormalizedPosition = 0f;
        Assert.Equal(content.Rect.Y, scroll.Viewport.Rect.Y, 3);

        scroll.NormalizedPosition = new Vector2(0f, 0.5f);
        Assert.Equal(0.5f, scroll.VerticalNormalizedPosition, 4);
        // The content's y runs from -800 at the top of the list to 0 at the bottom, so half way is
        // -400.
        Assert.Equal(-400f, content.AnchoredPosition.Y, 3);

        scroll.VerticalNormalizedPosition = 3f;
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 4);
    }

    [Fact]
    public void The_wheel_and_a_drag_scroll_within_bounds_and_the_drag_clicks_nothing()
    {
        var (ui, scroll, content) = List();
        using var _ = ui;
        // The content's bottom is at canvas y -700, so the row spans 200 to 300, just inside the
        // top of the view.
        var row = ui.MakeControl<Button>("row", content.GameObject, 0, 900, 400, 100);
        var clicks = 0;
        row.OnClick.AddListener(() => clicks++);

        ui.ScrollAt(300, 200, -1);    // towards the player: further down the list
        // One wheel step moves the content by 20 units, giving 0.975. The five steps back would
        // overshoot and stop at 1.
        Assert.Equal(1f - 20f / 800f, scroll.VerticalNormalizedPosition, 4);

        ui.ScrollAt(300, 200, 5);
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 4);

        ui.Pointer.PrimaryHeld = true;
        ui.PointAt(300, 250);           // on the row
        ui.PointAt(300, 290);
        ui.PointAt(300, 250 + 400);     // dragged up by 400, outside the view
        ui.Pointer.PrimaryHeld = false;
        ui.PointAt(300, 250 + 400);
        // The drag counts in full from the press point: 400 of 800 units, although the pointer
        // left the view on the way. The row has moved along to 600 to 700, outside the view, and
        // gets no click.
        Assert.Equal(0.5f, scroll.VerticalNormalizedPosition, 4);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Content_outside_the_viewport_takes_no_pointer()
    {
        var (ui, _, content) = List();
        using var __ = ui;
        // Just under the view's lower edge (canvas y 50 to 100).
        var hidden = ui.MakeControl<Button>("below", content.GameObject, 0, 750, 400, 50);
        var clicks = 0;
        hidden.OnClick.AddListener(() => clicks++);
        ui.ClickAt(300, 75);
        Assert.Equal(0, clicks);
        Assert.False(ui.Events.IsPointerOverUI);
    }
}
