using Candlewick.Engine.Lines;

namespace Candlewick.Engine.Animation;

public readonly record struct Keyframe(float Time, float Value) : ITimedKey;

/// <summary>A value over time, straight between keys and held before the first and after the last.</summary>
public sealed class AnimationCurve
{
    private readonly Keyframe[] _keys;

    public AnimationCurve(params Keyframe[] keys)
    {
        _keys = [.. keys];
        Array.Sort(_keys, static (a, b) => a.Time.CompareTo(b.Time));
    }

    public IReadOnlyList<Keyframe> Keys => _keys;

    public float Length => _keys.Length > 0 ? _keys[^1].Time : 0f;

    /// <summary>A curve straight from one value to another over <paramref name="duration"/> seconds.</summary>
    public static AnimationCurve Linear(float duration, float from, float to) => new(new Keyframe(0f, from), new Keyframe(duration, to));

    public float Evaluate(float time)
    {
        if (_keys.Length == 0) return 0f;
        TimedKeys.Locate(_keys, time, out var a, out var b, out var f);
        return _keys[a].Value + (_keys[b].Value - _keys[a].Value) * f;
    }
}
