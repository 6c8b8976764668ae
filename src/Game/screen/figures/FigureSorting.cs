using Candlewick.Engine;
using Candlewick.Engine.Rendering;

namespace Candlewick.Game.Screen;

/// <summary>
/// Sorts a whole figure as one: every sprite below it takes the figure's order, so figures overlap as
/// wholes while the figure's own parts keep their hierarchy order among themselves.
/// </summary>
public sealed class FigureSorting : Component
{
    private readonly List<SpriteRenderer> _sprites = [];

    public int SortingOrder { get; private set; }

    public void SetOrder(int order)
    {
        SortingOrder = order;
        _sprites.Clear();
        Collect(Transform, _sprites);
        foreach (var sprite in _sprites) sprite.SortingOrder = order;
    }

    private static void Collect(Transform parent, List<SpriteRenderer> into)
    {
        parent.GameObject.GetComponents(into);
        foreach (var child in parent.Children) Collect(child, into);
    }
}
