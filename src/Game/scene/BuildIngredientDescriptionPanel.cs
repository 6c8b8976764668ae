using Candlewick.Engine;
using Candlewick.Game.Activities;

namespace Candlewick.Game.Scenes;

public static partial class GameScene
{
    /// <summary>The ingredient card.</summary>
    internal static IngredientDescriptionPanel BuildIngredientDescriptionPanel(GameObject screen) => Panel<IngredientDescriptionPanel>(screen, nameof(IngredientDescriptionPanel));
}
