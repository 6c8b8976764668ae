using System.Numerics;
using Candlewick.Engine.Backend;

namespace Candlewick.Engine.Rendering;

/// <summary>
/// A cursor drawn by the game on top of everything: a picture whose hot spot (pixels from the
/// picture's top-left) sits on the pointer. While it shows, the system cursor is hidden.
/// </summary>
public static class SoftwareCursor
{
    public static Picture? Picture { get; set; }
    public static Vector2 HotSpot { get; set; }

    /// <summary>Where the pointer is, in the game's pixels; the input layer sets it every frame.</summary>
    public static Vector2 Position { get; set; }

    public static bool Visible { get; set; } = true;

    /// <summary>Screen pixels per picture pixel.</summary>
    public static float Scale { get; set; } = 1f;

    public static bool Shows => Visible && Picture != null;

    internal static void Draw(IRenderer renderer)
    {
        if (!Shows) return;
        var picture = Picture!;
        var topLeft = Position - HotSpot * Scale;
        renderer.DrawQuad(picture.Texture, Quad.Rect(topLeft.X, topLeft.Y, picture.Width * Scale, picture.Height * Scale, Color.White));
    }

    internal static void Reset()
    {
        Picture = null;
        HotSpot = Vector2.Zero;
        Visible = true;
        Scale = 1f;
    }
}
