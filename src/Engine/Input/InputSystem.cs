namespace Candlewick.Engine.Input;

/// <summary>
/// The game's input: this frame's and the last frame's device state, the device views over them and the
/// action sets that are evaluated from them. The frame loop calls <see cref="Update"/> once per frame,
/// before anything reads input; a steady frame allocates nothing.
/// </summary>
public sealed class InputSystem
{
    private readonly Gamepad[] _slots = new Gamepad[InputSnapshot.MAX_GAMEPADS];
    private readonly List<Gamepad> _connected = new(InputSnapshot.MAX_GAMEPADS);
    private readonly List<InputActionAsset> _actionSets = [];

    public InputSystem()
    {
        Keyboard = new Keyboard(this);
        Mouse = new Mouse(this);
        Touchscreen = new Touchscreen(this);
        Pen = new Pen(this);
        for (var slot = 0; slot < _slots.Length; slot++) _slots[slot] = new Gamepad(this, slot);
    }

    /// <summary>The running game's input; the host updates it once per frame before anything reads it.</summary>
    public static InputSystem Main { get; set; } = new();

    public InputSnapshot Current { get; } = new();
    public InputSnapshot Previous { get; } = new();

    public Keyboard Keyboard { get; }
    public Mouse Mouse { get; }
    public Touchscreen Touchscreen { get; }
    public Pen Pen { get; }

    /// <summary>The connected pads in slot order.</summary>
    public IReadOnlyList<Gamepad> Gamepads => _connected;

    /// <summary>The pad used last (the first connected one until any is used); null with none connected.</summary>
    public Gamepad? CurrentGamepad { get; private set; }

    /// <summary>How many times <see cref="Update"/> has run.</summary>
    public long FrameCount { get; private set; }

    /// <summary>Action sets added here are evaluated in every update, in the order added.</summary>
    public void AddActions(InputActionAsset actions)
    {
        if (!_actionSets.Contains(actions)) _actionSets.Add(actions);
    }

    public void RemoveActions(InputActionAsset actions) => _actionSets.Remove(actions);

    /// <summary>Takes this frame's state from the source, then refreshes the pads and every action.</summary>
    public void Update(IInputSource source)
    {
        Previous.CopyFrom(Current);
        source.Poll(Current);
        FrameCount++;
        RefreshGamepads();
        // By index: an action's handler may add or remove a set.
        for (var i = 0; i < _actionSets.Count; i++) _actionSets[i].Update(this);
    }

    private void RefreshGamepads()
    {
        _connected.Clear();
        Gamepad? used = null;
        foreach (var pad in _slots)
        {
            if (!pad.Connected) continue;
            _connected.Add(pad);
            if (used == null && pad.ChangedThisFrame()) used = pad;
        }
        if (used != null) CurrentGamepad = used;
        else if (CurrentGamepad is not { Connected: true }) CurrentGamepad = _connected.Count > 0 ? _connected[0] : null;
    }
}
