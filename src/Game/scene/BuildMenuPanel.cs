using Candlewick.Engine;

namespace Candlewick.Game.Scenes;

public static partial class GameScene
{
    /// <summary>The pause menu.</summary>
    internal static GameObject BuildMenuPanel(GameObject screen) => PanelObject(screen, "MenuPanel");
}
