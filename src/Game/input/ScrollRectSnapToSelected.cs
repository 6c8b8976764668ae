using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.UI;
using Candlewick.Game.Screen;
using Candlewick.Game.State;

namespace Candlewick.Game.Input;

/// <summary>
/// Keeps the selected entry of a scrolling list in view while the player walks the list with the keys or
/// the pad: the view eases towards the entry (the first at the top, the last at the bottom), on the
/// unscaled clock so it follows in a paused game too. While the pointer is over the list, the player's own
/// wheel or drag wins, until the keys or the pad walk the list under the resting pointer: then they lead
/// until the pointer moves again. When the pointer leaves, the view goes back to the selection.
/// </summary>
public sealed class ScrollRectSnapToSelected : Component, IPointerEnterHandler, IPointerExitHandler
{
    private static readonly Vector2 Top = new(0f, 1f);

    /// <summary>How fast the view eases towards its target, per second.</summary>
    public float scrollSpeed = 10f;

    /// <summary>The pointer is over the list.</summary>
    public bool mouseOver;

    private readonly List<Selectable> m_Selectables = [];
    private ScrollRect? m_ScrollRect;
    private Vector2 m_NextScrollPosition = Top;
    private GameObject? _lastSelected;
    private bool _keysLead;

    /// <summary>Where the view is easing to.</summary>
    public Vector2 NextScrollPosition => m_NextScrollPosition;

    protected override void Awake() => m_ScrollRect = GetComponent<ScrollRect>();

    protected override void Start()
    {
        FillSelectables();
        ScrollToSelected(true);
    }

    protected override void OnEnable() => FillSelectables();

    protected override void OnDisable() => m_NextScrollPosition = Top;

    public void OnPointerEnter(PointerEventData eventData) => mouseOver = true;

    public void OnPointerExit(PointerEventData eventData)
    {
        mouseOver = false;
        ScrollToSelected(false);
    }

    /// <summary>Aims the view at the selected entry, there at once when <paramref name="quickScroll"/> is set.</summary>
    public void ScrollToSelected(bool quickScroll)
    {
        if (m_ScrollRect == null) return;
        // The list's entries are made when it opens, after it is shown: they are looked up anew each time.
        FillSelectables();
        var selected = EventSystem.Current?.CurrentSelectedGameObject?.GetComponent<Selectable>();
        var index = selected == null ? -1 : m_Selectables.IndexOf(selected);
        if (index < 0) return;
        // A list of one entry stays at the top rather than dividing nothing by nothing.
        var target = m_Selectables.Count < 2 ? Top : new Vector2(0f, 1f - index / (float)(m_Selectables.Count - 1));
        if (quickScroll)
        {
            m_ScrollRect.NormalizedPosition = target;
            m_NextScrollPosition = m_ScrollRect.NormalizedPosition;
        }
        else m_NextScrollPosition = target;
    }

    /// <summary>
    /// Re-aims while the player walks the list up or down, and once more when the selection has moved: a
    /// push selects at the end of its frame, so a key tapped for a single frame is already let go by then.
    /// </summary>
    public void InputScroll()
    {
        var selected = EventSystem.Current?.CurrentSelectedGameObject;
        var moved = selected != _lastSelected;
        _lastSelected = selected;
        if (m_Selectables.Count == 0 || GameManager.CanvasGame is not GameCanvas game) return;
        var walked = game.GetUINavigationValue().Y != 0f;
        if (walked) _keysLead = true;
        if (moved || walked) ScrollToSelected(false);
    }

    protected override void Update()
    {
        if (m_ScrollRect == null) return;
        if (EventSystem.Current is { PointerMoved: true }) _keysLead = false;
        InputScroll();
        if (mouseOver && !_keysLead)
        {
            m_NextScrollPosition = m_ScrollRect.NormalizedPosition;
            return;
        }
        var t = Math.Clamp(scrollSpeed * Time.UnscaledDeltaTime, 0f, 1f);
        var position = m_ScrollRect.NormalizedPosition;
        m_ScrollRect.NormalizedPosition = position + (m_NextScrollPosition - position) * t;
    }

    private void FillSelectables()
    {
        m_Selectables.Clear();
        if (m_ScrollRect?.Content is { } content) m_Selectables.AddRange(content.GameObject.GetComponentsInChildren<Selectable>());
    }
}
