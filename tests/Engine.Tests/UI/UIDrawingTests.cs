/*
 * Checks which quads and glyphs the UI hands to the renderer and where they land, along with
 * clicks through clear pixels and the memory a steady frame uses. Most tests build controls under
 * the scene's canvas, call Draw, and read the recorder's lists, which then hold that one drawing.
 * Controls are placed from the lower left of a 1080-high screen but recorded from the top down, so
 * a 100-high control at the origin starts at y 980. The pointer and allocation tests run frames
 * through Ui instead.
 */
using System.Numerics;
using Candlewick.Engine.Backend;
using Candlewick.Engine.Rendering;
using Candlewick.Engine.Tests.Rendering;
using Candlewick.Engine.UI;

namespace Candlewick.Engine.Tests.UI;

public sealed class UIDrawingTests : DrawingTest
{
    public UIDrawingTests() : this(new RecordingRenderer()) { }

    /// <summary>
    /// The extra constructor lets one recorder go both to the base class, which draws with it, and
    /// to the property the tests read. Two separate instances would leave the tests looking at
    /// empty lists.
    /// </summary>
    private UIDrawingTests(RecordingRenderer renderer) : base(renderer) => Renderer = renderer;

    private RecordingRenderer Renderer { get; }

    private protected override void Draw()
    {
        // Cleared before drawing, so a test that draws twice sees the second result alone; the
        // faded group's Assert.Empty depends on this.
        Renderer.Quads.Clear();
        Renderer.Glyphs.Clear();
        base.Draw();
    }

    private Image MakeImage(string name, GameObject parent, float x, float y, float w, float h, Color color)
    {
        var image = Ui.Make(name, parent, x, y, w, h).AddComponent<Image>();
        image.Color = color;
        return image;
    }

    /// <summary>The red channel of each drawn quad, which the tests use as a name.</summary>
    private float[] DrawnReds() => [.. Renderer.Quads.Select(q => MathF.Round(q.Quad.TopLeft.Color.R, 2))];

    [Fact]
    public void Canvases_interleave_with_world_sprites_and_controls_draw_in_sibling_order()
    {
        // Order 5 puts the sprite between the main canvas at 0 and the nested one at 7, so it must
        // split the drawing of the UI in two.
        var sprite = new GameObject("sprite").AddComponent<SpriteRenderer>();
        sprite.Picture = Pictures.White;
        sprite.Color = new Color(0.5f, 0, 0);
        sprite.SortingOrder = 5;
        var over = Ui.MakeCanvas("Over", 10);
        var panel = MakeImage("panel", Ui.Canvas.GameObject, 0, 0, 100, 100, new Color(0.1f, 0, 0));
        MakeImage("child", panel.GameObject, 0, 0, 10, 10, new Color(0.2f, 0, 0));
        MakeImage("sibling", Ui.Canvas.GameObject, 0, 0, 100, 100, new Color(0.3f, 0, 0));
        MakeImage("top", over.GameObject, 0, 0, 100, 100, new Color(0.9f, 0, 0));
        // A canvas inside another sorts on its own: the HUD digits over a world sprite.
        var digits = new GameObject("Digits", panel.GameObject).AddComponent<Canvas>();
        digits.GameObject.AddComponent<RectTransform>();
        digits.SortingOrder = 7;
        MakeImage("digit", digits.GameObject, 0, 0, 10, 10, new Color(0.7f, 0, 0));

        Draw();

        // Order 0 gives panel, its child, then the sibling (0.1, 0.2, 0.3); then come the sprite
        // at 5, the digit at 7 and the top canvas at 10. The digit follows its own canvas's order
        // although it sits under the panel, and the top canvas comes last although it was made
        // before the panel.
        Assert.Equal([0.1f, 0.2f, 0.3f, 0.5f, 0.7f, 0.9f], DrawnReds());
    }

    [Fact]
    public void Colours_are_clamped_when_drawn_and_faded_groups_multiply_alpha()
    {
        var panel = Ui.Make("panel", Ui.Canvas.GameObject, 0, 0, 100, 100);
        var group = panel.AddComponent<CanvasGroup>();
        group.Alpha = 0.5f;
        // Three channels are out of range: red 3 becomes 1, green -1 becomes 0, and alpha 1000
        // becomes 1 before the group halves it to 0.5. Multiplying first would give 500, which
        // clamps to 1 and loses the fade.
        MakeImage("img", panel, 0, 0, 10, 10, new Color(3f, -1f, 0.5f, 1000f));
        Draw();
        var drawn = Assert.Single(Renderer.Quads).Quad.TopLeft.Color;
        Assert.Equal(new Color(1f, 0f, 0.5f, 0.5f), drawn);

        // A fully faded group must send no quad at all, not a transparent one.
        group.Alpha = 0f;
        Draw();
        Assert.Empty(Renderer.Quads);
    }

