namespace Candlewick.Engine.UI;

// A drag starts once the pressed pointer has moved past the event system's threshold; from then on
// the press no longer counts as a click.

public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}

public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}

public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData eventData);
}
