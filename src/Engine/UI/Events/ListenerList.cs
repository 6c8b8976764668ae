namespace Candlewick.Engine.UI;

/// <summary>
/// Listeners of a control's event. Calls go over a copy made when the list changed, so a listener
/// added or removed while the event runs takes effect from the next call, and a steady call allocates nothing.
/// </summary>
public class ListenerList<TListener> where TListener : Delegate
{
    private readonly List<TListener> _listeners = [];
    private TListener[] _snapshot = [];
    private bool _dirty;

    public int ListenerCount => _listeners.Count;

    public void AddListener(TListener listener)
    {
        _listeners.Add(listener);
        _dirty = true;
    }

    public void RemoveListener(TListener listener) => _dirty |= _listeners.Remove(listener);

    public void RemoveAllListeners()
    {
        _listeners.Clear();
        _dirty = true;
    }

    protected TListener[] Snapshot()
    {
        if (_dirty)
        {
            _snapshot = [.. _listeners];
            _dirty = false;
        }
        return _snapshot;
    }
}
