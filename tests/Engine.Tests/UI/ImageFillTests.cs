using System.Numerics;
using Candlewick.Engine.UI;

namespace Candlewick.Engine.Tests.UI;

public sealed class ImageFillTests : DrawingTest
{
    public ImageFillTests() : this(new ShapeRenderer()) { }

    private ImageFillTests(ShapeRenderer renderer) : base(renderer) => Renderer = renderer;

    private ShapeRenderer Renderer { get; }

    [Theory]
    // A 200 x 100 image at the screen's top-left (screen y down). Points named by where they lie.
    // origin, clockwise, amount, a point that must be covered, a point that must not
    [InlineData(2, true, 0.25f, 150f, 25f, 50f, 25f)]     // from the top, clockwise: the upper right
    [InlineData(2, false, 0.25f, 50f, 25f, 150f, 25f)]    // from the top, counter-clockwise: the upper left
    [InlineData(0, true, 0.5f, 50f, 50f, 150f, 50f)]      // from the bottom, clockwise half: the left half
    [InlineData(1, true, 0.75f, 50f, 10f, 150f, 10f)]     // from the right, three quarters: all but the upper right
    [InlineData(3, true, 0.1f, 10f, 45f, 10f, 60f)]       // from the left, a sliver upwards
    [InlineData(0, true, 1f, 199f, 1f, -5f, -5f)]         // all of it
    public void A_radial_fill_covers_its_share_of_the_rectangle_from_its_origin(int origin, bool clockwise, float amount,
        float inX, float inY, float outX, float outY)
    {
        var image = Ui.Make("dial", Ui.Canvas.GameObject, 0, 1080 - 100, 200, 100).AddComponent<Image>();
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Radial360;
        image.FillOrigin = origin;
        image.FillClockwise = clockwise;
        image.FillAmount = amount;
        Draw();

        // On a non-square rectangle equal angles are not equal areas, except in whole quarters and halves.
        if (amount is 0.25f or 0.5f or 0.75f or 1f) Assert.Equal(amount * 200f * 100f, Renderer.Area(), 0);
        Assert.True(Renderer.Covers(new Vector2(inX, inY)));
        Assert.False(Renderer.Covers(new Vector2(outX, outY)));
    }

    [Fact]
    public void A_scroll_view_clips_its_content_while_drawing_it()
    {
        var view = Ui.Make("view", Ui.Canvas.GameObject, 100, 1080 - 300, 400, 200);
        var scroll = view.AddComponent<ScrollRect>();
        var content = Ui.Make("content", view, 0, -800, 400, 1000);
        scroll.Content = content.GetComponent<RectTransform>();
        content.AddComponent<Image>();
        Ui.Make("after", Ui.Canvas.GameObject, 0, 0, 10, 10).AddComponent<Image>();
        Draw();
        Assert.Equal(["clip 100,100,400,200", "quad 100,100", "unclip", "quad 0,1070"], Renderer.Calls);
    }
}
