namespace Candlewick.Engine.UI;

/// <summary>An event without a value (a button's click).</summary>
public sealed class UIEvent : ListenerList<Action>
{
    public void Invoke()
    {
        foreach (var listener in Snapshot()) listener();
    }
}
