namespace Candlewick.Engine.UI;

// Pointer events, implemented by components of controls or of world objects. Enter and exit go to
// every object from the one under the pointer up to the root; the others to the first object up the
// hierarchy that has a handler.

public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData eventData);
}

public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData eventData);
}

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}

/// <summary>Sent to the object that took the press, wherever the pointer is released.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}

/// <summary>Sent when the pointer is released over the object it was pressed on, without a drag between.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}

public interface IScrollHandler
{
    void OnScroll(PointerEventData eventData);
}
