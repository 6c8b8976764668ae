using Candlewick.Engine.Services;

namespace Candlewick.Engine.Animation;

/// <summary>
/// Plays clips through named states. Triggers stay set until a transition uses them (or they are
/// reset); a state may also go on by itself when its clip ends. Time is the scaled clock, so an
/// animator stands still while time is stopped, unless <see cref="UnscaledTime"/> is set. Events
/// fire once each time the clip's time passes them, and never while time stands still. Shown again
/// after being hidden, the animator starts over in its default state.
/// </summary>
public sealed class Animator : Component
{
    private const int MAX_PASSES_PER_FRAME = 16;

    private readonly Dictionary<string, AnimatorState> _states = [];
    private readonly HashSet<string> _triggers = [];
    private readonly List<(string Trigger, string To)> _anyState = [];
    private readonly List<Transform?> _curveTargets = [];
    private readonly List<IAnimationTarget?> _visualTargets = [];
    private readonly List<IAnimationTarget?> _frameTargets = [];
    private readonly List<int> _shownFrames = [];
    // Room for a figure's receivers from the start: the first footstep of a walk would grow it mid-play.
    private readonly List<Component> _receivers = new(2);
    private AnimatorState? _current;
    private AnimatorState? _default;
    private double _time;
    private bool _eventsFromStart;
    private bool _restartOnEnable = true;

    /// <summary>Run on real time: the animator goes on while the game is paused.</summary>
    public bool UnscaledTime { get; set; }

    public float Speed { get; set; } = 1f;

    public AnimatorState? CurrentState => _current;
    public string? CurrentStateName => _current?.Name;

    /// <summary>Passes of the clip so far: 0.5 halfway through the first, above 1 once it has ended or looped.</summary>
    public float NormalizedTime => _current == null ? 0f : _current.Length > 0f ? (float)(_time / _current.Length) : 1f;

    /// <summary>The state the animator starts in: the first one added unless set.</summary>
    public string? DefaultState
    {
        get => _default?.Name;
        set => _default = value == null ? null : State(value);
    }

    public bool IsInState(string name) => _current?.Name == name;

    public AnimatorState AddState(string name, AnimationClip? clip = null)
    {
        var state = new AnimatorState(name, clip);
        _states[name] = state;
        _default ??= state;
        return state;
    }

    public void AddTransition(string from, string to, string trigger)
    {
        State(to);
        State(from).Transitions.Add((trigger, to));
    }

    /// <summary>From any state, on the trigger, to this state.</summary>
    public void AddAnyStateTransition(string to, string trigger)
    {
        State(to);
        _anyState.Add((trigger, to));
    }

    /// <summary>When the state's clip has played through once, go on to <paramref name="to"/>.</summary>
    public void AddExitTransition(string from, string to)
    {
        State(to);
        State(from).ExitTo = to;
    }

    public void SetTrigger(string name) => _triggers.Add(name);
    public void ResetTrigger(string name) => _triggers.Remove(name);
    public bool IsTriggerSet(string name) => _triggers.Contains(name);

