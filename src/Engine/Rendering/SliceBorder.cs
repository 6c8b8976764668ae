namespace Candlewick.Engine.Rendering;

/// <summary>The borders of a 9-slice picture in pixels: corners keep their size, edges and middle stretch.</summary>
public readonly record struct SliceBorder(float Left, float Bottom, float Right, float Top)
{
    public bool IsEmpty => Left <= 0 && Bottom <= 0 && Right <= 0 && Top <= 0;
}
