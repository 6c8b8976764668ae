namespace Candlewick.Engine.Animation;

/// <summary>A named state of an animator: its clip and the ways out of it.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, AnimationClip? clip)
    {
        Name = name;
        Clip = clip;
    }

    public string Name { get; }
    public AnimationClip? Clip { get; }

    /// <summary>Seconds of one pass; a state without a clip lasts no time.</summary>
    public float Length => Clip?.Length ?? 0f;

    /// <summary>Where the state goes when its clip has played once through, if anywhere.</summary>
    public string? ExitTo { get; internal set; }

    internal List<(string Trigger, string To)> Transitions { get; } = [];
}
