using System.Collections.Concurrent;
using Candlewick.Engine.Backend;
using Candlewick.Engine.Rendering;

namespace Candlewick.Game.Scenes.Art;

/// <summary>
/// Every picture the game asks for by name, painted in code in one style. Pictures are drawn on first
/// ask and kept; a file in content/pictures still wins, because the engine looks there first. With a
/// disk cache in use, what was painted on an earlier run is read back instead of painted again, and a
/// picture the engine has taken is not kept here as well. The
/// pictures every start shows are begun on other cores as soon as the library is installed, so the
/// scene finds them painted, or waits only for the one it needs.
/// </summary>
public static class ArtLibrary
{
    private static readonly ConcurrentDictionary<string, Lazy<ArtPiece?>> Pieces = new();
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
        StreetViewArt.Family,
        RoomPropArt.Family,
        StoryArt.Family,
    ];

    /// <summary>What the first screens show (the pointers, the save sign, the shop, the menu's street, frames and buttons) and what building the scene asks for; the intro's pictures are begun with a new game.</summary>
    public static readonly string[] StartUpPictures =
    [
        "Cursor_Hand", "Cursor_Chalk", "Cursor_Sponge", "Cursor_Chalk_1", "Cursor_Chalk_2", "GamepadCursor_Hand", "GamepadCursor_Chalk",
        "GamepadCursor_Sponge", "SAVE_ICON", "ROOM_MAIN", "ROOM_CITY_NIGHT", "UI_Panel", "UI_Button", "Icon_Close",
        // The frames, icons and badges building the scene asks for: small, but painted one after another
        // on the building thread they would add up while the backdrops are still being painted.
        "UI_Button_Hover", "UI_Button_Pressed", "UI_Panel_Dark", "Icon_Coin", "Satisfaction_0", "Satisfaction_1",
        "Satisfaction_2", "Satisfaction_3", "Satisfaction_4", "Icon_Reputation", "Icon_Summons", "Artifact_12",
        "Artifact_23", "Artifact_24", "Artifact_26", "Icon_Menu", "Icon_Glow", "Icon_Note", "Icon_Arrow_Left",
        "Icon_Arrow_Right", "Icon_Arrow_Up", "Icon_Arrow_Down", "UI_Slider_Track", "UI_Slider_Fill",
        "UI_Slider_Handle", "Coin", "INGREDIENT_1", "Plastinka", "PadHint_Xbox_Y", "PadHint_PS_Triangle", "Scales",
        "Icon_Lock", "Summoner_Glow", "Meteorite",
    ];

    /// <summary>Names no family knew since the last <see cref="ResetFallbacks"/>: these got the engine's stand-in.</summary>
    public static IReadOnlyList<string> Fallbacks => FellThrough;

    /// <summary>Makes the engine's picture lookup draw with this library, keeping its own stand-in for unknown names.</summary>
    public static void Install()
    {
        Pictures.Generator = ToPicture;
        Prepare(StartUpPictures);
    }

    /// <summary>Starts painting these names on the thread pool; asking for one still being painted waits for it.</summary>
    public static void Prepare(IEnumerable<string> names)
    {
        foreach (var name in names)
        {
            var entry = Entry(name);
            // The alpha the picture keeps once it is a texture is taken here too, so that the frame that
            // first draws it copies nothing; a picture asked for before this is done takes its own.
            if (!entry.IsValueCreated) ThreadPool.QueueUserWorkItem(_ => entry.Value?.TakeAlpha());
        }
    }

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
    public static ArtPiece? Get(string name) => Entry(name).Value;

    /// <summary>
    /// A painted picture to paint another from. With the pictures kept on disk, one the library no longer
    /// holds is read back or painted for this once and not kept: the engine may hold it as a texture already,
    /// and nothing would ever take it from here.
    /// </summary>
    public static ArtPiece? Source(string name) => _disk == null || Pieces.ContainsKey(name) ? Get(name) : ReadOrPaint(name);

    /// <summary>Whether the painted pixels of a name are held here, painted or being painted.</summary>
    public static bool Holds(string name) => Pieces.ContainsKey(name);

    // One entry per name, painted once by whichever thread asks first; the others wait for it.
    private static Lazy<ArtPiece?> Entry(string name) => Pieces.GetOrAdd(name, n => new Lazy<ArtPiece?>(() => ReadOrPaint(n)));

    private static ArtPiece? ReadOrPaint(string name)
    {
        var disk = _disk;
        var piece = disk?.Read(name);
        if (piece != null) return piece;
        piece = Draw(name);
        if (piece != null) disk?.Write(name, piece);
        return piece;
    }

    /// <summary>Lets go of a picture nothing shows any more, painted and as a texture; asking again reads it back or paints it.</summary>
    public static void Forget(string name)
    {
        Pieces.TryRemove(name, out _);
        Pictures.Forget(name);
    }

    /// <summary>Lets go of the painting of a name only, leaving a picture made of it to whoever holds it; any thread may call it.</summary>
    public static void ForgetPainted(string name) => Pieces.TryRemove(name, out _);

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

    /// <summary>
    /// The picture of a name made whole on the calling thread, for a thread painting ahead: the content's file
    /// if there is one, else the painted picture with its alpha already taken, so that the frame that first
    /// shows it makes and copies nothing. It is kept by whoever asked, not in the engine's lookup.
    /// </summary>
    public static Picture MadeAhead(string name)
    {
        if (Pictures.ReadFile(name) is { } file) return file;
        var piece = Get(name);
        if (piece == null) return DefaultPictureGenerator.Generate(name);
        return ToPicture(name, piece, piece.Alpha ?? piece.Image.CopyAlpha());
    }

    private static Picture ToPicture(string name)
    {
        var piece = Get(name);
        if (piece == null)
        {
            FellThrough.Add(name);
            return DefaultPictureGenerator.Generate(name);
        }
        return ToPicture(name, piece, piece.Alpha);
    }

    private static Picture ToPicture(string name, ArtPiece piece, byte[]? alpha)
    {
        var picture = Pictures.FromImage(name, piece.Image, alpha);
        picture.PixelsPerUnit = piece.PixelsPerUnit;
        picture.Pivot = piece.Pivot;
        picture.Border = piece.Border;
        // With the pictures kept on disk the engine keeps this one from here on, and only its alpha once it is
        // a texture, so the painted pixels are not held in memory besides; asked for again (a new renderer)
        // the name is read back. Without a disk cache (tests, which start many renderers) they stay here.
        if (_disk != null) Pieces.TryRemove(name, out _);
        return picture;
    }
}
