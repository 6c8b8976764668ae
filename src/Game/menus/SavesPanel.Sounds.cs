using Candlewick.Game.Screen;
using Candlewick.Game.State;

namespace Candlewick.Game.Menus;

/// <summary>The menus' button sounds and their way to the main menu.</summary>
public static class MenuSounds
{
    public static void Click() => GameManager.Hooks.PlaySound(GameManager.SOUND_CLICK, GameManager.SOUND_CLICK_VOLUME);

    public static void Close() => GameManager.Hooks.PlaySound(GameManager.SOUND_INTERFACE_CLOSE, GameManager.SOUND_INTERFACE_CLOSE_VOLUME);

    public static MainMenuScript? MainMenu() => (GameManager.CanvasGame as GameCanvas)?.MainMenuPanel?.GetComponent<MainMenuScript>();
}
