namespace Candlewick.Engine.UI;

// Selection and navigation events, sent to the components of the selected object only.

public interface ISelectHandler
{
    void OnSelect(UIEventData eventData);
}

public interface IDeselectHandler
{
    void OnDeselect(UIEventData eventData);
}

public interface ISubmitHandler
{
    void OnSubmit(UIEventData eventData);
}

public interface ICancelHandler
{
    void OnCancel(UIEventData eventData);
}

public interface IMoveHandler
{
    void OnMove(MoveEventData eventData);
}
