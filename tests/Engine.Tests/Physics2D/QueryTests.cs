/*
 * Checks the physics queries and the movement of bodies in scenes built with PhysicsFixture.
 * Colliders are added first and the scene is loaded before it is queried or stepped. Query tests
 * compare the names, order and distances of the hits, while movement tests set a velocity after
 * loading and advance one physics step per frame.
 */
using System.Numerics;
using Candlewick.Engine.Physics2D;

namespace Candlewick.Engine.Tests.Physics2D;

public class QueryTests
{
    [Fact]
    public void A_camera_ray_finds_the_rim_first_and_the_placed_ingredient_second_triggers_included()
    {
        var fx = new PhysicsFixture();
        Camera.ResetAll();
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        // Built in the order a ritual screen makes them: board, rim, check point, then the ingredient.
        fx.Add<BoxCollider2D>("Board", Vector2.Zero, b => b.Size = new Vector2(8f, 8f), trigger: false);
        fx.Add<PolygonCollider2D>("Rim", Vector2.Zero, p =>
        {
            p.SetPoints([new(-3f, -3f), new(3f, -3f), new(3f, 3f), new(-3f, 3f)]);
            p.QueryPriority = 10;
        });
        // Keeps the default priority, as Board does, so these two show how ties are settled.
        fx.Add<CircleCollider2D>("Check", Vector2.Zero, c => c.Radius = 0.2f);
        fx.Add<CircleCollider2D>("Place_1", Vector2.Zero, c =>
        {
            c.Radius = 0.4f;
            c.QueryPriority = 5;
        });
        fx.Add<CircleCollider2D>("Elsewhere", new Vector2(2f, 2f), c => c.Radius = 0.2f);
        fx.Load();

        var center = camera.WorldToScreenPoint(Vector3.Zero);
        var hits = Physics.GetRayIntersectionAll(camera.ScreenPointToRay(center));
        // Higher QueryPriority wins: 10, then 5, then the two equal ones with the later added
        // first. Elsewhere lies off the ray and must be missing.
        Assert.Equal(["Rim", "Place_1", "Check", "Board"], hits.Select(h => h.GameObject.Name));
        // Points in the plane have no depth to sort by, which is why priority has to decide the
        // order.
        Assert.All(hits, h => Assert.Equal(0f, h.Distance));

        // Among equal priority the one shown last comes first.
        var board = hits[3].GameObject;
        board.SetActive(false);
        // Hiding and showing puts Board behind Check in age, so it now comes before Check, yet
        // still after those with a higher priority.
        board.SetActive(true);
        var again = Physics.GetRayIntersectionAll(camera.ScreenPointToRay(center));
        Assert.Equal(["Rim", "Place_1", "Board", "Check"], again.Select(h => h.GameObject.Name));
        Assert.Equal(["Board"], Physics.OverlapPointAll(Vector2.Zero, includeTriggers: false).Select(c => c.Name));
    }

    [Fact]
    public void A_ray_with_a_direction_reports_every_hit_nearest_first_with_its_entry_point()
    {
        var fx = new PhysicsFixture();
        // Far is added before Near, so a result in creation order would fail.
        fx.Add<CircleCollider2D>("Far", new Vector2(6f, 0f), c => c.Radius = 1f);
        fx.Add<BoxCollider2D>("Near", new Vector2(2f, 0f), b => b.Size = new Vector2(1f, 1f), trigger: false);
        fx.Add<CircleCollider2D>("Beside", new Vector2(3f, 3f), c => c.Radius = 1f);
        fx.Add<CircleCollider2D>("Beyond", new Vector2(20f, 0f), c => c.Radius = 1f);
        fx.Load();

        // The direction has length 2 on purpose. Distances must still come out in world units, and
        // the limit of 10 must not stretch to 20, which would reach Beyond at x = 19.
        var hits = fx.World.RaycastAll(Vector2.Zero, new Vector2(2f, 0f), 10f);

        Assert.Equal(["Near", "Far"], hits.Select(h => h.GameObject.Name));
        // Entry points are the near edges: 2 - 0.5 = 1.5 for the box and 6 - 1 = 5 for the circle.
        Assert.Equal(1.5f, hits[0].Distance, 3);
        Assert.Equal(5f, hits[1].Distance, 3);
        Assert.Equal(5f, hits[1].Point.X, 3);
        Assert.Equal(["Near"], fx.World.RaycastAll(Vector2.Zero, Vector2.UnitX, 10f, includeTriggers: false).Select(h => h.GameObject.Name));
    }

    /// <summary>
    /// Five steps of 0.02 seconds at 3.5 units per second give 0.35. With a time scale of 0 the
    /// frames still run but the body must stay at 0.
    /// </summary>
    [Theory]
    [InlineData(1f, 5, 0.35f)]
    [InlineData(0f, 5, 0f)]
    public void A_kinematic_body_moves_by_its_velocity_each_physics_step_and_stands_still_when_time_stops(float timeScale, int frames, float expectedX)
    {
        var fx = new PhysicsFixture();
        var body = new GameObject("Arrow").AddComponent<Rigidbody2D>();
        fx.Load();
        body.Velocity = new Vector2(3.5f, 0f);
        Time.TimeScale = timeScale;

        fx.Steps(frames);

        Assert.Equal(expectedX, body.Position.X, 4);
        Assert.Equal(0f, body.Position.Y);
    }

    [Fact]
    public void A_moving_body_enters_and_leaves_the_zones_it_passes()
    {
        var fx = new PhysicsFixture();
        var arrow = fx.Add<BoxCollider2D>("Arrow", new Vector2(-1f, 0f), b => b.Size = new Vector2(0.1f, 1f));
        // The body goes on the object that already holds the collider, so moving the body carries
        // the collider along.
        var body = arrow.GameObject.AddComponent<Rigidbody2D>();
        fx.Add<BoxCollider2D>("Zone", new Vector2(0f, 0f), b => b.Size = new Vector2(0.5f, 1f));
        fx.Load();
        body.Velocity = new Vector2(5f, 0f);

        var seen = new List<(int step, string line)>();
        for (var step = 1; step <= 20; step++)
        {
            fx.Steps();
            // Both objects write to the shared log; keeping the lines that start with Arrow leaves
            // one line per event. Taking the log after each step ties an event to its step number.
            seen.AddRange(fx.TakeLog().Where(l => l.StartsWith("Arrow")).Select(l => (step, l)));
        }

        // Edges meet at x = -0.3 (step 7); at x = 0.3 (step 13) they still touch, at step 14 they are apart.
        Assert.Equal([(7, "Arrow+Zone"), (14, "Arrow-Zone")], seen);
    }
}
