/*
 * Creates the chooser inactive under the screen; BuildPanels calls it after both menus, so it
 * stacks above them.
 */
using Candlewick.Engine;
using Candlewick.Game.Menus;

namespace Candlewick.Game.Scenes;

public static partial class GameScene
{
    /// <summary>The save-slot chooser.</summary>
    internal static SavesPanel BuildSavesPanel(GameObject screen)
    {
        var panel = Panel<SavesPanel>(screen, nameof(SavesPanel));
        SavesLayout.Fill(panel.GameObject, panel);
        return panel;
    }
}
