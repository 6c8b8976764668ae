using Candlewick.Engine;
using Candlewick.Engine.UI;
using Candlewick.Game.Input;
using Candlewick.Game.Screen;
using Candlewick.Game.State;

namespace Candlewick.Game.Menus;

/// <summary>
/// The settings' controls and what they hold while the screen shows. Every change applies at once; the
/// record is written when the screen is confirmed.
/// </summary>
public sealed partial class SettingsPanel : Component
{
    /// <summary>The cursor-speed slider holds ten times the speed, so whole steps are tenths.</summary>
    public const float CURSOR_SLIDER_SCALE = 10f;

    public Text? ResolutionText;
    public Toggle? FullScreenToggle;
    public Text? GamepadCursorSpeedCountText;
    public Slider? GamepadCursorSpeedSlider;
    public Slider? MusicSlider;
    public Slider? SoundSlider;

    /// <summary>The game state in force when the screen opened.</summary>
    public GameManager.States _oldGameState;

    /// <summary>Index into <see cref="_resolutions"/>.</summary>
    public int _currentResolution;

    /// <summary>The window sizes the resolution row steps through, listed when the screen opens.</summary>
    public List<Resolution> _resolutions = [];

    /// <summary>A left or right push on the selected row is being held.</summary>
    public bool _buttonPressed;

    private GameCanvas? Canvas => GetComponentInParent<GameCanvas>() ?? GameManager.CanvasGame as GameCanvas;

    // The sliders are set quietly, so opening the screen runs none of their handlers.
    protected override void OnEnable()
    {
        var data = SaveLoadScript.NodesData;
        ShowCursorSpeed(data.GamepadCursorSpeedSensitivity);
        GamepadCursorSpeedSlider?.SetValueWithoutNotify(data.GamepadCursorSpeedSensitivity * CURSOR_SLIDER_SCALE);
        MainMenuLayering.Raise();
        MusicSlider?.SetValueWithoutNotify(data.MusicVolume);
        SoundSlider?.SetValueWithoutNotify(data.SoundVolume);
        ListResolutions();
        _buttonPressed = false;
        _oldGameState = GameManager.GameState;
        GameManager.GameState = GameManager.States.Menu;
    }

    protected override void OnDisable() => GameManager.GameState = _oldGameState;

    /// <summary>Saves the settings and closes them; every way the keys and the pad close the screen comes here.</summary>
    public void OkButton(bool isClose)
    {
        MenuSounds.Click();
        ApplyDisplay();
        SaveLoadScript.Save(SaveLoadScript.Nodes, false);
        if (MainMenuLayering.MenuShown()) MainMenuLayering.Lower();
        UIManager.CloseInterface(GameObject);
    }

    private void ShowCursorSpeed(float speed)
    {
        if (GamepadCursorSpeedCountText != null) GamepadCursorSpeedCountText.Value = speed.ToString("0.0");
    }
}
