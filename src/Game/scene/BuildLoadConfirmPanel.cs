using Candlewick.Engine;
using Candlewick.Game.Menus;

namespace Candlewick.Game.Scenes;

public static partial class GameScene
{
    /// <summary>The confirmation before a saved day is resumed, over the day list.</summary>
    internal static LoadConfirmPanel BuildLoadConfirmPanel(GameObject screen)
    {
        var panel = Panel<LoadConfirmPanel>(screen, nameof(LoadConfirmPanel));
        LoadConfirmLayout.Fill(panel.GameObject, panel);
        return panel;
    }
}
