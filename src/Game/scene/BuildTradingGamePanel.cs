using Candlewick.Engine;
using Candlewick.Game.Activities;

namespace Candlewick.Game.Scenes;

public static partial class GameScene
{
    /// <summary>The haggling game; the pause menu may open over it.</summary>
    internal static TradingGamePanel BuildTradingGamePanel(GameObject screen) => Panel<TradingGamePanel>(screen, nameof(TradingGamePanel));
}
