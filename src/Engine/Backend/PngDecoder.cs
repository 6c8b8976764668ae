/*
 * Turns the bytes of a PNG file into RGBA pixels in a fixed sequence of steps. Decode walks the
 * chunks once, keeping the header fields and palette and gathering the compressed data. It checks
 * size and format before going on, because the later steps compute buffer sizes and offsets from
 * them. Inflate then unpacks the rows with their filter bytes, Unfilter restores the plain row
 * bytes, and Expand widens each pixel to four bytes. All working state is local to the call, so
 * nothing carries over from one picture to the next.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Candlewick.Engine.Backend;

/// <summary>
/// Reads PNG files into <see cref="PixelImage"/>s without a window, so pictures (and their alpha hit
/// tests) are the same on the desktop and in the headless host. Handles 8-bit grey, grey+alpha, RGB,
/// RGBA and palette images (palette also at 1, 2 and 4 bits), not interlaced; anything else throws
/// <see cref="InvalidDataException"/>.
/// </summary>
public static class PngDecoder
{
    private static ReadOnlySpan<byte> Signature => [137, 80, 78, 71, 13, 10, 26, 10];

    public static PixelImage Load(string path) => Decode(File.ReadAllBytes(path));

    public static PixelImage Decode(ReadOnlySpan<byte> file)
    {
        if (file.Length < 8 || !file[..8].SequenceEqual(Signature)) throw new InvalidDataException("not a PNG file");
        int width = 0, height = 0, bitDepth = 0, colorType = 0;
        byte[]? palette = null;
        byte[]? paletteAlpha = null;
        // Image data may be split over several IDAT chunks at arbitrary points, so the pieces are
        // joined here and inflated as one stream.
        using var compressed = new MemoryStream();
        var at = 8;
        // Each chunk has 12 bytes around its data: a 4-byte length, a 4-byte type and a 4-byte
        // checksum after the data.
        while (at + 12 <= file.Length)
        {
            // A length of 2^31 or more turns negative in this cast, which the next line rejects.
            var length = (int)BinaryPrimitives.ReadUInt32BigEndian(file[at..]);
            if (length < 0 || at + 12 + length > file.Length) throw new InvalidDataException("truncated PNG chunk");
            var type = file.Slice(at + 4, 4);
            var data = file.Slice(at + 8, length);
            at += 12 + length;
            if (type.SequenceEqual("IHDR"u8))
            {
                width = (int)BinaryPrimitives.ReadUInt32BigEndian(data);
                height = (int)BinaryPrimitives.ReadUInt32BigEndian(data[4..]);
                bitDepth = data[8];
                colorType = data[9];
                if (data[12] != 0) throw new InvalidDataException("interlaced PNG is not supported");
            }
            else if (type.SequenceEqual("PLTE"u8)) palette = data.ToArray();
            else if (type.SequenceEqual("tRNS"u8)) paletteAlpha = data.ToArray();
            else if (type.SequenceEqual("IDAT"u8)) compressed.Write(data);
            else if (type.SequenceEqual("IEND"u8)) break;
        }
        // Width and height are still 0 when no IHDR chunk was met, so that case ends here too. The
        // upper limit bounds the buffers allocated below.
        if (width <= 0 || height <= 0 || width > 16384 || height > 16384) throw new InvalidDataException("bad PNG size");
        var channels = colorType switch { 0 => 1, 2 => 3, 3 => 1, 4 => 2, 6 => 4, _ => 0 };
        var depthOk = bitDepth == 8 || colorType == 3 && bitDepth is 1 or 2 or 4;
        if (channels == 0 || !depthOk) throw new InvalidDataException($"PNG colour type {colorType} at {bitDepth} bits is not supported");
        if (colorType == 3 && palette == null) throw new InvalidDataException("PNG palette missing");

        var bitsPerPixel = channels * bitDepth;
        // Rows start on a byte boundary, so the bit count is rounded up: 5 pixels at 2 bits are 10
        // bits, and (10 + 7) / 8 = 2 bytes.
        var stride = (width * bitsPerPixel + 7) / 8;
        // The extra byte per row is the filter type that precedes it.
        var raw = Inflate(compressed, (stride + 1) * height);
        // Filters look back by whole bytes, so pixels packed below 8 bits use a distance of 1
        // rather than 0.
        var rows = Unfilter(raw, stride, height, Math.Max(1, bitsPerPixel / 8));
        var image = new PixelImage(width, height);
        Expand(rows, stride, image, colorType, bitDepth, palette, paletteAlpha);
        return image;
    }

    private static byte[] Inflate(MemoryStream compressed, int expected)
    {
        compressed.Position = 0;
        using var inflater = new ZLibStream(compressed, CompressionMode.Decompress);
        var raw = new byte[expected];
        var read = 0;
        // Read may return fewer bytes than asked for, hence the loop; 0 means the stream ended
        // before the rows were complete.
        while (read < expected)
        {
            var n = inflater.Read(raw, read, expected - read);
            if (n == 0) throw new InvalidDataException("PNG image data too short");
            read += n;
        }
        return raw;
    }

    /// <summary>
    /// Undoes the per-row prediction. Rows must go top to bottom and bytes left to right, since a
    /// (left), b (above) and c (above left) are read from output already restored; neighbours
    /// outside the picture count as 0.
    /// </summary>
    private static byte[] Unfilter(byte[] raw, int stride, int height, int bpp)
    {
        var rows = new byte[stride * height];
        for (var y = 0; y < height; y++)
        {
            var filter = raw[y * (stride + 1)];
            var src = raw.AsSpan(y * (stride + 1) + 1, stride);
            var row = rows.AsSpan(y * stride, stride);
            var above = y > 0 ? rows.AsSpan((y - 1) * stride, stride) : Span<byte>.Empty;
            for (var x = 0; x < stride; x++)
            {
                int a = x >= bpp ? row[x - bpp] : 0;
                int b = y > 0 ? above[x] : 0;
                int c = x >= bpp && y > 0 ? above[x - bpp] : 0;
                // The sum wraps modulo 256, as the format requires: 200 + 100 = 300 is stored as
                // 44.
                row[x] = (byte)(src[x] + filter switch
                {
                    0 => 0,
                    1 => a,
                    2 => b,
                    3 => (a + b) / 2,
                    4 => Paeth(a, b, c),
                    _ => throw new InvalidDataException($"bad PNG filter {filter}"),
                });
            }
        }
        return rows;
    }

    /// <summary>
    /// Picks the neighbour closest to a + b - c, with ties going to a, then b. For a = 10, b = 20,
    /// c = 12, p is 18 and the distances are 8, 2 and 6, so b is returned.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    private static void Expand(byte[] rows, int stride, PixelImage image, int colorType, int bitDepth, byte[]? palette, byte[]? paletteAlpha)
    {
        var dst = image.Pixels;
        for (var y = 0; y < image.Height; y++)
        {
            var row = rows.AsSpan(y * stride, stride);
            for (var x = 0; x < image.Width; x++)
            {
                var o = (y * image.Width + x) * 4;
                switch (colorType)
                {
                    case 0:
                        dst[o] = dst[o + 1] = dst[o + 2] = row[x];
                        dst[o + 3] = 255;
                        break;
                    case 2:
                        row.Slice(x * 3, 3).CopyTo(dst.AsSpan(o));
                        dst[o + 3] = 255;
                        break;
                    case 3:
                        var perByte = 8 / bitDepth;
                        // The leftmost pixel sits in the highest bits. At 2 bits, x = 5 reads byte
                        // 1 with shift 8 - 2 * (1 + 1) = 4, and the mask 3 keeps its two bits.
                        var shift = 8 - bitDepth * (x % perByte + 1);
                        var index = (row[x / perByte] >> shift) & ((1 << bitDepth) - 1);
                        // An index past the palette leaves the colour at the new image's zeros,
                        // which is black. The alpha table may be shorter than the palette; entries
                        // it lacks are opaque.
                        if (index * 3 + 2 < palette!.Length) palette.AsSpan(index * 3, 3).CopyTo(dst.AsSpan(o));
                        dst[o + 3] = paletteAlpha != null && index < paletteAlpha.Length ? paletteAlpha[index] : (byte)255;
                        break;
                    case 4:
                        dst[o] = dst[o + 1] = dst[o + 2] = row[x * 2];
                        dst[o + 3] = row[x * 2 + 1];
                        break;
                    default:
                        row.Slice(x * 4, 4).CopyTo(dst.AsSpan(o));
                        break;
                }
            }
        }
    }
}
