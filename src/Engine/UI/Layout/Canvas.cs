namespace Candlewick.Engine.UI;

/// <summary>
/// The root of a piece of screen interface. Its rectangle covers the screen in canvas units (screen
/// pixels divided by the scaler's factor); the controls below it are drawn in sibling order, and the
/// canvas as a whole takes its place among world sprites by <see cref="SortingGroup"/> and
/// <see cref="SortingOrder"/>. A canvas inside another one is drawn with its parent unless it overrides
/// the sorting (setting its sorting order does that).
/// </summary>
public sealed partial class Canvas : Component
{
    private static readonly List<Canvas> Shown = [];
    private int _sortingOrder;

    /// <summary>Every shown canvas, in the order they were shown.</summary>
    public static IReadOnlyList<Canvas> All => Shown;

    public int SortingGroup { get; set; }

    public int SortingOrder
    {
        get => _sortingOrder;
        set
        {
            _sortingOrder = value;
            OverrideSorting = true;
        }
    }

    /// <summary>For a canvas inside another: drawn and hit on its own sorting order rather than its parent's.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>The canvas drawn on its own that holds this one (itself when it is drawn on its own).</summary>
    public Canvas SortingCanvas
    {
        get
        {
            if (OverrideSorting || IsRoot) return this;
            return ParentCanvas!.SortingCanvas;
        }
    }

    public bool IsRoot => ParentCanvas == null;

    /// <summary>The outermost canvas, whose scaler sizes everything inside.</summary>
    public Canvas RootCanvas
    {
        get
        {
            var canvas = this;
            while (canvas.ParentCanvas is { } parent) canvas = parent;
            return canvas;
        }
    }

    private Canvas? ParentCanvas => Transform.Parent?.GameObject.GetComponentInParent<Canvas>();

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor
    {
        get
        {
            var scale = RootCanvas.GetComponent<CanvasScaler>()?.ScaleFactor ?? 1f;
            return scale > 0f && float.IsFinite(scale) ? scale : 1f;
        }
    }

    /// <summary>The whole screen in canvas units (lower-left origin, y up).</summary>
    public Rect ScreenArea
    {
        get
        {
            var scale = ScaleFactor;
            return new Rect(0f, 0f, Screen.Width / scale, Screen.Height / scale);
        }
    }

    /// <summary>A screen point (pixels, y down) in canvas units (y up).</summary>
    public System.Numerics.Vector2 ScreenToCanvas(System.Numerics.Vector2 screen)
    {
        var scale = ScaleFactor;
        return new System.Numerics.Vector2(screen.X / scale, (Screen.Height - screen.Y) / scale);
    }

    /// <summary>A rectangle in canvas units as screen pixels; X, Y is its top-left corner (y down).</summary>
    public Rect CanvasToScreen(Rect rect)
    {
        var scale = ScaleFactor;
        return new Rect(rect.X * scale, Screen.Height - rect.YMax * scale, rect.Width * scale, rect.Height * scale);
    }

    protected internal override void OnEnable() => Shown.Add(this);

    protected internal override void OnDisable() => Shown.Remove(this);
}
