using Candlewick.Game.Screen;
using Candlewick.Game.State;
using Candlewick.Testing;

namespace Candlewick.Game.Tests.Hosting;

/// <summary>
/// The real game held still where a player looks longest: a frame that only shows what is there allocates
/// nothing, so the collector has nothing to do while the game idles. A frame now and then may (a passer-by's
/// figure built as it first walks down the street); every frame must not.
/// </summary>
public sealed class SteadyFrameTests
{
    private const int FRAMES = 120;

    [Fact]
    public void Frames_in_the_shop_with_a_client_at_the_counter_allocate_nothing_but_now_and_then()
    {
        var game = HeadlessGame.Boot(new HeadlessOptions { Seed = 7 });
        Assert.True(new CarelessPlayer(game, firstAnswer: false).StartNewGame(), "the day did not start");
        var dialog = ((GameCanvas)GameManager.CanvasGame!).DialogPanel!;
        Assert.True(game.RunUntil(() => dialog.GameObject.ActiveInHierarchy && dialog.Answers.Any(a => a.GameObject.ActiveInHierarchy), 30), "no client came to the counter");
        // The client's words typed out and every buffer grown to its size.
        game.StepSeconds(5);

        var quiet = 0;
        for (var f = 0; f < FRAMES; f++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            if (GC.GetAllocatedBytesForCurrentThread() == before) quiet++;
        }

        Assert.True(dialog.GameObject.ActiveInHierarchy, "the client left while the frames were counted");
        Assert.True(quiet >= FRAMES * 3 / 4, $"{FRAMES - quiet} of {FRAMES} frames allocated");
    }
}
