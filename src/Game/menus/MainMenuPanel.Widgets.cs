using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.Rendering;
using Candlewick.Engine.UI;
using Candlewick.Game.Input;
using Candlewick.Game.Scenes;
using Candlewick.Game.State;
using Color = Candlewick.Engine.Color;

namespace Candlewick.Game.Menus;

/// <summary>
/// The pieces the menu screens are laid out from: frames, pictures, localized labels and buttons, placed by
/// their centre relative to their parent's centre in canvas units (y up).
/// </summary>
public static class MenuWidgets
{
    public const float TITLE_SIZE = 56f;
    public const float BUTTON_TEXT_SIZE = 34f;
    public const float TEXT_SIZE = 30f;
    public static readonly Color Ink = new(0.95f, 0.9f, 0.78f, 1f);
    public static readonly Color Faded = new(0.75f, 0.7f, 0.6f, 1f);
    /// <summary>Text written straight on the parchment frames.</summary>
    public static readonly Color DarkInk = new(0.22f, 0.13f, 0.1f, 1f);

    /// <summary>An empty child placed by its centre.</summary>
    public static GameObject Node(string name, GameObject? parent, float x, float y, float w, float h)
    {
        var node = new GameObject(name, parent);
        var rect = node.AddComponent<RectTransform>();
        rect.AnchoredPosition = new Vector2(x, y);
        rect.SizeDelta = new Vector2(w, h);
        return node;
    }

    /// <summary>An empty child covering its parent.</summary>
    public static GameObject Cover(string name, GameObject parent)
    {
        var node = new GameObject(name, parent);
        node.AddComponent<RectTransform>().Stretch();
        return node;
    }

    /// <summary>A plain colour over the whole of its object.</summary>
    public static Image Tint(GameObject target, Color color)
    {
        var image = target.AddComponent<Image>();
        image.Color = color;
        return image;
    }

    /// <summary>A named picture; frames are sliced so their borders keep their width.</summary>
    public static Image Picture(GameObject target, string picture, bool sliced = false, Color? tint = null)
    {
        var image = target.AddComponent<Image>();
        image.Picture = PanelStyle.Sprite(target, picture);
        image.Type = sliced ? ImageType.Sliced : ImageType.Simple;
        image.Color = tint ?? Color.White;
        return image;
    }

    /// <summary>A centred frame with its title at the top.</summary>
    public static GameObject Frame(GameObject panel, float w, float h, string titleKey)
    {
        var frame = Node("Frame", panel, 0f, 0f, w, h);
        Picture(frame, "UI_Panel", sliced: true);
        Label("Title", frame, titleKey, 0f, h / 2f - 60f, w - 80f, 70f, TITLE_SIZE).Color = DarkInk;
        return frame;
    }

    /// <summary>A label that follows the game's language.</summary>
    public static Text Label(string name, GameObject parent, string key, float x, float y, float w, float h, float size = TEXT_SIZE, string? formatArgument = null)
    {
        var text = Text(name, parent, x, y, w, h, size);
        var label = text.GameObject.AddComponent<TextLabel>();
        label.FormatArgument = formatArgument;
        text.GameObject.AddComponent<Localize>().SetLocalizationKey(key);
        return text;
    }

    /// <summary>A text the code fills itself.</summary>
    public static Text Text(string name, GameObject parent, float x, float y, float w, float h, float size = TEXT_SIZE)
    {
        var text = PanelStyle.BookFace(Node(name, parent, x, y, w, h).AddComponent<Text>(), Ink);
        text.FontSize = size;
        text.Alignment = TextAnchor.Center;
        text.Wrap = true;
        return text;
    }

    /// <summary>A framed button with a localized label (none when the key is empty).</summary>
    public static Button Button(string name, GameObject? parent, string key, float x, float y, float w, float h, Action onClick)
    {
        var node = Node(name, parent, x, y, w, h);
        var image = node.AddComponent<Image>();
        var button = PanelStyle.Faced(node.AddComponent<Button>(), image);
        button.OnClick.AddListener(onClick);
        if (key.Length > 0) Label("Label", node, key, 0f, 0f, w - 24f, h - 8f, BUTTON_TEXT_SIZE);
        return button;
    }

    /// <summary>A question with a confirming and a cancelling button side by side; Cancel is selected first.</summary>
    public static void Confirm(GameObject panel, string questionKey, string confirmKey, Action confirm, Action cancel)
    {
        var frame = Node("Frame", panel, 0f, 0f, 860f, 420f);
        Picture(frame, "UI_Panel", sliced: true);
        Label("Question", frame, questionKey, 0f, 60f, 760f, 200f, BUTTON_TEXT_SIZE).Color = DarkInk;
        var yes = Button("Confirm", frame, confirmKey, -180f, -120f, 300f, 84f, confirm);
        var no = Button("Cancel", frame, "UI_CANCEL", 180f, -120f, 300f, 84f, cancel);
        UINavi.Of(yes).SetRight(no);
        UINavi.Of(no).SetLeft(yes);
        SelectFirst(panel, no);
    }

    /// <summary>Links buttons top to bottom for the pad and the keys; the chain stops at both ends.</summary>
    public static void Column(params Selectable[] buttons)
    {
        for (var i = 0; i < buttons.Length; i++)
        {
            var links = UINavi.Of(buttons[i]);
            links.SetUp(i > 0 ? buttons[i - 1] : null);
            links.SetDown(i + 1 < buttons.Length ? buttons[i + 1] : null);
        }
    }

    /// <summary>Stacks the shown children of a column evenly about its centre, top to bottom, leaving no gap for hidden ones.</summary>
    public static void StackShown(GameObject column, float step)
    {
        var shown = column.Transform.Children.Select(t => t.GameObject.GetComponent<RectTransform>())
            .Where(r => r != null && r.GameObject.ActiveSelf).ToList();
        for (var i = 0; i < shown.Count; i++) shown[i]!.AnchoredPosition = new Vector2(0f, step * ((shown.Count - 1) / 2f - i));
    }

    /// <summary>
    /// Selects <paramref name="first"/> whenever the panel opens with the pad in use. The control carries
    /// links even when it has no neighbours, so that with the keyboard alone a first push selects it.
    /// </summary>
    public static void SelectFirst(GameObject panel, Selectable first)
    {
        UINavi.Of(first);
        panel.AddComponent<SelectOnInput>().SetSelectedObject(first.GameObject);
    }
}
