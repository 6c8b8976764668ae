namespace Candlewick.Engine.Input;

/// <summary>
/// A gamepad button by position, not by label: South is the bottom face button whatever is printed
/// on it. The triggers are analog; as buttons they are held from the press point up.
/// </summary>
public enum PadButton
{
    South,
    East,
    West,
    North,
    LeftShoulder,
    RightShoulder,
    LeftTrigger,
    RightTrigger,
    Start,
    Select,
    LeftStickPress,
    RightStickPress,
    DpadUp,
    DpadDown,
    DpadLeft,
    DpadRight,
}
