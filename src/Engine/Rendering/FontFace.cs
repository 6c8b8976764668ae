using Candlewick.Engine.Assets;
using Candlewick.Engine.Backend;

namespace Candlewick.Engine.Rendering;

/// <summary>
/// One of the shipped fonts. Its atlas is made on first use and made again (between frames) when the
/// game registers characters it does not hold yet.
/// </summary>
public sealed class FontFace
{
    private FontHandle _handle;
    private int _loadedVersion = -1;

    internal FontFace(string fileName) =>
        FileName = ContentFolder.IsPlainName(fileName) ? fileName : throw new ArgumentException($"A font is a file of content/fonts, not '{fileName}'.", nameof(fileName));

    /// <summary>The file in content/fonts, without its extension.</summary>
    public string FileName { get; }

    public string Path => ContentFolder.FileIn("fonts", FileName, ".ttf")!;

    public FontHandle Handle
    {
        get
        {
            if (!_handle.IsValid) Load();
            return _handle;
        }
    }

    /// <summary>Makes the atlas again if characters arrived since it was made.</summary>
    internal void Refresh()
    {
        if (_handle.IsValid && _loadedVersion != Fonts.CharacterVersion) Load();
    }

    internal void Unload()
    {
        if (_handle.IsValid) Graphics.Renderer.DestroyFont(_handle);
        _handle = default;
        _loadedVersion = -1;
    }

    private void Load()
    {
        var renderer = Graphics.Renderer;
        if (_handle.IsValid) renderer.DestroyFont(_handle);
        _handle = renderer.LoadFont(Path, Fonts.BASE_SIZE, Fonts.Codepoints);
        _loadedVersion = Fonts.CharacterVersion;
    }

    public override string ToString() => FileName;
}
