using System.Numerics;
using System.Runtime.CompilerServices;

namespace Candlewick.Engine.Input;

/// <summary>
/// A named action of a map, evaluated once per frame from its bound controls. The frame queries
/// (pressed, released, performed this frame) speak of the last input update. A disabled action reads
/// zero and false. Starts disabled.
/// </summary>
public sealed class InputAction
{
    private ActionSource[] _sources = [];
    private Vector2[] _lastSourceValues = [];
    private Vector2 _value;
    private bool _held;
    private bool _pressedThisFrame;
    private bool _releasedThisFrame;
    private bool _performedThisFrame;
    // The first update after enabling takes up the controls' state instead of reacting to it.
    private bool _settling;
    // A button enabled while its control was held ignores that control until it comes to rest.
    private bool _waitingForRest;

    internal InputAction(string name, string id, InputActionType type, string expectedControlType, string interactions, bool initialStateCheck)
    {
        Name = name;
        Id = id;
        Type = type;
        ExpectedControlType = expectedControlType;
        Interactions = interactions;
        InitialStateCheck = initialStateCheck;
    }

    public string Name { get; }
    public string Id { get; }
    public InputActionType Type { get; }
    public string ExpectedControlType { get; }
    public string Interactions { get; }

    /// <summary>Whether enabling the action takes up controls that are already actuated as fresh input.</summary>
    public bool InitialStateCheck { get; }

    public InputActionMap Map { get; internal set; } = null!;

    internal List<BindingEntry> Entries { get; } = [];

    public bool Enabled { get; private set; }
    public InputActionPhase Phase { get; private set; } = InputActionPhase.Disabled;

    /// <summary>The action left rest (a value or button began to move).</summary>
    public event Action<InputActionContext>? Started;

    /// <summary>A button's press, a value's change to non-zero, any change of a pass-through.</summary>
    public event Action<InputActionContext>? Performed;

    /// <summary>The action came back to rest, or was disabled while away from it.</summary>
    public event Action<InputActionContext>? Canceled;

    /// <summary>The action crossed the press point upwards in this frame.</summary>
    public bool WasPressedThisFrame() => _pressedThisFrame;

    /// <summary>The action fell below the release point in this frame.</summary>
    public bool WasReleasedThisFrame() => _releasedThisFrame;

    /// <summary>The action performed in this frame (see <see cref="Performed"/>).</summary>
    public bool WasPerformedThisFrame() => _performedThisFrame;

    /// <summary>The action is at or above the press point now.</summary>
    public bool IsPressed() => _held;

    public Vector2 ReadVector2() => _value;

    /// <summary>
    /// The value as a float (a button or axis reads its value, a two-axis value its length) or as a
    /// Vector2 (a scalar reads as (value, 0)).
    /// </summary>
    public T ReadValue<T>() where T : struct
    {
        if (typeof(T) == typeof(Vector2)) return Unsafe.As<Vector2, T>(ref _value);
        if (typeof(T) == typeof(float))
        {
            var scalar = _value.Y == 0f ? _value.X : _value.Length();
            return Unsafe.As<float, T>(ref scalar);
        }
        throw new InvalidOperationException($"Action \"{Name}\" reads as float or Vector2, not {typeof(T).Name}.");
    }

    public void Enable()
    {
        if (Enabled) return;
        Enabled = true;
        _settling = true;
        Phase = InputActionPhase.Waiting;
    }

    public void Disable()
    {
        if (!Enabled) return;
        var wasAway = Phase is InputActionPhase.Started or InputActionPhase.Performed;
        Enabled = false;
        Phase = InputActionPhase.Disabled;
        _value = Vector2.Zero;
        _held = _pressedThisFrame = _releasedThisFrame = _performedThisFrame = false;
        _settling = _waitingForRest = false;
        Array.Clear(_lastSourceValues);
        if (wasAway) Canceled?.Invoke(new InputActionContext(this, InputActionPhase.Canceled, Vector2.Zero));
    }

