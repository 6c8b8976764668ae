/*
 * Checks how a ParticleSystem is drawn: a disc for each live particle, fading with age, and
 * nothing after the last has died. The test emits one burst, steps the scene with its own
 * FrameLoop and draws at two ages, comparing the recorded triangles with the system's particles.
 */
using System.Numerics;
using Candlewick.Engine.Particles;
using Candlewick.Engine.Tests.Rendering;

namespace Candlewick.Engine.Tests.Drawing;

public class ParticleDrawingTests
{
    [Fact]
    public void Only_live_particles_are_drawn_as_fading_discs_around_their_positions_and_none_once_they_have_died()
    {
        var fx = new RenderFixture();
        fx.AddCamera(0f, 0f, 3.6f);
        var sparks = new GameObject("Sparks").AddComponent<ParticleSystem>();
        // With no steady emission and no looping, the burst is the only source, so exactly six
        // particles ever exist.
        sparks.EmissionRate = 0f;
        sparks.Looping = false;
        sparks.Duration = 0.1f;
        sparks.Bursts.Add(new ParticleBurst(0f, 6));
        sparks.StartLifetime = 1f;
        sparks.StartSpeed = 1f;
        // The size is a diameter: 0.2 units at 100 pixels a unit is 20 pixels across, hence the
        // radius of 10 checked below.
        sparks.StartSize = 0.2f;
        sparks.StartColor = new Color(1f, 0.5f, 0.2f, 1f);
        var loop = new FrameLoop(fx.Scene);
        fx.Scene.Load();

        for (var i = 0; i < 30; i++) loop.RunFrame(1f / 60f);
        fx.Draw();

        var discs = Assert.Single(fx.Renderer.Triangles);
        Assert.Equal(6, sparks.ParticleCount);
        // Each disc is 8 triangles of 3 vertices, 144 vertices for the six.
        Assert.Equal(6 * 8 * 3, discs.Length);
        foreach (var p in sparks.Particles)
        {
            // World y points up and screen y down, so y is subtracted from the middle of the
            // screen.
            var centre = new Vector2(640f + p.Position.X * 100f, 360f - p.Position.Y * 100f);
            Assert.Contains(discs, v => Vector2.Distance(v.Position, centre) < 0.01f);
        }
        // Half its life gone, a particle is drawn at half its alpha; every vertex is within its radius of a centre.
        Assert.InRange(discs.Max(v => v.Color.A), 0.45f, 0.55f);
        Assert.All(discs, v => Assert.Contains(sparks.Particles.ToArray(),
            p => Vector2.Distance(v.Position, new Vector2(640f + p.Position.X * 100f, 360f - p.Position.Y * 100f)) <= 10.01f));

        // The renderer's record is emptied so that only the second draw is judged. With 40 more
        // frames the age is 70 / 60 = 1.17 s, past the one-second lifetime.
        fx.Renderer.Triangles.Clear();
        for (var i = 0; i < 40; i++) loop.RunFrame(1f / 60f);
        fx.Draw();

        Assert.Equal(0, sparks.ParticleCount);
        Assert.Empty(fx.Renderer.Triangles);
    }
}
