namespace Candlewick.Engine.Input;

/// <summary>Where an action stands, and which of its events a callback is for.</summary>
public enum InputActionPhase
{
    Disabled,
    Waiting,
    Started,
    Performed,
    Canceled,
}
