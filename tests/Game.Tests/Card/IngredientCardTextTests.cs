/*
 * Checks the string that CardText builds, without opening the panel. The constructor sets the
 * language and the texts, a test then fills the ingredient table or the inventory as it needs, and
 * the result is matched at its start or its end. This state is static, so it has to be in place
 * before CardText is called.
 */
using Candlewick.Game.Activities;
using Candlewick.Game.State;
using Candlewick.Game.Tests.State;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Card;

/// <summary>The ingredient card's text: the name in bold with the number held, the description, and the essences.</summary>
public sealed class IngredientCardTextTests : StateTest
{
    private const int MOSS = 3;

    public IngredientCardTextTests()
    {
        SaveLoadScript.NodesData.Language = "en_US";
        Text("INGREDIENT_3", "Cellar Moss");
        Text("INGREDIENT_3_DESCRIPTION", "Grows in the dark.");
        Text("ELEMENTS", "Essences");
    }

    /// <summary>
    /// Replaces the key's whole entry, so en_US is the only language left for it.
    /// </summary>
    private static void Text(string key, string text) => GM.LocalizeText[key] = new() { ["en_US"] = text };

    [Theory]
    [InlineData(3, " (x3)")]
    [InlineData(0, "")]
    [InlineData(null, "")]
    public void The_name_carries_the_count_only_when_some_are_held(int? held, string countText)
    {
        GM.IngredientsText[MOSS] = new Ingredients(MOSS, 1, 4, 1);
        // Null writes no inventory entry and 0 writes one that holds nothing; neither may show a
        // count.
        if (held is { } count) GM.InventoryIngredients[MOSS] = count;
        Assert.StartsWith("<b>Cellar Moss" + countText + "</b>\r\n\r\nGrows in the dark.\r\n\r\n<b>Essences</b>\r\n", IngredientDescriptionPanel.CardText(MOSS));
    }

    [Theory]
    [InlineData(new[] { 2, 5 }, "<sprite name=PropertyIcon_2> <sprite name=PropertyIcon_5>")]
    [InlineData(new int[0], "")]
    public void The_essences_close_the_card_one_space_apart(int[] properties, string icons)
    {
        GM.IngredientsText[MOSS] = new Ingredients(MOSS, 1, 4, 1) { Properties = [.. properties] };
        // Matching the very end also rules out a space after the last icon.
        Assert.EndsWith("<b>Essences</b>\r\n" + icons, IngredientDescriptionPanel.CardText(MOSS));
    }

    [Fact]
    public void An_ingredient_missing_from_the_table_still_gets_a_card()
    {
        // No table entry is added here: the name still comes from the localized texts, and the
        // essences stay empty under their heading.
        var text = IngredientDescriptionPanel.CardText(MOSS);
        Assert.EndsWith("<b>Essences</b>\r\n", text);
        Assert.Contains("Cellar Moss", text);
    }
}
