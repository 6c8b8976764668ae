using System.Numerics;

namespace Candlewick.Engine.UI;

/// <summary>A navigation push: its main direction and the raw 2D value.</summary>
public sealed class MoveEventData : UIEventData
{
    public MoveEventData(EventSystem eventSystem) : base(eventSystem) { }

    public MoveDirection MoveDir { get; internal set; }
    public Vector2 MoveVector { get; internal set; }

    /// <summary>The main direction of a 2D value: the larger axis wins, x on a tie; none at rest.</summary>
    public static MoveDirection DirectionOf(Vector2 value)
    {
        if (value == Vector2.Zero) return MoveDirection.None;
        if (MathF.Abs(value.X) >= MathF.Abs(value.Y)) return value.X > 0 ? MoveDirection.Right : MoveDirection.Left;
        return value.Y > 0 ? MoveDirection.Up : MoveDirection.Down;
    }
}
