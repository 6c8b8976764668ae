using Candlewick.Engine;
using Candlewick.Engine.UI;

namespace Candlewick.Game.Activities;

/// <summary>The card that describes one ingredient: its picture, its name with the number held, its description and its essences.</summary>
public sealed partial class IngredientDescriptionPanel : Component
{
    /// <summary>The card's text.</summary>
    public Text? DescriptionText;

    /// <summary>The ingredient's picture.</summary>
    public Image? SelectedIcon;
}
