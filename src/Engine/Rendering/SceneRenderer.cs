using System.Runtime.InteropServices;
using Candlewick.Engine.Backend;

namespace Candlewick.Engine.Rendering;

/// <summary>
/// Draws the scene each frame: gathers every shown <see cref="IRenderable"/> into a reused list, sorts
/// it by (sorting group, sorting order, hierarchy order) and renders in that order through the main
/// camera. A steady frame allocates nothing.
/// </summary>
public sealed class SceneRenderer
{
    private readonly List<DrawItem> _items = new(256);
    private readonly RenderContext _context;

    public SceneRenderer(IRenderer renderer) => _context = new RenderContext(renderer);

    public RenderContext Context => _context;

    /// <summary>Renderables drawn in the last frame.</summary>
    public int LastDrawCount { get; private set; }

    public void Draw(Scene scene, IRenderer renderer)
    {
        _context.Begin(renderer, Camera.Main);
        Collect(scene);
        // A span sort with a cached comparison: List.Sort with a comparer makes a delegate every call.
        CollectionsMarshal.AsSpan(_items).Sort(DrawOrder);
        for (var i = 0; i < _items.Count; i++) _items[i].Renderable.Render(_context);
        LastDrawCount = _items.Count;
        _items.Clear();
    }

    private void Collect(Scene scene)
    {
        _items.Clear();
        var roots = scene.RootTransforms;
        for (var i = 0; i < roots.Count; i++) Walk(roots[i]);
    }

    private void Walk(Transform transform)
    {
        var go = transform.GameObject;
        if (!go.ActiveInHierarchy) return;
        var components = go.Components;
        var drawsChildren = false;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not IRenderable renderable || !components[i].IsActiveAndEnabled) continue;
            _items.Add(new DrawItem(renderable, renderable.SortingGroup, renderable.SortingOrder, _items.Count));
            drawsChildren |= renderable.DrawsChildren;
        }
        if (drawsChildren) return;
        var children = transform.Children;
        for (var i = 0; i < children.Count; i++) Walk(children[i]);
    }

    private readonly record struct DrawItem(IRenderable Renderable, int Group, int Order, int Index);

    private static readonly Comparison<DrawItem> DrawOrder = static (a, b) =>
    {
        if (a.Group != b.Group) return a.Group.CompareTo(b.Group);
        if (a.Order != b.Order) return a.Order.CompareTo(b.Order);
        return a.Index.CompareTo(b.Index);
    };
}
