using System.Numerics;

namespace Candlewick.Engine.UI;

/// <summary>
/// A view onto content larger than it: the content moves inside <see cref="Viewport"/> by the mouse
/// wheel and by dragging, always kept within bounds, and is clipped to the viewport.
/// <see cref="NormalizedPosition"/> is 0..1 on each axis: x 0 at the left edge, y 1 at the top.
/// </summary>
public sealed class ScrollRect : Component, IScrollHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private RectTransform? _viewport;
    private Vector2 _dragStartContent;
    private Vector2 _dragStartPointer;
    private bool _dragging;

    public RectTransform? Content { get; set; }

    /// <summary>The visible area; the scroll view's own rectangle unless set. It clips what lies below it.</summary>
    public RectTransform Viewport
    {
        get => _viewport ??= RectTransforms.Of(GameObject);
        set
        {
            _viewport = value;
            if (value.GetComponent<RectMask>() == null) value.GameObject.AddComponent<RectMask>();
        }
    }

    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;

    /// <summary>Canvas units the content moves per wheel notch.</summary>
    public float ScrollSensitivity { get; set; } = 20f;

    public UIEvent<Vector2> OnValueChanged { get; } = new();

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            SetNormalized(0, value.X);
            SetNormalized(1, value.Y);
        }
    }

    /// <summary>0 with the content's left edge at the viewport's left edge, 1 with its right edges aligned.</summary>
    public float HorizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(0, value);
    }

    /// <summary>1 with the content's top at the viewport's top, 0 with the bottoms aligned.</summary>
    public float VerticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(1, value);
    }

    protected internal override void Awake()
    {
        if (Viewport.GetComponent<RectMask>() == null) Viewport.GameObject.AddComponent<RectMask>();
    }

    private float GetNormalized(int axis)
    {
        if (Content == null) return axis == 0 ? 0f : 1f;
        var view = Viewport.Rect;
        var content = Content.Rect;
        var free = Along(content.Size, axis) - Along(view.Size, axis);
        // Content that fits counts as scrolled to the start: the top, or the left edge.
        if (free <= 0f) return axis == 0 ? 0f : 1f;
        return (Along(view.Min(), axis) - Along(content.Min(), axis)) / free;
    }

    private void SetNormalized(int axis, float value)
    {
        if (Content == null || float.IsNaN(value)) return;
        var view = Viewport.Rect;
        var content = Content.Rect;
        var free = Along(content.Size, axis) - Along(view.Size, axis);
        if (free <= 0f) return;
        var wantedMin = Along(view.Min(), axis) - Math.Clamp(value, 0f, 1f) * free;
        MoveContent(axis, wantedMin - Along(content.Min(), axis));
    }

    private void MoveContent(int axis, float by)
    {
        if (Content == null || by == 0f) return;
        var position = Content.AnchoredPosition;
        if (axis == 0) position.X += by;
        else position.Y += by;
        Content.AnchoredPosition = position;
        OnValueChanged.Invoke(NormalizedPosition);
    }

    /// <summary>Moves the content by a canvas offset on the axes that scroll, then keeps it in bounds.</summary>
    private void ScrollBy(Vector2 offset)
    {
        if (Horizontal) SetNormalized(0, PositionAfter(0, offset.X));
        if (Vertical) SetNormalized(1, PositionAfter(1, offset.Y));
    }

    private float PositionAfter(int axis, float offset)
    {
        if (Content == null) return 0f;
        var free = Along(Content.Rect.Size, axis) - Along(Viewport.Rect.Size, axis);
        return free <= 0f ? GetNormalized(axis) : GetNormalized(axis) - offset / free;
    }

    public void OnScroll(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled) return;
        var delta = eventData.ScrollDelta;
        // A vertical-only view scrolls with a sideways wheel too; turning the wheel away shows what is above.
        if (Vertical && !Horizontal && delta.Y == 0f) delta.Y = delta.X;
        ScrollBy(new Vector2(delta.X, -delta.Y) * ScrollSensitivity);
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        var canvas = Viewport.Canvas;
        if (!IsActiveAndEnabled || Content == null || canvas == null) return;
        _dragging = true;
        _dragStartContent = Content.AnchoredPosition;
        _dragStartPointer = canvas.ScreenToCanvas(eventData.PressPosition);
    }

    public void OnDrag(PointerEventData eventData)
    {
        var canvas = Viewport.Canvas;
        if (!_dragging || Content == null || canvas == null) return;
        var moved = canvas.ScreenToCanvas(eventData.Position) - _dragStartPointer;
        var target = _dragStartContent + new Vector2(Horizontal ? moved.X : 0f, Vertical ? moved.Y : 0f);
        ScrollBy(target - Content.AnchoredPosition);
    }

    public void OnEndDrag(PointerEventData eventData) => _dragging = false;

    protected internal override void OnDisable() => _dragging = false;

    private static float Along(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;
}
