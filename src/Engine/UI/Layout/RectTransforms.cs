namespace Candlewick.Engine.UI;

internal static class RectTransforms
{
    /// <summary>The object's rectangle, added when it has none yet (every control needs one).</summary>
    public static RectTransform Of(GameObject gameObject) =>
        gameObject.GetComponent<RectTransform>() ?? gameObject.AddComponent<RectTransform>();
}
