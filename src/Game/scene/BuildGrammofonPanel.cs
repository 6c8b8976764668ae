/*
 * Creates the gramophone panel; the object's name comes from nameof, so renaming the type also
 * renames the object.
 */
using Candlewick.Engine;
using Candlewick.Game.Activities;

namespace Candlewick.Game.Scenes;

public static partial class GameScene
{
    /// <summary>The gramophone's playlist.</summary>
    internal static GrammofonPanel BuildGrammofonPanel(GameObject screen)
    {
        var panel = Panel<GrammofonPanel>(screen, nameof(GrammofonPanel));
        GrammofonLayout.Fill(panel.GameObject, panel);
        return panel;
    }
}
