namespace Candlewick.Engine.Input;

/// <summary>A device by kind and slot (the pad slot for gamepads, 0 for the devices there is one of).</summary>
public readonly record struct InputDevice(InputDeviceKind Kind, int Slot = 0);
