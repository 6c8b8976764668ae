/*
 * Names the main direction of a navigation push, as MoveEventData.DirectionOf picks it; positive Y
 * is Up.
 */
namespace Candlewick.Engine.UI;

public enum MoveDirection
{
    /// <summary>
    /// Zero value, so a MoveDir not yet set reads as None.
    /// </summary>
    None,
    Left,
    Up,
    Right,
    Down,
}
