namespace Candlewick.Engine.UI;

/// <summary>
/// An on/off control. A click or Submit flips it while interactable. <see cref="OnValueChanged"/> runs
/// only when the state really changes, whether the player or the code changed it. In a
/// <see cref="ToggleGroup"/> turning one on turns the others off, and the last one on refuses to go off
/// unless the group allows switching off.
/// </summary>
public class Toggle : Selectable, IPointerClickHandler, ISubmitHandler
{
    private bool _isOn;
    private ToggleGroup? _group;
    private Graphic? _graphic;

    public UIEvent<bool> OnValueChanged { get; } = new();

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, true);
    }

    /// <summary>The mark shown while the toggle is on.</summary>
    public Graphic? Graphic
    {
        get => _graphic;
        set
        {
            if (_graphic != null) _graphic.HiddenByOwner = false;
            _graphic = value;
            RefreshGraphic();
        }
    }

    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            if (_group == value) return;
            _group?.Unregister(this);
            _group = value;
            if (value != null && IsActiveAndEnabled) value.Register(this);
            if (_isOn && InLiveGroup) _group!.TurnOthersOff(this, true);
        }
    }

    /// <summary>Sets the state without running the listeners (the group still turns the others off, also quietly).</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    /// <summary>Whether the group rules apply: both the toggle and its group are live.</summary>
    private bool InLiveGroup => _group is { IsActiveAndEnabled: true } && IsActiveAndEnabled;

    private void Set(bool value, bool notify)
    {
        if (value == _isOn) return;
        if (!value && InLiveGroup && !_group!.AllowSwitchOff && !_group.AnyOtherOn(this)) return;
        _isOn = value;
        RefreshGraphic();
        if (value && InLiveGroup) _group!.TurnOthersOff(this, notify);
        if (notify) OnValueChanged.Invoke(value);
    }

    private void RefreshGraphic()
    {
        if (_graphic != null) _graphic.HiddenByOwner = !_isOn;
    }

    protected internal override void OnEnable()
    {
        _group?.Register(this);
        if (_isOn && InLiveGroup) _group!.TurnOthersOff(this, true);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        _group?.Unregister(this);
    }

    public virtual void OnPointerClick(PointerEventData eventData) => Flip();

    public virtual void OnSubmit(UIEventData eventData) => Flip();

    private void Flip()
    {
        if (CanAct) IsOn = !_isOn;
    }
}