    /// <summary>
    /// Origin 0 keeps the left or the bottom, origin 1 the right or the top. With v growing
    /// downward, a vertical 0.4 from the bottom covers y 1040 to 1080 and shows v 0.6 to 1, so the
    /// picture is cut, not squeezed.
    /// </summary>
    [Theory]
    // method, origin, amount → drawn x, y, width, height (screen, y down) and the u/v range shown
    [InlineData(FillMethod.Horizontal, 0, 0.25f, 0f, 980f, 25f, 100f, 0f, 0f, 0.25f, 1f)]
    [InlineData(FillMethod.Horizontal, 1, 0.25f, 75f, 980f, 25f, 100f, 0.75f, 0f, 1f, 1f)]
    [InlineData(FillMethod.Vertical, 0, 0.4f, 0f, 1040f, 100f, 40f, 0f, 0.6f, 1f, 1f)]
    [InlineData(FillMethod.Vertical, 1, 0.4f, 0f, 980f, 100f, 40f, 0f, 0f, 1f, 0.4f)]
    public void A_linear_fill_shows_that_part_of_the_picture(FillMethod method, int origin, float amount,
        float x, float y, float w, float h, float u0, float v0, float u1, float v1)
    {
        var image = MakeImage("bar", Ui.Canvas.GameObject, 0, 0, 100, 100, Color.White);
        image.Type = ImageType.Filled;
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillAmount = amount;
        Draw();
        var quad = Assert.Single(Renderer.Quads).Quad;
        Assert.Equal(new Vector2(x, y), quad.TopLeft.Position);
        Assert.Equal(new Vector2(x + w, y + h), quad.BottomRight.Position);
        Assert.Equal(new Vector2(u0, v0), quad.TopLeft.Uv);
        Assert.Equal(new Vector2(u1, v1), quad.BottomRight.Uv);
    }

    [Fact]
    public void The_alpha_threshold_lets_the_pointer_through_clear_pixels_of_the_picture()
    {
        var below = Ui.MakeControl<Button>("below", Ui.Canvas.GameObject, 0, 0, 200, 100);
        var image = new PixelImage(2, 1);
        // Four bytes make a pixel, so index 7 is the last byte, the alpha, of the second one.
        // Stretched over 200 units, the first pixel covers x 0 to 100 and the second 100 to 200,
        // which is why the clicks go to 50 and 150.
        image.Pixels[7] = 255;   // left pixel clear, right pixel opaque
        var round = MakeImage("round", Ui.Canvas.GameObject, 0, 0, 200, 100, Color.White);
        round.Picture = Pictures.FromImage("half", image);
        // Made after the button below and covering the same rectangle, so it is in front and gets
        // the click unless the hit test lets it through.
        var roundButton = round.GameObject.AddComponent<Button>();
        var clicks = new List<string>();
        below.OnClick.AddListener(() => clicks.Add("below"));
        roundButton.OnClick.AddListener(() => clicks.Add("round"));

        Ui.ClickAt(50, 50);
        Ui.ClickAt(150, 50);
        // Before this, both clicks land on the round button, clear pixel or not. From here the
        // left pixel's alpha 0 is under the threshold, so that click falls to the button below,
        // while the opaque right side still takes its own.
        round.AlphaHitTestMinimumThreshold = 0.5f;
        Ui.ClickAt(50, 50);
        Ui.ClickAt(150, 50);

        Assert.Equal(["round", "round", "below", "round"], clicks);
    }

