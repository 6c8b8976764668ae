using Candlewick.Engine;
using Candlewick.Engine.UI;

namespace Candlewick.Game.Activities;

/// <summary>
/// Stands in the tutorial's stage for an element of the screen (the note, the dialog, an arrow): a cover
/// lying under it in the stage lets that element show through. The element itself stays where it is built.
/// </summary>
public sealed class TrainingSpot : Component
{
    /// <summary>The element the spot stands for.</summary>
    public GameObject? Target;

    /// <summary>Lets through each shown control among the target's children instead of its whole rectangle (the display's buttons).</summary>
    public bool EachControl;

    /// <summary>Adds the canvas rectangles of the element, or of its shown controls, to <paramref name="into"/>.</summary>
    public void CollectRects(List<Rect> into, Rect screen)
    {
        if (Target is not { ActiveInHierarchy: true }) return;
        if (!EachControl)
        {
            Add(into, Target, screen);
            return;
        }
        foreach (var child in Target.Transform.Children)
        {
            if (child.GameObject.ActiveSelf && child.GameObject.GetComponent<Selectable>() != null) Add(into, child.GameObject, screen);
        }
    }

    /// <summary>
    /// How far inside its rectangle a hole is cut: the frames are painted a little in from their rectangle's
    /// edge, and a hole to the very edge would leave a bright line of the room round the lifted element.
    /// </summary>
    public const float HOLE_INSET = 4f;

    // A part as large as the screen is a container, not a control: letting it through would lift the cover.
    private static void Add(List<Rect> into, GameObject part, Rect screen)
    {
        if (part.GetComponent<RectTransform>() is not { } rect) return;
        var r = rect.Rect;
        if (r.Width <= 2 * HOLE_INSET || r.Height <= 2 * HOLE_INSET || (r.Width >= screen.Width && r.Height >= screen.Height)) return;
        into.Add(Inset(r));
    }

    /// <summary>The hole cut for an element's rectangle.</summary>
    public static Rect Inset(Rect r) => new(r.X + HOLE_INSET, r.Y + HOLE_INSET, r.Width - 2 * HOLE_INSET, r.Height - 2 * HOLE_INSET);
}
