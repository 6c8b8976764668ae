using Candlewick.Engine.Backend;
using Candlewick.Engine.Rendering;

namespace Candlewick.Engine.UI;

/// <summary>
/// A canvas draws its whole branch in one go when its turn in the scene's draw order comes: parents
/// before children, siblings in order, clipped by the masks (scroll viewports) over them. A canvas
/// inside it that sorts on its own is skipped here and drawn at its own turn.
/// </summary>
public sealed partial class Canvas : IRenderable
{
    int IRenderable.SortingGroup => SortingCanvas.SortingGroup;
    int IRenderable.SortingOrder => SortingCanvas.SortingOrder;

    void IRenderable.Render(RenderContext context)
    {
        if (SortingCanvas != this) return;
        DrawBranch(Transform, context, true);
    }

    private void DrawBranch(Transform t, RenderContext context, bool isRoot)
    {
        var go = t.GameObject;
        if (!go.ActiveInHierarchy) return;
        if (!isRoot && go.GetComponent<Canvas>() is { } nested && nested.SortingCanvas == nested) return;
        var group = go.GetComponent<CanvasGroup>();
        // A branch faded out completely draws nothing (the fade overlay spends most of its life so).
        if (group is { IsActiveAndEnabled: true } && group.Alpha <= 0f) return;
        var mask = go.GetComponent<RectMask>();
        var clipped = mask is { IsActiveAndEnabled: true };
        if (clipped)
        {
            var r = mask!.RectTransform.ScreenRect;
            context.Renderer.PushClip(new ScreenRect((int)MathF.Floor(r.X), (int)MathF.Floor(r.Y), (int)MathF.Ceiling(r.Width), (int)MathF.Ceiling(r.Height)));
        }
        var graphic = go.GetComponent<Graphic>();
        if (graphic is { IsActiveAndEnabled: true, HiddenByOwner: false }) graphic.Draw(context, this);
        var children = t.Children;
        for (var i = 0; i < children.Count; i++) DrawBranch(children[i], context, false);
        if (clipped) context.Renderer.PopClip();
    }
}
