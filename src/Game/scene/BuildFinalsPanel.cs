using Candlewick.Engine;
using Candlewick.Game.Menus;

namespace Candlewick.Game.Scenes;

public static partial class GameScene
{
    /// <summary>The endings gallery.</summary>
    internal static FinalsPanel BuildFinalsPanel(GameObject screen) => Panel<FinalsPanel>(screen, nameof(FinalsPanel));
}
