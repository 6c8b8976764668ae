namespace Candlewick.Engine.UI;

/// <summary>What an interface event carries: the event system that sent it and whether a handler used it.</summary>
public class UIEventData
{
    public UIEventData(EventSystem eventSystem) => EventSystem = eventSystem;

    public EventSystem EventSystem { get; }

    /// <summary>Set by a handler that consumed the event.</summary>
    public bool Used { get; set; }

    internal void Reset() => Used = false;
}
