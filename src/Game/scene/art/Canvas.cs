using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.Backend;

namespace Candlewick.Game.Scenes.Art;

/// <summary>
/// A small software painter over a <see cref="PixelImage"/> (straight RGBA, row 0 at the top). Every
/// fill is a shape's signed distance turned into coverage, so edges are anti-aliased and soft edges,
/// shadows and glows are the same operation with a wider edge. Generic over shape and paint structs,
/// so the inner loop neither allocates nor calls through interfaces.
/// </summary>
public sealed class Canvas
{
    private readonly byte[] _pixels;

    private const int PARALLEL_PIXELS = 1 << 14;

    public Canvas(int width, int height) : this(new PixelImage(width, height))
    {
    }

    public Canvas(PixelImage image)
    {
        Image = image;
        _pixels = image.Pixels;
    }

    public PixelImage Image { get; }
    public int Width => Image.Width;
    public int Height => Image.Height;
    public Vector2 Centre => new(Width * 0.5f, Height * 0.5f);

    /// <summary>
    /// Paints a shape. <paramref name="soft"/> is the width in pixels over which the edge fades (1 for a
    /// crisp anti-aliased edge, more for a blurred one); <paramref name="alpha"/> scales the paint's.
    /// </summary>
    public void Fill<TShape, TPaint>(in TShape shape, in TPaint paint, float alpha = 1f, BlendMode mode = BlendMode.Over, float soft = 1f)
        where TShape : struct, IShape
        where TPaint : struct, IPaint
    {
        var b = shape.Bounds.Grow(soft + 1f);
        int x0 = Math.Max(0, (int)MathF.Floor(b.X0)), y0 = Math.Max(0, (int)MathF.Floor(b.Y0));
        int x1 = Math.Min(Width - 1, (int)MathF.Ceiling(b.X1)), y1 = Math.Min(Height - 1, (int)MathF.Ceiling(b.Y1));
        var inverseSoft = 1f / MathF.Max(0.01f, soft);
        var (s, p) = (shape, paint);
        Rows(y0, y1, x1 - x0 + 1, y =>
        {
            var py = y + 0.5f;
            var row = y * Width;
            for (var x = x0; x <= x1; x++)
            {
                var px = x + 0.5f;
                var coverage = 0.5f - s.Distance(px, py) * inverseSoft;
                if (coverage <= 0f) continue;
                if (coverage > 1f) coverage = 1f;
                var c = p.At(px, py);
                Blend((row + x) * 4, c, c.A * alpha * coverage, mode);
            }
        });
    }

    public void Fill<TShape>(in TShape shape, Color color, float alpha = 1f, BlendMode mode = BlendMode.Over, float soft = 1f)
        where TShape : struct, IShape => Fill(shape, new Solid(color), alpha, mode, soft);

    /// <summary>Paints the whole picture.</summary>
    public void Flood<TPaint>(in TPaint paint) where TPaint : struct, IPaint =>
        Fill(new RoundRect(-2, -2, Width + 4, Height + 4, 0), paint);

    /// <summary>Light falling off from a point: strongest at the centre, gone at the radius.</summary>
    public void Glow(float cx, float cy, float radius, Color color, float strength = 1f, BlendMode mode = BlendMode.Add)
    {
        int x0 = Math.Max(0, (int)(cx - radius)), y0 = Math.Max(0, (int)(cy - radius));
        int x1 = Math.Min(Width - 1, (int)(cx + radius)), y1 = Math.Min(Height - 1, (int)(cy + radius));
        var inverse = 1f / radius;
        Rows(y0, y1, x1 - x0 + 1, y =>
        {
            var dy = (y + 0.5f - cy) * inverse;
            for (var x = x0; x <= x1; x++)
            {
                var dx = (x + 0.5f - cx) * inverse;
                var d = 1f - MathF.Sqrt(dx * dx + dy * dy);
                if (d <= 0f) continue;
                Blend((y * Width + x) * 4, color, color.A * strength * d * d, mode);
            }
        });
    }

    /// <summary>Shakes the brightness of everything painted inside a region by fine grain.</summary>
    public void Grain(Box region, float amount, float scale, int seed)
    {
        int x0 = Math.Max(0, (int)region.X0), y0 = Math.Max(0, (int)region.Y0);
        int x1 = Math.Min(Width - 1, (int)region.X1), y1 = Math.Min(Height - 1, (int)region.Y1);
        Rows(y0, y1, x1 - x0 + 1, y =>
        {
            for (var x = x0; x <= x1; x++)
            {
                var i = (y * Width + x) * 4;
                if (_pixels[i + 3] == 0) continue;
                var k = 1f + amount * (Noise.Value(x / scale, y / scale, seed) + Noise.Hash(x, y, seed) - 1f);
                for (var c = 0; c < 3; c++) _pixels[i + c] = ToByte(_pixels[i + c] / 255f * k);
            }
        });
    }

