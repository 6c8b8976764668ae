/*
 * Makes a hidden full-screen object under the screen, then has MenuLayout fill it.
 */
using Candlewick.Engine;
using Candlewick.Game.Menus;

namespace Candlewick.Game.Scenes;

public static partial class GameScene
{
    /// <summary>The pause menu.</summary>
    internal static GameObject BuildMenuPanel(GameObject screen)
    {
        var menu = Panel<MenuPanel>(screen, nameof(MenuPanel));
        MenuLayout.Fill(menu.GameObject, menu);
        // Hands back the object itself, not its MenuPanel component.
        return menu.GameObject;
    }
}
