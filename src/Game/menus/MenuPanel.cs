using Candlewick.Engine;
using Candlewick.Game.Input;
using Candlewick.Game.Screen;
using Candlewick.Game.State;

namespace Candlewick.Game.Menus;

/// <summary>
/// The pause menu: while it shows, time stands still, the game is in the menu state and the hand cursor is
/// up; hiding it puts the state and the cursor back as they were. Music plays on through a pause.
/// </summary>
public sealed partial class MenuPanel : Component
{
    /// <summary>The game state in force when the menu opened.</summary>
    public GameManager.States _oldGameState;

    /// <summary>The cursor mode in force when the menu opened.</summary>
    public int _oldCursorState;

    private GameCanvas? Canvas => GetComponentInParent<GameCanvas>() ?? GameManager.CanvasGame as GameCanvas;

    protected override void OnEnable()
    {
        Time.TimeScale = 0f;
        _oldGameState = GameManager.GameState;
        GameManager.GameState = GameManager.States.Menu;
        _oldCursorState = GameManager.CursorState;
        Canvas?.SetCursorState(1);
    }

    protected override void OnDisable()
    {
        Canvas?.SetCursorState(_oldCursorState);
        GameManager.GameState = _oldGameState;
    }

    /// <summary>Leaves the pause menu and resumes play.</summary>
    public void ReturnButton()
    {
        MenuSounds.Click();
        Time.TimeScale = 1f;
        UIManager.CloseInterface(GameObject);
    }

    /// <summary>Opens the settings over the pause menu.</summary>
    public void SettingsButton()
    {
        MenuSounds.Click();
        // During the fade back to the main menu the settings would open over the menu in the wrong state.
        if (GameManager.ControlBlocked) return;
        if (Canvas?.SettingsPanel is { } settings) UIManager.OpenInterface(settings.GameObject, true);
    }

    /// <summary>Leaves the day unsaved and fades back to the main menu.</summary>
    public void ExitButton()
    {
        MenuSounds.Click();
        // A second press during the fade would start a second return.
        if (GameManager.ControlBlocked) return;
        Time.TimeScale = 1f;
        Canvas?.SetMainMenu();
    }
}
