using System.Numerics;

namespace Candlewick.Engine.UI;

/// <summary>The pointer the event system follows: position in game pixels (y down), primary button, wheel.</summary>
public interface IPointerInput
{
    Vector2 Position { get; }
    bool PrimaryHeld { get; }
    Vector2 Wheel { get; }
}
