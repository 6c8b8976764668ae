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

    /// <summary>
    /// Adds the canvas rectangles of the element, or of its shown controls, to <paramref name="into"/>, the
    /// corners of those with a rounded face to <paramref name="corners"/>, and the icon buttons among them to
    /// <paramref name="icons"/>.
    /// </summary>
    public void CollectRects(List<Rect> into, List<Rect> corners, List<Image> icons, Rect screen)
    {
        if (Target is not { ActiveInHierarchy: true }) return;
        if (!EachControl)
        {
            Add(into, corners, icons, Target, screen);
            return;
        }
        foreach (var child in Target.Transform.Children)
        {
            if (child.GameObject.ActiveSelf && child.GameObject.GetComponent<Selectable>() != null) Add(into, corners, icons, child.GameObject, screen);
        }
    }

    /// <summary>
    /// How far inside its rectangle a hole is cut: the frames are painted a little in from their rectangle's
    /// edge, and a hole to the very edge would leave a bright line of the room round the lifted element.
    /// </summary>
    public const float HOLE_INSET = 4f;

    /// <summary>
    /// The side of the square the cover keeps over each corner of a button's hole: a button's face is
    /// rounded, and a square hole would show the bright panel behind it in its four corners.
    /// </summary>
    public const float CORNER = 7f;

    // A part as large as the screen is a container, not a control: letting it through would lift the cover.
    private static void Add(List<Rect> into, List<Rect> corners, List<Image> icons, GameObject part, Rect screen)
    {
        if (part.GetComponent<RectTransform>() is not { } rect) return;
        var r = rect.Rect;
        if (r.Width <= 2 * HOLE_INSET || r.Height <= 2 * HOLE_INSET || (r.Width >= screen.Width && r.Height >= screen.Height)) return;
        var hole = Inset(r);
        into.Add(hole);
        // A button drawn on a framed face has the rounded corners; an icon button is its picture alone, on
        // the room and its glow.
        if (part.GetComponent<Selectable>() == null || part.GetComponent<Image>() is not { } face) return;
        if (face.Type == ImageType.Sliced) corners.AddRange(Corners(hole));
        // Two spots may stand for one button (the display's controls and the arrow itself): it is drawn once.
        else if (face.Picture != null && !icons.Contains(face)) icons.Add(face);
    }

    /// <summary>The hole cut for an element's rectangle.</summary>
    public static Rect Inset(Rect r) => new(r.X + HOLE_INSET, r.Y + HOLE_INSET, r.Width - 2 * HOLE_INSET, r.Height - 2 * HOLE_INSET);

    /// <summary>The four corner squares of a hole that the cover keeps dim.</summary>
    public static Rect[] Corners(Rect hole)
    {
        var c = Math.Min(CORNER, Math.Min(hole.Width, hole.Height) / 2f);
        return
        [
            new(hole.X, hole.Y, c, c), new(hole.XMax - c, hole.Y, c, c),
            new(hole.X, hole.YMax - c, c, c), new(hole.XMax - c, hole.YMax - c, c, c),
        ];
    }
}
