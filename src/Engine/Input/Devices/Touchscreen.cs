namespace Candlewick.Engine.Input;

/// <summary>The touch screen, where the machine has one; without one there are no touches at all.</summary>
public sealed class Touchscreen
{
    private readonly InputSystem _system;

    internal Touchscreen(InputSystem system) => _system = system;

    public bool Present => _system.Current.HasTouchscreen;

    public int TouchCount => Present ? _system.Current.TouchCount : 0;

    /// <summary>A touch by index (0 is the first finger); a missing one is at the origin and not in progress.</summary>
    public TouchState Touch(int index) => _system.Current.Touch(index);

    public TouchState PrimaryTouch => Touch(0);
}
