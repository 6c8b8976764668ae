namespace Candlewick.Engine.UI;

/// <summary>
/// A control the player can point at, press and select: the base of buttons, toggles and sliders. It
/// refuses input while not <see cref="Interactable"/> or while a canvas group above refuses it, and
/// tints its <see cref="TargetGraphic"/> by state.
/// </summary>
public class Selectable : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, ISelectHandler, IDeselectHandler, IMoveHandler
{
    private Graphic? _targetGraphic;
    private RectTransform? _rect;
    private bool _selectedByPointer;

    public bool Interactable { get; set; } = true;

    public ColorBlock Colors { get; set; } = ColorBlock.Default;

    public Navigation Navigation { get; set; } = Navigation.None;

    public RectTransform RectTransform => _rect ??= RectTransforms.Of(GameObject);

    /// <summary>The graphic tinted by state; the object's own graphic unless set otherwise.</summary>
    public Graphic? TargetGraphic
    {
        get => _targetGraphic;
        set
        {
            if (_targetGraphic != null && _targetGraphic.TintSource == this) _targetGraphic.TintSource = null;
            _targetGraphic = value;
            if (value != null) value.TintSource = this;
        }
    }

    protected bool IsPointerInside { get; private set; }
    protected bool IsPointerDown { get; private set; }

    /// <summary>Interactable, and no canvas group above refuses input.</summary>
    public bool IsInteractable() => Interactable && CanvasGroup.AllowsInteraction(GameObject);

    /// <summary>Shown, enabled and interactable: the test a press or Submit must pass.</summary>
    protected bool CanAct => IsActiveAndEnabled && IsInteractable();

    public bool IsSelected => EventSystem.Current?.CurrentSelectedGameObject == GameObject;

    /// <summary>Whether the pointer is over the control, selected or not (a face may show both).</summary>
    public bool IsPointerOver => IsPointerInside;

    /// <summary>
    /// Selected by the keyboard, the pad or the game rather than by a click: the selection a face shows as
    /// focus. A click selects too, but the pointer already shows where it is.
    /// </summary>
    public bool HasFocus => IsSelected && !_selectedByPointer;

    public SelectionState CurrentState
    {
        get
        {
            if (!IsInteractable()) return SelectionState.Disabled;
            if (IsPointerDown && IsPointerInside) return SelectionState.Pressed;
            if (IsSelected) return SelectionState.Selected;
            if (IsPointerInside) return SelectionState.Highlighted;
            return SelectionState.Normal;
        }
    }

    internal Color StateColor => Colors.For(CurrentState);

    /// <summary>Makes this control the event system's selection.</summary>
    public void Select() => EventSystem.Current?.SetSelectedGameObject(GameObject);

    public Selectable? FindSelectable(MoveDirection direction) => Navigation.Toward(direction);

    protected internal override void Awake() => TargetGraphic ??= GetComponent<Graphic>();

    protected internal override void OnDisable()
    {
        IsPointerInside = false;
        IsPointerDown = false;
    }

    public virtual void OnPointerEnter(PointerEventData eventData) => IsPointerInside = true;

    public virtual void OnPointerExit(PointerEventData eventData) => IsPointerInside = false;

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (!CanAct) return;
        IsPointerDown = true;
        Select();
        _selectedByPointer = true;
    }

    public virtual void OnPointerUp(PointerEventData eventData) => IsPointerDown = false;

    public virtual void OnSelect(UIEventData eventData) => _selectedByPointer = false;

    public virtual void OnDeselect(UIEventData eventData) { }

    /// <summary>
    /// Follows the explicit links in the direction to the first shown, interactable control: a hidden or
    /// disabled control on the way (a menu button not offered yet) is passed over along its own link. A
    /// walk that finds none, or comes round to a control it has seen, moves nothing.
    /// </summary>
    public virtual void OnMove(MoveEventData eventData)
    {
        var seen = new HashSet<Selectable> { this };
        var target = FindSelectable(eventData.MoveDir);
        while (target != null && !(target.IsActiveAndEnabled && target.IsInteractable()))
        {
            if (!seen.Add(target)) return;
            target = target.FindSelectable(eventData.MoveDir);
        }
        target?.Select();
    }
}
