using Candlewick.Engine.Backend;
using Candlewick.Engine.Rendering;

namespace Candlewick.Game.Scenes.Art;

/// <summary>
/// Every picture the game asks for by name, painted in code in one style. Pictures are drawn on first
/// ask and kept; a file in content/pictures still wins, because the engine looks there first. With a
/// disk cache in use, what was painted on an earlier run is read back instead of painted again.
/// </summary>
public static class ArtLibrary
{
    private static readonly Dictionary<string, ArtPiece?> Cache = [];
    private static readonly List<string> FellThrough = [];
    private static ArtDiskCache? _disk;

    /// <summary>The families in the order they are asked; the first that knows a name draws it.</summary>
    public static IReadOnlyList<ArtFamily> KnownFamilies { get; } =
    [
        ItemArt.Family,
        GardenArt.Family,
        PropertyIconArt.Family,
        CircleArt.Family,
        ArtifactArt.Family,
        ThingArt.Family,
        SatisfactionArt.Family,
        CursorArt.Family,
        PadHintArt.Family,
        UiArt.Family,
        ClientArt.Family,
        CreatureArt.Family,
        RoomArt.Family,
        RoomPropArt.Family,
        StoryArt.Family,
    ];

    /// <summary>Names no family knew since the last <see cref="ResetFallbacks"/>: these got the engine's stand-in.</summary>
    public static IReadOnlyList<string> Fallbacks => FellThrough;

    /// <summary>Makes the engine's picture lookup draw with this library, keeping its own stand-in for unknown names.</summary>
    public static void Install() => Pictures.Generator = ToPicture;

    /// <summary>
    /// Keeps painted pictures in the data folder across runs (the desktop's start-up reads them back
    /// rather than painting); null stops it. Hosts that must leave no files, such as tests, never call it.
    /// </summary>
    public static ArtDiskCache? UseDiskCache(string? dataFolder)
    {
        _disk?.Flush();
        _disk = dataFolder == null ? null : new ArtDiskCache(dataFolder);
        return _disk;
    }

    public static bool TryGenerate(string name, out PixelImage image)
    {
        var piece = Get(name);
        image = piece?.Image ?? new PixelImage(1, 1);
        return piece != null;
    }

    /// <summary>The generated picture with its placement, or null when no family draws the name.</summary>
    public static ArtPiece? Get(string name)
    {
        if (Cache.TryGetValue(name, out var known)) return known;
        var piece = _disk?.Read(name);
        if (piece == null)
        {
            piece = Draw(name);
            if (piece != null) _disk?.Write(name, piece);
        }
        Cache[name] = piece;
        return piece;
    }

    public static void ResetFallbacks() => FellThrough.Clear();

    /// <summary>Draws without the cache: every call paints afresh.</summary>
    public static ArtPiece? Draw(string name)
    {
        foreach (var family in KnownFamilies)
        {
            var piece = family.TryDraw(name);
            if (piece != null) return piece;
        }
        return null;
    }

    private static Picture ToPicture(string name)
    {
        var piece = Get(name);
        if (piece == null)
        {
            FellThrough.Add(name);
            return DefaultPictureGenerator.Generate(name);
        }
        var picture = Pictures.FromImage(name, piece.Image);
        picture.PixelsPerUnit = piece.PixelsPerUnit;
        picture.Pivot = piece.Pivot;
        picture.Border = piece.Border;
        return picture;
    }
}
