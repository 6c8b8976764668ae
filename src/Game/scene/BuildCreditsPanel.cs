using Candlewick.Engine;

namespace Candlewick.Game.Scenes;

public static partial class GameScene
{
    /// <summary>The credits.</summary>
    internal static GameObject BuildCreditsPanel(GameObject screen) => PanelObject(screen, "CreditsPanel");
}
