namespace Candlewick.Engine.UI;

/// <summary>
/// Where a push moves the selection from a control. There is no navigation by screen position: a
/// control moves only along the links set here, and by default not at all.
/// </summary>
public readonly record struct Navigation(NavigationMode Mode, Selectable? Up = null, Selectable? Down = null, Selectable? Left = null, Selectable? Right = null)
{
    public static Navigation None => new(NavigationMode.None);

    public Selectable? Toward(MoveDirection direction) => Mode != NavigationMode.Explicit ? null : direction switch
    {
        MoveDirection.Up => Up,
        MoveDirection.Down => Down,
        MoveDirection.Left => Left,
        MoveDirection.Right => Right,
        _ => null,
    };
}
