namespace Candlewick.Engine.Input;

/// <summary>How an action turns the states of its controls into its own.</summary>
public enum InputActionType
{
    /// <summary>A continuous value from the most actuated control; performs whenever it changes to non-zero.</summary>
    Value,

    /// <summary>A press and a release from the most actuated control; performs on the press.</summary>
    Button,

    /// <summary>Every change of any bound control, release included, passed straight through.</summary>
    PassThrough,
}
