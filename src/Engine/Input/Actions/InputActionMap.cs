using System.Collections;

namespace Candlewick.Engine.Input;

/// <summary>
/// A named group of actions with their bindings, in the order of the map text. A binding mask or a
/// device list set here narrows what the actions listen to, on top of the asset's own.
/// </summary>
public sealed class InputActionMap : IEnumerable<InputAction>
{
    private readonly InputAction[] _actions;
    private InputBindingMask? _bindingMask;
    private IReadOnlyList<InputDevice>? _devices;

    internal InputActionMap(string name, string id, InputAction[] actions, InputBinding[] bindings)
    {
        Name = name;
        Id = id;
        _actions = actions;
        Bindings = bindings;
        foreach (var action in actions) action.Map = this;
    }

    public string Name { get; }
    public string Id { get; }
    public InputActionAsset Asset { get; internal set; } = null!;
    public IReadOnlyList<InputAction> Actions => _actions;
    public IReadOnlyList<InputBinding> Bindings { get; }
    public IReadOnlyList<InputControlScheme> ControlSchemes => Asset.ControlSchemes;

    /// <summary>Whether any of its actions is enabled.</summary>
    public bool Enabled => _actions.Any(action => action.Enabled);

    /// <summary>Only bindings this mask matches are live (null: all).</summary>
    public InputBindingMask? BindingMask
    {
        get => _bindingMask;
        set
        {
            _bindingMask = value;
            Rebuild();
        }
    }

    /// <summary>Only controls of these devices are live (null: every device).</summary>
    public IReadOnlyList<InputDevice>? Devices
    {
        get => _devices;
        set
        {
            _devices = value;
            Rebuild();
        }
    }

    /// <summary>The action by name or id (case ignored); null, or a failure when asked for, if absent.</summary>
    public InputAction? FindAction(string nameOrId, bool throwIfNotFound = false)
    {
        foreach (var action in _actions)
        {
            if (string.Equals(action.Name, nameOrId, StringComparison.OrdinalIgnoreCase) || action.Id == nameOrId) return action;
        }
        return throwIfNotFound ? throw new KeyNotFoundException($"No action \"{nameOrId}\" in map \"{Name}\".") : null;
    }

    public InputAction this[string name] => FindAction(name, throwIfNotFound: true)!;

    /// <summary>The index in <see cref="Bindings"/> of the first binding the mask matches, and its action; -1 when none does.</summary>
    public int FindBinding(InputBindingMask mask, out InputAction? action)
    {
        for (var i = 0; i < Bindings.Count; i++)
        {
            if (!mask.Matches(Bindings[i])) continue;
            action = FindAction(Bindings[i].Action);
            return i;
        }
        action = null;
        return -1;
    }

    public void Enable()
    {
        foreach (var action in _actions) action.Enable();
    }

    public void Disable()
    {
        foreach (var action in _actions) action.Disable();
    }

    public IEnumerator<InputAction> GetEnumerator() => ((IEnumerable<InputAction>)_actions).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Rebuild()
    {
        var devices = _devices ?? Asset.Devices;
        foreach (var action in _actions)
            action.SetSources(ActionSources.Build(action.Entries, Asset.BindingMask, _bindingMask, devices));
    }

    internal void Update(InputSystem input)
    {
        foreach (var action in _actions) action.Update(input);
    }
}
