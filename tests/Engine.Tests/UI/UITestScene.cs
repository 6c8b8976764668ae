using System.Numerics;
using Candlewick.Engine.UI;

namespace Candlewick.Engine.Tests.UI;

/// <summary>A plain rectangle control for tests: it hits wherever its rectangle is.</summary>
internal sealed class Box : Graphic
{
}

internal sealed class FakePointer : IPointerInput
{
    public Vector2 Position { get; set; }
    public bool PrimaryHeld { get; set; }
    public Vector2 Wheel { get; set; }
}

internal sealed class FakeAction : IUIAction
{
    public bool Enabled { get; set; } = true;
    public bool WasPerformedThisFrame { get; set; }
    public Vector2 Value { get; set; }
}

/// <summary>Writes every pointer event its object receives into a shared log, as "name:event".</summary>
internal sealed class EventLog : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public List<string> Log { get; set; } = [];
    public void OnPointerEnter(PointerEventData e) => Log.Add(Name + ":enter");
    public void OnPointerExit(PointerEventData e) => Log.Add(Name + ":exit");
    public void OnPointerDown(PointerEventData e) => Log.Add(Name + ":down");
    public void OnPointerUp(PointerEventData e) => Log.Add(Name + ":up");
    public void OnPointerClick(PointerEventData e) => Log.Add(Name + ":click");
}

/// <summary>
/// A loaded scene with a 1920 x 1080 screen, a canvas at scale 1, an event system fed by a fake pointer
/// and fake actions, and a frame loop. Screen points of controls are given in canvas units from the
/// lower left, the way they are laid out.
/// </summary>
internal sealed class UITestScene : IDisposable
{
    private FrameLoop? _loop;

    public UITestScene()
    {
        Screen.SetSize(1920, 1080);
        Scene = new Scene();
        Canvas = MakeCanvas("Canvas", 0);
        var es = new GameObject("EventSystem");
        Events = es.AddComponent<EventSystem>();
        Events.Pointer = Pointer;
        Events.SubmitAction = Submit;
        Events.CancelAction = Cancel;
        Events.MoveAction = Move;
    }

    public Scene Scene { get; }
    public Canvas Canvas { get; }
    public EventSystem Events { get; }
    public FakePointer Pointer { get; } = new();
    public FakeAction Submit { get; } = new();
    public FakeAction Cancel { get; } = new();
    public FakeAction Move { get; } = new();
    public List<string> Log { get; } = [];

    /// <summary>Runs at the start of each frame (a real input system's update).</summary>
    public Action? PollInput { get; set; }

    public Canvas MakeCanvas(string name, int sortingOrder)
    {
        var go = new GameObject(name);
        var canvas = go.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        go.AddComponent<CanvasScaler>();
        go.AddComponent<RectTransform>();
        return canvas;
    }

    /// <summary>A control with a rectangle at (x, y) of size (w, h) in its parent, lower-left anchored.</summary>
    public GameObject Make(string name, GameObject parent, float x, float y, float w, float h)
    {
        var go = new GameObject(name, parent);
        var rect = go.AddComponent<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = new Vector2(x, y);
        rect.SizeDelta = new Vector2(w, h);
        return go;
    }

    public GameObject MakeBox(string name, GameObject parent, float x, float y, float w, float h, bool logged = true)
    {
        var go = Make(name, parent, x, y, w, h);
        go.AddComponent<Box>();
        if (logged) go.AddComponent(new EventLog { Log = Log });
        return go;
    }

    public T MakeControl<T>(string name, GameObject parent, float x, float y, float w, float h) where T : Selectable, new()
    {
        var go = Make(name, parent, x, y, w, h);
        go.AddComponent<Box>();
        return go.AddComponent<T>();
    }

    /// <summary>Loads the scene on first use, then runs one frame.</summary>
    public void Frame()
    {
        if (_loop == null)
        {
            Scene.Load();
            _loop = new FrameLoop(Scene) { PollInput = () => PollInput?.Invoke() };
        }
        _loop.RunFrame(1f / 60f);
        Submit.WasPerformedThisFrame = false;
        Cancel.WasPerformedThisFrame = false;
    }

    /// <summary>Moves the pointer to a canvas point (units from the lower left) and runs a frame.</summary>
    public void PointAt(float x, float y)
    {
        Pointer.Position = new Vector2(x, Screen.Height - y);
        Frame();
    }

    /// <summary>Presses and releases at a canvas point, over two frames.</summary>
    public void ClickAt(float x, float y)
    {
        Pointer.PrimaryHeld = true;
        PointAt(x, y);
        Pointer.PrimaryHeld = false;
        PointAt(x, y);
    }

    /// <summary>Turns the wheel by <paramref name="notches"/> (positive: away from the player) at a canvas point.</summary>
    public void ScrollAt(float x, float y, float notches)
    {
        Pointer.Wheel = new Vector2(0f, notches);
        PointAt(x, y);
        Pointer.Wheel = Vector2.Zero;
    }

    public void PressSubmit()
    {
        Submit.WasPerformedThisFrame = true;
        Frame();
    }

    public void Dispose() => Scene.Unload();
}
