using System.Numerics;
using Candlewick.Engine.Backend;

namespace Candlewick.Engine.Rendering;

/// <summary>
/// Draws a picture on its object: the picture's size in world units (or <see cref="Size"/>), placed by
/// its pivot, turned, scaled and mirrored with the object's transform (a negative x scale faces left).
/// </summary>
public sealed class SpriteRenderer : Component, IRenderable
{
    public Picture? Picture { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>The size in world units before the transform's scale; null takes the picture's own.</summary>
    public Vector2? Size { get; set; }

    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public int SortingGroup { get; set; }
    public int SortingOrder { get; set; }

    /// <summary>The drawn rectangle in the object's local space (world units, y up).</summary>
    public Rect LocalBounds
    {
        get
        {
            if (Picture == null) return default;
            var size = Size ?? Picture.WorldSize;
            var pivot = Picture.Pivot;
            return new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    public void Render(RenderContext context)
    {
        if (Picture == null || Color.A <= 0f) return;
        var bounds = LocalBounds;
        var toWorld = Transform.LocalToWorld;
        var tint = Color.Clamped();
        float u0 = FlipX ? 1f : 0f, u1 = 1f - u0;
        float v0 = FlipY ? 1f : 0f, v1 = 1f - v0;
        var quad = new Quad
        {
            TopLeft = Corner(context, toWorld, bounds.X, bounds.YMax, u0, v0, tint),
            TopRight = Corner(context, toWorld, bounds.XMax, bounds.YMax, u1, v0, tint),
            BottomRight = Corner(context, toWorld, bounds.XMax, bounds.Y, u1, v1, tint),
            BottomLeft = Corner(context, toWorld, bounds.X, bounds.Y, u0, v1, tint),
        };
        context.DrawPicture(Picture, quad);
    }

    private static Vertex Corner(RenderContext context, Matrix3x2 toWorld, float x, float y, float u, float v, Color tint) =>
        new(context.WorldToScreen(Vector2.Transform(new Vector2(x, y), toWorld)), new Vector2(u, v), tint);
}
