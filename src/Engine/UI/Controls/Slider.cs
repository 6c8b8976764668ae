using System.Numerics;

namespace Candlewick.Engine.UI;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/> (both settable at run time; the
/// value is kept inside them, whole when <see cref="WholeNumbers"/> is set). The pointer sets it by
/// pressing or dragging along the slider; while selected, a left or right push steps it. The fill and
/// the handle follow the value. <see cref="OnValueChanged"/> runs only on a real change.
/// </summary>
public class Slider : Selectable, IDragHandler
{
    private float _min;
    private float _max = 1f;
    private float _value;
    private bool _wholeNumbers;

    public UIEvent<float> OnValueChanged { get; } = new();

    public SliderDirection Direction { get; set; } = SliderDirection.LeftToRight;

    /// <summary>The fill, stretched from the start to the value.</summary>
    public RectTransform? FillRect { get; set; }

    /// <summary>The knob, placed at the value.</summary>
    public RectTransform? HandleRect { get; set; }

    public float MinValue
    {
        get => _min;
        set
        {
            _min = value;
            Set(_value, true);
        }
    }

    public float MaxValue
    {
        get => _max;
        set
        {
            _max = value;
            Set(_value, true);
        }
    }

    public bool WholeNumbers
    {
        get => _wholeNumbers;
        set
        {
            _wholeNumbers = value;
            Set(_value, true);
        }
    }

    public float Value
    {
        get => _value;
        set => Set(value, true);
    }

    /// <summary>The value as 0..1 of the range; 0 when the range is empty.</summary>
    public float NormalizedValue
    {
        get => _max == _min ? 0f : Math.Clamp((_value - _min) / (_max - _min), 0f, 1f);
        set => Value = _min + (_max - _min) * Math.Clamp(value, 0f, 1f);
    }

    public void SetValueWithoutNotify(float value) => Set(value, false);

    /// <summary>The step of a push: 1 for whole numbers, else a tenth of the range.</summary>
    public float KeyStep => _wholeNumbers ? 1f : MathF.Abs(_max - _min) * 0.1f;

    private bool Horizontal => Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft;
    private bool Reversed => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    private float Clamp(float value)
    {
        if (float.IsNaN(value)) value = _min;
        // A range set the wrong way round (max below min) still holds the value between the two.
        value = Math.Clamp(value, Math.Min(_min, _max), Math.Max(_min, _max));
        return _wholeNumbers ? MathF.Round(value) : value;
    }

    private void Set(float value, bool notify)
    {
        value = Clamp(value);
        var changed = value != _value;
        _value = value;
        RefreshVisuals();
        if (changed && notify) OnValueChanged.Invoke(value);
    }

    /// <summary>Stretches the fill and places the handle for the current value.</summary>
    public void RefreshVisuals()
    {
        var t = NormalizedValue;
        if (FillRect != null)
        {
            FillRect.AnchorMin = Horizontal ? new Vector2(Reversed ? 1f - t : 0f, 0f) : new Vector2(0f, Reversed ? 1f - t : 0f);
            FillRect.AnchorMax = Horizontal ? new Vector2(Reversed ? 1f : t, 1f) : new Vector2(1f, Reversed ? 1f : t);
        }
        if (HandleRect != null)
        {
            var at = Reversed ? 1f - t : t;
            HandleRect.AnchorMin = Horizontal ? new Vector2(at, 0f) : new Vector2(0f, at);
            HandleRect.AnchorMax = Horizontal ? new Vector2(at, 1f) : new Vector2(1f, at);
        }
    }

    protected internal override void OnEnable() => RefreshVisuals();

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (!CanAct) return;
        eventData.UseDragThreshold = false;
        SetFromPointer(eventData.Position);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (CanAct) SetFromPointer(eventData.Position);
    }

    private void SetFromPointer(Vector2 screen)
    {
        var canvas = RectTransform.Canvas;
        if (canvas == null) return;
        var point = canvas.ScreenToCanvas(screen);
        var rect = RectTransform.Rect;
        var t = Horizontal
            ? (rect.Width > 0f ? (point.X - rect.X) / rect.Width : 0f)
            : (rect.Height > 0f ? (point.Y - rect.Y) / rect.Height : 0f);
        NormalizedValue = Reversed ? 1f - t : t;
    }

    /// <summary>A push along the slider steps the value; one across it is left to the game's links.</summary>
    public override void OnMove(MoveEventData eventData)
    {
        var along = Horizontal
            ? eventData.MoveDir is MoveDirection.Left or MoveDirection.Right
            : eventData.MoveDir is MoveDirection.Up or MoveDirection.Down;
        if (!along || !CanAct) return;
        var up = eventData.MoveDir is MoveDirection.Right or MoveDirection.Up;
        if (Reversed) up = !up;
        var sign = (_max >= _min ? 1f : -1f) * (up ? 1f : -1f);
        Value = _value + sign * KeyStep;
    }
}
