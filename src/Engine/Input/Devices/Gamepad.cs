using System.Numerics;

namespace Candlewick.Engine.Input;

/// <summary>
/// One gamepad slot as the frame sees it. Sticks are read through the radial dead zone with y up;
/// triggers run 0..1 and count as buttons from the press point up.
/// </summary>
public sealed class Gamepad
{
    private static readonly PadButton[] Buttons = Enum.GetValues<PadButton>();

    private readonly InputSystem _system;

    internal Gamepad(InputSystem system, int slot)
    {
        _system = system;
        Slot = slot;
    }

    public int Slot { get; }

    private GamepadState Now => _system.Current.Gamepad(Slot);
    private GamepadState Before => _system.Previous.Gamepad(Slot);

    public bool Connected => Now.Connected;
    public string ProductName => Now.ProductName;
    public string InterfaceName => Now.InterfaceName;
    public GamepadClass Class => Now.Class;

    public Vector2 LeftStick => StickDeadZone.Apply(Now.LeftStick);
    public Vector2 RightStick => StickDeadZone.Apply(Now.RightStick);
    public float LeftTrigger => Now.LeftTrigger;
    public float RightTrigger => Now.RightTrigger;

    public Vector2 GetStick(Stick stick) => StickDeadZone.Apply(Now.GetStick(stick));

    public bool IsHeld(PadButton button) => Now.IsDown(button);

    public bool WasPressedThisFrame(PadButton button) => Now.IsDown(button) && !Before.IsDown(button);

    public bool WasReleasedThisFrame(PadButton button) => !Now.IsDown(button) && Before.IsDown(button);

    /// <summary>
    /// Whether a real button is held now (face, shoulders, triggers past the press point, d-pad, start,
    /// select, stick clicks). The stick directions are derived controls and do not count: a tilted stick
    /// is <see cref="IsStickOffCentre"/>.
    /// </summary>
    public bool IsAnyButtonPressed()
    {
        foreach (var button in Buttons)
        {
            if (Now.IsDown(button)) return true;
        }
        return false;
    }

    /// <summary>Whether either stick is off centre once the dead zone is taken out.</summary>
    public bool IsStickOffCentre() => LeftStick != Vector2.Zero || RightStick != Vector2.Zero;

    /// <summary>Whether anything on the pad changed since the last frame (what makes it the current pad).</summary>
    internal bool ChangedThisFrame()
    {
        if (LeftTrigger != Before.LeftTrigger || RightTrigger != Before.RightTrigger) return true;
        if (LeftStick != StickDeadZone.Apply(Before.LeftStick) || RightStick != StickDeadZone.Apply(Before.RightStick)) return true;
        foreach (var button in Buttons)
        {
            if (Now.IsDown(button) != Before.IsDown(button)) return true;
        }
        return false;
    }
}
