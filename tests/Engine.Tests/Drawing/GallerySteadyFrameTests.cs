using Candlewick.Engine.Lines;
using Candlewick.Engine.Particles;
using Candlewick.Engine.UI;
using Candlewick.Testing;

namespace Candlewick.Engine.Tests.Drawing;

/// <summary>The demo gallery draws every kind of item each frame, so a steady frame of it must allocate nothing.</summary>
public sealed class GallerySteadyFrameTests
{
    [Fact]
    public void A_hundred_steady_frames_of_the_gallery_allocate_nothing()
    {
        var game = HeadlessGame.Boot();
        try
        {
            Measure(game);
        }
        finally
        {
            // The canvas and event system register in statics: later tests must not meet them.
            game.Scene.Unload();
        }
    }

    private static void Measure(HeadlessGame game)
    {
        Assert.NotNull(game.Find("Chalk Ring")?.GetComponent<LineRenderer>());
        Assert.NotNull(game.Find("Gallery Canvas")?.GetComponent<Canvas>());
        var sparks = game.Find("Sparks")?.GetComponent<ParticleSystem>();
        Assert.NotNull(sparks);
        // Past the curtain's lift and a few spark cycles, so every pool and buffer has reached its size.
        game.StepSeconds(4f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(100);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(sparks.ParticleCount > 0);
        Assert.Equal(0, allocated);
    }
}
