using System.Numerics;

namespace Candlewick.Engine.UI;

/// <summary>An input action the event system reads: Submit, Cancel or Move. A disabled action is ignored.</summary>
public interface IUIAction
{
    bool Enabled { get; }

    /// <summary>Whether the action was performed this frame (a button's press).</summary>
    bool WasPerformedThisFrame { get; }

    /// <summary>The action's 2D value (Move); zero for buttons.</summary>
    Vector2 Value { get; }
}
