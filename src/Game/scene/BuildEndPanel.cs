/*
 * Creates the ending screen, named after its type, and returns the component once EndLayout has
 * filled it.
 */
using Candlewick.Engine;
using Candlewick.Game.Menus;

namespace Candlewick.Game.Scenes;

public static partial class GameScene
{
    /// <summary>The ending screen.</summary>
    internal static EndPanel BuildEndPanel(GameObject screen)
    {
        var panel = Panel<EndPanel>(screen, nameof(EndPanel));
        EndLayout.Fill(panel.GameObject, panel);
        return panel;
    }
}
