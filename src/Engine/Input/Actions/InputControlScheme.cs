namespace Candlewick.Engine.Input;

/// <summary>A device a control scheme asks for.</summary>
public sealed record DeviceRequirement(string DevicePath, InputDeviceKind Kind, bool IsOptional, bool IsOR);

/// <summary>
/// A named way of playing (keyboard and mouse, gamepad, ...): the binding group that holds its bindings
/// and the devices it needs.
/// </summary>
public sealed record InputControlScheme(string Name, string BindingGroup, IReadOnlyList<DeviceRequirement> Devices)
{
    /// <summary>A mask that keeps only this scheme's bindings.</summary>
    public InputBindingMask Mask => InputBindingMask.ByGroup(BindingGroup);
}
