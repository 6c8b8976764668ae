using Candlewick.Engine;
using Candlewick.Engine.Rendering;
using Candlewick.Engine.UI;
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
    public const string BAR_TRACK = "UI_Slider_Track";

    /// <summary>The scene's picture of that name, or the generated one while the scene is not built yet.</summary>
    public static Picture? Sprite(GameObject target, string name) =>
        target.GetComponentInParent<GameCanvas>()?.GetSprite(name) ?? Pictures.GetOrGenerate(name);

    /// <summary>Dresses an image in a sliced frame so its border keeps its width at any size.</summary>
    public static Image Framed(Image image, string picture = PANEL, Color? tint = null)
    {
        image.Picture = Sprite(image.GameObject, picture);
        image.Type = ImageType.Sliced;
        image.Color = tint ?? Color.White;
        return image;
    }

    /// <summary>Gives a button or toggle the framed face that shows the pointer over it and the press.</summary>
    public static T Faced<T>(T button, Image face) where T : Selectable
    {
        Framed(face, BUTTON);
        button.TargetGraphic = face;
        face.GameObject.AddComponent<ButtonFace>().Set(button, face);
        return button;
    }

    /// <summary>Sets a text in the book face, in the colour that reads on its ground.</summary>
    public static Text BookFace(Text text, Color ink)
    {
        text.Font = Fonts.Body;
        text.Color = ink;
        return text;
    }

    /// <summary>Swaps a button's picture by its state: hovered or selected shows the lit face, a press the sunken one.</summary>
    public sealed class ButtonFace : Component
    {
        private Selectable? _button;
        private Image? _face;
        private Picture? _normal;
        private Picture? _hover;
        private Picture? _pressed;

        internal void Set(Selectable button, Image face)
        {
            _button = button;
            _face = face;
            _normal = face.Picture;
            _hover = Sprite(face.GameObject, BUTTON_HOVER);
            _pressed = Sprite(face.GameObject, BUTTON_PRESSED);
        }

        protected override void Update()
        {
            if (_button == null || _face == null) return;
            _face.Picture = _button.CurrentState switch
            {
                SelectionState.Highlighted or SelectionState.Selected => _hover,
                SelectionState.Pressed => _pressed,
                _ => _normal,
            };
        }
    }
}
