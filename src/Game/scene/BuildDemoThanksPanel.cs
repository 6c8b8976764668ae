using Candlewick.Engine;
using Candlewick.Game.Menus;

namespace Candlewick.Game.Scenes;

public static partial class GameScene
{
    /// <summary>The end-of-demo screen.</summary>
    internal static DemoThanksPanel BuildDemoThanksPanel(GameObject screen) => Panel<DemoThanksPanel>(screen, nameof(DemoThanksPanel));
}
