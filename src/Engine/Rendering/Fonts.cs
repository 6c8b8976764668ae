namespace Candlewick.Engine.Rendering;

/// <summary>
/// The game's fonts (content/fonts): a book face for body text and a sans face, plain and bold, for
/// labels. Every atlas holds Latin, Cyrillic, common punctuation and each character the game has
/// registered through <see cref="RequireCharacters"/>.
/// </summary>
public static class Fonts
{
    /// <summary>Pixels the atlases are rasterised at; text is drawn scaled from it.</summary>
    public const int BASE_SIZE = 48;

    private static readonly SortedSet<int> Required = new(BaseCodepoints());
    private static int[] _codepoints = [.. Required];

    public static FontFace Body { get; } = new("EBGaramond12-Regular");
    public static FontFace Label { get; } = new("DejaVuSans");
    public static FontFace Bold { get; } = new("DejaVuSans-Bold");

    /// <summary>Bumped whenever a new character is registered.</summary>
    public static int CharacterVersion { get; private set; }

    public static ReadOnlySpan<int> Codepoints => _codepoints;

    /// <summary>Makes sure every character of <paramref name="text"/> is in the atlases from the next frame on.</summary>
    public static void RequireCharacters(string text)
    {
        var added = false;
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value >= 0x20 && Required.Add(rune.Value)) added = true;
        }
        if (!added) return;
        _codepoints = [.. Required];
        CharacterVersion++;
    }

    /// <summary>The host calls this between frames: atlases made before new characters arrived are made again.</summary>
    public static void Refresh()
    {
        Body.Refresh();
        Label.Refresh();
        Bold.Refresh();
    }

    /// <summary>Drops the atlases (a new renderer); they are made again on first use.</summary>
    internal static void Reset()
    {
        Body.Unload();
        Label.Unload();
        Bold.Unload();
    }

    private static IEnumerable<int> BaseCodepoints()
    {
        static IEnumerable<int> Range(int from, int to) => Enumerable.Range(from, to - from + 1);
        return Range(0x20, 0x7E)             // ASCII
            .Concat(Range(0xA0, 0x17F))      // Latin-1 and Latin Extended-A
            .Concat(Range(0x400, 0x45F))     // Cyrillic
            .Concat(Range(0x2010, 0x2027))   // dashes, quotes, bullet, ellipsis
            .Concat([0x2030, 0x2039, 0x203A, 0x20AC, 0x2116, 0x2122, 0x2190, 0x2191, 0x2192, 0x2193]);
    }
}
