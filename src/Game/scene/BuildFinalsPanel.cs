/*
 * Creates the endings gallery in two ordered steps, component first and FinalsLayout's content
 * second, then returns the component.
 */
using Candlewick.Engine;
using Candlewick.Game.Menus;

namespace Candlewick.Game.Scenes;

public static partial class GameScene
{
    /// <summary>The endings gallery.</summary>
    internal static FinalsPanel BuildFinalsPanel(GameObject screen)
    {
        var panel = Panel<FinalsPanel>(screen, nameof(FinalsPanel));
        FinalsLayout.Fill(panel.GameObject, panel);
        return panel;
    }
}
