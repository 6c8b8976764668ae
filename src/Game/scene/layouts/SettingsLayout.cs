/*
 * Builds the settings window row by row from the top and stores the controls in SettingsPanel,
 * whose methods are wired in as the change handlers. Fill keeps a running height y that each new
 * row lowers by ROW_STEP; small helpers make the captions, sliders, steppers and the checkbox. The
 * handlers of sliders and checkbox get no value, so the panel has to read it from the stored
 * control. At the end the controls are linked into one column for keys and pad, with the music
 * slider selected first.
 */
using Candlewick.Engine;
using Candlewick.Engine.UI;
using Candlewick.Game.Menus;
using static Candlewick.Game.Menus.MenuWidgets;
using Color = Candlewick.Engine.Color;

namespace Candlewick.Game.Scenes;

/// <summary>
/// The settings: a framed list of rows, each a caption on the left and its control on the right (the two
/// volumes, the pad cursor speed, the language, the resolution, full screen), and the OK button below.
/// </summary>
public static class SettingsLayout
{
    public const float CURSOR_SLIDER_MIN = 1f;
    /// <summary>
    /// With whole numbers the slider gives 30 speeds, from 1 to 30.
    /// </summary>
    public const float CURSOR_SLIDER_MAX = 30f;

    private const float CAPTION_X = -250f;
    /// <summary>
    /// Centre of the control column. Captions span -480 to -20 and controls -10 to 430, so the two
    /// columns stay 10 units apart.
    /// </summary>
    private const float CONTROL_X = 210f;
    private const float CONTROL_W = 440f;
    private const float ROW_STEP = 90f;
    private static readonly Color Track = new(0.2f, 0.13f, 0.1f, 0.85f);
    private static readonly Color FillColor = new(0.78f, 0.55f, 0.25f, 1f);

    /// <summary>
    /// The rows fall at 260, 170, 80, -10, -100 and -190, which leaves room for the OK button at
    /// -340. Another row would come at -280 and run into it.
    /// </summary>
    public static void Fill(GameObject panel, SettingsPanel settings)
    {
        var frame = Frame(panel, 1100f, 900f, "UI_SETTINGS");
        var y = 260f;
        settings.MusicSlider = VolumeRow(frame, "Music", "UI_MUSIC_VOLUME", y, settings.MusicChange);
        // The subtraction happens inside the argument, so the row gets the lowered y and later
        // uses of y in the same row see that value as well.
        settings.SoundSlider = VolumeRow(frame, "Sound", "UI_SOUND_VOLUME", y -= ROW_STEP, settings.SoundChange);

        Caption(frame, "UI_CURSOR_SPEED", y -= ROW_STEP);
        // Shorter than the volume sliders to make room for the number: the slider spans -10 to 310
        // and the count 330 to 430, ending level with the other controls.
        var speed = SliderControl(frame, "GamepadCursorSpeedSlider", CONTROL_X - 60f, y, CONTROL_W - 120f, settings.GamepadCursorSpeedChange);
        speed.MinValue = CURSOR_SLIDER_MIN;
        speed.MaxValue = CURSOR_SLIDER_MAX;
        speed.WholeNumbers = true;
        settings.GamepadCursorSpeedSlider = speed;
        settings.GamepadCursorSpeedCountText = Text("GamepadCursorSpeedCount", frame, CONTROL_X + CONTROL_W / 2f - 50f, y, 100f, 60f);
        settings.GamepadCursorSpeedCountText.Color = DarkInk;

        Caption(frame, "UI_LANGUAGE", y -= ROW_STEP);
        var language = StepperRow(frame, SettingsPanel.LANGUAGE_ROW, y, settings.LanguageChange);
        // The name is a localized text, so it changes with the language by itself; the resolution
        // below is plain text that the panel has to write. Both are 280 wide, which fits between
        // the arrows.
        Label("LanguageName", language.GameObject, "UI_LANGUAGE_NAME", 0f, 0f, CONTROL_W - 160f, 60f);

        Caption(frame, "UI_RESOLUTION", y -= ROW_STEP);
        var resolution = StepperRow(frame, SettingsPanel.RESOLUTION_ROW, y, settings.ResolutionChange);
        settings.ResolutionText = Text("ResolutionText", resolution.GameObject, 0f, 0f, CONTROL_W - 160f, 60f);

        Caption(frame, "UI_FULLSCREEN", y -= ROW_STEP);
        settings.FullScreenToggle = Checkbox(frame, "FullScreenToggle", CONTROL_X, y, settings.FullScreenChange);

        var ok = Button("OkButton", frame, "UI_OK", 0f, -340f, 300f, 84f, () => settings.OkButton(false));
        // The order here must follow the rows from top to bottom, since it is the order in which
        // keys and pad walk them. The steppers' arrow buttons are left out on purpose, as the row
        // itself is what gets selected.
        Column(settings.MusicSlider, settings.SoundSlider, speed, language, resolution, settings.FullScreenToggle, ok);
        SelectFirst(panel, settings.MusicSlider);
    }

