using System.Numerics;

namespace Candlewick.Engine.UI;

/// <summary>
/// The one event system of the scene. Each frame it sends Submit and Cancel presses and navigation
/// pushes to the selected object, then follows the pointer: enter and exit for the object under it and
/// its parents, down, up and click, drags and the wheel. The object under the pointer is the topmost
/// control graphic, or, where no control takes the pointer, the world object the
/// <see cref="WorldRaycaster"/> reports; so controls above block the world and a shown full-screen
/// overlay blocks everything under it. The release always reaches the object that took the press, even
/// if that object can no longer be hit. There is no navigation by screen position.
/// </summary>
public sealed class EventSystem : Component
{
    private readonly List<GameObject> _entered = [];
    private readonly List<GameObject> _nextEntered = [];
    private PointerEventData? _pointerData;
    private UIEventData? _baseData;
    private MoveEventData? _moveData;
    private GameObject? _selected;
    private bool _selecting;
    private bool _wasHeld;
    private bool _hasLastPosition;
    private Vector2 _lastPosition;
    private GameObject? _pressed;
    private GameObject? _clickTarget;
    private GameObject? _dragTarget;
    private bool _dragging;
    private bool _eligibleForClick;
    private MoveDirection _lastMove;

    public EventSystem() => ExecutionOrder = -1000;

    /// <summary>The scene's event system (the last one shown).</summary>
    public static EventSystem? Current { get; private set; }

    /// <summary>The object selected when the event system starts; the game also keeps it as a fallback selection.</summary>
    public GameObject? FirstSelectedGameObject { get; set; }

    /// <summary>The selected object; null when none or when it was destroyed.</summary>
    public GameObject? CurrentSelectedGameObject => _selected is { Alive: true } ? _selected : null;

    /// <summary>The pointer followed: the mouse of the running game's input system unless set.</summary>
    public IPointerInput? Pointer { get; set; } = new MousePointer();

    public IUIAction? SubmitAction { get; set; }
    public IUIAction? CancelAction { get; set; }
    public IUIAction? MoveAction { get; set; }

    /// <summary>
    /// The world object under a screen point that takes pointer events; null for none. By default the
    /// topmost collider through the main camera whose object, or a parent of it, has a pointer handler.
    /// </summary>
    public Func<Vector2, GameObject?>? WorldRaycaster { get; set; } = WorldPointerLookup.Pick;

    /// <summary>Screen pixels the pressed pointer must move before a drag starts.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>The object under the pointer in the last frame (a control's or a world object).</summary>
    public GameObject? PointerOverObject { get; private set; }

    /// <summary>Whether a control (not the world) was under the pointer in the last frame.</summary>
    public bool IsPointerOverUI { get; private set; }

    /// <summary>
    /// Whether the pointer itself moved or its wheel turned in the last frame. Controls sliding under a
    /// resting pointer (a list walked with the keys) enter and leave it too, and this tells the two apart.
    /// </summary>
    public bool PointerMoved { get; private set; }

    private PointerEventData PointerData => _pointerData ??= new PointerEventData(this);
    private UIEventData BaseData => _baseData ??= new UIEventData(this);
    private MoveEventData MoveData => _moveData ??= new MoveEventData(this);

    /// <summary>
    /// Reads Submit, Cancel and navigation from the game's actions, and the pointer from its Point,
    /// Click and wheel actions when given. Disabling an action stops what it drives.
    /// </summary>
    public void UseActions(Input.InputAction submit, Input.InputAction cancel, Input.InputAction move,
        Input.InputAction? point = null, Input.InputAction? click = null, Input.InputAction? scrollWheel = null)
    {
        SubmitAction = new UIInputAction(submit);
        CancelAction = new UIInputAction(cancel);
        MoveAction = new UIInputAction(move);
        if (point != null) Pointer = new ActionPointer(point, click, scrollWheel);
    }

