using System.Numerics;
using Candlewick.Engine.Backend;
using Candlewick.Engine.Rendering;

namespace Candlewick.Engine.UI;

/// <summary>How an image draws: stretched, sliced, or filled along an axis or around its centre.</summary>
public sealed partial class Image
{
    protected internal override void Draw(RenderContext context, Canvas canvas)
    {
        var color = DrawnColor;
        if (color.A <= 0f) return;
        var r = RectTransform.ScreenRect;
        if (r.Width <= 0f || r.Height <= 0f) return;
        var picture = Picture ?? Pictures.White;
        switch (Type)
        {
            case ImageType.Sliced:
                context.DrawSliced(picture, r.X, r.Y, r.Width, r.Height, color, canvas.ScaleFactor);
                break;
            case ImageType.Filled when FillMethod == FillMethod.Radial360:
                DrawRadial(context, picture, r, color);
                break;
            case ImageType.Filled:
                DrawLinear(context, picture, r, color);
                break;
            default:
                context.DrawPicture(picture, Quad.Rect(r.X, r.Y, r.Width, r.Height, color));
                break;
        }
    }

    private void DrawLinear(RenderContext context, Picture picture, Rect r, Color color)
    {
        var t = FillAmount;
        if (t <= 0f) return;
        float x = r.X, y = r.Y, w = r.Width, h = r.Height, u0 = 0f, v0 = 0f, u1 = 1f, v1 = 1f;
        if (FillMethod == FillMethod.Horizontal)
        {
            w *= t;
            if (FillOrigin == 1)
            {
                x = r.X + r.Width - w;
                u0 = 1f - t;
            }
            else u1 = t;
        }
        else
        {
            h *= t;
            // Screen y grows downwards: a fill from the bottom keeps the lower part.
            if (FillOrigin == 1) v1 = t;
            else
            {
                y = r.Y + r.Height - h;
                v0 = 1f - t;
            }
        }
        context.DrawPicture(picture, Quad.Rect(x, y, w, h, color, u0, v0, u1, v1));
    }

    /// <summary>
    /// The swept part as a fan of triangles from the centre. Rays at the sweep's ends and at every
    /// corner inside it meet the rectangle's edge; between two such rays the edge is straight, so each
    /// slice is one exact triangle.
    /// </summary>
    private void DrawRadial(RenderContext context, Picture picture, Rect r, Color color)
    {
        var amount = FillAmount;
        if (amount <= 0f) return;
        // Angles in screen space (y down), measured clockwise from "up" on screen.
        var start = (FillOrigin & 3) switch { 1 => 90f, 2 => 0f, 3 => 270f, _ => 180f };
        var sweep = amount * 360f * (FillClockwise ? 1f : -1f);
        Span<float> angles = stackalloc float[8];
        var count = 0;
        angles[count++] = 0f;
        var center = new Vector2(r.X + r.Width / 2f, r.Y + r.Height / 2f);
        Span<Vector2> corners = [new(r.X, r.Y), new(r.XMax, r.Y), new(r.XMax, r.YMax), new(r.X, r.YMax)];
        Span<float> cornerOffsets = stackalloc float[4];
        for (var i = 0; i < 4; i++)
        {
            var offset = Wrap(AngleOf(corners[i] - center) - start);
            if (!FillClockwise) offset = Wrap(-offset);
            cornerOffsets[i] = offset;
        }
        cornerOffsets.Sort();
        var total = MathF.Abs(sweep);
        foreach (var offset in cornerOffsets)
            if (offset > 0f && offset < total) angles[count++] = offset;
        angles[count++] = total;

        Span<Vertex> vertices = stackalloc Vertex[3 * 7];
        var n = 0;
        var centerVertex = VertexAt(center, r, color);
        for (var i = 0; i + 1 < count; i++)
        {
            var a = start + angles[i] * (FillClockwise ? 1f : -1f);
            var b = start + angles[i + 1] * (FillClockwise ? 1f : -1f);
            vertices[n++] = centerVertex;
            vertices[n++] = VertexAt(EdgePoint(center, r, a), r, color);
            vertices[n++] = VertexAt(EdgePoint(center, r, b), r, color);
        }
        context.Renderer.DrawTriangles(picture.Texture, vertices[..n]);
    }

    private static Vertex VertexAt(Vector2 p, Rect r, Color color) =>
        new(p, new Vector2((p.X - r.X) / r.Width, (p.Y - r.Y) / r.Height), color);

    /// <summary>Clockwise degrees from screen-up of a direction on screen (y down).</summary>
    private static float AngleOf(Vector2 d) => Wrap(MathF.Atan2(d.X, -d.Y) * 180f / MathF.PI);

    private static float Wrap(float degrees)
    {
        degrees %= 360f;
        return degrees < 0f ? degrees + 360f : degrees;
    }

    /// <summary>Where the ray from the centre at a clockwise angle from up leaves the rectangle.</summary>
    private static Vector2 EdgePoint(Vector2 center, Rect r, float degrees)
    {
        var rad = degrees * MathF.PI / 180f;
        var d = new Vector2(MathF.Sin(rad), -MathF.Cos(rad));
        var tx = d.X != 0f ? (r.Width / 2f) / MathF.Abs(d.X) : float.MaxValue;
        var ty = d.Y != 0f ? (r.Height / 2f) / MathF.Abs(d.Y) : float.MaxValue;
        return center + d * Math.Min(tx, ty);
    }
}
