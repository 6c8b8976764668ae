using System.Numerics;
using Candlewick.Engine.Backend;
using Candlewick.Engine.Rendering;
using Candlewick.Engine.Tests.Rendering;
using Candlewick.Engine.UI;

namespace Candlewick.Engine.Tests.UI;

public sealed class UIDrawingTests : IDisposable
{
    private readonly RecordingRenderer _renderer = new();
    private readonly UITestScene _ui;
    private readonly SceneRenderer _sceneRenderer;

    public UIDrawingTests()
    {
        Graphics.Renderer = _renderer;
        _ui = new UITestScene();
        _sceneRenderer = new SceneRenderer(_renderer);
    }

    public void Dispose()
    {
        _ui.Dispose();
        Graphics.Renderer = new NullRenderer();
    }

    private void Draw()
    {
        _ui.Frame();
        _renderer.Quads.Clear();
        _renderer.Glyphs.Clear();
        _sceneRenderer.Draw(_ui.Scene, _renderer);
    }

    private Image MakeImage(string name, GameObject parent, float x, float y, float w, float h, Color color)
    {
        var image = _ui.Make(name, parent, x, y, w, h).AddComponent<Image>();
        image.Color = color;
        return image;
    }

    /// <summary>The red channel of each drawn quad, which the tests use as a name.</summary>
    private float[] DrawnReds() => [.. _renderer.Quads.Select(q => MathF.Round(q.Quad.TopLeft.Color.R, 2))];

    [Fact]
    public void Canvases_interleave_with_world_sprites_and_controls_draw_in_sibling_order()
    {
        var sprite = new GameObject("sprite").AddComponent<SpriteRenderer>();
        sprite.Picture = Pictures.White;
        sprite.Color = new Color(0.5f, 0, 0);
        sprite.SortingOrder = 5;
        var over = _ui.MakeCanvas("Over", 10);
        var panel = MakeImage("panel", _ui.Canvas.GameObject, 0, 0, 100, 100, new Color(0.1f, 0, 0));
        MakeImage("child", panel.GameObject, 0, 0, 10, 10, new Color(0.2f, 0, 0));
        MakeImage("sibling", _ui.Canvas.GameObject, 0, 0, 100, 100, new Color(0.3f, 0, 0));
        MakeImage("top", over.GameObject, 0, 0, 100, 100, new Color(0.9f, 0, 0));
        // A canvas inside another sorts on its own: the HUD digits over a world sprite.
        var digits = new GameObject("Digits", panel.GameObject).AddComponent<Canvas>();
        digits.GameObject.AddComponent<RectTransform>();
        digits.SortingOrder = 7;
        MakeImage("digit", digits.GameObject, 0, 0, 10, 10, new Color(0.7f, 0, 0));

        Draw();

        Assert.Equal([0.1f, 0.2f, 0.3f, 0.5f, 0.7f, 0.9f], DrawnReds());
    }

    [Fact]
    public void Colours_are_clamped_when_drawn_and_faded_groups_multiply_alpha()
    {
        var panel = _ui.Make("panel", _ui.Canvas.GameObject, 0, 0, 100, 100);
        var group = panel.AddComponent<CanvasGroup>();
        group.Alpha = 0.5f;
        MakeImage("img", panel, 0, 0, 10, 10, new Color(3f, -1f, 0.5f, 1000f));
        Draw();
        var drawn = Assert.Single(_renderer.Quads).Quad.TopLeft.Color;
        Assert.Equal(new Color(1f, 0f, 0.5f, 0.5f), drawn);

        group.Alpha = 0f;
        Draw();
        Assert.Empty(_renderer.Quads);
    }

    [Theory]
    // method, origin, amount → drawn x, y, width, height (screen, y down) and the u/v range shown
    [InlineData(FillMethod.Horizontal, 0, 0.25f, 0f, 980f, 25f, 100f, 0f, 0f, 0.25f, 1f)]
    [InlineData(FillMethod.Horizontal, 1, 0.25f, 75f, 980f, 25f, 100f, 0.75f, 0f, 1f, 1f)]
    [InlineData(FillMethod.Vertical, 0, 0.4f, 0f, 1040f, 100f, 40f, 0f, 0.6f, 1f, 1f)]
    [InlineData(FillMethod.Vertical, 1, 0.4f, 0f, 980f, 100f, 40f, 0f, 0f, 1f, 0.4f)]
    public void A_linear_fill_shows_that_part_of_the_picture(FillMethod method, int origin, float amount,
        float x, float y, float w, float h, float u0, float v0, float u1, float v1)
    {
        var image = MakeImage("bar", _ui.Canvas.GameObject, 0, 0, 100, 100, Color.White);
        image.Type = ImageType.Filled;
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillAmount = amount;
        Draw();
        var quad = Assert.Single(_renderer.Quads).Quad;
        Assert.Equal(new Vector2(x, y), quad.TopLeft.Position);
        Assert.Equal(new Vector2(x + w, y + h), quad.BottomRight.Position);
        Assert.Equal(new Vector2(u0, v0), quad.TopLeft.Uv);
        Assert.Equal(new Vector2(u1, v1), quad.BottomRight.Uv);
    }

