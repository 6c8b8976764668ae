using System.Collections;

namespace Candlewick.Engine;

/// <summary>
/// Behaviour attached to a scene object. The engine calls the handlers: <see cref="Awake"/> once when
/// the object is created, <see cref="OnEnable"/> / <see cref="OnDisable"/> when it is shown or hidden,
/// <see cref="Start"/> once before its first frame, then <see cref="Update"/>, <see cref="FixedUpdate"/>
/// and <see cref="LateUpdate"/>; <see cref="OnDestroy"/> at the end.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    private bool _enabledState;
    private List<Routine>? _routines;

    public GameObject GameObject { get; internal set; } = null!;
    public Transform Transform => GameObject.Transform;
    public string Name => GameObject.Name;

    /// <summary>Order among components that start or update in the same phase: lower first.</summary>
    public int ExecutionOrder { get; set; }

    /// <summary>Creation order, the tie-break that keeps the update order stable.</summary>
    internal long Sequence { get; set; }

    internal bool Awoken { get; private set; }
    internal bool Started { get; set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>The component's own switch; handlers run only while it and its object are on.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            RefreshEnabledState();
        }
    }

    public bool IsActiveAndEnabled => _enabledState;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDestroy() { }

    internal void RunAwake()
    {
        if (Awoken) return;
        Awoken = true;
        Awake();
    }

    /// <summary>Runs the enabled or disabled handler when the combined state really changes.</summary>
    internal void RefreshEnabledState()
    {
        var want = Awoken && !IsDestroyed && _enabled && GameObject.IsBorn && GameObject.ActiveInHierarchy;
        if (want == _enabledState) return;
        _enabledState = want;
        if (want)
        {
            if (!Started) GameObject.Scene?.QueueStart(this);
            OnEnable();
        }
        else
        {
            OnDisable();
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        StopAllRoutines();
        if (_enabledState)
        {
            _enabledState = false;
            OnDisable();
        }
        if (Awoken) OnDestroy();
        IsDestroyed = true;
        GameObject.Scene?.Unregister(this);
    }

    /// <summary>Removes this component from its object at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        if (GameObject.Scene != null && GameObject.IsBorn) GameObject.Scene.QueueDestroy(this);
        else
        {
            DestroyNow();
            GameObject.RemoveComponent(this);
        }
    }

    /// <summary>
    /// Starts a routine hosted by this component. It runs at once up to its first wait, and ends
    /// when this component's object is hidden or destroyed.
    /// </summary>
    public Routine StartRoutine(IEnumerator routine)
    {
        var scene = GameObject.Scene;
        if (scene == null || !GameObject.ActiveInHierarchy || IsDestroyed)
        {
            Services.Log.Warning($"A routine cannot start on the hidden object '{GameObject.Name}'.");
            return Routine.Finished;
        }
        var handle = new Routine(this, routine);
        (_routines ??= []).Add(handle);
        scene.Routines.Start(handle);
        return handle;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        if (_routines == null || _routines.Count == 0) return;
        foreach (var routine in _routines.ToArray()) routine.Stop();
        _routines.Clear();
    }

    internal void ForgetRoutine(Routine routine) => _routines?.Remove(routine);

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();
    public bool CompareTag(string tag) => GameObject.CompareTag(tag);
}
