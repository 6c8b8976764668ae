using System.Globalization;
using Candlewick.Engine.Services;
using Candlewick.Game.Activities.Ritual;
using Candlewick.Game.Input;
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Activities;

// Filling the card: the picture, then the name in bold with the number held, the description and the essences.
public sealed partial class IngredientDescriptionPanel
{
    private const string TEXT_FORMAT = "<b>{0}{1}</b>\r\n\r\n{2}\r\n\r\n<b>{3}</b>\r\n{4}";

    /// <summary>Fills the card for ingredient <paramref name="num"/> and opens it.</summary>
    public void SetIngredient(int num)
    {
        if (SelectedIcon != null && GM.CanvasGame is GameCanvas game) SelectedIcon.Picture = game.GetSprite("INGREDIENT_" + num);
        if (DescriptionText != null) DescriptionText.Value = CardText(num);
        UIManager.OpenInterface(GameObject, true);
    }

    /// <summary>The card's text for ingredient <paramref name="num"/>.</summary>
    public static string CardText(int num)
    {
        // A planting kept from an older table may name an ingredient no longer in it: the card still opens.
        if (!GM.IngredientsText.ContainsKey(num)) Log.Warning($"Ingredient {num} has no record; its card shows no essences.");
        var count = GM.InventoryIngredients.TryGetValue(num, out var held) ? held : 0;
        var countText = count > 0 ? " (x" + count.ToString(CultureInfo.InvariantCulture) + ")" : "";
        return string.Format(CultureInfo.InvariantCulture, TEXT_FORMAT,
            Localize.getLocalization("INGREDIENT_" + num), countText,
            Localize.getLocalization("INGREDIENT_" + num + "_DESCRIPTION"), Localize.getLocalization("ELEMENTS"),
            string.Join(" ", PropertyIcons.Of(num)));
    }
}