    /// <summary>Selects an object (null: nothing), sending deselect to the old one and select to the new one.</summary>
    public void SetSelectedGameObject(GameObject? selected)
    {
        if (_selecting)
        {
            Services.Log.Warning($"'{selected?.Name}' cannot be selected while a selection is being made.");
            return;
        }
        if (selected == CurrentSelectedGameObject) return;
        _selecting = true;
        try
        {
            var data = BaseData;
            data.Reset();
            ExecuteEvents.Execute<IDeselectHandler, UIEventData>(CurrentSelectedGameObject, data, static (h, d) => h.OnDeselect(d));
            _selected = selected;
            data.Reset();
            ExecuteEvents.Execute<ISelectHandler, UIEventData>(selected, data, static (h, d) => h.OnSelect(d));
        }
        finally
        {
            _selecting = false;
        }
    }

    protected internal override void OnEnable() => Current = this;

    protected internal override void OnDisable()
    {
        ClearHover();
        _pressed = _clickTarget = _dragTarget = null;
        _dragging = false;
        _wasHeld = false;
        _hasLastPosition = false;
        if (Current == this) Current = null;
    }

    protected internal override void Start()
    {
        if (CurrentSelectedGameObject == null && FirstSelectedGameObject != null) SetSelectedGameObject(FirstSelectedGameObject);
    }

    protected internal override void Update() => Process();

    /// <summary>One frame of event work; the frame handler calls it.</summary>
    public void Process()
    {
        ProcessNavigation();
        if (Pointer != null) ProcessPointer(Pointer);
    }

    private void ProcessNavigation()
    {
        var selected = CurrentSelectedGameObject;
        var live = selected is { ActiveInHierarchy: true };
        if (live && SubmitAction is { Enabled: true, WasPerformedThisFrame: true })
        {
            BaseData.Reset();
            ExecuteEvents.Execute<ISubmitHandler, UIEventData>(selected, BaseData, static (h, d) => h.OnSubmit(d));
        }
        if (live && CancelAction is { Enabled: true, WasPerformedThisFrame: true })
        {
            BaseData.Reset();
            ExecuteEvents.Execute<ICancelHandler, UIEventData>(selected, BaseData, static (h, d) => h.OnCancel(d));
        }
        // One move per push: a held direction moves again only after it changed or came back to rest.
        var value = MoveAction is { Enabled: true } move ? move.Value : Vector2.Zero;
        var direction = MoveEventData.DirectionOf(value);
        if (direction != MoveDirection.None && direction != _lastMove && live)
        {
            var data = MoveData;
            data.Reset();
            data.MoveDir = direction;
            data.MoveVector = value;
            ExecuteEvents.Execute<IMoveHandler, MoveEventData>(CurrentSelectedGameObject, data, static (h, d) => h.OnMove(d));
        }
        _lastMove = direction;
    }

    private void ProcessPointer(IPointerInput pointer)
    {
        var position = pointer.Position;
        var data = PointerData;
        data.Reset();
        data.Delta = _hasLastPosition ? position - _lastPosition : Vector2.Zero;
        data.Position = position;
        data.ScrollDelta = pointer.Wheel;
        PointerMoved = data.Delta != Vector2.Zero || data.ScrollDelta != Vector2.Zero;
        _lastPosition = position;
        _hasLastPosition = true;

        var uiHit = UIRaycaster.RaycastTop(position);
        IsPointerOverUI = uiHit != null;
        var over = uiHit?.GameObject ?? WorldRaycaster?.Invoke(position);
        PointerOverObject = over;
        data.PointerCurrentRaycast = over;
        UpdateHover(over, data);

        var held = pointer.PrimaryHeld;
        if (held && !_wasHeld) Press(over, data);
        if (held && _dragTarget != null) Drag(data);
        if (!held && _wasHeld) Release(over, data);
        _wasHeld = held;

        if (data.ScrollDelta != Vector2.Zero)
        {
            var target = ExecuteEvents.GetEventHandler<IScrollHandler>(over);
            ExecuteEvents.Execute<IScrollHandler, PointerEventData>(target, data, static (h, d) => h.OnScroll(d));
        }
    }

