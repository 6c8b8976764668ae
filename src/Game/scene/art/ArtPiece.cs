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

    public static implicit operator ArtPiece(Canvas canvas) => new(canvas.Image);
}
