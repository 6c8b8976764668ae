using System.Numerics;

namespace Candlewick.Engine.UI;

/// <summary>
/// Something a canvas draws in its rectangle: a picture or a label. Its colour is kept as written
/// (alpha may be far above 1 and reads back so); only drawing clamps it. A control that owns the
/// graphic tints it by its state without touching <see cref="Color"/>.
/// </summary>
public abstract class Graphic : Component
{
    private RectTransform? _rect;

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer can hit this graphic (and so the control it belongs to).</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform RectTransform => _rect ??= RectTransforms.Of(GameObject);

    /// <summary>The owning control's state colour, multiplied in when drawn.</summary>
    internal Selectable? TintSource { get; set; }

    /// <summary>A toggle's mark shows only while the toggle is on.</summary>
    internal bool HiddenByOwner { get; set; }

    /// <summary>
    /// The colour as drawn: own colour × state tint × the alpha of the canvas groups above, each
    /// clamped to 0..1 first (a colour or a fade written far above 1 shows as fully opaque).
    /// </summary>
    public Color DrawnColor
    {
        get
        {
            var color = Color.Clamped();
            if (TintSource != null) color *= TintSource.StateColor.Clamped();
            color.A *= Math.Clamp(CanvasGroup.AlphaOf(GameObject), 0f, 1f);
            return color;
        }
    }

    /// <summary>Draws the graphic into its screen rectangle; the canvas calls it in sibling order.</summary>
    protected internal virtual void Draw(Rendering.RenderContext context, Canvas canvas) { }

    /// <summary>Whether the pointer at a point of the canvas (units, y up) counts as on this graphic.</summary>
    public virtual bool IsRaycastLocationValid(Vector2 canvasPoint) => true;

    protected internal override void Awake() => _ = RectTransform;
}
