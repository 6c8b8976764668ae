using System.Numerics;

namespace Candlewick.Engine.UI;

/// <summary>
/// Finds the control graphic drawn topmost at a screen point: canvases from the highest sorting order
/// down (ties: the later in the hierarchy first), inside a canvas from the last drawn back. A graphic
/// counts when it is shown, a raycast target, holds the point, passes its own test (a picture's alpha
/// threshold) and lies inside every clipping rectangle over it; a canvas group that lets the pointer
/// through hides its whole branch from the pointer.
/// </summary>
public static class UIRaycaster
{
    private static readonly List<Canvas> Sorted = [];
    private static readonly Comparison<Canvas> TopFirst = CompareTopFirst;

    public static Graphic? RaycastTop(Vector2 screenPoint)
    {
        Sorted.Clear();
        var all = Canvas.All;
        var scene = Scene.Current;
        // Only the playing scene's canvases: one left shown by an earlier scene must not catch the pointer.
        for (var i = 0; i < all.Count; i++)
            if (all[i].SortingCanvas == all[i] && all[i].GameObject.Scene == scene) Sorted.Add(all[i]);
        Sorted.Sort(TopFirst);
        Graphic? hit = null;
        foreach (var canvas in Sorted)
        {
            hit = Visit(canvas.Transform, canvas.ScreenToCanvas(screenPoint), true);
            if (hit != null) break;
        }
        Sorted.Clear();
        return hit;
    }

    private static int CompareTopFirst(Canvas a, Canvas b)
    {
        var byGroup = b.SortingGroup.CompareTo(a.SortingGroup);
        if (byGroup != 0) return byGroup;
        var byOrder = b.SortingOrder.CompareTo(a.SortingOrder);
        return byOrder != 0 ? byOrder : HierarchyOrder.Compare(b.Transform, a.Transform);
    }

    private static Graphic? Visit(Transform t, Vector2 point, bool isCanvasRoot)
    {
        var go = t.GameObject;
        if (!go.ActiveInHierarchy) return null;
        if (!isCanvasRoot && go.GetComponent<Canvas>() is { } nested && nested.SortingCanvas == nested) return null;
        var group = go.GetComponent<CanvasGroup>();
        if (group is { IsActiveAndEnabled: true, BlocksRaycasts: false }) return null;
        var mask = go.GetComponent<RectMask>();
        if (mask is { IsActiveAndEnabled: true } && !mask.RectTransform.Rect.Contains(point)) return null;
        for (var i = t.ChildCount - 1; i >= 0; i--)
        {
            var found = Visit(t.GetChild(i), point, false);
            if (found != null) return found;
        }
        var graphic = go.GetComponent<Graphic>();
        if (graphic is { IsActiveAndEnabled: true, RaycastTarget: true }
            && graphic.RectTransform.Rect.Contains(point)
            && graphic.IsRaycastLocationValid(point))
            return graphic;
        return null;
    }
}
