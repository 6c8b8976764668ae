namespace Candlewick.Engine.Backend;

/// <summary>A rectangle of whole pixels in screen space (origin top-left, y down).</summary>
public readonly record struct ScreenRect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;
    public int Bottom => Y + Height;

    /// <summary>The part of this rectangle inside <paramref name="other"/> (empty when they do not meet).</summary>
    public ScreenRect Intersect(ScreenRect other)
    {
        var x = Math.Max(X, other.X);
        var y = Math.Max(Y, other.Y);
        var right = Math.Min(Right, other.Right);
        var bottom = Math.Min(Bottom, other.Bottom);
        return new ScreenRect(x, y, Math.Max(0, right - x), Math.Max(0, bottom - y));
    }
}
