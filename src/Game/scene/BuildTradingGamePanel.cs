using Candlewick.Engine;
using Candlewick.Game.Activities;
using Candlewick.Game.Scenes.Layouts;

namespace Candlewick.Game.Scenes;

public static partial class GameScene
{
    /// <summary>The haggling game; the pause menu may open over it.</summary>
    internal static TradingGamePanel BuildTradingGamePanel(GameObject screen)
    {
        var panel = Panel<TradingGamePanel>(screen, nameof(TradingGamePanel));
        TradingGameLayout.Fill(panel.GameObject, panel);
        return panel;
    }
}
