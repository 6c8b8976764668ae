/*
 * Builds a hidden full-screen notice and returns its component, which BuildPanels stores on the
 * GameCanvas.
 */
using Candlewick.Engine;
using Candlewick.Game.Scenes.Layouts;
using Candlewick.Game.Screen;

namespace Candlewick.Game.Scenes;

public static partial class GameScene
{
    /// <summary>The tavern's notice by day.</summary>
    internal static TavernClosedPanel BuildTavernClosedPanel(GameObject screen)
    {
        var panel = Panel<TavernClosedPanel>(screen, nameof(TavernClosedPanel));
        // The panel is already inactive when the layout fills it.
        TavernClosedLayout.Fill(panel.GameObject, panel);
        return panel;
    }
}
