/*
 * Tests how Pictures makes, finds and keeps pictures: generated from a name, wrapped around a
 * given image or loaded from the content folder. They also follow a picture into its texture,
 * after which its pixels are gone but its alpha still answers hit tests. Tests that use Pictures
 * make a RenderFixture first, even when they draw nothing. The loading test also swaps the static
 * content root and must put it back.
 */
using Candlewick.Engine.Assets;
using Candlewick.Engine.Backend;
using Candlewick.Engine.Rendering;

namespace Candlewick.Engine.Tests.Rendering;

public class PictureTests
{
    /// <summary>
    /// Packs each pixel's four bytes into one number, so pixels that differ only in alpha count as
    /// different colours.
    /// </summary>
    private static HashSet<uint> Colours(PixelImage image)
    {
        var colours = new HashSet<uint>();
        for (var i = 0; i < image.Pixels.Length; i += 4) colours.Add(BitConverter.ToUInt32(image.Pixels, i));
        return colours;
    }

    [Fact]
    public void A_generated_picture_is_never_a_single_colour_and_two_names_differ()
    {
        _ = new RenderFixture();

        var herb = Pictures.GetOrGenerate("Moon Herb").Image!;
        var salt = Pictures.GetOrGenerate("Salt").Image!;

        Assert.True(Colours(herb).Count >= 3, "a shape, its frame and the space around it");
        Assert.NotEqual(herb.Pixels, salt.Pixels);
        Assert.Equal(0f, herb.AlphaAt(0, 0));
        Assert.Equal(1f, herb.AlphaAt(herb.Width / 2, herb.Height / 2));
        // The same name must give the same object, not an equal copy.
        Assert.Same(Pictures.GetOrGenerate("Moon Herb"), Pictures.GetOrGenerate("Moon Herb"));
    }

    [Fact]
    public void A_picture_becomes_a_texture_when_first_drawn_and_only_once()
    {
        var fixture = new RenderFixture();
        fixture.AddCamera(0f, 0f, 5f);
        var picture = Pictures.GetOrGenerate("Hidden Panel Icon");
        var shown = new GameObject("Shown").AddComponent<SpriteRenderer>();
        var hidden = new GameObject("Hidden").AddComponent<SpriteRenderer>();
        hidden.Picture = Pictures.GetOrGenerate("Never Shown");
        hidden.GameObject.SetActive(false);
        shown.Picture = picture;
        fixture.Scene.Load();
        // Neither generating a picture nor loading the scene may create a texture; only drawing
        // does.
        Assert.Equal(0, fixture.Renderer.TexturesCreated);

        fixture.SceneRenderer.Draw(fixture.Scene, fixture.Renderer);
        fixture.SceneRenderer.Draw(fixture.Scene, fixture.Renderer);

        // Counted before picture.Texture is read below, because reading that property can itself
        // create the texture.
        Assert.Equal(1, fixture.Renderer.TexturesCreated);
        Assert.Contains(fixture.Renderer.Quads, q => q.Texture.Equals(picture.Texture));
    }

    // Its alpha copied when it becomes a texture, or taken ahead by the thread that painted it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_picture_drawn_once_lets_go_of_its_colours_and_still_answers_hit_tests_as_before(bool alphaTakenAhead)
    {
        _ = new RenderFixture();
        var image = HalfOpaque(8, 4);
        var picture = Pictures.FromImage("Half Moon", image, alphaTakenAhead ? image.CopyAlpha() : null);
        (float U, float V)[] probes = [(0.1f, 0.5f), (0.4f, 0.1f), (0.6f, 0.9f), (0.95f, 0.5f), (1.5f, 0.5f)];
        // ToArray takes the answers now, while the pixels are still there; a lazy query would run
        // only after they are dropped.
        var before = probes.Select(p => picture.AlphaAtUv(p.U, p.V)).ToArray();

        // Reading the property is enough to make the texture, without a draw.
        _ = picture.Texture;

        Assert.Null(picture.Image);
        Assert.Equal((8, 4), (picture.Width, picture.Height));
        Assert.Equal(before, probes.Select(p => picture.AlphaAtUv(p.U, p.V)));
        Assert.Equal([1f, 1f, 0f, 0f, 0f], before);
    }

    [Fact]
    public void An_alpha_taken_ahead_must_be_the_size_of_its_picture()
    {
        _ = new RenderFixture();
        // An 8 by 4 picture needs 32 alpha bytes; 24 are given.
        Assert.Throws<ArgumentException>(() => Pictures.FromImage("Half Moon", HalfOpaque(8, 4), new byte[8 * 3]));
    }

    // Opaque on the left half, clear on the right.
    private static PixelImage HalfOpaque(int width, int height)
    {
        var image = new PixelImage(width, height);
        // Sets only the alpha byte, the fourth of each pixel. At width 8 that covers columns 0 to
        // 3.
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width / 2; x++) image.Pixels[(y * width + x) * 4 + 3] = 255;
        return image;
    }

    /// <summary>
    /// Underscores, hyphens and a capital after a small letter start a new word, a digit can stand
    /// as an initial, and a name without words gives "?".
    /// </summary>
    [Theory]
    [InlineData("Moon Herb", "MH")]
    [InlineData("raven_feather", "RF")]
    [InlineData("ChalkCircle", "CC")]
    [InlineData("salt", "S")]
    [InlineData("client-12b", "C1")]
    [InlineData("__", "?")]
    public void Initials_take_the_first_letter_of_the_first_two_words(string name, string initials) =>
        Assert.Equal(initials, DefaultPictureGenerator.Initials(name));

    [Fact]
    public void Load_reads_a_content_picture_and_remembers_misses_and_unreadable_files()
    {
        _ = new RenderFixture();
        var root = Directory.CreateTempSubdirectory("candlewick-pictures");
        // The root is static, so it is restored in the finally block for later tests.
        var keep = ContentFolder.Root;
        try
        {
            ContentFolder.Root = root.FullName;
            Directory.CreateDirectory(Path.Combine(root.FullName, "pictures"));
            // Three bytes can't be a PNG, so the file exists but fails to decode.
            File.WriteAllBytes(Path.Combine(root.FullName, "pictures", "Broken.png"), [1, 2, 3]);

            Assert.Null(Pictures.Load("Missing"));
            Assert.Null(Pictures.Load("Broken"));
            Assert.Contains(Engine.Services.Log.Lines, line => line.Message.Contains("Broken"));
            // A failed load doesn't block the name: a picture is generated for it instead.
            Assert.NotNull(Pictures.GetOrGenerate("Broken"));

            // Written beside the pictures folder, then copied in under the names to be looked up.
            var png = PngFixture.Write(root.FullName, Raylib_cs.PixelFormat.UncompressedR8G8B8A8);
            File.Copy(png, Path.Combine(root.FullName, "pictures", "Sigil.png"));
            // This file appears only after "Missing" was looked up, so the null expected below
            // proves that the miss was remembered. "Sigil" was not asked for earlier and loads
            // normally.
            File.Copy(png, Path.Combine(root.FullName, "pictures", "Missing.png"));
            var sigil = Pictures.Load("Sigil");
            Assert.Equal((PngFixture.WIDTH, PngFixture.HEIGHT), (sigil!.Width, sigil.Height));
            Assert.Same(sigil, Pictures.GetOrGenerate("Sigil"));
            Assert.Null(Pictures.Load("Missing"));
        }
        finally
        {
            ContentFolder.Root = keep;
            root.Delete(true);
        }
    }
}
