using Candlewick.Engine;
using Candlewick.Engine.Rendering;
using Candlewick.Engine.UI;
using Candlewick.Game.Input;
using Candlewick.Game.Screen;
using Color = Candlewick.Engine.Color;

namespace Candlewick.Game.Scenes;

/// <summary>
/// The finished look every screen shares: parchment and dark frames, the plum button with its hover and
/// pressed pictures, and the book face for the texts on them.
/// </summary>
public static class PanelStyle
{
    public const string PANEL = "UI_Panel";
    public const string DARK_PANEL = "UI_Panel_Dark";
    public const string BUTTON = "UI_Button";
    public const string BUTTON_HOVER = "UI_Button_Hover";
    public const string BUTTON_PRESSED = "UI_Button_Pressed";
    public const string BUTTON_FOCUS = "UI_Button_Focus";

    /// <summary>A disabled face is dark and solid, so it reads as off rather than as a pale empty box.</summary>
    public static readonly Color DisabledFace = new(0.5f, 0.47f, 0.52f, 1f);

    /// <summary>How much of its strength a disabled button's label keeps, as the shop's own labels do.</summary>
    public const float DISABLED_LABEL_ALPHA = 0.5f;
    public const string BAR_TRACK = "UI_Slider_Track";

    /// <summary>The scene's picture of that name, or the generated one while the scene is not built yet.</summary>
    public static Picture? Sprite(GameObject target, string name) =>
        target.GetComponentInParent<GameCanvas>()?.GetSprite(name) ?? Pictures.GetOrGenerate(name);

    /// <summary>Lets go of a picture asked for through <see cref="Sprite"/> once nothing shows it.</summary>
    public static void Forget(GameObject target, string name)
    {
        if (target.GetComponentInParent<GameCanvas>() is { } canvas) canvas.ForgetSprite(name);
        else Art.ArtLibrary.Forget(name);
    }

    /// <summary>Dresses an image in a sliced frame so its border keeps its width at any size.</summary>
    public static Image Framed(Image image, string picture = PANEL, Color? tint = null)
    {
        image.Picture = Sprite(image.GameObject, picture);
        image.Type = ImageType.Sliced;
        image.Color = tint ?? Color.White;
        return image;
    }

    /// <summary>Gives a button or toggle the framed face that shows the pointer over it, the focus, the press and when it is off.</summary>
    public static T Faced<T>(T button, Image face) where T : Selectable
    {
        Framed(face, BUTTON);
        button.TargetGraphic = face;
        button.Colors = ColorBlock.Default with { Disabled = DisabledFace };
        face.GameObject.AddComponent<ButtonFace>().Set(button, face);
        return button;
    }

    /// <summary>
    /// Sets a text in the book face, in the colour that reads on its ground. Its bold runs (a card's name,
    /// a note's headings) are the book face drawn heavier, so one family reads on every screen.
    /// </summary>
    public static Text BookFace(Text text, Color ink)
    {
        text.Font = Fonts.Body;
        text.BoldFont = Fonts.Body;
        text.Color = ink;
        return text;
    }

    /// <summary>
    /// Swaps a button's picture by its state: the pointer over it lights the face, the keyboard's or pad's
    /// focus rings it in chalk (the two never look alike), a press sinks it. Disabled, the face darkens
    /// through its colours and its labels fade.
    /// </summary>
    public sealed class ButtonFace : Component
    {
        private Selectable? _button;
        private Image? _face;
        private Picture? _normal;
        private Picture? _hover;
        private Picture? _pressed;
        private Picture? _focus;
        private List<(Text Text, CanvasGroup Group)>? _labels;

        internal void Set(Selectable button, Image face)
        {
            _button = button;
            _face = face;
            _normal = face.Picture;
            _hover = Sprite(face.GameObject, BUTTON_HOVER);
            _pressed = Sprite(face.GameObject, BUTTON_PRESSED);
            _focus = Sprite(face.GameObject, BUTTON_FOCUS);
        }

        protected override void Update()
        {
            if (_button == null || _face == null) return;
            var state = _button.CurrentState;
            _face.Picture = state switch
            {
                SelectionState.Pressed => _pressed,
                SelectionState.Highlighted when !FocusIsElsewhere() => _hover,
                // A click selects too; only a selection by the keyboard, the pad or the game shows a ring, and
                // once the pad is in use any selection does.
                SelectionState.Selected when _button.HasFocus || SelectOnInput.IsGamepadInterface => _focus,
                SelectionState.Selected when _button.IsPointerOver => _hover,
                _ => _normal,
            };
            var disabled = state == SelectionState.Disabled;
            // The labels are put on after the face, so they are found on the first frame; a label that fades
            // by a group of its own keeps it to itself.
            _labels ??= [.. _button.GameObject.GetComponentsInChildren<Text>(true).Where(t => t.GetComponent<CanvasGroup>() == null).Select(t => (t, t.GameObject.AddComponent<CanvasGroup>()))];
            // A label its panel has faded already (the shop's and the bank's) is not faded twice.
            foreach (var (text, group) in _labels) group.Alpha = disabled && text.Color.A >= 1f ? DISABLED_LABEL_ALPHA : 1f;
        }

        // The keys or the pad have walked on while the pointer rests here: only the button they reached is
        // lit, so the player never sees two.
        private bool FocusIsElsewhere() =>
            EventSystem.Current?.CurrentSelectedGameObject is { } selected && selected != _button!.GameObject
            && selected.GetComponent<Selectable>() is { } other && (other.HasFocus || SelectOnInput.IsGamepadInterface);
    }
}
