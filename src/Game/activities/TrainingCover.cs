using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.UI;
using Color = Candlewick.Engine.Color;

namespace Candlewick.Game.Activities;

/// <summary>
/// One of the tutorial's dim covers. It darkens the screen and takes the pointer everywhere except over
/// the elements whose spots lie above it among its siblings, so a step lifts an element by moving its
/// spot over the cover or lets it sink by moving the cover over the spot. Each cover lets through only
/// the spots it was made for. The cover is laid as strips around the holes and follows the elements as
/// they move or grow.
/// </summary>
public sealed class TrainingCover : Component
{
    /// <summary>The spots this cover may let through.</summary>
    public List<TrainingSpot> Opens = [];

    public Color Shade = new(0.03f, 0.02f, 0.05f, 0.7f);

    private readonly List<Rect> _holes = [];
    private readonly List<Rect> _corners = [];
    private readonly List<Image> _icons = [];
    private readonly List<Rect> _shown = [];
    private readonly List<Image> _strips = [];
    private readonly List<Image> _veils = [];
    private readonly List<Image> _copies = [];

    /// <summary>The holes cut right now, in canvas units (for a look at what the step lets through).</summary>
    public IReadOnlyList<Rect> Holes => _holes;

    /// <summary>The squares kept dim in the rounded corners of the holes' buttons, in canvas units.</summary>
    public IReadOnlyList<Rect> Corners => _corners;

    protected override void OnEnable() => Refresh();

    protected override void LateUpdate() => Refresh();

    /// <summary>
    /// The icon buttons let through, drawn again over the cover: the hole under an icon stays dim, since a
    /// square of the room and the arrow's glow round the picture would read as a bright box.
    /// </summary>
    public IReadOnlyList<Image> Copies => _copies;

    /// <summary>Cuts the holes for the spots above the cover and lays the strips around them.</summary>
    public void Refresh()
    {
        if (GameObject.GetComponent<RectTransform>() is not { } own) return;
        var area = own.Rect;
        _holes.Clear();
        _corners.Clear();
        _icons.Clear();
        var mine = Transform.SiblingIndex;
        foreach (var spot in Opens)
        {
            if (spot.Transform.Parent == Transform.Parent && spot.Transform.SiblingIndex > mine) spot.CollectRects(_holes, _corners, _icons, area);
        }
        Copy(area);
        var strips = Cut(area, _holes);
        strips.AddRange(_corners);
        if (strips.SequenceEqual(_shown)) return;
        _shown.Clear();
        _shown.AddRange(strips);
        Lay(_strips, area, strips, blocks: true);
        // The veils dim the icons' holes but let the pointer through to the buttons under them.
        Lay(_veils, area, [.. _icons.Select(i => TrainingSpot.Inset(i.RectTransform.Rect))], blocks: false);
        foreach (var copy in _copies) copy.Transform.SetAsLastSibling();
    }

    // Each icon let through is drawn again on top, as it looks now: its face, and its state's tint (lit while
    // the pointer is over it, darker when pressed or when it cannot be pressed), as the button itself shows it.
    private void Copy(Rect area)
    {
        while (_copies.Count < _icons.Count) _copies.Add(NewStrip(_copies, blocks: false));
        for (var k = 0; k < _copies.Count; k++)
        {
            var copy = _copies[k];
            copy.GameObject.SetActive(k < _icons.Count);
            if (k >= _icons.Count) continue;
            var icon = _icons[k];
            copy.Picture = icon.Picture;
            var state = icon.GetComponent<Selectable>() is { } control ? control.Colors.For(control.CurrentState) : Color.White;
            copy.Color = icon.Color * state;
            Place(copy, area, icon.RectTransform.Rect);
        }
    }

    private void Lay(List<Image> pool, Rect area, List<Rect> strips, bool blocks)
    {
        while (pool.Count < strips.Count) pool.Add(NewStrip(pool, blocks));
        for (var k = 0; k < pool.Count; k++)
        {
            var strip = pool[k];
            strip.GameObject.SetActive(k < strips.Count);
            if (k < strips.Count) Place(strip, area, strips[k]);
        }
    }

    private static void Place(Image image, Rect area, Rect at)
    {
        var rect = image.RectTransform;
        rect.AnchoredPosition = new Vector2(at.X - area.X, at.Y - area.Y);
        rect.SizeDelta = at.Size;
    }

    private Image NewStrip(List<Image> pool, bool blocks)
    {
        var strip = new GameObject(pool == _copies ? "Lifted" : "Strip", GameObject);
        var rect = strip.AddComponent<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.Zero;
        var image = strip.AddComponent<Image>();
        image.Color = Shade;
        image.RaycastTarget = blocks;
        return image;
    }

    /// <summary>
    /// The area less the holes, as strips: the area is cut into columns at the holes' left and right edges,
    /// and each column is covered between the holes that span it; neighbouring columns alike are joined.
    /// </summary>
    public static List<Rect> Cut(Rect area, IReadOnlyList<Rect> holes)
    {
        var clipped = holes.Select(h => Clip(h, area)).Where(h => h.Width > 0f && h.Height > 0f).ToList();
        var edges = clipped.SelectMany(h => new[] { h.X, h.XMax }).Append(area.X).Append(area.XMax).Distinct().Order().ToList();
        var strips = new List<Rect>();
        List<(float From, float To)>? open = null;
        var openFrom = area.X;
        for (var k = 0; k + 1 < edges.Count; k++)
        {
            var (left, right) = (edges[k], edges[k + 1]);
            var gaps = Gaps(area, clipped.Where(h => h.X <= left && h.XMax >= right));
            if (open != null && gaps.SequenceEqual(open)) continue;
            if (open != null) strips.AddRange(open.Select(g => new Rect(openFrom, g.From, left - openFrom, g.To - g.From)));
            (open, openFrom) = (gaps, left);
        }
        if (open != null) strips.AddRange(open.Select(g => new Rect(openFrom, g.From, area.XMax - openFrom, g.To - g.From)));
        return strips;
    }

    // The stretches of the column's height that no hole covers, bottom to top.
    private static List<(float From, float To)> Gaps(Rect area, IEnumerable<Rect> spanning)
    {
        var gaps = new List<(float, float)>();
        var y = area.Y;
        foreach (var hole in spanning.OrderBy(h => h.Y))
        {
            if (hole.Y > y) gaps.Add((y, hole.Y));
            y = Math.Max(y, hole.YMax);
        }
        if (y < area.YMax) gaps.Add((y, area.YMax));
        return gaps;
    }

    private static Rect Clip(Rect r, Rect area)
    {
        var x = Math.Max(r.X, area.X);
        var y = Math.Max(r.Y, area.Y);
        return new Rect(x, y, Math.Min(r.XMax, area.XMax) - x, Math.Min(r.YMax, area.YMax) - y);
    }
}
