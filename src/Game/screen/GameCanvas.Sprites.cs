using Candlewick.Engine.Rendering;
using Candlewick.Game.State;

namespace Candlewick.Game.Screen;

// Pictures by name: a packaged picture in the player's language, else the plain one, else one drawn in code.
public sealed partial class GameCanvas
{
    /// <summary>How many names found no drawing of their own and fell to the engine's generic stand-in.</summary>
    public static int GenericPictureFallbacks { get; private set; }

    /// <summary>
    /// The picture of a name: first content/pictures/&lt;name&gt;_&lt;language&gt;, then &lt;name&gt;,
    /// then the game's picture generator. The first answer is kept for the whole run under the plain
    /// name, so a later change of language does not reload a picture already asked for.
    /// </summary>
    public Picture? GetSprite(string spriteName)
    {
        if (_allSprites.TryGetValue(spriteName, out var known)) return known;
        var picture = Packaged(spriteName) ?? Generate(spriteName);
        _allSprites[spriteName] = picture;
        return picture;
    }

    /// <summary>Begins painting, on other cores, a picture about to be asked for that is neither known yet nor packaged.</summary>
    public void PrepareSprite(string spriteName)
    {
        if (_allSprites.ContainsKey(spriteName) || Packaged(spriteName) != null) return;
        Scenes.Art.ArtLibrary.Prepare([spriteName]);
    }

    private static Picture? Packaged(string spriteName)
    {
        var language = SaveLoadScript.NodesData.Language;
        return (string.IsNullOrEmpty(language) ? null : Pictures.Load(spriteName + "_" + language)) ?? Pictures.Load(spriteName);
    }

    /// <summary>
    /// Lets go of a picture nothing shows any more, with its texture; asked for again, it is read back or
    /// painted afresh. A packaged picture stays loaded, as the engine keeps those.
    /// </summary>
    public void ForgetSprite(string spriteName)
    {
        _allSprites.Remove(spriteName);
        Scenes.Art.ArtLibrary.Forget(spriteName);
    }

    private static Picture Generate(string name)
    {
        if (Pictures.Generator == DefaultPictureGenerator.Generate) GenericPictureFallbacks++;
        return Pictures.GetOrGenerate(name);
    }

    /// <summary>Starts the fallback count afresh (a test's own scene).</summary>
    internal static void ResetPictureCounts() => GenericPictureFallbacks = 0;
}
