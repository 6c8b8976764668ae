using Candlewick.Engine.Lines;
using Candlewick.Engine.Particles;
using Candlewick.Engine.UI;
using Candlewick.Testing;

namespace Candlewick.Engine.Tests.Drawing;

/// <summary>The desktop's demo gallery, played headless: it draws every kind of item each frame and its controls answer the mouse.</summary>
public sealed class GalleryTests
{
    private static void WithGallery(Action<HeadlessGame> test)
    {
        var game = HeadlessGame.Boot(new HeadlessOptions { Scene = Candlewick.Game.Scenes.GameEntry.BuildDemo });
        try
        {
            test(game);
        }
        finally
        {
            // The canvas and event system register in statics: later tests must not meet them.
            game.Scene.Unload();
        }
    }

    [Fact]
    public void A_hundred_steady_frames_of_the_gallery_allocate_nothing() => WithGallery(game =>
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
    });

    [Fact]
    public void The_gallery_button_toggles_and_slider_answer_clicks() => WithGallery(game =>
    {
        game.StepSeconds(1.2f);
        Text Label(string name) => game.Find(name)!.GetComponentInChildren<Text>()!;
        Toggle Toggle(string name) => game.Find(name + " Toggle")!.GetComponent<Toggle>()!;

        // Window pixels of a 1280×720 screen: the controls' panel starts at (20, 165).
        game.Click(111f, 223f);
        game.Click(111f, 223f);
        game.Click(93f, 274f);
        game.Click(36f + 0.25f * 230f, 318f);

        Assert.Equal("Opened 2 times", Label("Clicks").Value);
        Assert.Equal((true, false, false), (Toggle("Dawn").IsOn, Toggle("Noon").IsOn, Toggle("Dusk").IsOn));
        Assert.Equal("Price 28 coins", Label("Price").Value);
    });
}
