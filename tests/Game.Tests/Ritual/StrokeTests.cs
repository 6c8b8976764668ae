/*
 * Drives the ritual table frame by frame and checks what chalk input leaves on the board and in
 * the score. Drawing builds a rig with one circle chosen and the chalk in hand, and has to come
 * first in a test, because the rig's constructor resets the static GameManager state, brush colour
 * included. Input then comes from a Tracer following a path in the circle's own units, or from
 * single mouse events with steps between them. Settle waits out the re-score delay, so it has to
 * run before scores are read.
 */
using System.Numerics;
using Candlewick.Engine.Input;
using Candlewick.Game.Activities;
using Candlewick.Game.Activities.Ritual;
using Candlewick.Game.Scenes.Art;
using Candlewick.Game.State;

namespace Candlewick.Game.Tests.Ritual;

/// <summary>Chalk strokes drawn with the mouse: chains, the rim, clicks, the sponge, sloppy hands and colours.</summary>
public sealed class StrokeTests
{
    /// <summary>
    /// Serves as the variant key for Choose, ChalkAll and CircleVariants.All; Choose looks up the
    /// circle's type from it.
    /// </summary>
    private const int TYPE_2 = 2;

    private static (RitualRig Rig, MagicCircle Circle) Drawing(float fps = 60f)
    {
        var rig = new RitualRig(fps);
        var circle = rig.Choose(TYPE_2);
        rig.Ritual.SetCursor(CursorModes.CHALK);
        return (rig, circle);
    }

    /// <summary>
    /// At 30 frames a second and speed 6 the hand moves 0.2 units a frame, at 60 and 2 only 0.033,
    /// so the rows cover sparse and dense samples of the same 4-unit line.
    /// </summary>
    [Theory]
    [InlineData(60f, 2f)]
    [InlineData(60f, 6f)]
    [InlineData(30f, 3f)]
    [InlineData(30f, 6f)]
    public void A_long_drag_becomes_a_chain_of_short_strokes_whose_edges_cover_the_path(float fps, float speed)
    {
        var (rig, circle) = Drawing(fps);
        Vector2[] path = [new(-2f, -0.5f), new(2f, -0.5f)];
        new Tracer(rig, false, speed).Trace(circle, path);
        rig.Settle();

        var strokes = rig.ShownStrokes();
        Assert.True(strokes.Count >= 4, $"{strokes.Count} strokes");
        Assert.All(strokes, s => Assert.InRange(s.PointCount, 2, 5));
        // The edge holds one point fewer than the line, so a two-point stroke has a single edge
        // point.
        Assert.All(strokes, s => Assert.Equal(s.PointCount - 1, s.EdgePoints.Count));
        var edges = strokes.Select(s => s.EdgePoints.Select(p => s.Transform.TransformPoint(p)).ToArray()).ToList();
        // The allowed gap grows with one frame's travel: 0.1 + 6 / 30 = 0.3 for the fastest hand,
        // 0.1 + 2 / 60 = 0.133 for the slowest.
        var allowance = 0.1f + speed / fps;
        for (var x = -1.9f; x <= 1.9f; x += 0.05f)
        {
            var at = circle.Transform.TransformPoint(new Vector2(x, -0.5f));
            // A lone edge point forms no segment, and Min over an empty range would throw, so its
            // distance is measured point to point. Both sides are in world space.
            var gap = edges.Min(e => e.Length == 1 ? Vector2.Distance(e[0], at) : Enumerable.Range(0, e.Length - 1).Min(i => Geometry.SegmentDistance(at, e[i], e[i + 1])));
            Assert.True(gap <= allowance, $"uncovered at {x}: {gap}");
        }
    }

    [Fact]
    public void A_click_without_movement_leaves_no_stroke_and_no_edge()
    {
        var (rig, circle) = Drawing();
        var at = rig.ScreenOf(rig.World(circle, new Vector2(0.5f, 0.5f)));
        rig.Input.MoveMouse(at);
        rig.Step();
        rig.Input.PressMouse(MouseButton.Left);
        rig.Step();
        rig.Input.ReleaseMouse(MouseButton.Left);
        rig.Step();
        // Pressed and let go within one frame.
        rig.Input.PressMouse(MouseButton.Left);
        rig.Input.ReleaseMouse(MouseButton.Left);
        rig.Step();
        rig.Settle();

        Assert.Empty(rig.ShownStrokes());
        // Hidden children of the board are looked at too, whereas ShownStrokes sees only the
        // active ones, so an edge left on a hidden stroke would fail the test.
        Assert.DoesNotContain(rig.Ritual.CircleBoard!.Transform.Children, c => c.GameObject.GetComponent<DrawWithMouse>()!.HasEdge);
        Assert.Equal(0, rig.Ritual.Percent);
    }

