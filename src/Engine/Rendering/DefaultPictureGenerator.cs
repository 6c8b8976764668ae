using System.Numerics;
using Candlewick.Engine.Backend;

namespace Candlewick.Engine.Rendering;

/// <summary>
/// The stand-in for a picture the content lacks: a framed shape in a colour taken from the name, with
/// the name's initials on it, so two missing pictures never look alike and none is a blank box.
/// </summary>
public static class DefaultPictureGenerator
{
    public const int SIZE = 128;
    private const int FRAME = 7;

    public static Picture Generate(string name)
    {
        var hash = StableHash(name);
        var fill = Color.FromHsv(hash % 360 / 360f, 0.45f + (hash >> 9) % 30 / 100f, 0.75f);
        var frame = new Color(fill.R * 0.45f, fill.G * 0.45f, fill.B * 0.45f);
        var image = new PixelImage(SIZE, SIZE);
        var shape = (int)(hash >> 16) % 3;
        for (var y = 0; y < SIZE; y++)
            for (var x = 0; x < SIZE; x++)
            {
                var depth = Depth(shape, x + 0.5f, y + 0.5f);
                if (depth < 0f) continue;
                Put(image, x, y, depth < FRAME ? frame : Shade(fill, y));
            }
        var initials = Initials(name);
        var ink = fill.R * 0.3f + fill.G * 0.59f + fill.B * 0.11f > 0.55f ? new Color(0.1f, 0.1f, 0.1f) : Color.White;
        var size = initials.Length > 1 ? 50f : 64f;
        var renderer = Graphics.Renderer;
        var measured = TextLayout.Measure(renderer, Fonts.Bold, initials, size);
        renderer.RasterizeText(image, Fonts.Bold.Handle, initials, new Vector2((SIZE - measured.X) / 2f, (SIZE - measured.Y) / 2f), size, ink);
        return Pictures.FromImage(name, image);
    }

    /// <summary>Up to two letters: the first, and the first of the next word (after a space, '_', '-' or a capital).</summary>
    public static string Initials(string name)
    {
        var letters = new List<char>(2);
        var wordStart = true;
        for (var i = 0; i < name.Length && letters.Count < 2; i++)
        {
            var c = name[i];
            if (!char.IsLetterOrDigit(c))
            {
                wordStart = true;
                continue;
            }
            var camelBreak = i > 0 && char.IsUpper(c) && char.IsLower(name[i - 1]);
            if (wordStart || camelBreak) letters.Add(char.ToUpperInvariant(c));
            wordStart = false;
        }
        return letters.Count == 0 ? "?" : new string([.. letters]);
    }

    /// <summary>How far inside the shape a point lies, in pixels (negative outside): a rounded square, a disc or a diamond.</summary>
    private static float Depth(int shape, float x, float y)
    {
        var c = SIZE / 2f;
        float dx = Math.Abs(x - c), dy = Math.Abs(y - c);
        switch (shape)
        {
            case 0:
                const float radius = 18f;
                var half = c - 2f - radius;
                float qx = dx - half, qy = dy - half;
                float ox = Math.Max(0f, qx), oy = Math.Max(0f, qy);
                return radius - MathF.Sqrt(ox * ox + oy * oy) - Math.Min(0f, Math.Max(qx, qy));
            case 1:
                return c - 2f - MathF.Sqrt(dx * dx + dy * dy);
            default:
                return (c - 2f - dx - dy) * 0.7071f;
        }
    }

    private static Color Shade(Color fill, int y)
    {
        var k = 1.12f - 0.24f * y / SIZE;
        return new Color(fill.R * k, fill.G * k, fill.B * k);
    }

    private static void Put(PixelImage image, int x, int y, Color color)
    {
        var c = color.Clamped();
        var o = (y * image.Width + x) * 4;
        image.Pixels[o] = (byte)(c.R * 255f);
        image.Pixels[o + 1] = (byte)(c.G * 255f);
        image.Pixels[o + 2] = (byte)(c.B * 255f);
        image.Pixels[o + 3] = 255;
    }


    /// <summary>FNV-1a over the name: the same colour in every run (string hashes change per process).</summary>
    private static uint StableHash(string name)
    {
        var hash = 2166136261u;
        foreach (var c in name) hash = (hash ^ c) * 16777619u;
        return hash;
    }
}
