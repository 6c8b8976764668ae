/*
 * Checks that an Animator's frames and curves reach the visible components through
 * VisualAnimationTarget. Walker and the local Faded each put a graphic, that target and an
 * Animator on one object; the tests load the scene, step it at 60 frames a second and read the
 * picture or colour back from the graphic.
 */
using Candlewick.Engine.Animation;
using Candlewick.Engine.Rendering;
using Candlewick.Engine.Tests.Core;
using Candlewick.Engine.UI;

namespace Candlewick.Engine.Tests.Drawing;

public class AnimationTargetTests
{
    private static SpriteRenderer Walker()
    {
        var go = new GameObject("Walker");
        var sprite = go.AddComponent<SpriteRenderer>();
        go.AddComponent<VisualAnimationTarget>();
        // The frames are listed out of time order on purpose: the pictures must still come as A,
        // B, C.
        var walk = new AnimationClip("Walk", loop: true) { Length = 0.6f }
            .SetFrames("", (0.4f, "Walk C"), (0f, "Walk A"), (0.2f, "Walk B"))
            .SetCurve(AnimatedProperty.Alpha, AnimationCurve.Linear(0.6f, 1f, 0.4f))
            .SetCurve(AnimatedProperty.ColorR, AnimationCurve.Linear(0.6f, 1f, 0f));
        go.AddComponent<Animator>().AddState("Walk", walk);
        return sprite;
    }

    /// <summary>
    /// The picture changes every 0.2 s, which is 12 frames, so 11 and 12 lie on either side of a
    /// change. Row 0 shows that loading alone sets the first picture, and 36 frames are the full
    /// 0.6 s.
    /// </summary>
    [Theory]
    [InlineData(0, "Walk A")]
    [InlineData(11, "Walk A")]
    [InlineData(12, "Walk B")]
    [InlineData(24, "Walk C")]
    [InlineData(35, "Walk C")]
    [InlineData(36, "Walk A")] // the loop starts over
    [InlineData(48, "Walk B")]
    public void The_animator_flips_the_sprites_picture_at_the_frame_times(int frames, string picture)
    {
        var fx = new SceneFixture();
        var sprite = Walker();
        fx.Load();

        fx.Frames(frames);

        Assert.Equal(picture, sprite.Picture?.Name);
    }

    [Fact]
    public void Curves_fade_and_tint_the_sprite_and_fade_an_image_and_a_label()
    {
        var fx = new SceneFixture();
        var sprite = Walker();
        var fade = new AnimationClip("Fade") { Length = 1f }.SetCurve(AnimatedProperty.Alpha, AnimationCurve.Linear(1f, 1f, 0f));
        Graphic Faded<T>(string name) where T : Graphic, new()
        {
            var go = new GameObject(name);
            go.AddComponent<RectTransform>();
            var graphic = go.AddComponent<T>();
            graphic.Color = new Color(0.2f, 0.3f, 0.4f, 1f);
            go.AddComponent<VisualAnimationTarget>();
            go.AddComponent<Animator>().AddState("Fade", fade);
            return graphic;
        }
        var image = Faded<Image>("Panel");
        var label = Faded<Text>("Caption");
        fx.Load();

        // 15 frames are 0.25 s. The sprite's alpha is 1 - 0.6 × 0.25 / 0.6 = 0.75 and its red 1 -
        // 0.25 / 0.6 = 0.583; the one-second fade also gives 0.75.
        fx.Frames(15);

        Assert.Equal(0.75f, sprite.Color.A, 2);
        Assert.Equal(0.583f, sprite.Color.R, 2);
        // Compared exactly, because a clip with only an alpha curve must leave the other channels
        // untouched.
        Assert.Equal((0.2f, 0.3f, 0.4f), (image.Color.R, image.Color.G, image.Color.B));
        Assert.Equal(0.75f, image.Color.A, 2);
        Assert.Equal(0.75f, label.Color.A, 2);
    }
}
