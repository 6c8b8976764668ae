namespace Candlewick.Engine.Animation;

/// <summary>
/// An animation defined in code: curves over time for the local transform and alpha of the
/// animator's object or of a child found by path ("Body/Head"), picture frames, and events.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<CurveBinding> _curves = [];
    private readonly List<FrameBinding> _frames = [];
    private readonly List<AnimationEvent> _events = [];
    private float _length = -1f;

    public AnimationClip(string name, bool loop = false)
    {
        Name = name;
        Loop = loop;
    }

    internal readonly record struct CurveBinding(string Path, AnimatedProperty Property, AnimationCurve Curve);

    internal readonly record struct FrameBinding(string Path, (float Time, string Picture)[] Frames);

    public string Name { get; }
    public bool Loop { get; set; }

    /// <summary>Seconds of one pass: as set, else up to the last key, frame or event.</summary>
    public float Length
    {
        get
        {
            if (_length >= 0f) return _length;
            var length = 0f;
            foreach (var c in _curves) length = Math.Max(length, c.Curve.Length);
            foreach (var f in _frames) length = Math.Max(length, f.Frames.Length > 0 ? f.Frames[^1].Time : 0f);
            foreach (var e in _events) length = Math.Max(length, e.Time);
            return length;
        }
        set => _length = Math.Max(0f, value);
    }

    internal IReadOnlyList<CurveBinding> Curves => _curves;
    internal IReadOnlyList<FrameBinding> Frames => _frames;
    internal IReadOnlyList<AnimationEvent> Events => _events;

    public AnimationClip SetCurve(AnimatedProperty property, AnimationCurve curve, string path = "")
    {
        _curves.Add(new CurveBinding(path, property, curve));
        return this;
    }

    /// <summary>Pictures shown from their times on, in time order.</summary>
    public AnimationClip SetFrames(string path, params (float Time, string Picture)[] frames)
    {
        var sorted = frames.OrderBy(f => f.Time).ToArray();
        _frames.Add(new FrameBinding(path, sorted));
        return this;
    }

    public AnimationClip AddEvent(float time, Action callback)
    {
        _events.Add(new AnimationEvent(time, callback, null));
        return this;
    }

    public AnimationClip AddEvent(float time, string methodName)
    {
        _events.Add(new AnimationEvent(time, null, methodName));
        return this;
    }
}
