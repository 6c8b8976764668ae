/*
 * Compares PngDecoder with Raylib's encoder, so that the decoder is not tested against its own
 * idea of the format. PngFixture writes a file in each pixel format and makes the same image again
 * in memory; the test then compares them pixel by pixel. A second theory feeds in broken input.
 */
using Candlewick.Engine.Backend;
using Raylib_cs;

namespace Candlewick.Engine.Tests.Rendering;

public class PngDecoderTests
{
    [Theory]
    [InlineData(PixelFormat.UncompressedR8G8B8A8)]
    [InlineData(PixelFormat.UncompressedR8G8B8)]
    [InlineData(PixelFormat.UncompressedGrayAlpha)]
    [InlineData(PixelFormat.UncompressedGrayscale)]
    public void Reads_back_every_pixel_that_an_outside_encoder_wrote(PixelFormat format)
    {
        var folder = Directory.CreateTempSubdirectory("candlewick-png");
        try
        {
            var path = PngFixture.Write(folder.FullName, format);
            var expected = PngFixture.Make(format);

            var image = PngDecoder.Load(path);

            Assert.Equal((PngFixture.WIDTH, PngFixture.HEIGHT), (image.Width, image.Height));
            for (var y = 0; y < image.Height; y++)
                for (var x = 0; x < image.Width; x++)
                {
                    // Raylib expands the expected pixel to RGBA whatever its format, which matches
                    // the decoder's four bytes per pixel. Pixel (2, 1) in a 23-wide image starts
                    // at (23 + 2) × 4 = 100.
                    var want = Raylib.GetImageColor(expected, x, y);
                    var o = (y * image.Width + x) * 4;
                    Assert.Equal((want.R, want.G, want.B, want.A), (image.Pixels[o], image.Pixels[o + 1], image.Pixels[o + 2], image.Pixels[o + 3]));
                }
            // Raylib images live in native memory, which the garbage collector does not free.
            Raylib.UnloadImage(expected);
        }
        finally
        {
            folder.Delete(true);
        }
    }

    [Theory]
    [InlineData(new byte[] { 1, 2, 3 })]
    [InlineData(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 })]
    [InlineData(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10, 0, 0, 0, 200, 73, 72, 68, 82 })]
    public void Rejects_what_is_not_a_whole_png_with_invalid_data(byte[] file) =>
        Assert.Throws<InvalidDataException>(() => PngDecoder.Decode(file));
}
