using Raylib_cs;

namespace Candlewick.Engine.Tests.Rendering;

/// <summary>PNG files written by Raylib's encoder (which picks a row filter per row), for the decoder to read back.</summary>
internal static class PngFixture
{
    public const int WIDTH = 23;
    public const int HEIGHT = 17;

    /// <summary>A pattern with edges, gradients and noise, so that every row filter has work to do.</summary>
    public static Raylib_cs.Color Pattern(int x, int y)
    {
        var noise = (byte)((x * 73 + y * 151 + x * y * 17) % 256);
        return new Raylib_cs.Color((byte)(x * 11), (byte)(y * 15), noise, (byte)(x < 5 ? 0 : 255 - y * 7));
    }

    public static Image Make(PixelFormat format)
    {
        var image = Raylib.GenImageColor(WIDTH, HEIGHT, Raylib_cs.Color.Blank);
        for (var y = 0; y < HEIGHT; y++)
            for (var x = 0; x < WIDTH; x++) Raylib.ImageDrawPixel(ref image, x, y, Pattern(x, y));
        if (format != PixelFormat.UncompressedR8G8B8A8) Raylib.ImageFormat(ref image, format);
        return image;
    }

    public static string Write(string folder, PixelFormat format)
    {
        var path = Path.Combine(folder, $"fixture-{format}.png");
        var image = Make(format);
        Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        return path;
    }
}
