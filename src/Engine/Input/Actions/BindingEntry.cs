namespace Candlewick.Engine.Input;

/// <summary>A direction part of a 2D composite with the controls its binding resolved to.</summary>
internal sealed record CompositePart(InputBinding Binding, ControlPart Direction, ControlRef[] Controls);

/// <summary>
/// A binding of an action as loaded: a single binding with its resolved controls, or a 2D composite
/// with its parts. Kept unfiltered; the action builds its live sources from these whenever the mask or
/// the device list changes.
/// </summary>
internal sealed class BindingEntry
{
    private BindingEntry(InputBinding binding, ControlRef[] controls, CompositeMode mode, List<CompositePart>? parts)
    {
        Binding = binding;
        Controls = controls;
        Mode = mode;
        Parts = parts;
    }

    public InputBinding Binding { get; }
    public ControlRef[] Controls { get; }
    public CompositeMode Mode { get; }

    /// <summary>The parts of a composite, null for a single binding.</summary>
    public List<CompositePart>? Parts { get; }

    public static BindingEntry Single(InputBinding binding, ControlRef[] controls) => new(binding, controls, default, null);

    public static BindingEntry Composite(InputBinding binding, CompositeMode mode) => new(binding, [], mode, []);
}
