using Candlewick.Engine.Input;
using Candlewick.Testing;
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

    private void Apply(string input, bool down) => InputScript.Apply(Sim, input, down);
}
