/*
 * Draws LineRenderer components through a RenderFixture and checks what its renderer recorded:
 * triangle vertices, quads and the order of calls. The tests build their objects, load the scene,
 * draw, then read those records. One checks a bent line's outline in pixels, one the drawing order
 * among sprites and a canvas, and one that a line changed between draws matches a new line with
 * the same settings.
 */
using System.Numerics;
using Candlewick.Engine.Lines;
using Candlewick.Engine.Rendering;
using Candlewick.Engine.Tests.Rendering;
using Candlewick.Engine.UI;

namespace Candlewick.Engine.Tests.Drawing;

public class LineDrawingTests
{
    /// <summary>
    /// Called without points it gives a line with no positions, which the empty-line case relies
    /// on.
    /// </summary>
    private static LineRenderer Line(string name, float width, params Vector3[] points)
    {
        var line = new GameObject(name).AddComponent<LineRenderer>();
        line.StartWidth = line.EndWidth = width;
        line.SetPositions(points);
        return line;
    }

    [Fact]
    public void A_bent_line_draws_triangles_that_cover_its_points_and_stay_within_half_its_width()
    {
        var fx = new RenderFixture();
        // A half height of 3.6 units on a 720 pixel screen gives 720 / 7.2 = 100 pixels a unit.
        fx.AddCamera(0f, 0f, 3.6f);
        // A zigzag turning both ways, so both sides of the band get rounded joins.
        var chalk = Line("Chalk", 0.2f, new(-1f, 0f, 0f), new(0f, 1f, 0f), new(1f, 0f, 0f), new(1f, -1f, 0f));
        fx.Scene.Load();

        fx.Draw();

        var vertices = Assert.Single(fx.Renderer.Triangles);
        // Four points make three segments, each needing at least two triangles of three vertices.
        Assert.True(vertices.Length >= 3 * 6 && vertices.Length % 3 == 0);
        // 100 pixels a unit, origin at (640, 360); the points span x 540..740, y 260..460, and half the width is 10 pixels.
        var xs = vertices.Select(v => v.Position.X).ToArray();
        var ys = vertices.Select(v => v.Position.Y).ToArray();
        // The line leaves its first point at 45 degrees, so a flat end would reach only 540 - 7.07
        // = 532.9; the range demands a rounded end reaching about 530. It may fall a pixel short
        // but only 0.1 over.
        Assert.InRange(xs.Min(), 529.9f, 531f);
        Assert.InRange(xs.Max(), 749f, 750.1f);
        // A pointed join at the top would reach 260 - 14.14 = 245.9 and fail; a rounded one stops
        // at 250.
        Assert.InRange(ys.Min(), 249.9f, 251f);
        Assert.InRange(ys.Max(), 469f, 470.1f);
        Assert.Equal(new Rect(xs.Min(), ys.Min(), xs.Max() - xs.Min(), ys.Max() - ys.Min()), chalk.LastScreenBounds);
    }

    [Fact]
    public void Lines_take_their_turn_among_sprites_and_canvases_by_group_then_order_and_a_faded_or_empty_line_draws_nothing()
    {
        var fx = new RenderFixture();
        fx.AddCamera(0f, 0f, 3.6f);
        SpriteRenderer Sprite(int group, int order)
        {
            var sprite = new GameObject("Sprite").AddComponent<SpriteRenderer>();
            sprite.Picture = Pictures.White;
            (sprite.SortingGroup, sprite.SortingOrder) = (group, order);
            return sprite;
        }
        // Objects are made out of drawing order, so that creation order can't pass for sorting.
        Sprite(0, 5);
        Line("Over everything", 0.1f, Vector3.Zero, Vector3.UnitX).SortingGroup = 1;
        Line("Between", 0.1f, Vector3.Zero, Vector3.UnitY).SortingOrder = 3;
        Sprite(0, 1);
        var faded = Line("Faded", 0.1f, Vector3.Zero, Vector3.UnitY);
        var clear = new Gradient();
        clear.SetKeys([], [new GradientAlphaKey(0f, 0f)]);
        faded.ColorGradient = clear;
        Line("Empty", 0.1f);
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<RectTransform>();
        canvas.AddComponent<Canvas>().SortingOrder = 4;
        new GameObject("Panel", canvas).AddComponent<RectTransform>().GameObject.AddComponent<Image>().Color = Color.Red;
        fx.Scene.Load();
        try
        {
            fx.Draw();
        }
        finally
        {
            // Shown canvases are listed in a static: later tests must not meet this one.
            fx.Scene.Unload();
        }

        // The sprites are white, the canvas's panel red.
        var quads = fx.Renderer.Quads.Select(q => q.Quad.TopLeft.Color == Color.Red ? "panel" : "sprite").GetEnumerator();
        // The enumerator advances only on a "quad" call, so the nth such call takes its name from
        // the nth quad's colour. ToList runs this once, before anything else can move the
        // enumerator.
        var drawn = fx.Renderer.Calls.Select(call => call == "quad" && quads.MoveNext() ? quads.Current : call).ToList();
        // Orders 1, 3, 4 and 5 of group 0, then the line in group 1: the group outranks the order.
        Assert.Equal(["sprite", "triangles", "panel", "sprite", "triangles"], drawn);
        Assert.Equal(default, faded.LastScreenBounds);
    }