    [Fact]
    public void The_rim_begins_nothing_ends_a_stroke_that_runs_into_it_and_a_held_press_starts_again_inside()
    {
        var (rig, circle) = Drawing();
        var hand = new Tracer(rig, false, 3f);
        rig.Input.MoveMouse(rig.ScreenOf(rig.World(circle, new Vector2(0f, 3.8f))));
        rig.Step();
        rig.Input.PressMouse(MouseButton.Left);
        rig.Step(5);
        rig.Input.ReleaseMouse(MouseButton.Left);
        rig.Step();
        Assert.Empty(rig.ShownStrokes());

        // Inside, out over the rim, and back in with the press held throughout.
        hand.Trace(circle, [new(2.6f, 0f), new(3.05f, 0f), new(4f, 0f), new(3.05f, 0.3f), new(2.6f, 0.3f)]);
        rig.Settle();
        var strokes = rig.ShownStrokes();
        Assert.True(strokes.Count >= 2);
        var points = strokes.SelectMany(s => Enumerable.Range(0, s.PointCount).Select(i => s.GetPoint(i)));
        // Stroke points are in world space, so each is brought back to the circle's units before
        // its distance from the centre is compared with the radius.
        Assert.All(points, p => Assert.True(circle.Transform.InverseTransformPoint(new Vector2(p.X, p.Y)).Length() < CircleVariants.DRAWABLE_RADIUS));
    }

    [Fact]
    public void The_sponge_wipes_every_stroke_it_passes_and_the_circle_scores_them_gone()
    {
        var (rig, circle) = Drawing();
        var hand = new Tracer(rig, false, 3f);
        foreach (var x in new[] { -1f, 0f, 1f }) hand.Trace(circle, [new(x, -0.15f), new(x, 0.15f)]);
        rig.Settle();
        Assert.Equal(3, rig.ShownStrokes().Count(s => s.HasEdge));
        // Read before wiping: a value above zero shows that the strokes were counted, so the zero
        // at the end comes from the sponge.
        var touchedBefore = circle.GetBadPercent();
        Assert.True(touchedBefore > 0);

        rig.Ritual.SetCursor(CursorModes.SPONGE);
        rig.Input.MoveMouse(rig.ScreenOf(rig.World(circle, new Vector2(-1.5f, 0f))));
        rig.Step();
        rig.Ritual.SetSpongeCollider(true);
        // Steps of 0.5 are exact in floating point, so the loop visits seven places, 1.5 included,
        // and stops on each stroke's x: -1, 0 and 1.
        for (var x = -1.5f; x <= 1.5f; x += 0.5f)
        {
            rig.Input.MoveMouse(rig.ScreenOf(rig.World(circle, new Vector2(x, 0f))));
            rig.Step();
        }
        rig.Ritual.SetSpongeCollider(false);
        rig.Settle();

        Assert.Empty(rig.ShownStrokes());
        Assert.Equal(0, circle.GetBadPercent());
    }

    [Fact]
    public void A_trace_beside_the_lines_stays_short_of_the_threshold()
    {
        var (rig, circle) = Drawing();
        var hand = new Tracer(rig, false, 5f);
        // Each line is drawn shrunk towards the centre, so a point 3 units out is chalked at 2.46,
        // which is 0.54 away from the line.
        foreach (var line in CircleVariants.All[TYPE_2].TracedLines) hand.Trace(circle, [.. line.Select(p => p * 0.82f)]);
        rig.Settle();
        Assert.True(rig.Ritual.Percent < GameManager.COMPLETE_PERCENT_BASE, $"score {rig.Ritual.Percent}");
    }

    [Fact]
    public void A_scribble_counts_errors_that_outweigh_a_finished_circle_and_turn_the_hand_to_the_sponge()
    {
        var (rig, circle) = Drawing();
        var zigzag = Enumerable.Range(0, 12).Select(i => new Vector2(-2.4f + i * 0.4f, i % 2 == 0 ? -1.8f : 1.8f)).ToList();
        new Tracer(rig, false, 6f).Trace(circle, zigzag);
        // The whole circle drawn as well: too many errors still come first.
        rig.ChalkAll(circle, TYPE_2);
        Assert.Equal(CursorModes.CHALK, GameManager.CursorState);
        // Scoring has left the chalk in hand; the turn to the sponge is checked from the hand
        // cursor, by calling the text update directly.
        rig.Ritual.SetCursor(CursorModes.HAND);
        rig.Ritual.SetCompletePercentText();

        Assert.True(RitualScore.Errors(circle.GetBadPercent(), GameManager.Artifacts) > RitualScore.MAX_ERRORS);
        Assert.True(rig.Ritual.ManyErrorsText!.ActiveSelf);
        Assert.Equal(RitualScore.BarRed, rig.Ritual.CompletePercentColor!.Color);
        Assert.Equal(CursorModes.SPONGE, GameManager.CursorState);
        Assert.Equal(circle.GetBadPercent(), rig.Ritual.CircleErrorParent!.Transform.Children.Count(c => c.GameObject.ActiveSelf));
    }