    internal void SetSources(ActionSource[] sources)
    {
        _sources = sources;
        _lastSourceValues = new Vector2[sources.Length];
        if (Enabled) _settling = true;
    }

    internal void Update(InputSystem input)
    {
        _pressedThisFrame = _releasedThisFrame = _performedThisFrame = false;
        if (!Enabled) return;
        if (Type == InputActionType.PassThrough) UpdatePassThrough(input);
        else UpdateResolved(input);
    }

    // Value and Button: the most actuated source drives the action, so a second control pressed while
    // one is held changes nothing and a control bound twice counts once.
    private void UpdateResolved(InputSystem input)
    {
        var value = MostActuated(input);
        if (_settling)
        {
            _settling = false;
            if (!InitialStateCheck)
            {
                if (Type == InputActionType.Button) _waitingForRest = value != Vector2.Zero;
                else TakeUp(value);
                return;
            }
        }
        if (_waitingForRest)
        {
            _waitingForRest = value != Vector2.Zero;
            return;
        }

        var before = _value;
        _value = value;
        TrackPress(value);
        var wasActive = before != Vector2.Zero;
        var isActive = value != Vector2.Zero;
        if (Type == InputActionType.Value)
        {
            if (value == before) return;
            if (!isActive) Raise(InputActionPhase.Canceled);
            else if (wasActive || Raise(InputActionPhase.Started)) Raise(InputActionPhase.Performed);
            return;
        }

        if (isActive && !wasActive && !Raise(InputActionPhase.Started)) return;
        if (_pressedThisFrame && !Raise(InputActionPhase.Performed)) return;
        if (!isActive && wasActive) Raise(InputActionPhase.Canceled);
    }

    // Pass-through: no control is chosen; every change of any source is the action's new value.
    private void UpdatePassThrough(InputSystem input)
    {
        var changed = false;
        for (var i = 0; i < _sources.Length; i++)
        {
            var value = _sources[i].Read(input);
            if (value == _lastSourceValues[i]) continue;
            _lastSourceValues[i] = value;
            _value = value;
            changed = true;
        }
        if (_settling)
        {
            _settling = false;
            if (!InitialStateCheck)
            {
                TakeUp(MostActuated(input));
                return;
            }
        }
        TrackPress(_value);
        if (changed) Raise(InputActionPhase.Performed);
    }

    private Vector2 MostActuated(InputSystem input)
    {
        var best = Vector2.Zero;
        var bestSquared = 0f;
        foreach (var source in _sources)
        {
            var value = source.Read(input);
            var squared = value.LengthSquared();
            if (squared > bestSquared)
            {
                best = value;
                bestSquared = squared;
            }
        }
        return best;
    }

    // Enabled without the initial-state check: the current state becomes the baseline, with no events.
    private void TakeUp(Vector2 value)
    {
        _value = value;
        _held = value.Length() >= InputThresholds.PRESS_POINT;
    }

    private void TrackPress(Vector2 value)
    {
        var actuation = value.Length();
        if (!_held && actuation >= InputThresholds.PRESS_POINT)
        {
            _held = true;
            _pressedThisFrame = true;
        }
        else if (_held && actuation < InputThresholds.RELEASE_POINT)
        {
            _held = false;
            _releasedThisFrame = true;
        }
    }

    /// <summary>Moves to the phase and tells the listeners; false when a listener disabled the action.</summary>
    private bool Raise(InputActionPhase phase)
    {
        var handler = phase switch
        {
            InputActionPhase.Started => Started,
            InputActionPhase.Performed => Performed,
            _ => Canceled,
        };
        Phase = phase == InputActionPhase.Canceled ? InputActionPhase.Waiting : phase;
        if (phase == InputActionPhase.Performed) _performedThisFrame = true;
        handler?.Invoke(new InputActionContext(this, phase, _value));
        return Enabled;
    }
}
