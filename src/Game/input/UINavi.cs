using Candlewick.Engine;
using Candlewick.Engine.UI;

namespace Candlewick.Game.Input;

/// <summary>The navigation links of a control: the control reached in each direction, or none.</summary>
public sealed partial class UINavi : Component
{
    public Selectable? Up;
    public Selectable? Down;
    public Selectable? Left;
    public Selectable? Right;

    public GameObject? GetUp() => Up?.GameObject;
    public GameObject? GetDown() => Down?.GameObject;
    public GameObject? GetLeft() => Left?.GameObject;
    public GameObject? GetRight() => Right?.GameObject;

    /// <summary>The object linked in a direction; null when there is no link.</summary>
    public GameObject? GetLink(SelectDirection direction) => direction switch
    {
        SelectDirection.Up => GetUp(),
        SelectDirection.Down => GetDown(),
        SelectDirection.Left => GetLeft(),
        _ => GetRight(),
    };
}