    [Fact]
    public void A_line_drawn_again_shows_each_change_to_it_its_colours_its_place_or_the_view_as_a_line_drawn_afresh_would()
    {
        var fx = new RenderFixture();
        var camera = fx.AddCamera(0f, 0f, 3.6f);
        var holder = new GameObject("Holder");
        var line = Line("Chalk", 0.2f, new(-1f, 0f, 0f), new(0f, 1f, 0f), new(1f, 0f, 0f));
        line.Transform.SetParent(holder.Transform);
        var gradient = new Gradient();
        line.ColorGradient = gradient;
        fx.Scene.Load();
        // Changes pile up, each round keeping the earlier ones. Local space must come before the
        // holder moves, or the move would not shift the points.
        var changes = new (string What, Action Change)[]
        {
            ("nothing", () => { }),
            ("a point moved", () => line.SetPosition(1, new Vector3(0f, 2f, 0f))),
            ("a point added", () => line.SetPositions([new(-1f, 0f, 0f), new(0f, 2f, 0f), new(1f, 0f, 0f), new(2f, 1f, 0f)])),
            ("the gradient's keys", () => gradient.SetKeys([new GradientColorKey(Color.Red, 0f)], [new GradientAlphaKey(0.5f, 0f)])),
            ("the widths", () => line.EndWidth = 0.05f),
            ("the view", () => camera.Transform.Position = new Vector3(0.5f, -0.25f, -10f)),
            ("local space", () => line.UseWorldSpace = false),
            ("the holder moved, in local space", () => holder.Transform.Position = new Vector3(1f, 1f, 0f)),
            ("nothing again", () => { }),
        };
        // Drawn once up front, so that even the first round tests a redraw.
        fx.Draw();
        foreach (var (what, change) in changes)
        {
            change();
            var fresh = Line("Fresh", 0.2f);
            // Keeping the local place puts the fresh line where the old one sits. Keeping the
            // world place would offset it by (-1, -1) once the holder is at (1, 1), and its local
            // points would land elsewhere.
            fresh.Transform.SetParent(holder.Transform, worldPositionStays: false);
            var points = new Vector3[line.PositionCount];
            line.GetPositions(points);
            fresh.SetPositions(points);
            (fresh.StartWidth, fresh.EndWidth, fresh.ColorGradient, fresh.UseWorldSpace) = (line.StartWidth, line.EndWidth, line.ColorGradient, line.UseWorldSpace);
            // Records add up over draws; clearing them leaves one entry for the changed line and
            // one for the fresh one.
            fx.Renderer.Triangles.Clear();

            fx.Draw();

            Assert.True(fx.Renderer.Triangles.Count == 2, what);
            Assert.True(fx.Renderer.Triangles[0].SequenceEqual(fx.Renderer.Triangles[1]), $"after {what} the line drew otherwise than a fresh one");
            // Left active, it would add a third entry in the next round.
            fresh.GameObject.SetActive(false);
        }
    }
}
