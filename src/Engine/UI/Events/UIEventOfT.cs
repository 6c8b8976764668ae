namespace Candlewick.Engine.UI;

/// <summary>An event with a value (a toggle's new state, a slider's new value).</summary>
public sealed class UIEvent<T> : ListenerList<Action<T>>
{
    public void Invoke(T value)
    {
        foreach (var listener in Snapshot()) listener(value);
    }
}
