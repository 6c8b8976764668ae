namespace Candlewick.Engine.UI;

/// <summary>
/// Toggles of which at most one is on. While <see cref="AllowSwitchOff"/> is false (the game switches it
/// at run time) the one that is on cannot be turned off except by turning another on.
/// </summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> _toggles = [];

    public bool AllowSwitchOff { get; set; }

    /// <summary>The shown toggles of the group, in the order they joined.</summary>
    public IReadOnlyList<Toggle> Toggles => _toggles;

    public bool AnyTogglesOn()
    {
        foreach (var toggle in _toggles)
            if (toggle.IsOn) return true;
        return false;
    }

    internal bool AnyOtherOn(Toggle except)
    {
        foreach (var toggle in _toggles)
            if (toggle != except && toggle.IsOn) return true;
        return false;
    }

    /// <summary>Turns every toggle off, even when switching off is not allowed.</summary>
    public void SetAllTogglesOff(bool sendCallback = true) => TurnOthersOff(null, sendCallback);

    internal void Register(Toggle toggle)
    {
        if (!_toggles.Contains(toggle)) _toggles.Add(toggle);
    }

    internal void Unregister(Toggle toggle) => _toggles.Remove(toggle);

    internal void TurnOthersOff(Toggle? on, bool notify)
    {
        var allow = AllowSwitchOff;
        AllowSwitchOff = true;
        foreach (var toggle in _toggles.ToArray())
        {
            if (toggle == on) continue;
            if (notify) toggle.IsOn = false;
            else toggle.SetIsOnWithoutNotify(false);
        }
        AllowSwitchOff = allow;
    }
}
