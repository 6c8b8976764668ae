/*
 * Runs particle systems in a small scene and checks emission, collision reports and allocation.
 * Box builds the obstacles and OneBurst a system with a known number of particles; WaterLog
 * records the collision callbacks. Objects are created before the fixture loads the scene, and
 * then time advances either through the frame loop, which obeys the time scale, or through direct
 * Simulate calls with an exact time step.
 */
using System.Numerics;
using Candlewick.Engine.Particles;
using Candlewick.Engine.Physics2D;
using Candlewick.Engine.Tests.Core;

namespace Candlewick.Engine.Tests.Particles;

public class ParticleTests
{
    private sealed class WaterLog : Component, IParticleCollision
    {
        /// <summary>
        /// Tuples compare by value, so the logs of two different objects can be checked against
        /// each other directly.
        /// </summary>
        public List<(string System, string Hit, int Events)> Calls { get; } = [];

        /// <summary>
        /// The event count is read inside the callback, while it still belongs to the update being
        /// reported.
        /// </summary>
        public void OnParticleCollision(ParticleSystem system, GameObject hitObject) =>
            Calls.Add((system.Name, hitObject.Name, system.GetCollisionEventCount(hitObject)));
    }

    private static BoxCollider2D Box(string name, Vector2 at, Vector2 size, bool trigger = false)
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(at, 0f);
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.IsTrigger = trigger;
        return box;
    }

    /// <summary>A system that throws one burst at its start and collides with the scene.</summary>
    private static ParticleSystem OneBurst(string name, int count, float speed, float lifetime, float rotation, float spread)
    {
        var system = new GameObject(name).AddComponent<ParticleSystem>();
        // With no steady rate and no looping, the burst at time 0 is the only source of particles,
        // so tests can count on exactly the number passed in.
        system.EmissionRate = 0f;
        system.Bursts.Add(new ParticleBurst(0f, count));
        system.Looping = false;
        system.Duration = 0.05f;
        system.StartSpeed = speed;
        system.StartLifetime = lifetime;
        system.Shape.Rotation = rotation;
        system.Shape.Angle = spread;
        system.Collision.Enabled = true;
        return system;
    }

    [Fact]
    public void Water_falling_on_a_bed_reports_the_hit_object_once_per_particle_to_both_sides_and_passes_triggers()
    {
        var fx = new SceneFixture();
        var soil = Box("Soil", new Vector2(0f, -2f), new Vector2(4f, 0.5f));
        var soilLog = soil.GameObject.AddComponent<WaterLog>();
        // The trigger lies across the path between the emitter at y = 0 and the soil's top at y =
        // -1.75. A particle stopped by it would never reach the soil.
        Box("Pot", new Vector2(0f, -1f), new Vector2(4f, 0.2f), trigger: true);
        var water = OneBurst("Water", 12, speed: 1f, lifetime: 5f, rotation: -90f, spread: 10f);
        water.GravityModifier = 1f;
        var canLog = water.GameObject.AddComponent<WaterLog>();
        fx.Load();

        fx.Frames(90);

        // Events are summed instead of calls, because particles that land in the same update can
        // share one callback.
        Assert.Equal(12, soilLog.Calls.Sum(c => c.Events));
        Assert.All(soilLog.Calls, c => Assert.Equal(("Water", "Soil"), (c.System, c.Hit)));
        Assert.All(soilLog.Calls, c => Assert.True(c.Events > 0));
        // The emitter's own object must hear the same calls, in the same order, as the object that
        // was hit.
        Assert.Equal(soilLog.Calls, canLog.Calls);
        Assert.Equal(0, water.ParticleCount);
        // A system that does not loop stops playing by itself once its duration is over and its
        // last particle is gone.
        Assert.False(water.IsPlaying);
    }

    [Fact]
    public void A_particle_that_lives_on_after_a_hit_reports_each_object_once()
    {
        var fx = new SceneFixture();
        var log = Box("Bed", new Vector2(2f, 0f), new Vector2(1f, 1f)).GameObject.AddComponent<WaterLog>();
        var system = OneBurst("Spray", 1, speed: 0.5f, lifetime: 10f, rotation: 0f, spread: 0f);
        // The particle survives the hit and can overlap the box for many updates: at 0.5 units per
        // second the near face at x = 1.5 is 3 seconds away, and the box is 1 unit deep.
        system.Collision.KillOnHit = false;
        fx.Load();

        fx.Frames(360);

        Assert.Single(log.Calls);
        Assert.Equal(1, system.ParticleCount);
    }

    [Fact]
    public void Emission_follows_rate_bursts_and_stop_and_freezes_while_time_is_stopped()
    {
        var fx = new SceneFixture();
        var smoke = new GameObject("Smoke").AddComponent<ParticleSystem>();
        smoke.EmissionRate = 20f;
        smoke.Bursts.Add(new ParticleBurst(0.5f, 30));
        smoke.StartLifetime = 10f;
        fx.Load();

        smoke.Simulate(0.25f);
        // 20 per second for 0.25 seconds gives 5.
        Assert.Equal(5, smoke.ParticleCount);
        smoke.Simulate(0.25f);
        // Another 5 come from the rate and 30 from the burst, whose time of 0.5 is reached exactly
        // and must count as due.
        Assert.Equal(40, smoke.ParticleCount);

        Time.TimeScale = 0f;
        var before = smoke.Particles[0].Position;
        fx.Frames(10);
        Assert.Equal(40, smoke.ParticleCount);
        Assert.Equal(before, smoke.Particles[0].Position);

        smoke.Stop();
        // A plain Stop ends emission only. The system still counts as playing while particles
        // live, and a further 0.25 seconds adds none; clearing removes the particles and so ends
        // play at once.
        Assert.True(smoke.IsPlaying);
        smoke.Simulate(0.25f);
        Assert.Equal(40, smoke.ParticleCount);
        smoke.Stop(clear: true);
        Assert.False(smoke.IsPlaying);
    }

    [Fact]
    public void A_running_system_with_collisions_allocates_nothing_per_update()
    {
        var fx = new SceneFixture();
        Box("Soil", new Vector2(0f, -1f), new Vector2(10f, 0.5f));
        var water = new GameObject("Water").AddComponent<ParticleSystem>();
        water.EmissionRate = 500f;
        water.StartSpeed = 2f;
        water.Shape.Rotation = -90f;
        water.Collision.Enabled = true;
        water.Collision.KillOnHit = false;
        fx.Load();
        // Two seconds of warm-up let the first-use allocations and buffer growth happen before the
        // measurement starts.
        for (var i = 0; i < 120; i++) water.Simulate(1f / 60f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++) water.Simulate(1f / 60f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards against an empty pass: a system with no particles would allocate nothing either.
        Assert.True(water.ParticleCount > 100);
    }
}
