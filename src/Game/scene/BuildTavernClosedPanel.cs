using Candlewick.Engine;
using Candlewick.Game.Screen;

namespace Candlewick.Game.Scenes;

public static partial class GameScene
{
    /// <summary>The tavern's notice by day.</summary>
    internal static TavernClosedPanel BuildTavernClosedPanel(GameObject screen) => Panel<TavernClosedPanel>(screen, nameof(TavernClosedPanel));
}
