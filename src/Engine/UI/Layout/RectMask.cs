namespace Candlewick.Engine.UI;

/// <summary>Clips everything below its object to its rectangle, for drawing and for the pointer (a scroll view's viewport).</summary>
public sealed class RectMask : Component
{
    private RectTransform? _rect;

    public RectTransform RectTransform => _rect ??= RectTransforms.Of(GameObject);
}
