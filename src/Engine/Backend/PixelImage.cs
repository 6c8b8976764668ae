namespace Candlewick.Engine.Backend;

/// <summary>
/// An RGBA picture in memory (row 0 at the top), the form in which generated pictures are drawn
/// before the backend turns them into textures. Also the source of alpha hit tests.
/// </summary>
public sealed class PixelImage
{
    public PixelImage(int width, int height)
    {
        Width = width;
        Height = height;
        Pixels = new byte[width * height * 4];
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>R, G, B, A bytes, row by row from the top.</summary>
    public byte[] Pixels { get; }

    /// <summary>The alpha bytes alone, row by row from the top: what a picture keeps for hit tests once it is a texture.</summary>
    public byte[] CopyAlpha()
    {
        var alpha = new byte[Width * Height];
        for (var i = 0; i < alpha.Length; i++) alpha[i] = Pixels[i * 4 + 3];
        return alpha;
    }

    public float AlphaAt(int x, int y)
    {
        if (x < 0 || y < 0 || x >= Width || y >= Height) return 0f;
        return Pixels[(y * Width + x) * 4 + 3] / 255f;
    }
}