    /// <summary>Starts the state over at a normalised time of its clip (0 the start, 1 the end).</summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        var state = State(stateName);
        Enter(state, Math.Max(0f, normalizedTime) * state.Length);
        _restartOnEnable = false;
        Sample();
    }

    private AnimatorState State(string name) =>
        _states.TryGetValue(name, out var state) ? state : throw new ArgumentException($"The animator on '{GameObject.Name}' has no state '{name}'.");

    protected internal override void OnEnable()
    {
        if (!_restartOnEnable || _default == null) return;
        _restartOnEnable = false;
        _triggers.Clear();
        Enter(_default, 0f);
        Sample();
    }

    protected internal override void OnDisable() => _restartOnEnable = true;

    protected internal override void Update() => Advance((UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime) * Speed);

    /// <summary>One frame: transitions on triggers, then the clock, events and the exit at the end.</summary>
    internal void Advance(float dt)
    {
        if (_current == null) return;
        TakeTriggeredTransition();
        if (dt > 0f)
        {
            var from = _time;
            _time += dt;
            FireEvents(from, _time);
            if (_current.ExitTo != null && _time >= _current.Length && _states.TryGetValue(_current.ExitTo, out var next))
                Enter(next, 0f);
        }
        Sample();
    }

    private void TakeTriggeredTransition()
    {
        foreach (var (trigger, to) in _current!.Transitions)
            if (TryTake(trigger, to)) return;
        foreach (var (trigger, to) in _anyState)
            if (TryTake(trigger, to)) return;
    }

    private bool TryTake(string trigger, string to)
    {
        if (!_triggers.Remove(trigger)) return false;
        Enter(_states[to], 0f);
        return true;
    }

    private void Enter(AnimatorState state, float time)
    {
        _current = state;
        _time = time;
        _eventsFromStart = true;
        ResolveTargets(state.Clip);
    }

    private void ResolveTargets(AnimationClip? clip)
    {
        _curveTargets.Clear();
        _visualTargets.Clear();
        _frameTargets.Clear();
        _shownFrames.Clear();
        if (clip == null) return;
        // Indexed loops: a state is entered whenever a figure turns to walk, and an enumerator of the
        // read-only lists would be made each time.
        var curves = clip.Curves;
        for (var i = 0; i < curves.Count; i++)
        {
            var binding = curves[i];
            var target = Find(binding.Path);
            _curveTargets.Add(target);
            // Alpha and the colour channels, the last properties, drive the picture rather than the transform.
            _visualTargets.Add(binding.Property >= AnimatedProperty.Alpha ? target?.GameObject.GetComponent<IAnimationTarget>() : null);
        }
        var frames = clip.Frames;
        for (var i = 0; i < frames.Count; i++)
        {
            _frameTargets.Add(Find(frames[i].Path)?.GameObject.GetComponent<IAnimationTarget>());
            _shownFrames.Add(-1);
        }
    }

    private Transform? Find(string path) => path.Length == 0 ? Transform : Transform.Find(path);

    /// <summary>The time within the current pass of the clip.</summary>
    private float ClipTime()
    {
        var length = _current!.Length;
        if (length <= 0f) return 0f;
        if (_current.Clip!.Loop) return (float)(_time % length);
        return (float)Math.Min(_time, length);
    }

    private void Sample()
    {
        var clip = _current?.Clip;
        if (clip == null) return;
        var t = ClipTime();
        for (var i = 0; i < clip.Curves.Count; i++)
        {
            var target = _curveTargets[i];
            if (target == null) continue;
            var binding = clip.Curves[i];
            var v = binding.Curve.Evaluate(t);
            switch (binding.Property)
            {
                case AnimatedProperty.PositionX: target.LocalPosition = target.LocalPosition with { X = v }; break;
                case AnimatedProperty.PositionY: target.LocalPosition = target.LocalPosition with { Y = v }; break;
                case AnimatedProperty.ScaleX: target.LocalScale = target.LocalScale with { X = v }; break;
                case AnimatedProperty.ScaleY: target.LocalScale = target.LocalScale with { Y = v }; break;
                case AnimatedProperty.Rotation: target.LocalRotation = v; break;
                case AnimatedProperty.Alpha:
                    if (_visualTargets[i] is { } visual) visual.Alpha = v;
                    break;
                default:
                    if (_visualTargets[i] is { } tinted) tinted.Color = WithChannel(tinted.Color, binding.Property, v);
                    break;
            }
        }
        for (var i = 0; i < clip.Frames.Count; i++)
        {
            var frames = clip.Frames[i].Frames;
            var index = -1;
            while (index + 1 < frames.Length && frames[index + 1].Time <= t) index++;
            index = Math.Max(index, 0);
            if (frames.Length == 0 || index == _shownFrames[i]) continue;
            _shownFrames[i] = index;
            _frameTargets[i]?.SetPicture(frames[index].Picture);
        }
    }

    private static Color WithChannel(Color color, AnimatedProperty channel, float value) => channel switch
    {
        AnimatedProperty.ColorR => color with { R = value },
        AnimatedProperty.ColorG => color with { G = value },
        _ => color with { B = value },
    };

    /// <summary>Fires each event whose time the clock passed, once per pass of the clip.</summary>
    private void FireEvents(double from, double to)
    {
        var state = _current!;
        var clip = state.Clip;
        var fromStart = _eventsFromStart;
        _eventsFromStart = false;
        if (clip == null || clip.Events.Count == 0) return;
        var length = state.Length;
        for (var i = 0; i < clip.Events.Count; i++)
        {
            var e = clip.Events[i];
            if (!clip.Loop || length <= 0f)
            {
                if (Passed(e.Time, from, to, fromStart)) Invoke(e);
            }
            else
            {
                var pass = (int)Math.Floor(from / length);
                for (var n = 0; n < MAX_PASSES_PER_FRAME; n++, pass++)
                {
                    var at = pass * (double)length + e.Time;
                    if (at > to) break;
                    if (Passed(at, from, to, fromStart)) Invoke(e);
                }
            }
            // An event that moved the animator to another state ends this clip's events.
            if (_current != state) return;
        }
    }

    private static bool Passed(double at, double from, double to, bool fromStart) =>
        (fromStart ? at >= from : at > from) && at <= to;

    private void Invoke(AnimationEvent e)
    {
        try
        {
            if (e.Callback != null)
            {
                e.Callback();
                return;
            }
            _receivers.Clear();
            var components = GameObject.Components;
            for (var i = 0; i < components.Count; i++)
                if (!components[i].IsDestroyed && EventMethods.Find(components[i].GetType(), e.MethodName!) != null) _receivers.Add(components[i]);
            if (_receivers.Count == 0) Log.Warning($"The animation event '{e.MethodName}' on '{GameObject.Name}' has no receiver.");
            // Only this animator's own update fires events, so the list cannot change while it is walked.
            for (var i = 0; i < _receivers.Count; i++) EventMethods.Find(_receivers[i].GetType(), e.MethodName!)!.Invoke(_receivers[i], null);
        }
        catch (Exception ex)
        {
            Log.Error($"The animation event '{e.MethodName ?? "action"}' on '{GameObject.Name}' failed: {ex.InnerException ?? ex}");
        }
    }
}
