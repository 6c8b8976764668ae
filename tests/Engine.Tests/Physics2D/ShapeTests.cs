using System.Numerics;
using Candlewick.Engine.Physics2D;

namespace Candlewick.Engine.Tests.Physics2D;

public class ShapeTests
{
    private static readonly Vector2[] Chain = [new(0f, 0f), new(2f, 0f), new(2f, 2f)];

    [Theory]
    [InlineData(1f, 0.3f, 0f, true)]      // inside the first capsule
    [InlineData(1f, 0.5f, 0f, true)]      // exactly on its side
    [InlineData(1f, 0.52f, 0f, false)]    // just outside
    [InlineData(-0.5f, 0f, 0f, true)]     // on the round cap at the chain's start
    [InlineData(-0.55f, 0f, 0f, false)]   // past the cap
    [InlineData(2.3f, -0.3f, 0f, true)]   // round outer corner, 0.42 away
    [InlineData(2.4f, -0.4f, 0f, false)]  // outside the rounded corner (0.57), inside a square one
    [InlineData(1f, 0.6f, 0.1f, true)]    // a check point of radius 0.1 touching the side
    [InlineData(1f, 0.62f, 0.1f, false)]
    [InlineData(1f, 1f, 0.1f, false)]     // inside the bend, away from both capsules
    public void A_capsule_chain_touches_what_lies_within_its_edge_radius(float x, float y, float probeRadius, bool touches)
    {
        var fx = new PhysicsFixture();
        var edge = fx.Add<EdgeCollider2D>("Chalk", Vector2.Zero, e =>
        {
            e.SetPoints(Chain);
            e.EdgeRadius = 0.5f;
        });
        fx.Load();

        Assert.Equal(touches, fx.World.OverlapCircle(new Vector2(x, y), probeRadius) == edge);
    }

    [Theory]
    [InlineData(0, 0f, false)]
    [InlineData(1, 0.09f, true)]
    [InlineData(1, 0.11f, false)]
    [InlineData(2, 0.09f, true)]
    public void A_chain_of_one_point_is_a_disc_and_of_none_touches_nothing(int points, float distance, bool touches)
    {
        var fx = new PhysicsFixture();
        fx.Add<CircleCollider2D>("Check", new Vector2(5f + distance + 0.1f, 5f), c => c.Radius = 0.1f);
        var edge = fx.Add<EdgeCollider2D>("Chalk", Vector2.Zero, e =>
        {
            e.SetPoints(new[] { new Vector2(5f, 5f), new Vector2(5f, 3f) }.AsSpan(0, points));
            e.EdgeRadius = 0.1f;
        });
        fx.Load();
        fx.Steps();

        Assert.Equal(touches ? ["Chalk+Check", "Check+Chalk"] : Array.Empty<string>(), fx.TakeLog().Order().ToArray());
        Assert.Equal(points > 0, edge.OverlapPoint(new Vector2(5f, 5f)));
        // Never a stand-in unit segment from the origin.
        Assert.False(edge.OverlapPoint(new Vector2(0.5f, 0f)));
    }

    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(0.9f, 0f, true)]
    [InlineData(1.1f, 0f, false)]
    [InlineData(0f, 0.45f, true)]
    [InlineData(0f, 0.55f, false)]
    public void A_box_turns_and_scales_with_its_object(float scaledX, float scaledY, bool inside)
    {
        var fx = new PhysicsFixture();
        var box = fx.Add<BoxCollider2D>("Box", new Vector2(3f, 1f), b => b.Size = new Vector2(1f, 0.5f));
        box.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        box.Transform.LocalRotation = 90f;
        fx.Load();

        // Half extents (1, 0.5) after scaling; turned a quarter, local x runs along world y.
        var world = new Vector2(3f - scaledY, 1f + scaledX);
        Assert.Equal(inside, box.OverlapPoint(world));
    }

    [Fact]
    public void A_concave_polygon_holds_its_inside_only()
    {
        var fx = new PhysicsFixture();
        // A "U": the notch between the arms is outside.
        var u = fx.Add<PolygonCollider2D>("U", Vector2.Zero, p => p.SetPoints(
        [
            new(0f, 0f), new(3f, 0f), new(3f, 3f), new(2f, 3f), new(2f, 1f), new(1f, 1f), new(1f, 3f), new(0f, 3f),
        ]));
        fx.Load();

        Assert.True(u.OverlapPoint(new Vector2(0.5f, 2.5f)));
        Assert.True(u.OverlapPoint(new Vector2(1.5f, 0.5f)));
        Assert.False(u.OverlapPoint(new Vector2(1.5f, 2f)));
        Assert.False(u.OverlapPoint(new Vector2(4f, 1f)));
    }
}
