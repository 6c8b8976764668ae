/*
 * Builds very small wav, ogg and mp3 files in memory and checks what AudioFileInfo reads from
 * their headers. Wav, Ogg and Mp3 write the header fields and leave the sound itself as zeros;
 * Files pairs their bytes with the expected length, rate and channels, and the theory picks the
 * reader by kind. A second test feeds the readers plain text and a cut wav and expects null
 * instead of an exception.
 */
using System.Buffers.Binary;
using System.Text;
using Candlewick.Engine.Audio;

namespace Candlewick.Engine.Tests.Audio;

public class AudioFileInfoTests
{
    /// <summary>A 16-bit wav with a chunk before "data" that the reader must skip.</summary>
    internal static byte[] Wav(int frames, int rate, int channels)
    {
        var data = frames * channels * 2;
        // The parts are the 12-byte RIFF header, the "fmt " chunk (8 + 16), the "LIST" chunk to
        // skip (8 + 2) and the 8-byte "data" header. That puts "LIST" at 36, "data" at 46 and the
        // samples at 54; resizing a chunk moves every offset after it.
        var b = new byte[12 + 24 + 10 + 8 + data];
        Ascii(b, 0, "RIFF");
        // A RIFF size leaves out the 8 bytes of the id and the size field itself.
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(4), b.Length - 8);
        Ascii(b, 8, "WAVE");
        Ascii(b, 12, "fmt ");
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(16), 16);
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(20), 1);
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(22), (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(24), rate);
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(28), rate * channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(32), (short)(channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(34), 16);
        Ascii(b, 36, "LIST");
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(40), 2);
        Ascii(b, 46, "data");
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(50), data);
        return b;
    }

    /// <summary>An ogg whose first page holds a Vorbis identification header and whose last page ends at <paramref name="frames"/>.</summary>
    private static byte[] Ogg(long frames, int rate, int channels)
    {
        // A 27-byte page header, a one-entry segment table and a 30-byte packet make 58 bytes, so
        // the last page, a bare header, starts at 58.
        var b = new byte[27 + 1 + 30 + 27];
        Ascii(b, 0, "OggS");
        b[26] = 1;
        b[27] = 30;
        b[28] = 1;
        Ascii(b, 29, "vorbis");
        b[28 + 11] = (byte)channels;
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(28 + 12), rate);
        Ascii(b, 58, "OggS");
        // The length comes from this position in the last page divided by the rate: 96000 / 48000
        // = 2 s.
        BinaryPrimitives.WriteInt64LittleEndian(b.AsSpan(58 + 6), frames);
        return b;
    }

    /// <summary>Two seconds of 128 kbit/s, 44.1 kHz stereo mp3 frames (headers only matter here).</summary>
    private static byte[] Mp3()
    {
        // At 128 kbit/s a second takes 16000 bytes, so 32000 bytes make two seconds. Only the
        // first frame header is written, so the length has to follow from the file size and bit
        // rate.
        var b = new byte[32000];
        b[0] = 0xFF;
        b[1] = 0xFB;
        b[2] = 0x90;
        b[3] = 0x00;
        return b;
    }

    private static void Ascii(byte[] b, int at, string text) => Encoding.ASCII.GetBytes(text).CopyTo(b, at);

    public static TheoryData<string, byte[], double, int, int> Files => new()
    {
        { "wav", Wav(22050, 44100, 2), 0.5, 44100, 2 },
        { "ogg", Ogg(96000, 48000, 1), 2.0, 48000, 1 },
        { "mp3", Mp3(), 2.0, 44100, 2 },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void A_header_gives_the_length_rate_and_channels(string kind, byte[] bytes, double length, int rate, int channels)
    {
        var info = kind switch
        {
            "wav" => AudioFileInfo.ReadWav(bytes),
            "ogg" => AudioFileInfo.ReadOgg(bytes),
            _ => AudioFileInfo.ReadMp3(bytes),
        };

        Assert.NotNull(info);
        Assert.Equal(length, info.Value.Length, 3);
        Assert.Equal(rate, info.Value.SampleRate);
        Assert.Equal(channels, info.Value.Channels);
    }

    [Fact]
    public void Files_that_are_not_sound_give_nothing()
    {
        var text = "not a sound at all, just some words"u8.ToArray();
        // The cut at 40 falls inside the "LIST" header: the format is complete but there is no
        // "data" chunk, and a known rate alone must not count as sound.
        var truncatedWav = Wav(100, 8000, 1)[..40];

        Assert.Null(AudioFileInfo.ReadWav(text));
        Assert.Null(AudioFileInfo.ReadWav(truncatedWav));
        Assert.Null(AudioFileInfo.ReadOgg(text));
        Assert.Null(AudioFileInfo.ReadMp3(text));
    }
}
