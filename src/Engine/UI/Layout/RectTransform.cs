using System.Numerics;

namespace Candlewick.Engine.UI;

/// <summary>
/// Where a control sits inside its parent's rectangle. The anchors (0..1 of the parent) give a point or
/// an area; <see cref="SizeDelta"/> is added to the anchor area's size and <see cref="AnchoredPosition"/>
/// moves the <see cref="Pivot"/> away from the anchor point. The rectangle of a canvas's own object is
/// the canvas's screen area. Rectangles are in canvas units with y up; the transform's scale and
/// rotation do not apply to controls.
/// </summary>
public sealed class RectTransform : Component, IScreenBounds
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    /// <summary>
    /// The pivot's offset from the anchor point. It is the object's local position in the plane, so
    /// moving a control by its transform (a rising pop-up, the gamepad cursor) moves it the same way.
    /// </summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            var p = Transform.LocalPosition;
            return new Vector2(p.X, p.Y);
        }
        set => Transform.LocalPosition = new Vector3(value, Transform.LocalPosition.Z);
    }
    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    /// <summary>The canvas this control belongs to (the nearest one up the hierarchy).</summary>
    public Canvas? Canvas => GameObject.GetComponentInParent<Canvas>();

    /// <summary>The rectangle in canvas units, lower-left origin.</summary>
    public Rect Rect
    {
        get
        {
            var own = GameObject.GetComponent<Canvas>();
            if (own != null && own.IsRoot) return own.ScreenArea;
            var parent = ParentRect;
            var minX = parent.X + AnchorMin.X * parent.Width;
            var maxX = parent.X + AnchorMax.X * parent.Width;
            var minY = parent.Y + AnchorMin.Y * parent.Height;
            var maxY = parent.Y + AnchorMax.Y * parent.Height;
            var width = maxX - minX + SizeDelta.X;
            var height = maxY - minY + SizeDelta.Y;
            var pivotX = minX + (maxX - minX) * Pivot.X + AnchoredPosition.X;
            var pivotY = minY + (maxY - minY) * Pivot.Y + AnchoredPosition.Y;
            return new Rect(pivotX - Pivot.X * width, pivotY - Pivot.Y * height, width, height);
        }
    }

    public Vector2 Size => Rect.Size;

    /// <summary>The rectangle this one is laid out in: the parent control's, else the canvas's screen area.</summary>
    public Rect ParentRect
    {
        get
        {
            var parent = Transform.Parent?.GameObject;
            var parentRect = parent?.GetComponent<RectTransform>();
            if (parentRect != null) return parentRect.Rect;
            var canvas = parent?.GetComponentInParent<Canvas>() ?? GameObject.GetComponent<Canvas>();
            return canvas?.ScreenArea ?? new Rect(0f, 0f, Screen.Width, Screen.Height);
        }
    }

    /// <summary>The rectangle in screen pixels; X, Y is its top-left corner (y down).</summary>
    /// <summary>Where the rectangle shows, for pointer tools that aim at a control.</summary>
    public bool TryGetScreenRect(out Rect rect)
    {
        rect = ScreenRect;
        return GameObject.ActiveInHierarchy;
    }

    public Rect ScreenRect
    {
        get
        {
            var canvas = Canvas;
            var rect = Rect;
            return canvas != null ? canvas.CanvasToScreen(rect) : new Rect(rect.X, Screen.Height - rect.YMax, rect.Width, rect.Height);
        }
    }

    /// <summary>Makes the rectangle <paramref name="size"/> long along an axis, keeping its anchors.</summary>
    public void SetSizeWithCurrentAnchors(RectAxis axis, float size)
    {
        var parent = ParentRect;
        var delta = SizeDelta;
        if (axis == RectAxis.Horizontal) delta.X = size - parent.Width * (AnchorMax.X - AnchorMin.X);
        else delta.Y = size - parent.Height * (AnchorMax.Y - AnchorMin.Y);
        SizeDelta = delta;
    }

    /// <summary>Stretches over the whole parent rectangle.</summary>
    public void Stretch()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = Vector2.Zero;
        AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Whether a screen point (pixels, y down) lies on the rectangle.</summary>
    public bool ContainsScreenPoint(Vector2 screen)
    {
        var canvas = Canvas;
        var point = canvas != null ? canvas.ScreenToCanvas(screen) : new Vector2(screen.X, Screen.Height - screen.Y);
        return Rect.Contains(point);
    }
}
