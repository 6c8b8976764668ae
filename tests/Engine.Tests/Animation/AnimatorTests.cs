/*
 * Checks how an Animator changes state, uses up triggers, fires clip events and drives the
 * properties of its object and children. Each test passes Setup a callback that adds states and
 * transitions, then steps the returned SceneFixture by frames and reads the animator. Arrow and
 * Picture sit on the animated objects and record what reached them: calls made by method name,
 * pictures and alpha. Setup loads the scene only after the callbacks have run, so the states exist
 * when the animator starts.
 */
using System.Numerics;
using Candlewick.Engine.Animation;
using Candlewick.Engine.Tests.Core;

namespace Candlewick.Engine.Tests.Animation;

public class AnimatorTests
{
    private sealed class Arrow : Component
    {
        public int Clicked { get; private set; }

        /// <summary>
        /// Reached only through the text "ArrowClicked" in a clip event, so a rename here must be
        /// made in that text too. Being private, it also shows that the lookup finds private
        /// methods.
        /// </summary>
        private void ArrowClicked() => Clicked++;
    }

    private sealed class Picture : Component, IAnimationTarget
    {
        public float Alpha { get; set; } = 1f;
        public List<string> Shown { get; } = [];

        /// <summary>
        /// Appends instead of overwriting, so a test can check the order of the pictures and catch
        /// one that is set twice.
        /// </summary>
        public void SetPicture(string pictureName) => Shown.Add(pictureName);
    }

    /// <summary>
    /// The optional callback runs before the Animator is added, so sibling components and children
    /// that clips refer to are already in place when it loads.
    /// </summary>
    private static (SceneFixture fx, Animator animator) Setup(Action<Animator> build, Action<GameObject>? more = null)
    {
        var fx = new SceneFixture();
        var go = new GameObject("Figure");
        more?.Invoke(go);
        var animator = go.AddComponent<Animator>();
        build(animator);
        fx.Load();
        return (fx, animator);
    }

    [Theory]
    [InlineData(false, 1f, false, 0.4f, 0)]
    [InlineData(false, 1f, false, 0.5f, 1)]
    [InlineData(false, 1f, false, 3f, 1)]    // once, not again while the ended clip holds
    [InlineData(true, 1f, false, 2.5f, 3)]   // once per pass of a loop: 0.5, 1.5, 2.5
    [InlineData(false, 0f, false, 3f, 0)]    // time stopped
    [InlineData(false, 0f, true, 0.5f, 1)]   // an animator on real time goes on in a pause
    [InlineData(true, 0.5f, false, 2f, 1)]   // half speed: one second of clip
    public void An_event_fires_once_each_time_its_moment_passes_and_never_while_time_stands_still(
        bool loop, float timeScale, bool unscaled, float seconds, int expected)
    {
        var calls = 0;
        var clip = new AnimationClip("Walk", loop) { Length = 1f }.AddEvent(0.5f, () => calls++);
        var (fx, _) = Setup(a =>
        {
            a.AddState("Walk", clip);
            a.UnscaledTime = unscaled;
        });
        Time.TimeScale = timeScale;

        // Steps of 0.05 s turn 0.4 s into 8 frames and 0.5 s into 10. Rounding matters because a
        // bare cast would drop a frame whenever the float division lands just under a whole
        // number.
        fx.Frames((int)MathF.Round(seconds / 0.05f), 0.05f);

        Assert.Equal(expected, calls);
    }

    [Fact]
    public void A_trigger_moves_to_its_state_and_the_end_of_the_clip_calls_the_named_method_once_then_exits()
    {
        // The event sits exactly on the clip's last moment, where the exit transition also falls
        // due, so the test shows that leaving the state does not swallow it.
        var up = new AnimationClip("Up") { Length = 0.3f }.AddEvent(0.3f, "ArrowClicked");
        Arrow arrow = null!;
        var (fx, animator) = Setup(a =>
        {
            a.AddState("Idle");
            a.AddState("Up", up);
            a.AddTransition("Idle", "Up", "Up");
            a.AddExitTransition("Up", "Idle");
        }, go => arrow = go.AddComponent<Arrow>());
        fx.Frames(3);
        Assert.True(animator.IsInState("Idle"));

        animator.SetTrigger("Up");
        fx.Frames(1);
        Assert.Equal("Up", animator.CurrentStateName);
        // Taking the transition uses the trigger up; left set, it would send the animator back to
        // "Up" after the exit.
        Assert.False(animator.IsTriggerSet("Up"));
        // At 60 frames a second, 17 frames since the trigger make about 0.283 s, short of the
        // clip's 0.3 s. The two frames after that carry it past the end.
        fx.Frames(16);
        Assert.Equal(0, arrow.Clicked);
        fx.Frames(2);
        Assert.Equal(1, arrow.Clicked);
        Assert.True(animator.IsInState("Idle"));
        fx.Frames(30);
        Assert.Equal(1, arrow.Clicked);
    }

