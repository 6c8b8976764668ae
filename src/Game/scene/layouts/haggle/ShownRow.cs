using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.UI;

namespace Candlewick.Game.Scenes.Layouts.Haggle;

/// <summary>
/// Keeps the shown children of a row side by side about its middle, leaving no gap for hidden ones: the
/// haggling game's buttons change with its phase, and a lone button stands in the middle.
/// </summary>
public sealed class ShownRow : Component
{
    public float Step = 300f;

    protected override void LateUpdate()
    {
        var count = 0;
        foreach (var child in Transform.Children)
            if (child.GameObject.ActiveSelf) count++;
        var i = 0;
        foreach (var child in Transform.Children)
            if (child.GameObject.ActiveSelf && child.GameObject.GetComponent<RectTransform>() is { } rect)
                rect.AnchoredPosition = new Vector2(Step * (i++ - (count - 1) / 2f), 0f);
    }
}
