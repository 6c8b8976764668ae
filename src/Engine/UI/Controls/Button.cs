namespace Candlewick.Engine.UI;

/// <summary>A control that runs <see cref="OnClick"/> on a click or on Submit while it is selected, if interactable.</summary>
public class Button : Selectable, IPointerClickHandler, ISubmitHandler
{
    public UIEvent OnClick { get; } = new();

    public virtual void OnPointerClick(PointerEventData eventData) => Press();

    public virtual void OnSubmit(UIEventData eventData) => Press();

    private void Press()
    {
        if (CanAct) OnClick.Invoke();
    }
}
