using System.Globalization;
using System.Numerics;
using Candlewick.Engine.Input;
using Candlewick.Game.Input;

namespace Candlewick.Game.Tests.Input;

/// <summary>
/// The game's actions over simulated devices, enabled and evaluated frame by frame. Inputs are short
/// texts: "key:Space", "pad:South", "mouse:Left", "stick:Left:0,1" (raw tilt, y up), "trigger:Left:0.8".
/// </summary>
internal sealed class ActionRig
{
    public ActionRig()
    {
        Sim.ConnectGamepad("Xbox Wireless Controller");
        Controls = new GameInputActions(System);
        Controls.UI.Enable();
        Frame();
    }

    public SimulatedInput Sim { get; } = new();
    public InputSystem System { get; } = new();
    public GameInputActions Controls { get; }

    public InputAction this[string name] => Controls.FindAction(name, throwIfNotFound: true)!;

    public void Frame() => System.Update(Sim);

    public void Press(string input) => Apply(input, down: true);

    public void Release(string input) => Apply(input, down: false);

    /// <summary>The actions that performed in the last frame, in map order.</summary>
    public string[] PerformedNow() => [.. Controls.Where(a => a.WasPerformedThisFrame()).Select(a => a.Name)];

    private void Apply(string input, bool down)
    {
        var parts = input.Split(':');
        switch (parts[0])
        {
            case "key" when down:
                Sim.Press(InputNames.ParseKey(parts[1]));
                break;
            case "key":
                Sim.Release(InputNames.ParseKey(parts[1]));
                break;
            case "pad" when down:
                Sim.PressPad(InputNames.ParsePadButton(parts[1]));
                break;
            case "pad":
                Sim.ReleasePad(InputNames.ParsePadButton(parts[1]));
                break;
            case "mouse" when down:
                Sim.PressMouse(Enum.Parse<MouseButton>(parts[1]));
                break;
            case "mouse":
                Sim.ReleaseMouse(Enum.Parse<MouseButton>(parts[1]));
                break;
            case "stick":
                Sim.SetStick(Enum.Parse<Stick>(parts[1]), down ? Vector(parts[2]) : Vector2.Zero);
                break;
            case "trigger":
                Sim.SetTrigger(Enum.Parse<Stick>(parts[1]), down ? float.Parse(parts[2], CultureInfo.InvariantCulture) : 0f);
                break;
            default:
                throw new ArgumentException($"Unknown test input {input}");
        }
    }

    private static Vector2 Vector(string text)
    {
        var xy = text.Split(',');
        return new Vector2(float.Parse(xy[0], CultureInfo.InvariantCulture), float.Parse(xy[1], CultureInfo.InvariantCulture));
    }
}
