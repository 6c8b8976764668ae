using Candlewick.Engine;

namespace Candlewick.Game.Activities;

// Stand-in for the buttons the keys and the pad reach, until the panel itself lands; they do nothing here.
public sealed partial class IngredientDescriptionPanel : Component
{
    /// <summary>Closes the ingredient card.</summary>
    public void CloseButton() { }

    /// <summary>Opens the card of ingredient <paramref name="num"/>.</summary>
    public void SetIngredient(int num) { }
}
