/*
 * Loads the whole file into memory and picks a parser by its extension. Each parser finds the few
 * header fields it needs by offset, works out a length in seconds and hands the figures to one
 * shared check, which turns implausible ones into null. An unknown extension, or a file that
 * cannot be opened or read, gives null too.
 */
using System.Buffers.Binary;
using System.Text;

namespace Candlewick.Engine.Audio;

/// <summary>
/// Reads a sound file's length, rate and channels from its header without decoding it: the null
/// device needs the length to keep time. Knows wav, ogg (Vorbis) and constant-rate mp3.
/// </summary>
public readonly record struct AudioFileInfo(double Length, int SampleRate, int Channels)
{
    public static AudioFileInfo? Read(string path)
    {
        try
        {
            var bytes = File.ReadAllBytes(path);
            return Path.GetExtension(path).ToLowerInvariant() switch
            {
                ".wav" => ReadWav(bytes),
                ".ogg" => ReadOgg(bytes),
                ".mp3" => ReadMp3(bytes),
                _ => null,
            };
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }

    internal static AudioFileInfo? ReadWav(ReadOnlySpan<byte> b)
    {
        if (b.Length < 12 || !Tag(b, 0, "RIFF") || !Tag(b, 8, "WAVE")) return null;
        // These stay zero until the format chunk is met, so a data chunk ahead of it is stepped
        // over and not measured.
        int channels = 0, rate = 0, blockAlign = 0;
        for (var at = 12; at + 8 <= b.Length;)
        {
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(b[(at + 4)..]), int.MaxValue - 16);
            var body = at + 8;
            if (Tag(b, at, "fmt ") && body + 16 <= b.Length)
            {
                channels = BinaryPrimitives.ReadUInt16LittleEndian(b[(body + 2)..]);
                rate = (int)BinaryPrimitives.ReadUInt32LittleEndian(b[(body + 4)..]);
                blockAlign = BinaryPrimitives.ReadUInt16LittleEndian(b[(body + 12)..]);
            }
            else if (Tag(b, at, "data") && rate > 0 && blockAlign > 0)
            {
                // A declared size beyond the end of the file is cut to the bytes present. With 4
                // bytes a frame at 44100 Hz, 176400 bytes make 44100 frames, or 1 second.
                var dataBytes = Math.Min(size, b.Length - body);
                return Valid(dataBytes / blockAlign / (double)rate, rate, channels);
            }
            // Chunks are padded to an even size: one of 5 bytes moves on by 6.
            at = body + size + (size & 1);
        }
        return null;
    }

    internal static AudioFileInfo? ReadOgg(ReadOnlySpan<byte> b)
    {
        // The first page carries the Vorbis identification header; the last page's granule
        // position is the clip's length in frames.
        if (b.Length < 58 || !Tag(b, 0, "OggS")) return null;
        var segments = b[26];
        // The first packet follows the 27 fixed bytes and the segment table, so with one segment
        // it starts at 28.
        var packet = 27 + segments;
        if (packet + 16 > b.Length || b[packet] != 1 || !Tag(b, packet + 1, "vorbis")) return null;
        var channels = b[packet + 11];
        var rate = (int)BinaryPrimitives.ReadUInt32LittleEndian(b[(packet + 12)..]);
        var last = b.LastIndexOf("OggS"u8);
        if (last < 0 || last + 14 > b.Length || rate <= 0) return null;
        var frames = BinaryPrimitives.ReadInt64LittleEndian(b[(last + 6)..]);
        return Valid(frames / (double)rate, rate, channels);
    }

    private static readonly int[] Mp3Bitrates = [0, 32, 40, 48, 56, 64, 80, 96, 112, 128, 160, 192, 224, 256, 320];
    private static readonly int[] Mp3Rates = [44100, 48000, 32000];

    internal static AudioFileInfo? ReadMp3(ReadOnlySpan<byte> b)
    {
        var at = 0;
        // The tag's size holds 7 bits per byte: 0, 0, 2, 1 means 257, so the search starts at 267.
        if (b.Length >= 10 && Tag(b, 0, "ID3"))
            at = 10 + (b[6] << 21 | b[7] << 14 | b[8] << 7 | b[9]);
        for (; at + 4 <= b.Length; at++)
        {
            // An MPEG-1 layer III frame header; the length is estimated from its bit rate.
            if (b[at] != 0xFF || (b[at + 1] & 0xFE) != 0xFA) continue;
            var bitrateIndex = b[at + 2] >> 4;
            var rateIndex = (b[at + 2] >> 2) & 3;
            // Index 0 would divide by zero below, and 15 or rate index 3 would run past the
            // tables; the search goes on at the next byte.
            if (bitrateIndex is 0 or 15 || rateIndex == 3) continue;
            var channels = (b[at + 3] >> 6) == 3 ? 1 : 2;
            // Index 9 is 128 kbit/s, 16000 bytes a second, so 160000 remaining bytes last 10
            // seconds.
            var bytesPerSecond = Mp3Bitrates[bitrateIndex] * 1000 / 8;
            return Valid((b.Length - at) / (double)bytesPerSecond, Mp3Rates[rateIndex], channels);
        }
        return null;
    }

    /// <summary>
    /// More than two channels are refused here, as AudioClip's constructor would throw on them.
    /// </summary>
    private static AudioFileInfo? Valid(double length, int rate, int channels) =>
        length > 0 && rate > 0 && channels is 1 or 2 ? new AudioFileInfo(length, rate, channels) : null;

    private static bool Tag(ReadOnlySpan<byte> b, int at, string tag) =>
        at + tag.Length <= b.Length && Encoding.ASCII.GetString(b.Slice(at, tag.Length)) == tag;
}