    [Fact]
    public void Rich_text_draws_marks_behind_bold_glyphs_and_line_sized_pictures()
    {
        var text = Ui.Make("note", Ui.Canvas.GameObject, 0, 0, 1000, 500).AddComponent<Text>();
        text.FontSize = 20f;
        // At size 20 a letter is 10 wide and the picture 20 wide and high, so the marked line
        // spans x 0 to 10 for B and 10 to 30 for the coin.
        text.Value = "<b>A</b>\r\n<mark=#197B2255>B<sprite name=Coin></mark>";
        Draw();

        // Top-left of the rectangle is (0, 580) on screen; the second line starts 24 below.
        // The mark lies behind the letter and the picture, as one rectangle per piece.
        Assert.Equal(new Vector2(0f, 604f), Renderer.Quads[0].Quad.TopLeft.Position);
        Assert.Equal(new Vector2(10f, 624f), Renderer.Quads[0].Quad.BottomRight.Position);
        Assert.Equal(new Vector2(10f, 604f), Renderer.Quads[1].Quad.TopLeft.Position);
        Assert.Equal(new Vector2(30f, 624f), Renderer.Quads[1].Quad.BottomRight.Position);
        // Both marks come before the coin in the list, and what is drawn earlier lies behind.
        var coin = Renderer.Quads[2].Quad;
        Assert.Equal(new Vector2(10f, 604f), coin.TopLeft.Position);
        Assert.Equal(new Vector2(30f, 624f), coin.BottomRight.Position);
        Assert.Equal([('A', new Vector2(0f, 580f), 20f), ('B', new Vector2(0f, 604f), 20f)], Renderer.Glyphs);
        // A recorded glyph holds its letter, position and size but no font, so the faces are
        // checked through the layout's pieces. No font is set on this text, so this also fixes the
        // defaults.
        Assert.Equal([Fonts.Bold.Handle, Fonts.Label.Handle], text.Layout.Pieces.Where(p => p.Kind == TextRunKind.Text).Select(p => (p.Style.Bold ? text.BoldFont : text.Font).Handle));
    }

    [Fact]
    public void A_bold_run_in_a_label_with_one_face_is_drawn_heavier_in_that_face()
    {
        var text = Ui.Make("card", Ui.Canvas.GameObject, 0, 0, 1000, 500).AddComponent<Text>();
        text.FontSize = 20f;
        // With one face for both, a bold font cannot make the difference. The second A is shifted
        // by one pixel, yet B still starts at 10, so the heavier letter takes no more room in the
        // line.
        text.Font = text.BoldFont = Fonts.Body;
        text.Value = "<b>A</b>B";
        Draw();

        // The bold letter twice, a pixel apart; the plain one once.
        Assert.Equal([('A', new Vector2(0f, 580f), 20f), ('A', new Vector2(1f, 580f), 20f), ('B', new Vector2(10f, 580f), 20f)], Renderer.Glyphs);
    }

    [Fact]
    public void A_steady_frame_of_controls_and_rich_text_allocates_nothing()
    {
        // The recorder's lists would allocate as they grow and spoil the count, so the null
        // renderer takes its place before the SceneRenderer is built from it.
        Graphics.Renderer = new NullRenderer();
        var renderer = new SceneRenderer(Graphics.Renderer);
        var panel = MakeImage("panel", Ui.Canvas.GameObject, 0, 0, 500, 500, Color.White);
        panel.Type = ImageType.Filled;
        panel.FillMethod = FillMethod.Radial360;
        panel.FillAmount = 0.6f;
        MakeImage("sliced", panel.GameObject, 0, 0, 50, 50, Color.White).Type = ImageType.Sliced;
        var text = Ui.Make("text", panel.GameObject, 0, 0, 300, 300).AddComponent<Text>();
        text.Value = "<b>Title</b>\r\nmin <b><color=#851818>-5</color></b> <sprite name=Coin> and a line long enough to wrap";
        Ui.MakeControl<Button>("button", panel.GameObject, 0, 0, 100, 100);
        // The pointer also looks into the world, through the camera, where a control is not hit.
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
        camera.AddComponent<Camera>();
        var world = new GameObject("world");
        world.AddComponent<Candlewick.Engine.Physics2D.BoxCollider2D>().Size = new Vector2(100f, 100f);
        world.AddComponent<Button>();
        // The panel ends at 500, so this point misses the controls and the pointer goes on to look
        // into the world on each measured frame.
        Ui.PointAt(1500, 500);
        // Warm-up: work done once, such as loading the scene or laying out the text, must be over
        // before counting starts.
        for (var i = 0; i < 3; i++)
        {
            Ui.Frame();
            renderer.Draw(Ui.Scene, Graphics.Renderer);
        }

        // Counts this thread's allocations alone, so tests running in parallel on other threads do
        // not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
        {
            Ui.Frame();
            renderer.Draw(Ui.Scene, Graphics.Renderer);
        }
        // The difference is worked out before Assert.Equal is entered, so what the assertion
        // itself allocates is not counted.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
