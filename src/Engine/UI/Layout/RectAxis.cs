/*
 * Selects which SizeDelta component RectTransform.SetSizeWithCurrentAnchors rewrites: X for
 * Horizontal, otherwise Y.
 */
namespace Candlewick.Engine.UI;

public enum RectAxis
{
    Horizontal,
    Vertical,
}
