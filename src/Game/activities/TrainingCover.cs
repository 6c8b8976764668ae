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
    private readonly List<Rect> _shown = [];
    private readonly List<Image> _strips = [];

    /// <summary>The holes cut right now, in canvas units (for a look at what the step lets through).</summary>
    public IReadOnlyList<Rect> Holes => _holes;

    /// <summary>The squares kept dim in the rounded corners of the holes' buttons, in canvas units.</summary>
    public IReadOnlyList<Rect> Corners => _corners;

    protected override void OnEnable() => Refresh();

    protected override void LateUpdate() => Refresh();

    /// <summary>Cuts the holes for the spots above the cover and lays the strips around them.</summary>
    public void Refresh()
    {
        if (GameObject.GetComponent<RectTransform>() is not { } own) return;
        var area = own.Rect;
        _holes.Clear();
        _corners.Clear();
        var mine = Transform.SiblingIndex;
        foreach (var spot in Opens)
        {
            if (spot.Transform.Parent == Transform.Parent && spot.Transform.SiblingIndex > mine) spot.CollectRects(_holes, _corners, area);
        }
        var strips = Cut(area, _holes);
        strips.AddRange(_corners);
        if (strips.SequenceEqual(_shown)) return;
        _shown.Clear();
        _shown.AddRange(strips);
        Lay(area, strips);
    }

    private void Lay(Rect area, List<Rect> strips)
    {
        while (_strips.Count < strips.Count) _strips.Add(NewStrip());
        for (var k = 0; k < _strips.Count; k++)
        {
            var strip = _strips[k];
            strip.GameObject.SetActive(k < strips.Count);
            if (k >= strips.Count) continue;
            var rect = strip.RectTransform;
            rect.AnchoredPosition = new Vector2(strips[k].X - area.X, strips[k].Y - area.Y);
            rect.SizeDelta = strips[k].Size;
        }
    }

    private Image NewStrip()
    {
        var strip = new GameObject("Strip", GameObject);
        var rect = strip.AddComponent<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.Zero;
        var image = strip.AddComponent<Image>();
        image.Color = Shade;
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
