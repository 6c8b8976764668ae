/*
 * Puts up the gallery's canvas and its three sections, then fills each section from its own row
 * method. Rows place their parts through DemoUi's helpers, in pixels from the section's top-left
 * corner, and start below about y 34 to clear the heading. Nothing is kept in fields: after Build
 * returns, the listeners, FillSweep and GroupPulse carry the changing values. Parts are created
 * back to front, and components that look up a neighbour are added after it.
 */
using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.Rendering;
using Candlewick.Engine.UI;
using static Candlewick.Game.Scenes.DemoUi;

namespace Candlewick.Game.Scenes;

/// <summary>
/// The screen half of the gallery: every control on one canvas, in two sliced panels, with a rich-text
/// sample beside them. Each control works with the mouse, and the labels beside them show their values.
/// </summary>
internal static class DemoControls
{
    /// <summary>
    /// Eight-digit colours end in an alpha pair: 80 is 128 of 255, so the faint word is about half
    /// transparent.
    /// </summary>
    private const string RICH_SAMPLE =
        "<b>Rich text:</b> <color=#FFD27A>gold</color>, <color=#9FD8FF>sky</color> and <color=#FFFFFF80>faint</color> ink, " +
        "<size=28>large</size> and <size=15>small</size> letters, <mark=#FFD27A55>a marked phrase</mark> " +
        "and a picture <sprite name=Candle> in the line.\r\nLines wrap at the panel's edge.";

    public static void Build()
    {
        new GameObject("EventSystem").AddComponent<EventSystem>();
        var canvas = Canvas("Gallery Canvas", 10);

        // The sections are fitted by hand: Controls ends at x 20 + 410 = 430, 15 short of the
        // right column, and at y 165 + 380 = 545, level with Text at 325 + 220. Resizing one means
        // moving its neighbours.
        var controls = Section("Controls", canvas, 20f, 165f, 410f, 380f);
        ButtonRow(controls);
        ToggleRow(controls);
        SliderRow(controls);
        ScrollList(controls);
        FadingCard(controls);

        var fills = Section("Fills", canvas, 445f, 165f, 395f, 150f);
        Fills(fills);

        var text = Section("Text", canvas, 445f, 325f, 395f, 220f);
        var sample = Label(Place("Rich Sample", text, 14f, 34f, 367f, 180f), RICH_SAMPLE, 19f, TextAnchor.TopLeft);
        sample.Font = Fonts.Label;
    }

    private static void ButtonRow(GameObject parent)
    {
        var go = Place("Open Button", parent, 16f, 38f, 150f, 40f);
        Panel(go, new Color(0.85f, 0.6f, 0.35f));
        Label(go, "<b>Open shop</b>", 18f, TextAnchor.Center);
        var button = go.AddComponent<Button>();
        var counter = Label(Place("Clicks", parent, 180f, 38f, 210f, 40f), "Not opened yet", 17f);
        // The listener captures this local, so the count lives as long as the button's listener.
        // It is raised before it is printed, so the first click shows 1.
        var clicks = 0;
        button.OnClick.AddListener(() => counter.Value = $"Opened {++clicks} times");
    }

    private static void ToggleRow(GameObject parent)
    {
        // The group sits on the section itself, so the three toggles share it and exclude one
        // another.
        var group = parent.AddComponent<ToggleGroup>();
        string[] times = ["Dawn", "Noon", "Dusk"];
        for (var i = 0; i < times.Length; i++)
        {
            var go = Place(times[i] + " Toggle", parent, 16f + i * 125f, 92f, 115f, 34f);
            Image(go, new Color(1f, 1f, 1f, 0.08f));
            var box = Place("Box", go, 4f, 5f, 24f, 24f);
            Panel(box, Color.White).RaycastTarget = false;
            // An inset of 7 on each side of the 24-pixel box leaves a 10-pixel mark, which the
            // toggle shows only while it is on.
            var check = Image(Fill("Check", box, 7f), Gold);
            check.RaycastTarget = false;
            Label(Place("Name", go, 36f, 0f, 79f, 34f), times[i], 17f);
            var toggle = go.AddComponent<Toggle>();
            toggle.Graphic = check;
            toggle.Group = group;
            // Set after Group, so the group already governs the toggle when Dusk, the last one, is
            // switched on.
            toggle.IsOn = i == 2;
        }
    }

