using System.Numerics;
using Candlewick.Engine.Backend;

namespace Candlewick.Engine.Rendering;

/// <summary>
/// A named texture with its size in pixels. A picture is <see cref="PixelsPerUnit"/> pixels to a world
/// unit; its pivot (0..1 from the lower left) is the point that sits on its object's position. A picture
/// made from pixels becomes a texture when it is first drawn, so the many pictures of panels not yet shown
/// cost nothing at start-up; from then on only its alpha stays in memory, for hit tests, a quarter of the
/// pixels the texture already holds.
/// </summary>
public sealed class Picture
{
    public const float DEFAULT_PIXELS_PER_UNIT = 100f;

    private Func<PixelImage, TextureHandle>? _upload;
    private TextureHandle _texture;
    private PixelImage? _image;
    private byte[]? _alpha;

    public Picture(string name, PixelImage image, TextureHandle texture)
    {
        Name = name;
        _image = image;
        Width = image.Width;
        Height = image.Height;
        _texture = texture;
    }

    /// <summary>
    /// A picture whose texture <paramref name="upload"/> makes the first time it is drawn. Its alpha, when
    /// given, is the image's already taken (by the thread that painted it), so that the frame that first
    /// draws the picture does not copy it.
    /// </summary>
    public Picture(string name, PixelImage image, Func<PixelImage, TextureHandle> upload, byte[]? alpha = null) : this(name, image, default(TextureHandle))
    {
        _upload = upload;
        if (alpha != null && alpha.Length != Width * Height) throw new ArgumentException($"The alpha of {name} has {alpha.Length} bytes for {Width}x{Height} pixels.", nameof(alpha));
        _alpha = alpha;
    }

    public string Name { get; }

    /// <summary>The pixels, until a picture made from them has become a texture; null after that.</summary>
    public PixelImage? Image => _image;

    public TextureHandle Texture
    {
        get
        {
            if (_upload != null)
            {
                _texture = _upload(_image!);
                _upload = null;
                KeepAlphaOnly();
            }
            return _texture;
        }
    }

    private void KeepAlphaOnly()
    {
        _alpha ??= _image!.CopyAlpha();
        _image = null;
    }

    /// <summary>Gives the texture back to the renderer; a picture released before it was ever drawn has none to give.</summary>
    internal void ReleaseTexture()
    {
        if (_upload == null) Graphics.Renderer.DestroyTexture(_texture);
        _upload = null;
        _texture = default;
    }

    public int Width { get; }
    public int Height { get; }
    public float PixelsPerUnit { get; set; } = DEFAULT_PIXELS_PER_UNIT;
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    public SliceBorder Border { get; set; }

    /// <summary>The size in world units.</summary>
    public Vector2 WorldSize => new(Width / PixelsPerUnit, Height / PixelsPerUnit);

    /// <summary>Alpha at a texture coordinate (u right, v down, both 0..1); 0 outside the picture.</summary>
    public float AlphaAtUv(float u, float v)
    {
        if (u < 0f || v < 0f || u > 1f || v > 1f) return 0f;
        var x = Math.Min(Width - 1, (int)(u * Width));
        var y = Math.Min(Height - 1, (int)(v * Height));
        return _image?.AlphaAt(x, y) ?? _alpha![y * Width + x] / 255f;
    }

    public override string ToString() => $"Picture({Name}, {Width}x{Height})";
}
