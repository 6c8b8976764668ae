using Candlewick.Engine;
using Candlewick.Game.Activities;

namespace Candlewick.Game.Scenes;

public static partial class GameScene
{
    /// <summary>The chalk colour panel, opened from the ink pot.</summary>
    internal static BrushColorPanel BuildBrushColorPanel(GameObject screen)
    {
        var panel = Panel<BrushColorPanel>(screen, nameof(BrushColorPanel));
        BrushColorLayout.Fill(panel.GameObject, panel);
        return panel;
    }
}
