/*
 * Checks the trader's stock and prices through the static methods of TradePanel, without opening
 * the shop. Offer builds its list from the static game state, so each test sets reputation and
 * possessions before calling it. The tables and the single owned circle, number 2, come from
 * TradeTest, and the expected numbers depend on them.
 */
using Candlewick.Game.Activities;
using GM = Candlewick.Game.State.GameManager;
using Goods = Candlewick.Game.State.GameManager.ItemTypes;

namespace Candlewick.Game.Tests.Trade;

/// <summary>What the trader lays out: by reputation, leaving out what is owned, in the groups' order.</summary>
public sealed class TradeStockTests : TradeTest
{
    private static List<(int, Goods)> Offer(int cells = 100) => TradePanel.Offer(TradePanel.TradeTypes.Ingredients, cells);

    /// <summary>
    /// Keeps the offer's order, so comparing the result with a list checks the sequence too.
    /// </summary>
    private static List<int> Of(List<(int Num, Goods Kind)> offer, Goods kind) => [.. offer.Where(g => g.Kind == kind).Select(g => g.Num)];

    /// <summary>
    /// Book 2 is missing from each row because the player owns it. Ingredients 8 and 10 are of type
    /// 2 and come at level 2, together with the flask and crystals; 9 is of type 3 and comes by
    /// level 5.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0], new[] { 1, 5, 7 }, false, new int[0])]
    [InlineData(1, new[] { 3 }, new[] { 1, 5, 7 }, false, new int[0])]
    [InlineData(2, new[] { 1, 3 }, new[] { 1, 5, 7, 8, 10 }, true, new[] { 3, 4 })]
    [InlineData(4, new[] { 1, 3, 4 }, new[] { 1, 5, 7, 8, 10 }, true, new[] { 3, 4 })]
    [InlineData(5, new[] { 1, 3, 4, 5 }, new[] { 1, 5, 7, 8, 9, 10 }, true, new[] { 3, 4 })]
    public void Reputation_opens_books_ingredients_the_flask_and_crystal_seeds(int level, int[] books, int[] ingredients, bool flask, int[] crystals)
    {
        GM.ReputationLevel = level;
        var offer = Offer();
        Assert.Equal(books, Of(offer, Goods.MagicCircleBook));
        Assert.Equal(ingredients, Of(offer, Goods.Ingredient));
        Assert.Equal(flask, Of(offer, Goods.Flask).Count == 1);
        Assert.Equal([1, 2, .. crystals], Of(offer, Goods.IngredientGrow));
        Assert.Single(Of(offer, Goods.Pot));
    }

    [Fact]
    public void Groups_come_in_order_books_ingredients_pot_seeds_flask_crystals()
    {
        // Level 2 is the lowest tested level at which no group is empty. Plant and crystal seeds
        // share one kind, so only the full list shows the flask between them.
        GM.ReputationLevel = 2;
        Assert.Equal(
            [(1, Goods.MagicCircleBook), (3, Goods.MagicCircleBook), (1, Goods.Ingredient), (5, Goods.Ingredient), (7, Goods.Ingredient), (8, Goods.Ingredient), (10, Goods.Ingredient),
             (1, Goods.Pot), (1, Goods.IngredientGrow), (2, Goods.IngredientGrow), (1, Goods.Flask), (3, Goods.IngredientGrow), (4, Goods.IngredientGrow)],
            Offer());
    }

    [Fact]
    public void Owned_books_held_seeds_and_a_full_set_of_vessels_are_not_offered()
    {
        // Level 5 opens every book in the table, so a missing one is missing because it is owned.
        GM.ReputationLevel = 5;
        GM.Circles = [1, 2, 4];
        // A seed once bought stays known even after it is planted.
        GM.InventoryIngredientGrow[1] = 0;
        GM.InventoryIngredientGrow[3] = 2;
        GM.InventoryPotsCount = 5;
        GM.InventoryFlasksCount = 5;
        var offer = Offer();
        Assert.Equal([3, 5], Of(offer, Goods.MagicCircleBook));
        Assert.Equal([2, 4], Of(offer, Goods.IngredientGrow));
        Assert.Empty(Of(offer, Goods.Pot));
        Assert.Empty(Of(offer, Goods.Flask));
    }

    [Fact]
    public void Seeds_stop_when_the_grid_is_full_and_an_unknown_harvest_is_left_out()
    {
        // Seed 5 would grow ingredient 99, which is not in the ingredient table.
        GM.IngredientGrowText[5] = new(5, 99, 10, 3);
        // Three ingredients and the pot leave room for one seed.
        Assert.Equal([1], Of(Offer(5), Goods.IngredientGrow));
        Assert.DoesNotContain(5, Of(Offer(), Goods.IngredientGrow));
    }

    /// <summary>
    /// The order is not numeric: 21 and 22 come before 13. In the second row 7, 15 and 4 are owned
    /// and drop out, while 8, 16 and 22 come in. In the third row 23 and 24 are gone through the
    /// two flags, though neither is in the owned list.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0], false, false, new[] { 3, 4, 5, 6, 7, 21, 13, 14, 15, 23, 24 })]
    [InlineData(2, new[] { 7, 15, 4 }, false, false, new[] { 3, 5, 6, 8, 21, 22, 13, 14, 16, 23, 24 })]
    [InlineData(2, new[] { 7, 8, 15, 16 }, true, true, new[] { 3, 4, 5, 6, 21, 22, 13, 14 })]
    public void The_curiosities_follow_what_is_owned_and_was_bought_once(int level, int[] owned, bool kompas, bool sklanka, int[] expected)
    {
        GM.ReputationLevel = level;
        GM.Artifacts = [.. owned];
        GM.KompasBought = kompas;
        GM.SklankaInvisibleBought = sklanka;
        Assert.Equal(expected, TradePanel.Offer(TradePanel.TradeTypes.Artifacts, 100).Select(g => g.Num).ToArray());
    }

    /// <summary>
    /// The rows fit a rate of 0.66 with halves going to the even number: 25 gives 16.5 and pays 16,
    /// 75 gives 49.5 and pays 50. An exact two thirds would pay 17 for 25.
    /// </summary>
    [Theory]
    [InlineData(10, 7)]
    [InlineData(20, 13)]
    [InlineData(25, 16)]
    [InlineData(75, 50)]
    [InlineData(3, 2)]
    public void The_trader_pays_two_thirds_back_halves_to_the_even_coin(int cost, int paid) => Assert.Equal(paid, TradePanel.SellPrice(cost));

    /// <summary>
    /// Each vessel owned adds 2 coins: four pots make 20 + 8 = 28, four flasks 30 + 8 = 38.
    /// </summary>
    [Theory]
    [InlineData(0, 20, 30)]
    [InlineData(4, 28, 38)]
    public void Vessels_cost_more_the_more_are_owned(int owned, int pot, int flask)
    {
        GM.InventoryPotsCount = GM.InventoryFlasksCount = owned;
        Assert.Equal(pot, TradePanel.BuyPrice(1, Goods.Pot));
        Assert.Equal(flask, TradePanel.BuyPrice(1, Goods.Flask));
    }
}