    private static Slider VolumeRow(GameObject frame, string name, string captionKey, float y, Action changed)
    {
        Caption(frame, captionKey, y);
        return SliderControl(frame, name + "Slider", CONTROL_X, y, CONTROL_W, changed);
    }

    private static void Caption(GameObject frame, string key, float y)
    {
        var caption = Label("Caption", frame, key, CAPTION_X, y, 460f, 70f);
        caption.Color = DarkInk;
        caption.Alignment = Engine.Rendering.TextAnchor.Left;
    }

    // A bar filled up to the value with a knob at it; the range is 0 to 1 unless the caller sets another.
    private static Slider SliderControl(GameObject frame, string name, float x, float y, float w, Action changed)
    {
        var node = Node(name, frame, x, y, w, 30f);
        Tint(node, Track);
        var fill = Cover("Fill", node);
        Tint(fill, FillColor);
        var handle = Node("Handle", node, 0f, 0f, 30f, 24f);
        var knob = Picture(handle, "UI_Button", sliced: true);
        var slider = node.AddComponent<Slider>();
        slider.FillRect = fill.GetComponent<RectTransform>();
        slider.HandleRect = handle.GetComponent<RectTransform>();
        slider.TargetGraphic = knob;
        // The new value is dropped and only the change is reported.
        slider.OnValueChanged.AddListener(_ => changed());
        return slider;
    }

    // A framed row that keys and pad step left and right, with arrow buttons for the pointer. The row has no
    // left or right links, so a push steps its value instead of moving the selection.
    private static Selectable StepperRow(GameObject frame, string name, float y, Action<bool> step)
    {
        var node = Node(name, frame, CONTROL_X, y, CONTROL_W, 70f);
        var row = node.AddComponent<Selectable>();
        row.TargetGraphic = Picture(node, "UI_Button", sliced: true);
        // False steps back and true steps forward. The arrows sit at -185 and 185, 5 units inside
        // the ends of the row.
        Arrow(node, "Left", "<", -CONTROL_W / 2f + 35f, () => step(false));
        Arrow(node, "Right", ">", CONTROL_W / 2f - 35f, () => step(true));
        return row;
    }

    private static void Arrow(GameObject row, string name, string caption, float x, Action onClick)
    {
        // The button gets an empty key and a separate text, because the arrow sign is the same in
        // every language.
        var arrow = Button(name, row, "", x, 0f, 60f, 60f, onClick);
        Text("Caption", arrow.GameObject, 0f, 0f, 50f, 50f, BUTTON_TEXT_SIZE).Value = caption;
    }

    private static Toggle Checkbox(GameObject frame, string name, float x, float y, Action changed)
    {
        var node = Node(name, frame, x, y, 60f, 60f);
        var box = Picture(node, "UI_Button", sliced: true);
        var mark = Node("Checkmark", node, 0f, 0f, 34f, 34f);
        var toggle = node.AddComponent<Toggle>();
        toggle.TargetGraphic = box;
        // The toggle shows and hides this mark, while the box around it stays visible and takes
        // the highlight.
        toggle.Graphic = Tint(mark, FillColor);
        toggle.OnValueChanged.AddListener(_ => changed());
        return toggle;
    }
}
