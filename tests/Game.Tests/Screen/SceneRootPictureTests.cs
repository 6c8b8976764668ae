/*
 * Tests how GetSprite finds a picture by name: a PNG from the content folder first, otherwise one
 * drawn by the process-wide Pictures.Generator. The constructor makes a fresh temporary folder the
 * content root, WritePng fills it with the help of Chunk and Crc, and the test then asks the
 * canvas. The written pictures differ in width, which shows which file answered. Dispose puts the
 * generator back, deletes the folder and lets the base class end the scene.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Candlewick.Engine.Assets;
using Candlewick.Engine.Rendering;
using Candlewick.Game.Screen;
using Candlewick.Game.State;

namespace Candlewick.Game.Tests.Screen;

public sealed class SceneRootPictureTests : SceneRootTest
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "candlewick-pictures-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Read while the test object is built, before a test body can replace the generator, so that
    /// Dispose can restore it for later tests.
    /// </summary>
    private readonly Func<string, Picture> _generator = Pictures.Generator;
    private readonly SceneRootGame _game = new();

    public SceneRootPictureTests()
    {
        Directory.CreateDirectory(Path.Combine(_folder, "pictures"));
        ContentFolder.Root = _folder;
    }

    [Fact]
    public void The_language_picture_comes_first_then_the_plain_one_and_the_first_answer_stays()
    {
        WritePng("Sign_ru_RU", 2);
        WritePng("Sign", 1);
        WritePng("Door", 3);
        SaveLoadScript.NodesData.Language = "ru_RU";

        var sign = _game.Canvas.GetSprite("Sign");
        var door = _game.Canvas.GetSprite("Door");
        // Switched after both sprites were fetched: asking for Sign again must return the same
        // object, not the plain picture of width 1.
        SaveLoadScript.NodesData.Language = "en_US";

        Assert.Equal(2, sign!.Width);
        Assert.Equal(3, door!.Width);
        Assert.Same(sign, _game.Canvas.GetSprite("Sign"));
    }

    [Fact]
    public void A_name_without_a_file_is_drawn_once_and_kept()
    {
        var asked = new List<string>();
        // The counter is static and other tests may have raised it, so only the difference from
        // this value counts.
        var before = GameCanvas.GenericPictureFallbacks;
        Pictures.Generator = name =>
        {
            asked.Add(name);
            return DefaultPictureGenerator.Generate(name);
        };

        var first = _game.Canvas.GetSprite("Lantern");
        var again = _game.Canvas.GetSprite("Lantern");

        Assert.Same(first, again);
        Assert.Equal(["Lantern"], asked);
        Assert.Equal(before, GameCanvas.GenericPictureFallbacks);
    }

    [Fact]
    public void Names_left_to_the_engines_stand_in_are_counted()
    {
        Pictures.Generator = DefaultPictureGenerator.Generate;
        WritePng("Shelf", 1);
        var before = GameCanvas.GenericPictureFallbacks;

        // Shelf has a file and Candle is kept after its first drawing, so three requests raise the
        // count by one.
        _game.Canvas.GetSprite("Shelf");
        _game.Canvas.GetSprite("Candle");
        _game.Canvas.GetSprite("Candle");

        Assert.Equal(before + 1, GameCanvas.GenericPictureFallbacks);
    }

    public override void Dispose()
    {
        Pictures.Generator = _generator;
        Directory.Delete(_folder, true);
        base.Dispose();
    }

    // A grey picture one pixel high and width pixels wide, written as the smallest valid PNG.
    private void WritePng(string name, int width)
    {
        // One filter byte, left at 0, then four bytes per pixel: width 2 gives 9 bytes.
        var raw = new byte[1 + width * 4];
        for (var i = 1; i < raw.Length; i++) raw[i] = 128;
        using var packed = new MemoryStream();
        // The compressor must be closed before ToArray below, because closing writes its last
        // bytes; the argument true keeps packed open.
        using (var z = new ZLibStream(packed, CompressionLevel.Fastest, true)) z.Write(raw);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), 1);
        // Eight bits per channel and colour type 6 (RGBA) match the four bytes per pixel above.
        header[8] = 8;
        header[9] = 6;
        using var file = File.Create(Path.Combine(_folder, "pictures", name + ".png"));
        file.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        Chunk(file, "IHDR", header);
        Chunk(file, "IDAT", packed.ToArray());
        Chunk(file, "IEND", []);
    }

    /// <summary>
    /// The length counts the data alone, but the checksum covers type and data, so these two are
    /// joined in typed first.
    /// </summary>
    private static void Chunk(Stream file, string type, byte[] data)
    {
        var typed = new byte[4 + data.Length];
        System.Text.Encoding.ASCII.GetBytes(type, typed);
        data.CopyTo(typed, 4);
        var number = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        file.Write(number);
        file.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc(typed));
        file.Write(number);
    }

    /// <summary>
    /// Bitwise CRC-32 as PNG requires it: start with all bits set, shift right through each byte,
    /// invert at the end.
    /// </summary>
    private static uint Crc(byte[] bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            crc ^= b;
            for (var k = 0; k < 8; k++) crc = (crc & 1) != 0 ? 0xEDB88320u ^ (crc >> 1) : crc >> 1;
        }
        return ~crc;
    }
}
