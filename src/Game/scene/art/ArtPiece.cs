using System.Numerics;
using Candlewick.Engine.Backend;
using Candlewick.Engine.Rendering;

namespace Candlewick.Game.Scenes.Art;

/// <summary>
/// A generated picture with what the scene needs to place it: pixels per world unit, the pivot (0..1
/// from the lower left), the 9-slice border of frames and, for cursors, the hot spot.
/// </summary>
public sealed record ArtPiece(PixelImage Image)
{
    public float PixelsPerUnit { get; init; } = Picture.DEFAULT_PIXELS_PER_UNIT;
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);
    public SliceBorder Border { get; init; }
    public Vector2 HotSpot { get; init; }

    /// <summary>
    /// Pictures up to this many pixels have their alpha taken ahead. Larger ones are the rooms' backdrops,
    /// drawn at a room's first show when a frame may take its time anyway; their alpha taken early would
    /// be a large object beside pixels still alive, and the collector keeps what such objects leave
    /// behind as holes (measured: 5 MB more resident after a played day).
    /// </summary>
    public const int MAX_ALPHA_AHEAD_PIXELS = 80_000;

    /// <summary>The image's alpha, once a thread painting ahead has taken it; null until then.</summary>
    public byte[]? Alpha { get; private set; }

    /// <summary>Takes the image's alpha now, on a thread painting ahead, for a picture small enough.</summary>
    public void TakeAlpha()
    {
        if (Image.Width * Image.Height <= MAX_ALPHA_AHEAD_PIXELS) Alpha ??= Image.CopyAlpha();
    }

    public static implicit operator ArtPiece(Canvas canvas) => new(canvas.Image);
}
