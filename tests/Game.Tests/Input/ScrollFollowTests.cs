/*
 * Builds a list of five rows in a view two rows high and checks where it scrolls when an entry is
 * selected. The constructor sets up the event system, the view and its content, adds the following
 * component and loads the scene; the tests then select a row, call ScrollToSelected and, where
 * easing matters, run frames. Normalized position 1 is the top of the list and 0 the bottom.
 */
using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.UI;
using Candlewick.Game.Input;

namespace Candlewick.Game.Tests.Input;

/// <summary>A scrolling list walked with the keys or the pad keeps its selected entry in view.</summary>
public sealed class ScrollFollowTests
{
    private const float ROW = 100f;

    private readonly Scene _scene = new();
    private readonly FrameLoop _loop;
    private readonly EventSystem _events;
    private readonly ScrollRect _view;
    private readonly ScrollRectSnapToSelected _follow;
    private readonly List<GameObject> _rows = [];

    public ScrollFollowTests()
    {
        // The main input system is static, so a fresh one keeps input left by other tests out of
        // this one.
        Candlewick.Engine.Input.InputSystem.Main = new Candlewick.Engine.Input.InputSystem();
        _events = new GameObject("EventSystem").AddComponent<EventSystem>();
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<RectTransform>();
        var view = new GameObject("View", canvas);
        view.AddComponent<RectTransform>().SizeDelta = new Vector2(300f, 2 * ROW);
        _view = view.AddComponent<ScrollRect>();
        _view.Horizontal = false;
        var viewport = new GameObject("Viewport", view);
        viewport.AddComponent<RectTransform>().Stretch();
        _view.Viewport = viewport.GetComponent<RectTransform>()!;
        var content = new GameObject("Content", viewport);
        var rect = content.AddComponent<RectTransform>();
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new(0f, 1f), new(1f, 1f), new(0.5f, 1f));
        rect.SizeDelta = new Vector2(0f, 5 * ROW);
        _view.Content = rect;
        for (var i = 0; i < 5; i++)
        {
            var row = new GameObject("Row" + i, content);
            var rowRect = row.AddComponent<RectTransform>();
            (rowRect.AnchorMin, rowRect.AnchorMax, rowRect.Pivot) = (new(0.5f, 1f), new(0.5f, 1f), new(0.5f, 1f));
            // Anchor and pivot sit at the top edge, so rows run downward with negative Y: row 4
            // starts at -400 and ends at the content's height of 500.
            rowRect.AnchoredPosition = new Vector2(0f, -i * ROW);
            rowRect.SizeDelta = new Vector2(300f, ROW);
            row.AddComponent<Button>();
            _rows.Add(row);
        }
        _follow = view.AddComponent<ScrollRectSnapToSelected>();
        _loop = new FrameLoop(_scene);
        // Loaded last, when the hierarchy is complete.
        _scene.Load();
    }

    private void Frames(int n)
    {
        // Sixty frames make one second of game time.
        for (var i = 0; i < n; i++) _loop.RunFrame(1f / 60f);
    }

    /// <summary>
    /// The target falls evenly from first to last, 1 - entry / 4, so row 2 gives 0.5.
    /// </summary>
    [Theory]
    [InlineData(0, 1f)]
    [InlineData(2, 0.5f)]
    [InlineData(4, 0f)]
    public void Choosing_an_entry_aims_the_view_from_the_top_for_the_first_to_the_bottom_for_the_last(int entry, float y)
    {
        _events.SetSelectedGameObject(_rows[entry]);
        // With true the view jumps at once, so no frame is needed before the check.
        _follow.ScrollToSelected(true);

        Assert.Equal(y, _view.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void The_view_eases_to_the_selection_but_the_pointer_over_it_keeps_the_players_own_scroll()
    {
        Frames(1);
        _events.SetSelectedGameObject(_rows[4]);
        // With false the view moves over the following frames, hence the second of frames and the
        // looser tolerance.
        _follow.ScrollToSelected(false);
        Frames(60);
        Assert.Equal(0f, _view.VerticalNormalizedPosition, 2);

        _follow.OnPointerEnter(new PointerEventData(_events));
        _view.VerticalNormalizedPosition = 0.75f;
        Frames(30);
        // The selection is still the last row, which would pull the view to 0 if the pointer did
        // not hold it off.
        Assert.Equal(0.75f, _view.VerticalNormalizedPosition, 3);

        // The pointer gone, the view goes back to the selection.
        _follow.OnPointerExit(new PointerEventData(_events));
        Frames(60);
        Assert.Equal(0f, _view.VerticalNormalizedPosition, 2);
    }

    [Fact]
    public void A_list_of_one_entry_stays_at_the_top_and_a_selection_outside_the_list_moves_nothing()
    {
        // Only row 0 stays active, so there is no distance between first and last entry to measure
        // by; the view must stay at the top.
        for (var i = 1; i < _rows.Count; i++) _rows[i].SetActive(false);
        _events.SetSelectedGameObject(_rows[0]);
        _follow.ScrollToSelected(true);
        Assert.Equal(1f, _view.VerticalNormalizedPosition, 3);

        _events.SetSelectedGameObject(new GameObject("Elsewhere"));
        _follow.ScrollToSelected(false);
        // The target is still the one set by the call for row 0.
        Assert.Equal(new Vector2(0f, 1f), _follow.NextScrollPosition);
    }
}
