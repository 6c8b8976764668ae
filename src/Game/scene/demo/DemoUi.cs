using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.Rendering;
using Candlewick.Engine.UI;

namespace Candlewick.Game.Scenes;

/// <summary>
/// Building blocks for the demo's screen controls. Places are given as the gallery is drawn on paper:
/// pixels of a 1280×720 screen from the parent's top-left corner, y down.
/// </summary>
internal static class DemoUi
{
    public static readonly Color Ink = new(0.93f, 0.9f, 0.97f);
    public static readonly Color Gold = new(1f, 0.82f, 0.45f);
    public static readonly Color Shade = new(0.2f, 0.15f, 0.25f);

    public static GameObject Canvas(string name, int sortingOrder)
    {
        var go = new GameObject(name);
        go.AddComponent<RectTransform>();
        go.AddComponent<Canvas>().SortingOrder = sortingOrder;
        var scaler = go.AddComponent<CanvasScaler>();
        scaler.ReferenceResolution = new Vector2(1280f, 720f);
        scaler.MatchWidthOrHeight = 0.5f;
        return go;
    }

    /// <summary>An empty control at (x, y) from the parent's top-left, of size (w, h).</summary>
    public static GameObject Place(string name, GameObject parent, float x, float y, float w, float h)
    {
        var go = new GameObject(name, parent);
        var rect = go.AddComponent<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0f, 1f);
        rect.AnchoredPosition = new Vector2(x, -y);
        rect.SizeDelta = new Vector2(w, h);
        return go;
    }

    /// <summary>A control that covers its parent, less <paramref name="inset"/> on every side.</summary>
    public static GameObject Fill(string name, GameObject parent, float inset = 0f)
    {
        var go = new GameObject(name, parent);
        var rect = go.AddComponent<RectTransform>();
        rect.Stretch();
        rect.SizeDelta = new Vector2(-2f * inset, -2f * inset);
        return go;
    }

    public static Image Image(GameObject go, Color color, Picture? picture = null, ImageType type = ImageType.Simple)
    {
        var image = go.AddComponent<Image>();
        image.Color = color;
        image.Picture = picture;
        image.Type = type;
        return image;
    }

    /// <summary>A sliced panel: the frame keeps its width however large the panel grows.</summary>
    public static Image Panel(GameObject go, Color tint) => Image(go, tint, DemoPictures.Panel, ImageType.Sliced);

    public static Text Label(GameObject parent, string text, float size, TextAnchor alignment = TextAnchor.Left, Color? color = null)
    {
        var go = Fill(parent.Name + " Text", parent);
        var label = go.AddComponent<Text>();
        label.Value = text;
        label.FontSize = size;
        label.Alignment = alignment;
        label.Color = color ?? Ink;
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>A panel with a heading along its top.</summary>
    public static GameObject Section(string name, GameObject parent, float x, float y, float w, float h)
    {
        var section = Place(name, parent, x, y, w, h);
        Panel(section, new Color(0.5f, 0.42f, 0.6f, 0.7f)).RaycastTarget = false;
        Label(Place(name + " Heading", section, 14f, 6f, w - 28f, 24f), "<b>" + name + "</b>", 17f, TextAnchor.Left, Gold);
        return section;
    }
}
