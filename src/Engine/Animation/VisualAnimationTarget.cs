using Candlewick.Engine.Rendering;
using Candlewick.Engine.UI;

namespace Candlewick.Engine.Animation;

/// <summary>
/// Lets an animator's clips drive the picture on the same object: a sprite's or an image's picture
/// frames, alpha and colour, or a label's alpha and colour. Add it beside the sprite, image or label.
/// Colours are written as the curves give them; drawing clamps them.
/// </summary>
public sealed class VisualAnimationTarget : Component, IAnimationTarget
{
    private SpriteRenderer? _sprite;
    private Graphic? _graphic;

    /// <summary>Finds a frame's picture by name; the game may install its own lookup.</summary>
    public static Func<string, Picture> PictureSource { get; set; } = Pictures.GetOrGenerate;

    /// <summary>This target's own lookup of its frames' pictures, in place of <see cref="PictureSource"/>; null for that one.</summary>
    public Func<string, Picture>? Source { get; set; }

    public Color Color
    {
        get
        {
            Resolve();
            return _sprite?.Color ?? _graphic?.Color ?? Color.White;
        }
        set
        {
            Resolve();
            if (_sprite != null) _sprite.Color = value;
            else if (_graphic != null) _graphic.Color = value;
        }
    }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Shows the named picture on a sprite or an image; a label has no picture and keeps its text.</summary>
    public void SetPicture(string pictureName)
    {
        Resolve();
        var source = Source ?? PictureSource;
        if (_sprite != null) _sprite.Picture = source(pictureName);
        else if (_graphic is Image image) image.Picture = source(pictureName);
    }

    // Looked up when first used: the visual may be added after this component.
    private void Resolve()
    {
        if (_sprite != null || _graphic != null) return;
        _sprite = GetComponent<SpriteRenderer>();
        _graphic = GetComponent<Graphic>();
    }
}
