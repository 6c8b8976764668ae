using System.Globalization;
using Candlewick.Game.State;
using GM = Candlewick.Game.State.GameManager;
using Goods = Candlewick.Game.State.GameManager.ItemTypes;

namespace Candlewick.Game.Activities;

// Prices, pictures, counts and the page text of one kind of goods.
public sealed partial class TradePanel
{
    public const float SELL_SHARE = 0.66f;
    private const string ITEM_FORMAT = "<b>{0}{1}</b>\r\n\r\n{2}\r\n\r\n<b>{3}</b>\r\n{4}";
    private const string BOOK_FORMAT = "<b>{0}</b>\r\n\r\n{1}";
    private const string VESSEL_FORMAT = "<b>{0}{1}</b>\r\n\r\n{2}";

    /// <summary>What the trader asks for the goods.</summary>
    public static int BuyPrice(int num, Goods kind) => kind switch
    {
        Goods.Ingredient => GM.IngredientsText[num].Cost,
        Goods.IngredientGrow => GM.IngredientGrowText[num].Cost,
        Goods.MagicCircleBook => GM.MagicCirclesText[num].Cost,
        Goods.Artifact => GM.ArtifactsText[num].Cost,
        Goods.Pot => 2 * GM.InventoryPotsCount + 20,
        _ => 2 * GM.InventoryFlasksCount + 30,
    };

    /// <summary>What the trader pays back for an ingredient: two thirds of its price, a half going to the even coin.</summary>
    public static int SellPrice(int cost)
    {
        // The share is taken in single precision, as the price tables were balanced with it.
        float product = cost * SELL_SHARE;
        return (int)MathF.Round(product, MidpointRounding.ToEven);
    }

    /// <summary>The picture of the goods.</summary>
    public static string PictureName(int num, Goods kind) => kind switch
    {
        Goods.Ingredient => "INGREDIENT_" + num,
        Goods.IngredientGrow => "INGREDIENT_GROW_" + num,
        Goods.MagicCircleBook => "Circle_" + num,
        Goods.Pot => "Pot",
        Goods.Flask => "Flask",
        _ => "Artifact_" + num,
    };

    /// <summary>How many the player has: an ingredient counts those on the ritual board too; books, curiosities and seeds in the grid count none.</summary>
    public static int HeldCount(int num, Goods kind) => kind switch
    {
        Goods.Ingredient => GM.InventoryIngredients.GetValueOrDefault(num) + GM.IngredientsOnBoard.Count(n => n == num),
        Goods.IngredientGrow => GM.InventoryIngredientGrow.GetValueOrDefault(num),
        Goods.Pot => GM.InventoryPotsCount,
        Goods.Flask => GM.InventoryFlasksCount,
        _ => 0,
    };

    /// <summary>The page of the goods: name (with the count held), description and, for ingredients and seeds, their essences.</summary>
    public static string PageText(int num, Goods kind)
    {
        switch (kind)
        {
            case Goods.Ingredient:
                return ItemPage("INGREDIENT_" + num, HeldCount(num, kind), num);
            case Goods.IngredientGrow:
                return ItemPage("INGREDIENT_GROW_" + num, HeldCount(num, kind), GM.IngredientGrowText[num].IngredientNum);
            case Goods.MagicCircleBook:
                return BookPage("CIRCLE_" + num);
            case Goods.Artifact:
                return BookPage("ARTIFACT_" + num);
            default:
                var key = kind == Goods.Pot ? "POT" : "FLASK";
                return string.Format(CultureInfo.InvariantCulture, VESSEL_FORMAT, L(key), CountSuffix(HeldCount(num, kind)), L(key + "_DESCRIPTION"));
        }
    }

    /// <summary>The essences of an ingredient as icons, each as <paramref name="format"/> fills it.</summary>
    public static IEnumerable<string> PropertyIcons(int ingredient, string format) =>
        (GM.IngredientsText.TryGetValue(ingredient, out var row) ? row.Properties : [])
        .Select(p => string.Format(CultureInfo.InvariantCulture, format, p));

    private static string ItemPage(string key, int count, int ingredient) =>
        string.Format(CultureInfo.InvariantCulture, ITEM_FORMAT, L(key), CountSuffix(count), L(key + "_DESCRIPTION"), L("ELEMENTS"),
            string.Join(' ', PropertyIcons(ingredient, "<sprite name=PropertyIcon_{0}>")));

    private static string BookPage(string key) =>
        string.Format(CultureInfo.InvariantCulture, BOOK_FORMAT, L(key), L(key + "_DESCRIPTION"));

    private static string CountSuffix(int count) => count > 0 ? " (x" + count.ToString(CultureInfo.InvariantCulture) + ")" : "";

    private static string L(string key) => Localize.getLocalization(key);
}
