namespace Candlewick.Engine.Rendering;

/// <summary>Which point of a block of text sits on the given position; lines align by its column.</summary>
public enum TextAnchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
