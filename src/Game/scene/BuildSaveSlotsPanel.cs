using Candlewick.Engine;
using Candlewick.Game.Menus;

namespace Candlewick.Game.Scenes;

public static partial class GameScene
{
    /// <summary>The days of one slot, over the chooser.</summary>
    internal static SaveSlotsPanel BuildSaveSlotsPanel(GameObject screen)
    {
        var panel = Panel<SaveSlotsPanel>(screen, nameof(SaveSlotsPanel));
        SaveSlotsLayout.Fill(panel.GameObject, panel);
        return panel;
    }
}