    [Fact]
    public void A_trigger_waits_for_a_state_that_uses_it_unless_it_is_reset()
    {
        var (fx, animator) = Setup(a =>
        {
            a.AddState("Idle");
            a.AddState("Go");
            a.AddState("Fail");
            a.AddTransition("Go", "Fail", "Fail");
            a.AddAnyStateTransition("Go", "Go");
        });

        // Idle has no transition for "Fail", so the trigger stays pending. It is used one frame
        // after "Go" is entered, without being set again.
        animator.SetTrigger("Fail");
        fx.Frames(2);
        Assert.True(animator.IsInState("Idle"));
        animator.SetTrigger("Go");
        fx.Frames(1);
        Assert.True(animator.IsInState("Go"));
        fx.Frames(1);
        Assert.True(animator.IsInState("Fail"));

        animator.Play("Idle");
        animator.SetTrigger("Go");
        // The reset comes before any frame runs, so the any-state transition never sees the
        // trigger and Idle stays.
        animator.ResetTrigger("Go");
        fx.Frames(2);
        Assert.True(animator.IsInState("Idle"));
    }

    [Fact]
    public void Curves_and_frames_drive_the_object_and_play_restarts_at_a_normalised_time()
    {
        // No length is set, so the clip lasts as long as its curves, one second, and a normalised
        // time equals seconds here.
        var clip = new AnimationClip("Bob", loop: true)
            .SetCurve(AnimatedProperty.PositionY, AnimationCurve.Linear(1f, 0f, 2f))
            .SetCurve(AnimatedProperty.ScaleX, new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(1f, -1f)))
            .SetCurve(AnimatedProperty.Rotation, AnimationCurve.Linear(1f, 0f, 90f), "Head")
            .SetCurve(AnimatedProperty.Alpha, AnimationCurve.Linear(1f, 1f, 0f), "Head")
            .SetFrames("Head", (0f, "HEAD_1"), (0.5f, "HEAD_2"));
        Picture head = null!;
        var (fx, animator) = Setup(a => a.AddState("Bob", clip), go =>
        {
            go.Transform.LocalPosition = new Vector3(7f, 0f, 0f);
            head = new GameObject("Head", go).AddComponent<Picture>();
        });

        // Play applies the pose at once, before any frame. At 0.75 the height is 0.75 × 2 = 1.5,
        // the scale 1 - 2 × 0.75 = -0.5, the rotation 0.75 × 90 = 67.5 and the alpha 0.25. X keeps
        // its 7 because only PositionY has a curve.
        animator.Play("Bob", 0.75f);
        Assert.Equal(0.75f, animator.NormalizedTime);
        Assert.Equal(new Vector3(7f, 1.5f, 0f), animator.Transform.LocalPosition);
        Assert.Equal(-0.5f, animator.Transform.LocalScale.X);
        Assert.Equal(67.5f, head.Transform.LocalRotation);
        Assert.Equal(0.25f, head.Alpha);

        // Two quarter seconds take the time from 0.75 to 1.25. The curves use the wrapped 0.25,
        // giving a height of 0.5, while NormalizedTime goes on counting whole passes.
        fx.Frames(2, 0.25f);
        Assert.Equal(0.5f, animator.Transform.LocalPosition.Y, 4);
        // The first picture on load, the second from the restart at 0.75, the first again after the loop.
        Assert.Equal(["HEAD_1", "HEAD_2", "HEAD_1"], head.Shown);
        Assert.Equal(1.25f, animator.NormalizedTime, 4);
    }

    [Fact]
    public void Shown_again_an_animator_starts_over_in_its_default_state_unless_a_show_handler_plays_one()
    {
        var (fx, animator) = Setup(a =>
        {
            a.AddState("Idle");
            a.AddState("Go");
        });
        animator.Play("Go");
        animator.SetTrigger("Go");
        animator.GameObject.SetActive(false);
        animator.GameObject.SetActive(true);
        Assert.True(animator.IsInState("Idle"));
        Assert.False(animator.IsTriggerSet("Go"));

        animator.GameObject.SetActive(false);
        // Played while the object is hidden, "Go" survives the showing, whereas the "Go" played
        // before hiding above was dropped for Idle.
        animator.Play("Go", 0.5f);
        animator.GameObject.SetActive(true);
        Assert.True(animator.IsInState("Go"));
        fx.Frames(1);
    }
}
