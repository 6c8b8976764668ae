/*
 * Builds the panel inactive and full-screen; its turn in BuildPanels stacks it over the dialog but
 * under the pause menu.
 */
using Candlewick.Engine;
using Candlewick.Game.Activities;

namespace Candlewick.Game.Scenes;

public static partial class GameScene
{
    /// <summary>The trader's shop.</summary>
    internal static TradePanel BuildTradePanel(GameObject screen)
    {
        var panel = Panel<TradePanel>(screen, nameof(TradePanel));
        TradeLayout.Fill(panel.GameObject, panel);
        return panel;
    }
}
