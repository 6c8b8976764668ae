using Candlewick.Engine;
using Candlewick.Engine.Animation;
using Candlewick.Engine.Services;

namespace Candlewick.Game.Screen;

/// <summary>Restarts its object's animation when shown, at a random point or a set one, so that figures do not move in step.</summary>
public sealed class AnimRandomFrameScript : Component
{
    public bool RandomFrame = true;

    /// <summary>Where the animation restarts when not at random: 0 its start, 1 its end.</summary>
    public float FrameNum;

    protected override void OnEnable()
    {
        var animator = GetComponent<Animator>();
        var state = animator?.CurrentStateName ?? animator?.DefaultState;
        if (state == null) return;
        animator!.Play(state, RandomFrame ? Rng.Range(0f, 1f) : FrameNum);
    }
}
