using Candlewick.Engine.UI;
using Candlewick.Game.State;

namespace Candlewick.Game.Menus;

// The language row and the cursor speed, and the left and right pushes that step the language and
// resolution rows while the keys or the pad move the selection.
public sealed partial class SettingsPanel
{
    public const string LANGUAGE_ROW = "FlagBG";
    public const string RESOLUTION_ROW = "ResolutionBG";

    /// <summary>
    /// One push steps once: a push is a left or right value with no push held, and the hold ends only when
    /// the value is back at 0.
    /// </summary>
    protected override void Update()
    {
        var selected = EventSystem.Current?.CurrentSelectedGameObject;
        if (selected == null || Canvas is not { } canvas) return;
        var x = canvas.GetUINavigationValue().X;
        if (x == 0f)
        {
            _buttonPressed = false;
            return;
        }
        if (_buttonPressed) return;
        _buttonPressed = true;
        if (selected.Name == LANGUAGE_ROW) LanguageChange(x > 0f);
        else if (selected.Name == RESOLUTION_ROW) ResolutionChange(x > 0f);
    }

    /// <summary>
    /// Steps the language and rebuilds the texts the code composes; localized labels follow by themselves.
    /// The language is written only when the screen is confirmed.
    /// </summary>
    public void LanguageChange(bool right)
    {
        MenuSounds.Click();
        var canvas = Canvas;
        canvas?.GetComponent<LangSystem>()?.SwitchButton(right);
        if (canvas?.UIPanel is { GameObject.ActiveSelf: true } hud)
        {
            hud.SetNoteText();
            GameManager.Hooks.Hud.UpdateParameters();
        }
        canvas?.DialogPanel?.EventTextUpdate();
    }

    public void GamepadCursorSpeedChange()
    {
        if (GamepadCursorSpeedSlider == null) return;
        var speed = GamepadCursorSpeedSlider.Value / CURSOR_SLIDER_SCALE;
        SaveLoadScript.NodesData.GamepadCursorSpeedSensitivity = speed;
        ShowCursorSpeed(speed);
    }
}
