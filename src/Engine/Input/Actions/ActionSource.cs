using System.Numerics;

namespace Candlewick.Engine.Input;

/// <summary>One input an action listens to: a single control or a whole composite, read as a value vector.</summary>
internal abstract class ActionSource
{
    public abstract Vector2 Read(InputSystem input);
}

internal sealed class ControlSource(ControlRef control) : ActionSource
{
    public ControlRef Control { get; } = control;

    public override Vector2 Read(InputSystem input) => Control.Read(input);
}

/// <summary>
/// A 2D vector from four direction parts: (right − left, up − down), where each part is its most
/// actuated control. Digital modes count a part as on from the press point, so a half-tilted stick
/// already moves a whole step.
/// </summary>
internal sealed class Vector2Composite(CompositeMode mode, ControlRef[] up, ControlRef[] down, ControlRef[] left, ControlRef[] right)
    : ActionSource
{
    public override Vector2 Read(InputSystem input)
    {
        var vector = new Vector2(Part(input, right) - Part(input, left), Part(input, up) - Part(input, down));
        if (mode == CompositeMode.DigitalNormalized && vector != Vector2.Zero) vector = Vector2.Normalize(vector);
        return vector;
    }

    private float Part(InputSystem input, ControlRef[] controls)
    {
        var most = 0f;
        foreach (var control in controls) most = Math.Max(most, control.Read(input).Length());
        if (mode == CompositeMode.Analog) return most;
        return most >= InputThresholds.PRESS_POINT ? 1f : 0f;
    }
}
