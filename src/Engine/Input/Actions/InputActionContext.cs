using System.Numerics;

namespace Candlewick.Engine.Input;

/// <summary>What a started, performed or canceled callback is told: the action, the event and the value then.</summary>
public readonly record struct InputActionContext(InputAction Action, InputActionPhase Phase, Vector2 Value)
{
    public bool Started => Phase == InputActionPhase.Started;
    public bool Performed => Phase == InputActionPhase.Performed;
    public bool Canceled => Phase == InputActionPhase.Canceled;
}