    /// <summary>Darkens towards the edges, the way candle light leaves the corners of a room.</summary>
    public void Vignette(float strength, Color shade)
    {
        var c = Centre;
        var reach = c.Length();
        Rows(0, Height - 1, Width, y =>
        {
            for (var x = 0; x < Width; x++)
            {
                var d = Vector2.Distance(new Vector2(x, y), c) / reach;
                var a = strength * MathF.Max(0f, d - 0.35f) / 0.65f;
                if (a > 0f) Blend((y * Width + x) * 4, shade, a * a, BlendMode.Over);
            }
        });
    }

    /// <summary>Paints another picture into a rectangle (top-left x, y), scaled by box-filtering, alpha over.</summary>
    public void Stamp(PixelImage source, float x, float y, float w, float h, float alpha = 1f)
    {
        int x0 = Math.Max(0, (int)x), y0 = Math.Max(0, (int)y);
        int x1 = Math.Min(Width, (int)(x + w)), y1 = Math.Min(Height, (int)(y + h));
        float sx = source.Width / w, sy = source.Height / h;
        int spanX = Math.Max(1, (int)sx), spanY = Math.Max(1, (int)sy);
        var src = source.Pixels;
        Rows(y0, y1 - 1, x1 - x0, ty =>
        {
            for (var tx = x0; tx < x1; tx++)
            {
                int bx = Math.Max(0, (int)((tx - x) * sx)), by = Math.Max(0, (int)((ty - y) * sy));
                float r = 0, g = 0, b = 0, a = 0;
                for (var j = 0; j < spanY; j++)
                    for (var k = 0; k < spanX; k++)
                    {
                        int px = Math.Min(source.Width - 1, bx + k), py = Math.Min(source.Height - 1, by + j);
                        var o = (py * source.Width + px) * 4;
                        var pa = src[o + 3] / 255f;
                        r += src[o] * pa;
                        g += src[o + 1] * pa;
                        b += src[o + 2] * pa;
                        a += pa;
                    }
                if (a <= 0f) continue;
                var n = spanX * spanY;
                Blend((ty * Width + tx) * 4, new Color(r / a / 255f, g / a / 255f, b / a / 255f), a / n * alpha, BlendMode.Over);
            }
        });
    }

    // Shorthands for the common solid fills.
    public void Circle(float cx, float cy, float r, Color color, float soft = 1f) => Fill(new Disc(cx, cy, r), color, soft: soft);

    public void Ring(float cx, float cy, float r, float width, Color color) => Fill(new Ring(cx, cy, r, width), color);

    public void Line(Vector2 a, Vector2 b, float width, Color color) => Fill(new Segment(a, b, width), color);

    public void Line(float ax, float ay, float bx, float by, float width, Color color) => Line(new Vector2(ax, ay), new Vector2(bx, by), width, color);

    public void Poly(Vector2[] points, Color color, float soft = 1f) => Fill(new Polygon(points), color, soft: soft);

    public void Stroke(Vector2[] points, float width, Color color, bool closed = false) => Fill(new Polyline(points, width, closed), color);

    public void Rect(float x, float y, float w, float h, float radius, Color color) => Fill(new RoundRect(x, y, w, h, radius), color);

    public void Oval(float cx, float cy, float rx, float ry, Color color, float soft = 1f) => Fill(new Oval(cx, cy, rx, ry), color, soft: soft);

    /// <summary>A soft dark ellipse under an object standing on a floor or table.</summary>
    public void Shadow(float cx, float cy, float rx, float ry, float alpha = 0.45f) =>
        Fill(new Oval(cx, cy, rx, ry), Palette.Shadow, alpha, soft: ry * 1.2f);

    /// <summary>
    /// Runs a row painter over rows y0..y1 of a region this wide. Large regions are shared out across the
    /// cores a row at a time: no two rows touch the same pixel, so the picture comes out the same.
    /// </summary>
    private static void Rows(int y0, int y1, int width, Action<int> row)
    {
        if (y1 < y0) return;
        if ((long)(y1 - y0 + 1) * width < PARALLEL_PIXELS)
        {
            for (var y = y0; y <= y1; y++) row(y);
            return;
        }
        Parallel.For(y0, y1 + 1, row);
    }

    private void Blend(int i, Color c, float a, BlendMode mode)
    {
        if (a <= 0f) return;
        if (a > 1f) a = 1f;
        var px = _pixels;
        var da = px[i + 3] / 255f;
        if (mode == BlendMode.Erase)
        {
            px[i + 3] = ToByte(da * (1f - a));
            return;
        }
        float dr = px[i] / 255f, dg = px[i + 1] / 255f, db = px[i + 2] / 255f;
        var outA = a + da * (1f - a);
        var keep = da * (1f - a) / outA;
        var give = a / outA;
        float r = c.R * give + dr * keep, g = c.G * give + dg * keep, b = c.B * give + db * keep;
        if (mode == BlendMode.Add)
        {
            // Light adds to an opaque ground and paints an empty one.
            r += (dr + c.R * a - r) * da;
            g += (dg + c.G * a - g) * da;
            b += (db + c.B * a - b) * da;
        }
        px[i] = ToByte(r);
        px[i + 1] = ToByte(g);
        px[i + 2] = ToByte(b);
        px[i + 3] = ToByte(outA);
    }

    private static byte ToByte(float v) => v <= 0f ? (byte)0 : v >= 1f ? (byte)255 : (byte)(v * 255f + 0.5f);
}
