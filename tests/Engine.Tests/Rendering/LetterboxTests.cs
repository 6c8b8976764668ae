/*
 * Checks the fit of a 1280×720 game image into windows of other shapes, as a point mapping in both
 * directions and as a viewport rectangle. The scale is the smaller of the two side ratios, and the
 * space left over is split evenly into two bars.
 */
using System.Numerics;
using Candlewick.Engine.Backend;

namespace Candlewick.Engine.Tests.Rendering;

public class LetterboxTests
{
    // Game space 1280×720 in windows of another size: the same aspect scales only, a wider window gets
    // bars left and right, a taller one bars above and below.
    [Theory]
    [InlineData(1920, 1080, 960f, 540f, 640f, 360f)]
    [InlineData(1920, 1080, 0f, 0f, 0f, 0f)]
    [InlineData(2560, 1080, 320f, 0f, 0f, 0f)]
    [InlineData(2560, 1080, 1280f, 540f, 640f, 360f)]
    [InlineData(2560, 1080, 100f, 540f, -146.667f, 360f)]
    [InlineData(1280, 1024, 0f, 152f, 0f, 0f)]
    [InlineData(1280, 1024, 640f, 872f, 640f, 720f)]
    public void Maps_window_pointer_positions_into_the_games_pixels(int windowW, int windowH, float x, float y, float gameX, float gameY)
    {
        var box = new Letterbox(1280, 720, windowW, windowH);

        // For 2560×1080 the scale is 1.5 and each bar 320, so x = 100 gives (100 − 320) / 1.5 =
        // −146.667. Points on a bar are not clamped, which is why the way back below can return
        // them exactly.
        var game = box.WindowToGame(new Vector2(x, y));

        Assert.Equal(gameX, game.X, 2);
        Assert.Equal(gameY, game.Y, 2);
        var back = box.GameToWindow(game);
        Assert.Equal(x, back.X, 2);
        Assert.Equal(y, back.Y, 2);
    }

    [Theory]
    [InlineData(1920, 1080, 0f, 0f, 1920f, 1080f)]
    [InlineData(2560, 1080, 320f, 0f, 1920f, 1080f)]
    [InlineData(1280, 1024, 0f, 152f, 1280f, 720f)]
    public void The_image_fills_the_largest_centred_rectangle_of_the_games_aspect(int windowW, int windowH, float x, float y, float w, float h)
    {
        var viewport = new Letterbox(1280, 720, windowW, windowH).Viewport;

        Assert.Equal((x, y, w, h), viewport);
    }
}
