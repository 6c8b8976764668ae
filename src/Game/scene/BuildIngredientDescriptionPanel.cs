/*
 * Creates the ingredient card under the component's type name, while its content comes from
 * IngredientCardLayout, whose name differs from the panel's.
 */
using Candlewick.Engine;
using Candlewick.Game.Activities;
using Candlewick.Game.Scenes.Layouts;

namespace Candlewick.Game.Scenes;

public static partial class GameScene
{
    /// <summary>The ingredient card.</summary>
    internal static IngredientDescriptionPanel BuildIngredientDescriptionPanel(GameObject screen)
    {
        var panel = Panel<IngredientDescriptionPanel>(screen, nameof(IngredientDescriptionPanel));
        IngredientCardLayout.Fill(panel.GameObject, panel);
        return panel;
    }
}
