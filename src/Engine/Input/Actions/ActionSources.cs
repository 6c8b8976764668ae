namespace Candlewick.Engine.Input;

/// <summary>
/// Turns an action's bindings into the sources it reads each frame, keeping the bindings the masks let
/// through and the controls of the allowed devices. A control reached by two single bindings (Enter
/// bound directly and through the Submit usage) becomes one source, so it can only fire once.
/// </summary>
internal static class ActionSources
{
    public static ActionSource[] Build(
        IReadOnlyList<BindingEntry> entries,
        InputBindingMask? assetMask,
        InputBindingMask? mapMask,
        IReadOnlyList<InputDevice>? devices)
    {
        var sources = new List<ActionSource>();
        var seen = new HashSet<ControlRef>();
        foreach (var entry in entries)
        {
            if (entry.Parts == null)
            {
                if (!Keep(entry.Binding, assetMask, mapMask)) continue;
                foreach (var control in entry.Controls)
                {
                    if (Allowed(control, devices) && seen.Add(control)) sources.Add(new ControlSource(control));
                }
                continue;
            }

            var kept = entry.Parts.Where(part => Keep(part.Binding, assetMask, mapMask)).ToList();
            if (kept.Count == 0) continue;
            sources.Add(new Vector2Composite(
                entry.Mode,
                Controls(kept, ControlPart.Up, devices),
                Controls(kept, ControlPart.Down, devices),
                Controls(kept, ControlPart.Left, devices),
                Controls(kept, ControlPart.Right, devices)));
        }
        return [.. sources];
    }

    private static bool Keep(InputBinding binding, InputBindingMask? assetMask, InputBindingMask? mapMask) =>
        (assetMask == null || assetMask.Value.Matches(binding)) && (mapMask == null || mapMask.Value.Matches(binding));

    private static bool Allowed(ControlRef control, IReadOnlyList<InputDevice>? devices) =>
        devices == null || devices.Contains(control.Device);

    private static ControlRef[] Controls(List<CompositePart> parts, ControlPart direction, IReadOnlyList<InputDevice>? devices) =>
        [.. parts.Where(part => part.Direction == direction)
            .SelectMany(part => part.Controls)
            .Where(control => Allowed(control, devices))
            .Distinct()];
}
