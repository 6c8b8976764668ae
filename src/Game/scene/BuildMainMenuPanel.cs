using Candlewick.Game.Menus;
using Candlewick.Engine;

namespace Candlewick.Game.Scenes;

public static partial class GameScene
{
    /// <summary>The main menu, hidden until the game screen starts and opens it.</summary>
    internal static GameObject BuildMainMenuPanel(GameObject screen)
    {
        var panel = PanelObject(screen, "MainMenuPanel");
        MainMenuLayout.Fill(panel, panel.AddComponent<MainMenuScript>());
        return panel;
    }
}
