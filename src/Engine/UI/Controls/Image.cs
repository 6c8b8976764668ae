using System.Numerics;
using Candlewick.Engine.Rendering;

namespace Candlewick.Engine.UI;

/// <summary>
/// A picture in a control's rectangle (a plain tinted rectangle without one), simple, sliced or
/// partly filled. With <see cref="AlphaHitTestMinimumThreshold"/> above 0 the pointer counts only where
/// the picture's own pixels are at least that opaque, so a round button ignores its clear corners.
/// </summary>
public sealed partial class Image : Graphic
{
    private float _fillAmount = 1f;

    public Picture? Picture { get; set; }

    public ImageType Type { get; set; } = ImageType.Simple;

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>Where the fill starts; see <see cref="UI.FillMethod"/> for the values of each method.</summary>
    public int FillOrigin { get; set; }

    /// <summary>The radial fill turns clockwise when set.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>How much is shown, 0..1.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The least picture alpha that takes the pointer; 0 takes it on the whole rectangle.</summary>
    public float AlphaHitTestMinimumThreshold { get; set; }

    public override bool IsRaycastLocationValid(Vector2 canvasPoint)
    {
        if (AlphaHitTestMinimumThreshold <= 0f || Picture == null) return true;
        var rect = RectTransform.Rect;
        if (rect.Width <= 0f || rect.Height <= 0f) return false;
        var local = new Vector2(canvasPoint.X - rect.X, canvasPoint.Y - rect.Y);
        float u, v;
        if (Type == ImageType.Sliced && !Picture.Border.IsEmpty)
        {
            var border = Picture.Border;
            u = SlicedCoordinate(local.X, rect.Width, border.Left, border.Right, Picture.Width);
            v = 1f - SlicedCoordinate(local.Y, rect.Height, border.Bottom, border.Top, Picture.Height);
        }
        else
        {
            u = local.X / rect.Width;
            v = 1f - local.Y / rect.Height;
        }
        return Picture.AlphaAtUv(u, v) >= AlphaHitTestMinimumThreshold;
    }

    /// <summary>Maps a distance along a sliced rectangle back to 0..1 of the picture: borders 1 to 1, the middle stretched.</summary>
    private static float SlicedCoordinate(float at, float length, float startBorder, float endBorder, float pictureLength)
    {
        var fit = Math.Min(1f, length / Math.Max(1e-3f, startBorder + endBorder));
        var start = startBorder * fit;
        var end = endBorder * fit;
        if (at < start) return at / fit / pictureLength;
        if (at > length - end) return 1f - (length - at) / fit / pictureLength;
        var middle = length - start - end;
        var pictureMiddle = pictureLength - startBorder - endBorder;
        var t = middle > 0f ? (at - start) / middle : 0f;
        return (startBorder + t * pictureMiddle) / pictureLength;
    }
}
