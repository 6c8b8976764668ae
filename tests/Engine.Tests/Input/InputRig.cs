using Candlewick.Engine.Input;
using Candlewick.Testing;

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

    private void Apply(string input, bool down) => InputScript.Apply(Sim, input, down);
}