    [Fact]
    public void Shown_strokes_keep_their_colour_and_strokes_shown_later_take_the_new_one()
    {
        var (rig, circle) = Drawing();
        GameManager.BrushColor = new Engine.Color(1f, 0f, 0f);
        var hand = new Tracer(rig, false, 3f);
        hand.Trace(circle, [new(-1f, 0f), new(1f, 0f)]);
        var red = rig.ShownStrokes();
        GameManager.BrushColor = new Engine.Color(0f, 0f, 1f);
        hand.Trace(circle, [new(-1f, 1f), new(1f, 1f)]);
        var later = rig.ShownStrokes().Except(red).ToList();

        // By now the brush is blue, whose red part is 0, so a shown stroke that followed the brush
        // would fail here.
        Assert.All(red, s => Assert.Equal(1f, Colour(s).R));
        Assert.All(later, s => Assert.Equal(1f, Colour(s).B));
    }

    private static Engine.Color Colour(DrawWithMouse stroke) =>
        stroke.GetComponent<Engine.Lines.LineRenderer>()!.ColorGradient.Evaluate(0f);

    [Fact]
    public void A_stroke_held_while_the_room_changes_ends_and_the_held_press_draws_one_new_stroke()
    {
        var (rig, circle) = Drawing();
        rig.Input.MoveMouse(rig.ScreenOf(rig.World(circle, new Vector2(-1f, 0.5f))));
        rig.Step();
        rig.Input.PressMouse(MouseButton.Left);
        foreach (var x in new[] { -0.8f, -0.6f, -0.4f, -0.2f })
        {
            rig.Input.MoveMouse(rig.ScreenOf(rig.World(circle, new Vector2(x, 0.5f))));
            rig.Step();
        }
        var first = rig.Ritual.CurrentStroke!;
        rig.Ritual.GameObject.SetActive(false);
        rig.Step();
        rig.Ritual.GameObject.SetActive(true);
        // No frame runs between switching the panel back on and this check, so the stroke must
        // already have ended by then, not on the next step.
        Assert.True(first.GetEndDraw());
        var pointsBefore = first.PointCount;
        foreach (var x in new[] { 0f, 0.2f, 0.4f })
        {
            rig.Input.MoveMouse(rig.ScreenOf(rig.World(circle, new Vector2(x, 0.5f))));
            rig.Step();
        }
        rig.Input.ReleaseMouse(MouseButton.Left);
        rig.Step();

        Assert.Equal(pointsBefore, first.PointCount);
        Assert.NotSame(first, rig.Ritual.CurrentStroke);
        Assert.Equal(2, rig.ShownStrokes().Count);
    }

    [Fact]
    public void A_press_on_the_strokes_own_place_lays_no_point_until_the_hand_moves_clear_of_it()
    {
        var (rig, _) = Drawing();
        var origin = rig.Ritual.CircleBoard!.Transform.Position;
        // A bare instance is made only to read the default spacing. Half of it is too near the
        // stroke's origin to lay a point, and three times it is clear.
        var minDistance = new DrawWithMouse().MinDistance;
        rig.Input.MoveMouse(rig.ScreenOf(origin + new Vector3(minDistance / 2f, 0f, 0f)));
        rig.Step();
        rig.Input.PressMouse(MouseButton.Left);
        rig.Step(3);

        var stroke = rig.Ritual.CurrentStroke!;
        Assert.Equal(origin, stroke.Transform.Position);
        Assert.False(stroke.GetDrawCircle());
        Assert.Equal(Vector3.Zero, stroke.GetPoint(0));

        var clear = origin + new Vector3(minDistance * 3f, 0f, 0f);
        rig.Input.MoveMouse(rig.ScreenOf(clear));
        rig.Step();
        Assert.True(stroke.GetDrawCircle());
        Assert.Equal(1, stroke.PointCount);
        Assert.True(Vector3.Distance(clear, stroke.GetPoint(0)) < 0.02f);
    }
}
