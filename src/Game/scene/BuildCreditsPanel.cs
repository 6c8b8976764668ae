/*
 * Creates the credits panel and returns its GameObject, not the component, so a caller wanting
 * CreditsPanel must look it up.
 */
using Candlewick.Engine;
using Candlewick.Game.Menus;

namespace Candlewick.Game.Scenes;

public static partial class GameScene
{
    /// <summary>The credits.</summary>
    internal static GameObject BuildCreditsPanel(GameObject screen)
    {
        var panel = Panel<CreditsPanel>(screen, "CreditsPanel");
        CreditsLayout.Fill(panel.GameObject, panel);
        return panel.GameObject;
    }
}
