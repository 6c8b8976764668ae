using Candlewick.Engine.UI;

namespace Candlewick.Game.Input;

// The pointer and the keys light one control between them: the button the pointer enters becomes the
// selection, and leaving it clears the selection it made, so a hovered button and a selected one are
// never lit side by side. Buttons that slide under a resting pointer (a list walked with the keys) leave
// the keys' selection alone until the pointer moves again.
public sealed partial class UINavi : IPointerEnterHandler, IPointerExitHandler
{
    private static bool KeysHoldIt(EventSystem events) =>
        !events.PointerMoved && events.CurrentSelectedGameObject?.GetComponent<Selectable>() is { HasFocus: true };

    protected override void Start()
    {
        if (!AlphaIsInteractable && GetComponent<Image>() is { } image) image.AlphaHitTestMinimumThreshold = 0.5f;
    }

    public void OnPointerEnter(PointerEventData eventData)
    {
        if (EventSystem.Current is not { } events || events.CurrentSelectedGameObject == GameObject || KeysHoldIt(events)) return;
        // Selected for the pointer, the button shows its hover face, not the keyboard's focus ring.
        if (GetComponent<Selectable>() is { } control) control.SelectByPointer();
        else events.SetSelectedGameObject(GameObject);
    }

    public void OnPointerExit(PointerEventData eventData)
    {
        if (EventSystem.Current is { } events && events.CurrentSelectedGameObject == GameObject && !KeysHoldIt(events)) events.SetSelectedGameObject(null);
    }
}
