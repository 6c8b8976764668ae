using System.Collections;

namespace Candlewick.Engine.Input;

/// <summary>
/// What an action set and each of its maps share: they enumerate their actions, and a binding mask or
/// device list set on them narrows what those actions listen to. A map's mask applies on top of its
/// set's; a map's device list, where set, replaces its set's.
/// </summary>
public abstract class InputActionCollection : IEnumerable<InputAction>
{
    private InputBindingMask? _bindingMask;
    private IReadOnlyList<InputDevice>? _devices;

    private protected InputActionCollection()
    {
    }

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

    public abstract IEnumerator<InputAction> GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Rebuilds the live sources of the actions after the mask or the device list changed.</summary>
    internal abstract void Rebuild();

    /// <summary>Names are matched without regard to case, identifiers exactly.</summary>
    private protected static bool Answers(string name, string id, string nameOrId) =>
        string.Equals(name, nameOrId, StringComparison.OrdinalIgnoreCase) || id == nameOrId;
}