    [Fact]
    public void The_alpha_threshold_lets_the_pointer_through_clear_pixels_of_the_picture()
    {
        var below = _ui.MakeControl<Button>("below", _ui.Canvas.GameObject, 0, 0, 200, 100);
        var image = new PixelImage(2, 1);
        image.Pixels[7] = 255;   // left pixel clear, right pixel opaque
        var round = MakeImage("round", _ui.Canvas.GameObject, 0, 0, 200, 100, Color.White);
        round.Picture = Pictures.FromImage("half", image);
        var roundButton = round.GameObject.AddComponent<Button>();
        var clicks = new List<string>();
        below.OnClick.AddListener(() => clicks.Add("below"));
        roundButton.OnClick.AddListener(() => clicks.Add("round"));

        _ui.ClickAt(50, 50);
        _ui.ClickAt(150, 50);
        round.AlphaHitTestMinimumThreshold = 0.5f;
        _ui.ClickAt(50, 50);
        _ui.ClickAt(150, 50);

        Assert.Equal(["round", "round", "below", "round"], clicks);
    }

    [Fact]
    public void Rich_text_draws_marks_behind_bold_glyphs_and_line_sized_pictures()
    {
        var text = _ui.Make("note", _ui.Canvas.GameObject, 0, 0, 1000, 500).AddComponent<Text>();
        text.FontSize = 20f;
        text.Value = "<b>A</b>\r\n<mark=#197B2255>B<sprite name=Coin></mark>";
        Draw();

        // Top-left of the rectangle is (0, 580) on screen; the second line starts 24 below.
        // The mark lies behind the letter and the picture, as one rectangle per piece.
        Assert.Equal(new Vector2(0f, 604f), _renderer.Quads[0].Quad.TopLeft.Position);
        Assert.Equal(new Vector2(10f, 624f), _renderer.Quads[0].Quad.BottomRight.Position);
        Assert.Equal(new Vector2(10f, 604f), _renderer.Quads[1].Quad.TopLeft.Position);
        Assert.Equal(new Vector2(30f, 624f), _renderer.Quads[1].Quad.BottomRight.Position);
        var coin = _renderer.Quads[2].Quad;
        Assert.Equal(new Vector2(10f, 604f), coin.TopLeft.Position);
        Assert.Equal(new Vector2(30f, 624f), coin.BottomRight.Position);
        Assert.Equal([('A', new Vector2(0f, 580f), 20f), ('B', new Vector2(0f, 604f), 20f)], _renderer.Glyphs);
        Assert.Equal([Fonts.Bold.Handle, Fonts.Label.Handle], text.Layout.Pieces.Where(p => p.Kind == TextRunKind.Text).Select(p => (p.Style.Bold ? text.BoldFont : text.Font).Handle));
    }

    [Fact]
    public void A_steady_frame_of_controls_and_rich_text_allocates_nothing()
    {
        Graphics.Renderer = new NullRenderer();
        var renderer = new SceneRenderer(Graphics.Renderer);
        var panel = MakeImage("panel", _ui.Canvas.GameObject, 0, 0, 500, 500, Color.White);
        panel.Type = ImageType.Filled;
        panel.FillMethod = FillMethod.Radial360;
        panel.FillAmount = 0.6f;
        MakeImage("sliced", panel.GameObject, 0, 0, 50, 50, Color.White).Type = ImageType.Sliced;
        var text = _ui.Make("text", panel.GameObject, 0, 0, 300, 300).AddComponent<Text>();
        text.Value = "<b>Title</b>\r\nmin <b><color=#851818>-5</color></b> <sprite name=Coin> and a line long enough to wrap";
        _ui.MakeControl<Button>("button", panel.GameObject, 0, 0, 100, 100);
        _ui.PointAt(50, 50);
        for (var i = 0; i < 3; i++)
        {
            _ui.Frame();
            renderer.Draw(_ui.Scene, Graphics.Renderer);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
        {
            _ui.Frame();
            renderer.Draw(_ui.Scene, Graphics.Renderer);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
