using System.Globalization;
using System.Numerics;
using Candlewick.Engine.Input;

namespace Candlewick.Engine.Tests.Input;

/// <summary>
/// Simulated devices, an input system and the sample map, enabled and evaluated frame by frame.
/// Inputs in tables are written as short texts: "key:Enter", "pad:South", "mouse:Left",
/// "stick:Left:0,1" (a raw tilt, y up), "trigger:Left:0.7".
/// </summary>
internal sealed class InputRig
{
    public InputRig(string json = SampleMap.JSON, bool connectPad = true)
    {
        Actions = InputActionAsset.FromJson(json);
        System.AddActions(Actions);
        if (connectPad) Sim.ConnectGamepad("Xbox Wireless Controller");
        Actions.Enable();
        Frame();
    }

    public SimulatedInput Sim { get; } = new();
    public InputSystem System { get; } = new();
    public InputActionAsset Actions { get; }

    public InputAction this[string name] => Actions.FindAction(name, throwIfNotFound: true)!;

    public void Frame(int count = 1)
    {
        for (var i = 0; i < count; i++) System.Update(Sim);
    }

    public void Press(string input) => Apply(input, down: true);

    public void Release(string input) => Apply(input, down: false);

    /// <summary>The names of the actions that performed in the last frame.</summary>
    public string[] PerformedNow() => [.. Actions.Where(a => a.WasPerformedThisFrame()).Select(a => a.Name)];

    private void Apply(string input, bool down)
    {
        var parts = input.Split(':');
        switch (parts[0])
        {
            case "key":
                if (down) Sim.Press(InputNames.ParseKey(parts[1]));
                else Sim.Release(InputNames.ParseKey(parts[1]));
                break;
            case "pad":
                if (down) Sim.PressPad(InputNames.ParsePadButton(parts[1]));
                else Sim.ReleasePad(InputNames.ParsePadButton(parts[1]));
                break;
            case "mouse":
                var button = Enum.Parse<MouseButton>(parts[1]);
                if (down) Sim.PressMouse(button);
                else Sim.ReleaseMouse(button);
                break;
            case "stick":
                Sim.SetStick(Enum.Parse<Stick>(parts[1]), down ? ParseVector(parts[2]) : Vector2.Zero);
                break;
            case "trigger":
                Sim.SetTrigger(Enum.Parse<Stick>(parts[1]), down ? float.Parse(parts[2], CultureInfo.InvariantCulture) : 0f);
                break;
            default:
                throw new ArgumentException($"Unknown test input {input}");
        }
    }

    private static Vector2 ParseVector(string text)
    {
        var xy = text.Split(',');
        return new Vector2(float.Parse(xy[0], CultureInfo.InvariantCulture), float.Parse(xy[1], CultureInfo.InvariantCulture));
    }
}
