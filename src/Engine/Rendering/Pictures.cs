using Candlewick.Engine.Assets;
using Candlewick.Engine.Backend;
using Candlewick.Engine.Services;

namespace Candlewick.Engine.Rendering;

/// <summary>
/// Pictures by name. <see cref="Load"/> reads content/pictures/&lt;name&gt;.png or answers null (misses
/// are remembered too); the game's own lookup decides which names to try and, when all miss, asks
/// <see cref="GetOrGenerate"/> for a picture drawn from the name.
/// </summary>
public static class Pictures
{
    private static readonly Dictionary<string, Picture?> Loaded = [];
    private static readonly Dictionary<string, Picture> Generated = [];
    private static Picture? _white;

    /// <summary>Draws the stand-in picture for a name; the game may install its own.</summary>
    public static Func<string, Picture> Generator { get; set; } = DefaultPictureGenerator.Generate;

    /// <summary>A small white picture: fills and fades are drawn with it, tinted.</summary>
    public static Picture White => _white ??= FromImage("White", Filled(4, 4));

    /// <summary>
    /// The picture content/pictures/&lt;name&gt;.png, or null when there is none, it cannot be read, or the
    /// name is not a plain file name (it never reaches outside the folder).
    /// </summary>
    public static Picture? Load(string name)
    {
        if (Loaded.TryGetValue(name, out var known)) return known;
        var picture = ReadFile(name);
        Loaded[name] = picture;
        return picture;
    }

    /// <summary>
    /// Reads content/pictures/&lt;name&gt;.png afresh, as <see cref="Load"/> does but keeping nothing, so that
    /// any thread may call it: a picture made ahead on another core looks for the content's file first too.
    /// </summary>
    public static Picture? ReadFile(string name)
    {
        var path = ContentFolder.FileIn("pictures", name, ".png");
        if (path == null) Log.Warning($"Picture name '{Log.Quote(name)}' is not a plain file name; it is not looked for.");
        else if (File.Exists(path))
        {
            try
            {
                return FromImage(name, PngDecoder.Load(path));
            }
            catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
            {
                Log.Warning($"Picture '{name}' could not be read: {e.Message}");
            }
        }
        return null;
    }

    /// <summary>Gives back the texture of a picture made outside this lookup (one made ahead), once nothing shows it.</summary>
    public static void Release(Picture picture) => picture.ReleaseTexture();

    /// <summary>The picture of that name, or one generated from the name when the content has none.</summary>
    public static Picture GetOrGenerate(string name)
    {
        var loaded = Load(name);
        if (loaded != null) return loaded;
        if (!Generated.TryGetValue(name, out var made))
        {
            made = Generator(name);
            Generated[name] = made;
        }
        return made;
    }

    /// <summary>
    /// Lets go of the generated picture of that name and of its texture, for a picture nothing shows any more;
    /// asking for the name again makes it afresh.
    /// </summary>
    public static void Forget(string name)
    {
        if (Generated.Remove(name, out var picture)) picture.ReleaseTexture();
    }

    /// <summary>A picture from pixels in memory, made into a texture by the current renderer when first drawn; <paramref name="alpha"/>, when given, is the image's alpha already taken.</summary>
    public static Picture FromImage(string name, PixelImage image, byte[]? alpha = null) => new(name, image, Graphics.Renderer.CreateTexture, alpha);

    /// <summary>Forgets every picture (a new renderer owns no textures of the old one).</summary>
    internal static void Clear()
    {
        Loaded.Clear();
        Generated.Clear();
        _white = null;
    }

    private static PixelImage Filled(int width, int height)
    {
        var image = new PixelImage(width, height);
        image.Pixels.AsSpan().Fill(255);
        return image;
    }
}
