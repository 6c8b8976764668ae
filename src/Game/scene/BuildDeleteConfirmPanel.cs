/*
 * Creates the slot-deletion confirmation and has DeleteConfirmLayout fill it; the returned
 * component's object is what the slot button opens through the canvas.
 */
using Candlewick.Engine;
using Candlewick.Game.Menus;

namespace Candlewick.Game.Scenes;

public static partial class GameScene
{
    /// <summary>The confirmation before a slot is deleted.</summary>
    internal static DeleteConfirmPanel BuildDeleteConfirmPanel(GameObject screen)
    {
        var panel = Panel<DeleteConfirmPanel>(screen, nameof(DeleteConfirmPanel));
        DeleteConfirmLayout.Fill(panel.GameObject, panel);
        return panel;
    }
}
