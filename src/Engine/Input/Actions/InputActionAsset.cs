namespace Candlewick.Engine.Input;

/// <summary>
/// A set of action maps and control schemes loaded from an action-map text. Add it to the
/// <see cref="InputSystem"/> to have its enabled actions evaluated every frame.
/// </summary>
public sealed class InputActionAsset : InputActionCollection
{
    private readonly InputActionMap[] _maps;

    internal InputActionAsset(string name, int version, InputActionMap[] maps, InputControlScheme[] controlSchemes)
    {
        Name = name;
        Version = version;
        _maps = maps;
        ControlSchemes = controlSchemes;
        foreach (var map in maps) map.Asset = this;
        Rebuild();
    }

    /// <summary>Reads an action-map text; a malformed or unsupported one fails with a <see cref="FormatException"/>.</summary>
    public static InputActionAsset FromJson(string json) => ActionMapReader.Read(json);

    public string Name { get; }
    public int Version { get; }
    public IReadOnlyList<InputActionMap> Maps => _maps;
    public IReadOnlyList<InputControlScheme> ControlSchemes { get; }

    /// <summary>Every binding of every map, in order.</summary>
    public IEnumerable<InputBinding> Bindings => Maps.SelectMany(map => map.Bindings);

    /// <summary>Whether any action of any map is enabled.</summary>
    public bool Enabled => Maps.Any(map => map.Enabled);

    public InputActionMap? FindActionMap(string nameOrId, bool throwIfNotFound = false)
    {
        foreach (var map in _maps)
        {
            if (Answers(map.Name, map.Id, nameOrId)) return map;
        }
        return throwIfNotFound ? throw new KeyNotFoundException($"No action map \"{nameOrId}\" in \"{Name}\".") : null;
    }

    /// <summary>An action by "Map/Action", by name (the first map that has it) or by id.</summary>
    public InputAction? FindAction(string nameOrId, bool throwIfNotFound = false)
    {
        var slash = nameOrId.IndexOf('/');
        if (slash > 0)
        {
            var action = FindActionMap(nameOrId[..slash])?.FindAction(nameOrId[(slash + 1)..]);
            if (action != null) return action;
        }
        else
        {
            foreach (var map in _maps)
            {
                var action = map.FindAction(nameOrId);
                if (action != null) return action;
            }
        }
        return throwIfNotFound ? throw new KeyNotFoundException($"No action \"{nameOrId}\" in \"{Name}\".") : null;
    }

    /// <summary>The index of the control scheme of that name (case ignored), or -1.</summary>
    public int FindControlSchemeIndex(string name)
    {
        for (var i = 0; i < ControlSchemes.Count; i++)
        {
            if (string.Equals(ControlSchemes[i].Name, name, StringComparison.OrdinalIgnoreCase)) return i;
        }
        return -1;
    }

    /// <summary>The first binding of any map the mask matches: its index within its map and its action; -1 when none.</summary>
    public int FindBinding(InputBindingMask mask, out InputAction? action)
    {
        foreach (var map in _maps)
        {
            var index = map.FindBinding(mask, out action);
            if (index >= 0) return index;
        }
        action = null;
        return -1;
    }

    public bool Contains(InputAction action) => action.Map?.Asset == this;

    public void Enable()
    {
        foreach (var map in _maps) map.Enable();
    }

    public void Disable()
    {
        foreach (var map in _maps) map.Disable();
    }

    public override IEnumerator<InputAction> GetEnumerator() => Maps.SelectMany(map => map.Actions).GetEnumerator();

    internal void Update(InputSystem input)
    {
        foreach (var map in _maps) map.Update(input);
    }

    internal override void Rebuild()
    {
        foreach (var map in _maps) map.Rebuild();
    }
}
