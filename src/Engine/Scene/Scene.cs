namespace Candlewick.Engine;

/// <summary>
/// The one scene of the game: its root objects, the components that take part in the frame, and the
/// routines. The scene builder creates objects offstage, then <see cref="Load"/> brings them all to life.
/// </summary>
public sealed class Scene
{
    private readonly List<Component> _pendingStart = [];
    private readonly List<Component> _starting = [];
    private readonly List<Component> _updaters = [];
    private readonly List<Component> _fixedUpdaters = [];
    private readonly List<Component> _lateUpdaters = [];
    private readonly List<GameObject> _destroyObjects = [];
    private readonly List<Component> _destroyComponents = [];
    private Component[] _buffer = new Component[64];
    private bool _updateOrderDirty;
    private long _sequence;

    public Scene()
    {
        Current = this;
        // Cameras of an earlier scene (a test's, a previous boot's) must not answer Camera.Main here.
        Camera.ResetAll();
    }

    /// <summary>The scene being built or played.</summary>
    public static Scene? Current { get; set; }

    public bool IsLoaded { get; private set; }

    internal List<Transform> RootTransforms { get; } = [];
    internal RoutineScheduler Routines { get; } = new();
    internal int FactoryDepth { get; private set; }

    /// <summary>Counts changes of the hierarchy, so that drawing knows when to re-sort.</summary>
    public int DrawOrderVersion { get; private set; }

    public IEnumerable<GameObject> Roots => RootTransforms.Select(t => t.GameObject);

    public int RunningRoutines => Routines.Count;

    /// <summary>Brings every object built so far to life: all created handlers, then enabled handlers.</summary>
    public void Load()
    {
        if (IsLoaded) return;
        IsLoaded = true;
        Current = this;
        var roots = RootTransforms.ToArray();
        var all = new List<GameObject>();
        foreach (var root in roots) Collect(root.GameObject, all);
        foreach (var go in all) go.MarkBorn(this);
        foreach (var go in all)
            foreach (var component in go.Components.ToArray()) Register(component);
        foreach (var go in all)
            foreach (var component in go.Components.ToArray()) component.RunAwake();
        foreach (var go in all)
            foreach (var component in go.Components.ToArray()) component.RefreshEnabledState();
    }

    private static void Collect(GameObject go, List<GameObject> all)
    {
        all.Add(go);
        foreach (var child in go.Transform.Children) Collect(child.GameObject, all);
    }

    /// <summary>
    /// Builds an object from a template (a factory in code) and brings it to life inside this call:
    /// its created and enabled handlers have run when this returns.
    /// </summary>
    public GameObject Instantiate(Func<GameObject> factory, Transform? parent = null)
    {
        GameObject made;
        FactoryDepth++;
        try
        {
            made = factory();
        }
        finally
        {
            FactoryDepth--;
        }
        if (parent != null) made.Transform.SetParent(parent, false);
        else made.AttachAsRoot(this);
        return made;
    }

    /// <summary>An active object with this name, depth first over the roots; null when none.</summary>
    public GameObject? Find(string name)
    {
        foreach (var root in RootTransforms)
        {
            var found = FindActive(root, name);
            if (found != null) return found;
        }
        return null;
    }

