/*
 * Save writes the signature and then the header, pixel and end chunks in the order PNG demands;
 * Chunk frames each with its length and checksum.
 */
using System.IO.Compression;
using Candlewick.Engine.Backend;

namespace Candlewick.Game.Tests.Art;

/// <summary>A minimal PNG encoder (RGBA, no filtering) so generated pictures can be looked at.</summary>
public static class PngWriter
{
    public static void Save(PixelImage image, string path)
    {
        using var file = File.Create(path);
        file.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        WriteBig(header, 0, (uint)image.Width);
        WriteBig(header, 4, (uint)image.Height);
        // Eight bits per channel, colour type 6 (RGBA). The last three bytes stay zero: standard
        // compression and filtering, no interlace.
        header[8] = 8;
        header[9] = 6;
        Chunk(file, "IHDR", header);
        using var raw = new MemoryStream();
        // Must be disposed before raw is read, because closing writes the final compressed data;
        // leaveOpen keeps raw usable.
        using (var z = new ZLibStream(raw, CompressionLevel.Fastest, leaveOpen: true))
        {
            var stride = image.Width * 4;
            for (var y = 0; y < image.Height; y++)
            {
                // Each row starts with its filter type, 0 for none.
                z.WriteByte(0);
                z.Write(image.Pixels, y * stride, stride);
            }
        }
        Chunk(file, "IDAT", raw.ToArray());
        Chunk(file, "IEND", []);
    }

    private static void Chunk(Stream s, string type, byte[] data)
    {
        var head = new byte[8];
        WriteBig(head, 0, (uint)data.Length);
        for (var i = 0; i < 4; i++) head[4 + i] = (byte)type[i];
        s.Write(head);
        s.Write(data);
        // The checksum covers type and data but not the length, hence the slice from 4.
        var crc = 0xFFFFFFFFu;
        foreach (var b in head.AsSpan(4)) crc = Step(crc, b);
        foreach (var b in data) crc = Step(crc, b);
        var tail = new byte[4];
        WriteBig(tail, 0, crc ^ 0xFFFFFFFFu);
        s.Write(tail);
    }

    private static uint Step(uint c, byte b)
    {
        c ^= b;
        for (var k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
        return c;
    }

    /// <summary>
    /// PNG integers are big-endian: 512 becomes 0, 0, 2, 0.
    /// </summary>
    private static void WriteBig(byte[] b, int at, uint v)
    {
        b[at] = (byte)(v >> 24);
        b[at + 1] = (byte)(v >> 16);
        b[at + 2] = (byte)(v >> 8);
        b[at + 3] = (byte)v;
    }
}
