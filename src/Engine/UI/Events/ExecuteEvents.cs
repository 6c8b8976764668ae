namespace Candlewick.Engine.UI;

/// <summary>
/// Delivers an event to the handlers on one object, or finds the object up the hierarchy that handles
/// it. Only shown, enabled components take events. Buffers are pooled, so a handler may send further
/// events from inside its own and a steady frame allocates nothing.
/// </summary>
public static class ExecuteEvents
{
    private static readonly Stack<List<Component>> Pool = new();

    /// <summary>Calls <paramref name="call"/> on every live handler of type T on the object; false when there is none.</summary>
    public static bool Execute<THandler, TData>(GameObject? target, TData data, Action<THandler, TData> call) where THandler : class
    {
        if (target is not { Alive: true }) return false;
        var list = Pool.Count > 0 ? Pool.Pop() : new List<Component>(8);
        try
        {
            target.GetComponents(list);
            var handled = false;
            foreach (var component in list)
            {
                if (component is THandler handler && component.IsActiveAndEnabled)
                {
                    call(handler, data);
                    handled = true;
                }
            }
            return handled;
        }
        finally
        {
            list.Clear();
            Pool.Push(list);
        }
    }

    /// <summary>The object itself or the nearest parent with a live handler of type T; null when none.</summary>
    public static GameObject? GetEventHandler<THandler>(GameObject? start) where THandler : class
    {
        for (var t = start?.Transform; t != null; t = t.Parent)
            if (HasHandler<THandler>(t.GameObject)) return t.GameObject;
        return null;
    }

    public static bool HasHandler<THandler>(GameObject gameObject) where THandler : class
    {
        // By index: the list is read through its interface, whose enumerator would be boxed.
        var components = gameObject.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is THandler && components[i].IsActiveAndEnabled && !components[i].IsDestroyed) return true;
        return false;
    }
}
