/*
 * Checks how a line's gradient is evaluated, how its points are stored and how both become a
 * triangle mesh. The gradient tests work on plain values. The line tests first build a
 * SceneFixture, then put a LineRenderer on a GameObject and set its points, and two of them let
 * BuildMesh fill a LineMesh whose vertices are compared with positions worked out by hand. Chalk
 * supplies the fading gradient for both groups.
 */
using System.Numerics;
using Candlewick.Engine.Lines;
using Candlewick.Engine.Tests.Core;

namespace Candlewick.Engine.Tests.Lines;

public class LineTests
{
    private static Gradient Chalk(Color color)
    {
        var gradient = new Gradient();
        gradient.SetKeys([new GradientColorKey(color, 0f)], [new GradientAlphaKey(1f, 0.644f), new GradientAlphaKey(0f, 0.982f)]);
        return gradient;
    }

    /// <summary>
    /// Times before the first key and after the last clamp to that key's value. At 0.813 the alpha
    /// is (0.982 - 0.813) / (0.982 - 0.644) = 0.5.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.644f, 1f)]
    [InlineData(0.813f, 0.5f)]
    [InlineData(0.982f, 0f)]
    [InlineData(1f, 0f)]
    [InlineData(-1f, 1f)]
    public void A_chalk_gradient_keeps_its_colour_and_fades_between_its_alpha_keys(float t, float alpha)
    {
        var brush = new Color(0.2f, 0.4f, 0.9f);
        var c = Chalk(brush).Evaluate(t);
        Assert.Equal((brush.R, brush.G, brush.B), (c.R, c.G, c.B));
        Assert.Equal(alpha, c.A, 3);
    }

    [Fact]
    public void Colour_keys_given_out_of_order_blend_in_time_order()
    {
        var gradient = new Gradient();
        gradient.SetKeys([new GradientColorKey(Color.Blue, 1f), new GradientColorKey(Color.Red, 0f), new GradientColorKey(Color.Green, 0.5f)], []);

        // A quarter of the way along is halfway between red at 0 and green at 0.5, so the keys
        // must have been sorted before blending.
        Assert.Equal(new Color(0.5f, 0.5f, 0f), gradient.Evaluate(0.25f));
        Assert.Equal(new Color(0f, 0.5f, 0.5f), gradient.Evaluate(0.75f));
        Assert.Equal(Color.Blue, gradient.Evaluate(2f));
    }

    [Fact]
    public void Points_are_set_and_read_one_by_one_or_all_at_once_and_the_count_grows_with_zeros()
    {
        new SceneFixture();
        var line = new GameObject("Stroke").AddComponent<LineRenderer>();
        line.PositionCount = 1;
        Assert.Equal(Vector3.Zero, line.GetPosition(0));
        line.SetPosition(0, new Vector3(1f, 2f, 0f));
        line.PositionCount = 3;
        line.SetPosition(2, new Vector3(5f, 5f, 0f));
        Assert.Equal([new(1f, 2f, 0f), Vector3.Zero, new(5f, 5f, 0f)], Read(line));

        // The new points replace the old from index 0. Shrinking the count then cuts off the
        // second, and reading past the count must throw even though a point was once stored there.
        line.SetPositions([new(7f, 7f, 0f), new(8f, 7f, 0f)]);
        line.PositionCount = 1;
        Assert.Equal([new Vector3(7f, 7f, 0f)], Read(line));
        Assert.Throws<ArgumentOutOfRangeException>(() => line.GetPosition(1));
    }

    private static Vector3[] Read(LineRenderer line)
    {
        var points = new Vector3[line.PositionCount];
        line.GetPositions(points);
        return points;
    }

    [Fact]
    public void The_band_takes_width_and_colour_by_length_travelled_not_by_point_number()
    {
        new SceneFixture();
        var go = new GameObject("Stroke");
        // The object stands away from the origin so that world and local points give different
        // meshes: vertices found at x = 9 prove the offset was ignored.
        go.Transform.Position = new Vector3(100f, 0f, 0f);
        var line = go.AddComponent<LineRenderer>();
        line.ColorGradient = Chalk(Color.White);
        line.StartWidth = 0.2f;
        line.EndWidth = 0f;
        line.RoundVertices = 0;
        // Point 1 lies at 90 % of the length.
        line.SetPositions([new(0f, 0f, 0f), new(9f, 0f, 0f), new(10f, 0f, 0f)]);
        var mesh = new LineMesh();

        line.BuildMesh(mesh);

        var atBend = mesh.Vertices.ToArray().Where(v => v.Position.X == 9f).ToArray();
        Assert.NotEmpty(atBend);
        var fade = Chalk(Color.White).Evaluate(0.9f).A;
        Assert.All(atBend, v => Assert.Equal(fade, v.Color.A, 4));
        // The width at 90 % is 0.2 * (1 - 0.9) = 0.02, half of it on either side. Counted by point
        // number, the middle point would give 0.05 instead.
        Assert.All(atBend, v => Assert.Equal(0.01f, MathF.Abs(v.Position.Y), 4));
        // Two segments of two triangles each, with no extra triangles for joins because
        // RoundVertices is 0.
        Assert.Equal(12, mesh.IndexCount);

        line.UseWorldSpace = false;
        line.BuildMesh(mesh);
        // In local space the first point, at x = 0, moves with the object to x = 100. The same
        // mesh is filled again, so vertices left from the first build would break this minimum.
        Assert.Equal(100f, mesh.Vertices.ToArray().Min(v => v.Position.X), 3);
    }

    [Fact]
    public void Round_joins_fill_the_outer_side_of_a_bend()
    {
        new SceneFixture();
        var line = new GameObject("Stroke").AddComponent<LineRenderer>();
        line.StartWidth = line.EndWidth = 1f;
        line.SetPositions([new(0f, 0f, 0f), new(2f, 0f, 0f), new(2f, 2f, 0f)]);
        var mesh = new LineMesh();

        line.BuildMesh(mesh);

        // A left turn at (2, 0): the rounded corner lies below right, reaching the join's radius.
        var corner = mesh.Vertices.ToArray().Where(v => v.Position.X > 2f && v.Position.Y < 0f).ToArray();
        // Width 1 gives a join radius of 0.5. The bounds on x and y pick a vertex near the middle
        // of the arc, about (2.35, -0.35), which a plain square end would not supply.
        Assert.Contains(corner, v => MathF.Abs(Vector2.Distance(v.Position, new Vector2(2f, 0f)) - 0.5f) < 1e-4f
                                     && v.Position.X > 2.3f && v.Position.Y < -0.3f);
        // Nothing fans into the inner corner above left.
        Assert.DoesNotContain(mesh.Vertices.ToArray(), v => v.Position.X is > 1.51f and < 1.99f && v.Position.Y is > 0.01f and < 0.49f);
    }
}
