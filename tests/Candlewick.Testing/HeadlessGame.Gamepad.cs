using System.Numerics;
using Candlewick.Engine.Input;

namespace Candlewick.Testing;

public sealed partial class HeadlessGame
{
    /// <summary>Plugs in a pad; its class and interface follow from the product name, as on the desktop.</summary>
    public void ConnectGamepad(string productName) => _input.ConnectGamepad(productName);

    /// <summary>Holds a pad button ("South", "East", "West", "North", "LB", "RB", "LT", "RT", "Start", "Select", "DpadUp", ...).</summary>
    public void PressPad(string button) => _input.PressPad(InputNames.ParsePadButton(button));

    public void ReleasePad(string button) => _input.ReleasePad(InputNames.ParsePadButton(button));

    public void TapPad(string button)
    {
        PressPad(button);
        Step();
        ReleasePad(button);
        Step();
    }

    /// <summary>Tilts a stick ("Left" or "Right") to a raw deflection, y up.</summary>
    public void SetStick(string stick, float x, float y) =>
        _input.SetStick(Enum.Parse<Stick>(stick, ignoreCase: true), new Vector2(x, y));
}
