using Candlewick.Engine;
using Candlewick.Engine.UI;

namespace Candlewick.Game.Input;

/// <summary>
/// The navigation links of a control: the control a push of the keys or the stick reaches in each
/// direction, set where the screen is built (never worked out from positions), and a fallback to go on to
/// when a walk reaches this control while it cannot be used.
/// </summary>
public sealed partial class UINavi : Component
{
    // Controls met by the current walk along the links; reused so a walk allocates nothing.
    private static readonly HashSet<GameObject> _walked = [];

    public Selectable? Up;
    public Selectable? Down;
    public Selectable? Left;
    public Selectable? Right;

    /// <summary>Where a walk goes on to when it reaches this control hidden or disabled; none walks on along its own link.</summary>
    public Selectable? SelectedWhenNotInteractable;

    /// <summary>When false, the control's picture takes the pointer only where it is at least half opaque (a round button's corners do not).</summary>
    public bool AlphaIsInteractable = true;

    public void SetUp(Selectable? selectable) => Up = selectable;
    public void SetDown(Selectable? selectable) => Down = selectable;
    public void SetLeft(Selectable? selectable) => Left = selectable;
    public void SetRight(Selectable? selectable) => Right = selectable;

    public GameObject? GetUp() => Up?.GameObject;
    public GameObject? GetDown() => Down?.GameObject;
    public GameObject? GetLeft() => Left?.GameObject;
    public GameObject? GetRight() => Right?.GameObject;

    /// <summary>The object linked in a direction; null when there is no link.</summary>
    public GameObject? GetLink(SelectDirection direction) => direction switch
    {
        SelectDirection.Up => GetUp(),
        SelectDirection.Down => GetDown(),
        SelectDirection.Left => GetLeft(),
        _ => GetRight(),
    };

    /// <summary>The control's links, added when it has none yet.</summary>
    public static UINavi Of(Selectable control) => control.GetComponent<UINavi>() ?? control.GameObject.AddComponent<UINavi>();

    /// <summary>Sets all four links of a control at once.</summary>
    public static UINavi Link(Selectable control, Selectable? up, Selectable? down, Selectable? left, Selectable? right)
    {
        var links = Of(control);
        (links.Up, links.Down, links.Left, links.Right) = (up, down, left, right);
        return links;
    }

    /// <summary>
    /// Follows the links in a direction from <paramref name="start"/> until an object passes
    /// <paramref name="usable"/>; with <paramref name="throughFallback"/> an unusable control's own fallback
    /// is taken before its link. A link to nothing, an object without links or a loop of unusable controls
    /// ends the walk with nothing.
    /// </summary>
    internal static GameObject? Walk(GameObject? start, SelectDirection direction, Func<GameObject, bool> usable, bool throughFallback)
    {
        var at = start;
        while (at != null && !usable(at))
        {
            if (!_walked.Add(at) || at.GetComponent<UINavi>() is not { } links)
            {
                at = null;
                break;
            }
            at = throughFallback && links.SelectedWhenNotInteractable != null ? links.SelectedWhenNotInteractable.GameObject : links.GetLink(direction);
        }
        _walked.Clear();
        return at;
    }
}
