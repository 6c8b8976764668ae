using Candlewick.Engine;
using Candlewick.Game.Activities;

namespace Candlewick.Game.Scenes;

public static partial class GameScene
{
    /// <summary>The ritual screen, switched on for a ritual order.</summary>
    internal static RitualPanel BuildRitualPanel(GameObject screen)
    {
        var panel = Panel<RitualPanel>(screen, nameof(RitualPanel));
        RitualLayout.Fill(panel.GameObject, panel);
        return panel;
    }
}
