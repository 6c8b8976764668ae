/*
 * Creates the garden's planting panel and leaves its content to GrowLayout, which works on the
 * component that is then returned.
 */
using Candlewick.Engine;
using Candlewick.Game.Activities;

namespace Candlewick.Game.Scenes;

public static partial class GameScene
{
    /// <summary>The planting panel of the garden.</summary>
    internal static GrowPanel BuildGrowPanel(GameObject screen)
    {
        var panel = Panel<GrowPanel>(screen, nameof(GrowPanel));
        GrowLayout.Fill(panel.GameObject, panel);
        return panel;
    }
}
