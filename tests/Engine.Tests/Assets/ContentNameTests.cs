using Candlewick.Engine.Assets;
using Candlewick.Engine.Audio;
using Candlewick.Engine.Rendering;
using Candlewick.Engine.Tests.Audio;
using Candlewick.Engine.Tests.Rendering;
using Candlewick.Engine.Tests.Services;

namespace Candlewick.Engine.Tests.Assets;

/// <summary>
/// Names from data and settings reach the loaders of pictures, sounds and fonts. Real files wait outside the
/// content folder under every hostile name, so a loader that joined the name blindly would find them.
/// </summary>
public sealed class ContentNameTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly string _keepRoot = ContentFolder.Root;
    private readonly string _content;

    public ContentNameTests()
    {
        _ = new RenderFixture();
        _content = _folder.File("content");
        Directory.CreateDirectory(Path.Combine(_content, "pictures"));
        Directory.CreateDirectory(Path.Combine(_content, "audio"));
        Directory.CreateDirectory(_folder.File("outside"));
        ContentFolder.Root = _content;
        var png = PngFixture.Write(_folder.Path, Raylib_cs.PixelFormat.UncompressedR8G8B8A8);
        var wav = AudioFileInfoTests.Wav(800, 8000, 1);
        foreach (var target in new[] { _folder.File("outside/secret"), _folder.File("secret"), Path.Combine(_content, "secret") })
        {
            File.Copy(png, target + ".png", overwrite: true);
            File.WriteAllBytes(target + ".wav", wav);
        }
    }

    public void Dispose()
    {
        ContentFolder.Root = _keepRoot;
        _folder.Dispose();
    }

    private string[] HostileNames() =>
    [
        _folder.File("outside/secret"),
        "../outside/secret",
        "../secret",
        "..\\secret",
        "pictures/../../secret",
        "./../secret",
        "",
        "..",
        "C:secret",
        "sec\0ret",
    ];

    [Fact]
    public void Pictures_and_sounds_are_found_by_plain_names_only()
    {
        File.Copy(_folder.File("secret.png"), Path.Combine(_content, "pictures", "Seal.png"));
        File.Copy(_folder.File("secret.wav"), Path.Combine(_content, "audio", "Bell.wav"));
        Assert.NotNull(Pictures.Load("Seal"));
        Assert.NotNull(AudioFiles.Find("Bell"));

        foreach (var name in HostileNames())
        {
            Assert.Null(Pictures.Load(name));
            Assert.Null(AudioFiles.Find(name));
        }
        // A stand-in is still drawn for such a name, so the text that asked for it shows something.
        Assert.Equal(Pictures.Generator(_folder.File("outside/secret")).Image!.Pixels, Pictures.GetOrGenerate(_folder.File("outside/secret")).Image!.Pixels);
    }

    [Fact]
    public void A_font_is_never_looked_for_outside_the_fonts_folder()
    {
        foreach (var name in HostileNames()) Assert.Throws<ArgumentException>(() => new FontFace(name));
        Assert.Equal(Path.Combine(_content, "fonts", "DejaVuSans.ttf"), new FontFace("DejaVuSans").Path);
    }
}
