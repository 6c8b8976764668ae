namespace Candlewick.Engine.Input;

/// <summary>A named group of actions with their bindings, in the order of the map text.</summary>
public sealed class InputActionMap : InputActionCollection
{
    private readonly InputAction[] _actions;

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
    public bool Enabled
    {
        get
        {
            foreach (var action in _actions)
            {
                if (action.Enabled) return true;
            }
            return false;
        }
    }

    /// <summary>The action by name or id (case ignored); null, or a failure when asked for, if absent.</summary>
    public InputAction? FindAction(string nameOrId, bool throwIfNotFound = false)
    {
        foreach (var action in _actions)
        {
            if (Answers(action.Name, action.Id, nameOrId)) return action;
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

    public override IEnumerator<InputAction> GetEnumerator() => ((IEnumerable<InputAction>)_actions).GetEnumerator();

    internal override void Rebuild()
    {
        var devices = Devices ?? Asset.Devices;
        foreach (var action in _actions)
            action.SetSources(ActionSources.Build(action.Entries, Asset.BindingMask, BindingMask, devices));
    }

    internal void Update(InputSystem input)
    {
        foreach (var action in _actions) action.Update(input);
    }
}
