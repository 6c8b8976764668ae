namespace Candlewick.Engine;

/// <summary>
/// An object of the scene: a name, a tag, an active flag, a transform and its components.
/// An object is "born" once it belongs to a loaded scene: from then on its components' created
/// handlers have run and enabling or disabling it runs their handlers inside the call.
/// </summary>
public sealed class GameObject
{
    private readonly List<Component> _components = [];
    private bool _activeSelf = true;

    /// <summary>
    /// Creates an object under <paramref name="parent"/>, or as a root of the current scene. Created
    /// at run time (not inside a template's factory) it is born at once, like its parent.
    /// </summary>
    public GameObject(string name = "GameObject", GameObject? parent = null)
    {
        Name = name;
        Transform = new Transform(this);
        if (parent != null)
        {
            Scene = parent.Scene;
            Transform.SetParentSilently(parent.Transform);
            IsBorn = parent.IsBorn;
            ActiveInHierarchy = parent.ActiveInHierarchy;
        }
        else
        {
            var scene = Scene.Current;
            if (scene != null && scene.FactoryDepth == 0)
            {
                Scene = scene;
                scene.RootTransforms.Add(Transform);
                IsBorn = scene.IsLoaded;
            }
            ActiveInHierarchy = true;
        }
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public int Layer { get; set; }
    public Transform Transform { get; }
    public Scene? Scene { get; internal set; }

    /// <summary>The object's own active flag.</summary>
    public bool ActiveSelf => _activeSelf;

    /// <summary>Whether the object and all its parents are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsBorn { get; private set; }
    public bool IsDestroyed { get; private set; }
    internal bool PendingDestroy { get; set; }

    /// <summary>False once the object is destroyed (or about to be at the end of this frame).</summary>
    public bool Alive => !IsDestroyed && !PendingDestroy;

    public IReadOnlyList<Component> Components => _components;

    public bool CompareTag(string tag) => Tag == tag;

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Attaches a component; on a born object its created and enabled handlers run now.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        if (component.GameObject != null) throw new InvalidOperationException("The component belongs to another object already.");
        component.GameObject = this;
        _components.Add(component);
        if (IsBorn)
        {
            Scene?.Register(component);
            component.RunAwake();
            component.RefreshEnabledState();
        }
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
            if (component is T match && !component.IsDestroyed) return match;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var component in _components)
            if (component is T match && !component.IsDestroyed) results.Add(match);
    }

    public List<T> GetComponents<T>() where T : class
    {
        var results = new List<T>();
        GetComponents(results);
        return results;
    }

    /// <summary>The first component of the type on this object or its descendants, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in Transform.Children)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        CollectInChildren(results, includeInactive);
        return results;
    }

    private void CollectInChildren<T>(List<T> results, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        GetComponents(results);
        foreach (var child in Transform.Children) child.GameObject.CollectInChildren(results, includeInactive);
    }

    /// <summary>The first component of the type on this object or up its parents.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>
    /// Shows or hides the object. Enabled and disabled handlers of it and its active children run
    /// inside this call, parent before child, and only where the state really changes.
    /// </summary>
    public void SetActive(bool active)
    {
        if (_activeSelf == active || IsDestroyed) return;
        _activeSelf = active;
        var parentActive = Transform.Parent?.GameObject.ActiveInHierarchy ?? true;
        PropagateActive(parentActive);
    }

    private void PropagateActive(bool parentActive)
    {
        var now = parentActive && _activeSelf;
        if (now == ActiveInHierarchy) return;
        ActiveInHierarchy = now;
        if (IsBorn)
        {
            // Copy: a handler may add or remove components of this object.
            var count = _components.Count;
            for (var i = 0; i < count && i < _components.Count; i++)
            {
                var component = _components[i];
                if (!now) component.StopAllRoutines();
                component.RefreshEnabledState();
            }
        }
        // A handler may move children about, so they are gone through from a copy; the copy is a pooled
        // array, so that showing and hiding a figure in play makes nothing for the collector.
        var children = Transform.Children;
        var childCount = children.Count;
        if (childCount == 0) return;
        var copy = System.Buffers.ArrayPool<Transform>.Shared.Rent(childCount);
        try
        {
            for (var i = 0; i < childCount; i++) copy[i] = children[i];
            for (var i = 0; i < childCount; i++) copy[i].GameObject.PropagateActive(now);
        }
        finally
        {
            Array.Clear(copy, 0, childCount);
            System.Buffers.ArrayPool<Transform>.Shared.Return(copy);
        }
    }

    internal void OnParentChanged(bool wasActive)
    {
        var parent = Transform.Parent?.GameObject;
        var newScene = parent != null ? parent.Scene : Scene.Current;
        if (parent == null && newScene != null && !newScene.RootTransforms.Contains(Transform))
            newScene.RootTransforms.Add(Transform);
        if (newScene != Scene) SetSceneRecursive(newScene);
        ActiveInHierarchy = wasActive;
        PropagateActive(parent?.ActiveInHierarchy ?? true);
        if (!IsBorn && (parent?.IsBorn ?? newScene?.IsLoaded ?? false) && (newScene?.FactoryDepth ?? 0) == 0)
            Birth();
        Scene?.MarkDrawOrderDirty();
    }

    private void SetSceneRecursive(Scene? scene)
    {
        Scene = scene;
        foreach (var child in Transform.Children) child.GameObject.SetSceneRecursive(scene);
    }

    /// <summary>
    /// Brings an object built offstage (a template's factory, the scene builder) to life: first every
    /// created handler of the subtree, then the enabled handlers of what is active.
    /// </summary>
    internal void Birth()
    {
        var all = new List<GameObject>();
        CollectUnborn(all);
        foreach (var go in all)
        {
            go.IsBorn = true;
            go.Scene ??= Scene;
            foreach (var component in go._components) go.Scene?.Register(component);
        }
        foreach (var go in all)
            foreach (var component in go._components.ToArray()) component.RunAwake();
        foreach (var go in all)
            foreach (var component in go._components.ToArray()) component.RefreshEnabledState();
    }

    private void CollectUnborn(List<GameObject> all)
    {
        if (!IsBorn) all.Add(this);
        foreach (var child in Transform.Children) child.GameObject.CollectUnborn(all);
    }

    internal void MarkBorn(Scene scene)
    {
        IsBorn = true;
        Scene = scene;
    }

    /// <summary>Makes a template's freshly built object a root of the scene and brings it to life.</summary>
    internal void AttachAsRoot(Scene scene)
    {
        SetSceneRecursive(scene);
        if (!scene.RootTransforms.Contains(Transform)) scene.RootTransforms.Add(Transform);
        RecomputeActiveFromParent();
        if (!IsBorn && scene.IsLoaded && scene.FactoryDepth == 0) Birth();
        scene.MarkDrawOrderDirty();
    }

    internal void RecomputeActiveFromParent() =>
        ActiveInHierarchy = _activeSelf && (Transform.Parent?.GameObject.ActiveInHierarchy ?? true);

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed || PendingDestroy) return;
        PendingDestroy = true;
        if (Scene != null && IsBorn) Scene.QueueDestroy(this);
        else DestroyNow();
    }

    public static void Destroy(GameObject? gameObject) => gameObject?.Destroy();

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        if (ActiveInHierarchy && IsBorn)
        {
            _activeSelf = false;
            PropagateActive(Transform.Parent?.GameObject.ActiveInHierarchy ?? true);
        }
        foreach (var child in Transform.Children.ToArray()) child.GameObject.DestroyNow();
        foreach (var component in _components.ToArray()) component.DestroyNow();
        Transform.DetachFromParentList();
        IsDestroyed = true;
        Scene?.MarkDrawOrderDirty();
    }

    internal void RemoveComponent(Component component) => _components.Remove(component);

    internal int SceneRootIndex() => Scene?.RootTransforms.IndexOf(Transform) ?? 0;

    /// <summary>Finds an active object by name in the current scene (depth first over the roots).</summary>
    public static GameObject? Find(string name) => Scene.Current?.Find(name);

    public override string ToString() => $"GameObject({Name})";
}