    private static GameObject? FindActive(Transform t, string name)
    {
        if (!t.GameObject.ActiveInHierarchy) return null;
        if (t.GameObject.Name == name) return t.GameObject;
        foreach (var child in t.Children)
        {
            var found = FindActive(child, name);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Every object of the scene, active or not, depth first.</summary>
    public IEnumerable<GameObject> AllObjects()
    {
        var stack = new Stack<Transform>(RootTransforms.AsEnumerable().Reverse());
        while (stack.Count > 0)
        {
            var t = stack.Pop();
            yield return t.GameObject;
            for (var i = t.ChildCount - 1; i >= 0; i--) stack.Push(t.GetChild(i));
        }
    }

    internal void MarkDrawOrderDirty() => DrawOrderVersion++;

    internal void Register(Component component)
    {
        if (component.Sequence != 0) return;
        component.Sequence = ++_sequence;
        var type = component.GetType();
        if (HandlerTable.Overrides(type, nameof(Component.Update))) _updaters.Add(component);
        if (HandlerTable.Overrides(type, nameof(Component.FixedUpdate))) _fixedUpdaters.Add(component);
        if (HandlerTable.Overrides(type, nameof(Component.LateUpdate))) _lateUpdaters.Add(component);
        _updateOrderDirty = true;
    }

    internal void Unregister(Component component)
    {
        _updaters.Remove(component);
        _fixedUpdaters.Remove(component);
        _lateUpdaters.Remove(component);
        _pendingStart.Remove(component);
    }

    internal void QueueStart(Component component) => _pendingStart.Add(component);

    internal void QueueDestroy(GameObject go) => _destroyObjects.Add(go);

    internal void QueueDestroy(Component component)
    {
        if (!_destroyComponents.Contains(component)) _destroyComponents.Add(component);
    }

    /// <summary>Start handlers of everything shown since the last frame, in execution order.</summary>
    internal void RunStarts()
    {
        while (_pendingStart.Count > 0)
        {
            _pendingStart.Sort(CompareOrder);
            // The batch is taken into a list kept for it, so that a figure shown in play makes nothing.
            _starting.AddRange(_pendingStart);
            _pendingStart.Clear();
            foreach (var component in _starting)
            {
                if (component.Started || !component.IsActiveAndEnabled) continue;
                component.Started = true;
                Guard(component, static c => c.Start());
            }
            _starting.Clear();
        }
    }

    internal void RunUpdate() => RunHandlers(_updaters, static c => c.Update());
    internal void RunFixedUpdate() => RunHandlers(_fixedUpdaters, static c => c.FixedUpdate());
    internal void RunLateUpdate() => RunHandlers(_lateUpdaters, static c => c.LateUpdate());

    private void RunHandlers(List<Component> list, Action<Component> handler)
    {
        if (_updateOrderDirty)
        {
            _updaters.Sort(CompareOrder);
            _fixedUpdaters.Sort(CompareOrder);
            _lateUpdaters.Sort(CompareOrder);
            _updateOrderDirty = false;
        }
        var count = list.Count;
        if (_buffer.Length < count) _buffer = new Component[count * 2];
        list.CopyTo(_buffer);
        for (var i = 0; i < count; i++)
        {
            var component = _buffer[i];
            _buffer[i] = null!;
            if (component.Started && component.IsActiveAndEnabled) Guard(component, handler);
        }
    }

    /// <summary>A handler that throws is logged; the frame goes on for everyone else.</summary>
    private static void Guard(Component component, Action<Component> handler)
    {
        try
        {
            handler(component);
        }
        catch (Exception e)
        {
            Services.Log.Error($"{component.GetType().Name} on '{component.GameObject.Name}' failed: {e}");
        }
    }

    internal void ProcessDestroys()
    {
        while (_destroyObjects.Count > 0 || _destroyComponents.Count > 0)
        {
            var objects = _destroyObjects.ToArray();
            var components = _destroyComponents.ToArray();
            _destroyObjects.Clear();
            _destroyComponents.Clear();
            foreach (var component in components)
            {
                component.DestroyNow();
                component.GameObject.RemoveComponent(component);
            }
            foreach (var go in objects) go.DestroyNow();
        }
    }

    private static int CompareOrder(Component a, Component b)
    {
        var byOrder = a.ExecutionOrder.CompareTo(b.ExecutionOrder);
        return byOrder != 0 ? byOrder : a.Sequence.CompareTo(b.Sequence);
    }

    /// <summary>Ends the scene: routines stop and every object is destroyed.</summary>
    public void Unload()
    {
        Routines.StopAll();
        foreach (var root in RootTransforms.ToArray()) root.GameObject.DestroyNow();
        if (Current == this) Current = null;
    }
}
