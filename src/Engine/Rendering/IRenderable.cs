namespace Candlewick.Engine.Rendering;

/// <summary>
/// A component that draws. Each frame the scene renderer gathers every shown renderable, sorts them by
/// <see cref="SortingGroup"/>, then <see cref="SortingOrder"/>, then hierarchy order (depth first, in
/// sibling order), and calls <see cref="Render"/> in that order. Sprites, world labels, lines,
/// particles and UI canvases all plug in here. A renderable that draws its whole subtree itself (a
/// canvas drawing its controls in sibling order) sets <see cref="DrawsChildren"/>, and the renderer
/// does not look for renderables below it.
/// </summary>
public interface IRenderable
{
    int SortingGroup { get; }
    int SortingOrder { get; }
    bool DrawsChildren => false;
    void Render(RenderContext context);
}
