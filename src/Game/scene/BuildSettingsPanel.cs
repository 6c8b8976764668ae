using Candlewick.Engine;
using Candlewick.Game.Menus;

namespace Candlewick.Game.Scenes;

public static partial class GameScene
{
    /// <summary>The settings, opened from the main menu or the pause menu.</summary>
    internal static SettingsPanel BuildSettingsPanel(GameObject screen)
    {
        var panel = Panel<SettingsPanel>(screen, nameof(SettingsPanel));
        SettingsLayout.Fill(panel.GameObject, panel);
        return panel;
    }
}
