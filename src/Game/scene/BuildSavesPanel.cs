using Candlewick.Engine;
using Candlewick.Game.Menus;

namespace Candlewick.Game.Scenes;

public static partial class GameScene
{
    /// <summary>The save-slot chooser.</summary>
    internal static SavesPanel BuildSavesPanel(GameObject screen) => Panel<SavesPanel>(screen, nameof(SavesPanel));
}
