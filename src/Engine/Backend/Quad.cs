namespace Candlewick.Engine.Backend;

/// <summary>
/// Four corners of a textured quad in the order top-left, top-right, bottom-right, bottom-left. Any
/// four points will do: sprites are rotated, flipped and sheared by moving the corners.
/// </summary>
public struct Quad
{
    public Vertex TopLeft;
    public Vertex TopRight;
    public Vertex BottomRight;
    public Vertex BottomLeft;

    /// <summary>An upright rectangle (top-left corner and size) showing the texture part u0..u1, v0..v1 (v down).</summary>
    public static Quad Rect(float x, float y, float width, float height, Color color, float u0 = 0f, float v0 = 0f, float u1 = 1f, float v1 = 1f) => new()
    {
        TopLeft = new Vertex(new(x, y), new(u0, v0), color),
        TopRight = new Vertex(new(x + width, y), new(u1, v0), color),
        BottomRight = new Vertex(new(x + width, y + height), new(u1, v1), color),
        BottomLeft = new Vertex(new(x, y + height), new(u0, v1), color),
    };
}
