using System.Numerics;
using Candlewick.Engine.Input;

namespace Candlewick.Engine.UI;

/// <summary>One of the game's input actions as the event system reads it.</summary>
public sealed class UIInputAction : IUIAction
{
    public UIInputAction(InputAction action) => Action = action;

    public InputAction Action { get; }
    public bool Enabled => Action.Enabled;
    public bool WasPerformedThisFrame => Action.WasPerformedThisFrame();
    public Vector2 Value => Action.Enabled ? Action.ReadVector2() : Vector2.Zero;
}
