using System.Numerics;

namespace Candlewick.Engine.Input;

/// <summary>
/// The raw state of one gamepad slot in a frame: identity, buttons, sticks (y up, no dead zone applied)
/// and triggers (0 at rest, 1 fully pulled). A disconnected slot reads as all at rest.
/// </summary>
public sealed class GamepadState
{
    private static readonly int ButtonCount = Enum.GetValues<PadButton>().Length;

    private readonly bool[] _buttons = new bool[ButtonCount];

    public bool Connected { get; set; }
    public string ProductName { get; set; } = "";
    public string InterfaceName { get; set; } = "";
    public GamepadClass Class { get; set; }
    public Vector2 LeftStick { get; set; }
    public Vector2 RightStick { get; set; }
    public float LeftTrigger { get; set; }
    public float RightTrigger { get; set; }

    /// <summary>Whether a button is down; a trigger is down from the press point up.</summary>
    public bool IsDown(PadButton button) => button switch
    {
        PadButton.LeftTrigger => LeftTrigger >= InputThresholds.PRESS_POINT,
        PadButton.RightTrigger => RightTrigger >= InputThresholds.PRESS_POINT,
        _ => _buttons[(int)button],
    };

    /// <summary>Sets a button; setting a trigger pulls it fully or lets it go.</summary>
    public void SetDown(PadButton button, bool down)
    {
        switch (button)
        {
            case PadButton.LeftTrigger: LeftTrigger = down ? 1f : 0f; break;
            case PadButton.RightTrigger: RightTrigger = down ? 1f : 0f; break;
            default: _buttons[(int)button] = down; break;
        }
    }

    public Vector2 GetStick(Stick stick) => stick == Stick.Left ? LeftStick : RightStick;

    public void SetStick(Stick stick, Vector2 value)
    {
        if (stick == Stick.Left) LeftStick = value;
        else RightStick = value;
    }

    /// <summary>Back to a disconnected, unnamed slot at rest.</summary>
    public void Clear()
    {
        Connected = false;
        ProductName = "";
        InterfaceName = "";
        Class = GamepadClass.Other;
        ClearControls();
    }

    /// <summary>Every button up, sticks centred, triggers released; the identity stays.</summary>
    public void ClearControls()
    {
        Array.Clear(_buttons);
        LeftStick = RightStick = Vector2.Zero;
        LeftTrigger = RightTrigger = 0f;
    }

    public void CopyFrom(GamepadState other)
    {
        Connected = other.Connected;
        ProductName = other.ProductName;
        InterfaceName = other.InterfaceName;
        Class = other.Class;
        other._buttons.CopyTo(_buttons, 0);
        LeftStick = other.LeftStick;
        RightStick = other.RightStick;
        LeftTrigger = other.LeftTrigger;
        RightTrigger = other.RightTrigger;
    }
}