    private void Press(GameObject? over, PointerEventData data)
    {
        data.PressPosition = data.Position;
        data.UseDragThreshold = true;
        data.Dragging = false;
        var downTarget = ExecuteEvents.GetEventHandler<IPointerDownHandler>(over);
        _clickTarget = ExecuteEvents.GetEventHandler<IPointerClickHandler>(over);
        _pressed = downTarget ?? _clickTarget;
        data.PointerPress = _pressed;
        _eligibleForClick = true;
        ExecuteEvents.Execute<IPointerDownHandler, PointerEventData>(downTarget, data, static (h, d) => h.OnPointerDown(d));
        _dragTarget = ExecuteEvents.GetEventHandler<IDragHandler>(over);
        _dragging = false;
    }

    private void Drag(PointerEventData data)
    {
        data.PointerPress = _pressed;
        if (!_dragging)
        {
            var far = Vector2.Distance(data.Position, data.PressPosition) >= DragThreshold;
            if (!far && (data.UseDragThreshold || data.Delta == Vector2.Zero)) return;
            _dragging = true;
            data.Dragging = true;
            _eligibleForClick = false;
            ExecuteEvents.Execute<IBeginDragHandler, PointerEventData>(_dragTarget, data, static (h, d) => h.OnBeginDrag(d));
        }
        data.Dragging = true;
        if (data.Delta != Vector2.Zero)
            ExecuteEvents.Execute<IDragHandler, PointerEventData>(_dragTarget, data, static (h, d) => h.OnDrag(d));
    }

    private void Release(GameObject? over, PointerEventData data)
    {
        data.PointerPress = _pressed;
        data.Dragging = _dragging;
        ExecuteEvents.Execute<IPointerUpHandler, PointerEventData>(_pressed, data, static (h, d) => h.OnPointerUp(d));
        if (_eligibleForClick && _clickTarget != null && ExecuteEvents.GetEventHandler<IPointerClickHandler>(over) == _clickTarget)
            ExecuteEvents.Execute<IPointerClickHandler, PointerEventData>(_clickTarget, data, static (h, d) => h.OnPointerClick(d));
        if (_dragging)
            ExecuteEvents.Execute<IEndDragHandler, PointerEventData>(_dragTarget, data, static (h, d) => h.OnEndDrag(d));
        _pressed = _clickTarget = _dragTarget = null;
        _dragging = false;
        data.Dragging = false;
        data.PointerPress = null;
    }

    /// <summary>
    /// The object under the pointer and all its parents count as entered: moving from a child to its
    /// parent exits only the child, and the parent stays entered while the pointer is over any child.
    /// </summary>
    private void UpdateHover(GameObject? over, PointerEventData data)
    {
        _nextEntered.Clear();
        for (var t = over?.Transform; t != null; t = t.Parent) _nextEntered.Add(t.GameObject);
        foreach (var old in _entered)
            if (!_nextEntered.Contains(old))
                ExecuteEvents.Execute<IPointerExitHandler, PointerEventData>(old, data, static (h, d) => h.OnPointerExit(d));
        for (var i = _nextEntered.Count - 1; i >= 0; i--)
        {
            var now = _nextEntered[i];
            if (!_entered.Contains(now))
                ExecuteEvents.Execute<IPointerEnterHandler, PointerEventData>(now, data, static (h, d) => h.OnPointerEnter(d));
        }
        _entered.Clear();
        _entered.AddRange(_nextEntered);
    }

    private void ClearHover()
    {
        if (_entered.Count == 0) return;
        UpdateHover(null, PointerData);
        PointerOverObject = null;
        IsPointerOverUI = false;
    }
}
