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

    /// <summary>Selects the control for the pointer over it: the pointer shows where it is, so no focus ring.</summary>
    public void SelectByPointer()
    {
        Select();
        _selectedByPointer = true;
    }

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
        SelectByPointer();
    }

    public virtual void OnPointerUp(PointerEventData eventData) => IsPointerDown = false;

    public virtual void OnSelect(UIEventData eventData) => _selectedByPointer = false;

    public virtual void OnDeselect(UIEventData eventData) { }

    /// <summary>
    /// A push of the keys or the stick while this control is selected. A control does not move the
    /// selection by itself (where a push leads is the game's to say); a slider steps its value.
    /// </summary>
    public virtual void OnMove(MoveEventData eventData) { }
}
