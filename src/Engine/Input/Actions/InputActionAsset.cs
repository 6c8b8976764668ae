using System.Collections;

namespace Candlewick.Engine.Input;

/// <summary>
/// A set of action maps and control schemes loaded from an action-map text. Add it to the
/// <see cref="InputSystem"/> to have its enabled actions evaluated every frame.
/// </summary>
public sealed class InputActionAsset : IEnumerable<InputAction>
{
    private readonly InputActionMap[] _maps;
    private InputBindingMask? _bindingMask;
    private IReadOnlyList<InputDevice>? _devices;

    internal InputActionAsset(string name, int version, InputActionMap[] maps, InputControlScheme[] controlSchemes)
    {
        Name = name;
        Version = version;
        _maps = maps;
        ControlSchemes = controlSchemes;
        foreach (var map in maps) map.Asset = this;
        RebuildMaps();
    }

    /// <summary>Reads an action-map text; a malformed or unsupported one fails with a <see cref="FormatException"/>.</summary>
    public static InputActionAsset FromJson(string json) => ActionMapReader.Read(json);

    public string Name { get; }
    public int Version { get; }
    public IReadOnlyList<InputActionMap> Maps => _maps;
    public IReadOnlyList<InputControlScheme> ControlSchemes { get; }

    /// <summary>Every binding of every map, in order.</summary>
    public IEnumerable<InputBinding> Bindings => Maps.SelectMany(map => map.Bindings);

    public bool Enabled => Maps.Any(map => map.Enabled);

    /// <summary>Only bindings this mask matches are live in any map (null: all).</summary>
    public InputBindingMask? BindingMask
    {
        get => _bindingMask;
        set
        {
            _bindingMask = value;
            RebuildMaps();
        }
    }

    /// <summary>Only controls of these devices are live, unless a map sets its own list (null: every device).</summary>
    public IReadOnlyList<InputDevice>? Devices
    {
        get => _devices;
        set
        {
            _devices = value;
            RebuildMaps();
        }
    }

    public InputActionMap? FindActionMap(string nameOrId, bool throwIfNotFound = false)
    {
        foreach (var map in _maps)
        {
            if (string.Equals(map.Name, nameOrId, StringComparison.OrdinalIgnoreCase) || map.Id == nameOrId) return map;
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

    public IEnumerator<InputAction> GetEnumerator() => Maps.SelectMany(map => map.Actions).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Update(InputSystem input)
    {
        foreach (var map in _maps) map.Update(input);
    }

    private void RebuildMaps()
    {
        foreach (var map in _maps) map.Rebuild();
    }
}