    private static void SliderRow(GameObject parent)
    {
        var go = Place("Price Slider", parent, 16f, 146f, 230f, 14f);
        Panel(go, new Color(0.4f, 0.35f, 0.45f));
        var fill = Fill("Fill", go);
        Panel(fill, Gold).RaycastTarget = false;
        var handle = Fill("Handle", go);
        // On a stretched rect SizeDelta is added to the parent's size, so 16 makes the handle 14 +
        // 16 = 30 pixels high and lets it stand out above and below the track.
        handle.GetComponent<RectTransform>()!.SizeDelta = new Vector2(14f, 16f);
        Panel(handle, Color.White).RaycastTarget = false;
        var slider = go.AddComponent<Slider>();
        slider.FillRect = fill.GetComponent<RectTransform>();
        slider.HandleRect = handle.GetComponent<RectTransform>();
        slider.MinValue = 5f;
        slider.MaxValue = 95f;
        slider.WholeNumbers = true;
        var price = Label(Place("Price", parent, 262f, 136f, 130f, 34f), "", 17f);
        slider.OnValueChanged.AddListener(v => price.Value = $"Price {v:0} coins");
        // Comes last: the range must already admit 60, and the listener must be attached for this
        // change to write the price label, which starts empty.
        slider.Value = 60f;
    }

    private static void ScrollList(GameObject parent)
    {
        var view = Place("Ware List", parent, 16f, 184f, 185f, 180f);
        Panel(view, new Color(0.25f, 0.2f, 0.3f));
        string[] wares = ["Beeswax candle", "Tallow candle", "White chalk", "Red chalk", "Sea salt", "Moon herb", "Raven feather", "Iron nail", "Silver coin", "Dried moth", "Willow bark", "Ash twig"];
        // Twelve rows of 28 plus 10 of padding make 346 pixels against a 180-pixel view, so 166
        // are left to scroll. The height follows the array, so wares can be added freely.
        var content = Place("Content", view, 0f, 0f, 185f, 10f + wares.Length * 28f);
        for (var i = 0; i < wares.Length; i++)
        {
            var row = Place("Row " + i, content, 8f, 6f + i * 28f, 169f, 26f);
            Image(row, i % 2 == 0 ? new Color(1f, 1f, 1f, 0.07f) : Color.Clear);
            Label(Place("Ware", row, 8f, 0f, 161f, 26f), wares[i], 16f);
        }
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Content = content.GetComponent<RectTransform>();
        scroll.Horizontal = false;
        scroll.VerticalNormalizedPosition = 0.7f;
    }

    private static void FadingCard(GameObject parent)
    {
        var card = Place("Fading Card", parent, 215f, 184f, 180f, 180f);
        Panel(card, new Color(0.3f, 0.62f, 0.55f));
        Label(Place("Words", card, 12f, 10f, 156f, 160f), "A canvas group fades this card and everything on it.", 18f, TextAnchor.Center);
        // The group must be on the card before GroupPulse, whose Awake looks it up; without it the
        // pulse does nothing. The alpha then swings between 0.2 and 1.
        card.AddComponent<CanvasGroup>();
        card.AddComponent<GroupPulse>();
    }

    private static void Fills(GameObject parent)
    {
        string[] names = ["Horizontal", "Vertical", "Radial"];
        // Starting points for FillSweep, as shares of a full image: at a quarter per second, the
        // dial starting at 0.95 wraps to empty after 0.2 seconds.
        float[] offsets = [0f, 0.1f, 0.95f];
        for (var i = 0; i < names.Length; i++)
        {
            var slot = Place(names[i] + " Fill", parent, 16f + i * 126f, 36f, 110f, 76f);
            Image(slot, new Color(0f, 0f, 0f, 0.25f)).RaycastTarget = false;
            // The bars tint a plain white picture gold, while the dial is tinted white to keep its
            // picture's own colours.
            var image = i == 2
                ? Image(Place("Dial", slot, 19f, 2f, 72f, 72f), Color.White, Pictures.GetOrGenerate("Moon Herb"), ImageType.Filled)
                : Image(i == 0 ? Place("Bar", slot, 5f, 28f, 100f, 20f) : Place("Bar", slot, 45f, 3f, 20f, 70f), Gold, Pictures.White, ImageType.Filled);
            image.FillMethod = i switch { 0 => FillMethod.Horizontal, 1 => FillMethod.Vertical, _ => FillMethod.Radial360 };
            image.RaycastTarget = false;
            image.GameObject.AddComponent<FillSweep>().Offset = offsets[i];
            Label(Place("Name", parent, 16f + i * 126f, 112f, 110f, 24f), names[i], 15f, TextAnchor.Center);
        }
    }
}
