namespace Candlewick.Engine.Input;

/// <summary>A drawing pen, absent on most desktops.</summary>
public sealed class Pen
{
    private readonly InputSystem _system;

    internal Pen(InputSystem system) => _system = system;

    public bool Present => _system.Current.Pen.Present;

    /// <summary>The pen's state; an absent pen reads as at rest.</summary>
    public PenState State => Present ? _system.Current.Pen : default;
}
