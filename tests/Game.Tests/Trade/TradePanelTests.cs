/*
 * Drives the shop panel through its own methods and cell toggles, over the small stock and empty
 * purse that TradeTest sets up. Each test adjusts the static game state first, then calls Open,
 * because the offer and the prices are read from that state. Choose selects goods, BuyButton and
 * SellButton act on the selection, and the checks read back both the state and the panel. Sounds
 * and screen updates are checked by counting recorded calls.
 */
using Candlewick.Game.Activities;
using Candlewick.Game.Input;
using GM = Candlewick.Game.State.GameManager;
using Goods = Candlewick.Game.State.GameManager.ItemTypes;

namespace Candlewick.Game.Tests.Trade;

/// <summary>Choosing, buying and selling in the shop, the tutorial's purchase, and leaving the shop.</summary>
public sealed class TradePanelTests : TradeTest
{
    [Fact]
    public void Opening_fills_the_grid_with_nothing_chosen_and_the_rest_of_the_cells_empty()
    {
        GM.Money = 57;
        Open();
        Assert.True(ShopShown);
        // One entry is the base screen opened by TradeTest, the other is the shop.
        Assert.Equal(2, UIManager.GetAllInterfacesCount());
        Assert.Equal("57", Shop.MoneyText!.Value);
        // The limit of 100 leaves the offer uncut, so equality also shows that the grid has room
        // for all of it.
        Assert.Equal(TradePanel.Offer(TradePanel.TradeTypes.Ingredients, 100), Shown);
        Assert.All(Shop.Cells.Where(c => c.Num <= 0), c => Assert.False(c.Toggle!.Interactable));
        Assert.False(Shop.DescriptionPanel!.ActiveSelf);
        Assert.True(Shop.NotePanel!.ActiveSelf);
        Assert.False(Shop.OrderText!.ActiveSelf);
    }

    [Fact]
    public void An_ingredient_is_bought_with_enough_coins_and_stays_chosen_with_its_new_count()
    {
        // Ingredient 1 costs 10, so 12 coins pay for one and leave 2, too few for a second.
        GM.Money = 12;
        GM.InventoryIngredients[1] = 1;
        Open();
        Choose(1, Goods.Ingredient);
        Assert.True(Shop.BtnBuy!.Interactable);
        Assert.Equal("x1", Shop.Cells.Single(c => c.Num == 1 && c.ItemType == Goods.Ingredient).CountText!.Value);
        Assert.EndsWith(" 10 <sprite name=Coin>", Label(Shop.BtnBuyText!));
        Assert.EndsWith(" 7 <sprite name=Coin>", Label(Shop.BtnSellText!));

        Shop.BuyButton();
        Assert.Equal(2, GM.Money);
        Assert.Equal(0, GM.MoneyAdd);
        Assert.Equal(2, GM.InventoryIngredients[1]);
        Assert.Equal("2", Shop.MoneyText!.Value);
        Assert.Equal(1, Count("PlaySound(21,0.8)"));
        Assert.True(Count("UpdateParameters") >= 1);
        Assert.Equal((1, Goods.Ingredient), (Shop.SelectedNum, Shop.SelectedItemType));
        Assert.Contains("(x2)", Shop.DescriptionText!.Value);
        // Two coins do not reach the price: the button is off and pressing it (or the pad's West) does nothing.
        Assert.False(Shop.BtnBuy.Interactable);
        // The call goes round the disabled button, so BuyButton itself has to check the price.
        Shop.BuyButton();
        Assert.Equal(2, GM.Money);
        Assert.Equal(2, GM.InventoryIngredients[1]);
    }

    [Fact]
    public void Selling_pays_back_and_the_last_one_keeps_its_entry_at_nought()
    {
        // Ingredient 7 costs 25 and sells for 16. After the sale its key must remain with the
        // value 0, as reading a missing key would throw.
        GM.InventoryIngredients[7] = 1;
        Open();
        Choose(7, Goods.Ingredient);
        Assert.True(Shop.BtnSell!.Interactable);
        Shop.SellButton();
        Assert.Equal(16, GM.Money);
        Assert.Equal(0, GM.InventoryIngredients[7]);
        Assert.False(Shop.BtnSell.Interactable);
        // With none left, a second sale must neither pay again nor take the count below zero.
        Shop.SellButton();
        Assert.Equal(16, GM.Money);
        Assert.Equal(0, GM.InventoryIngredients[7]);
    }

    [Theory]
    [InlineData(Goods.Pot)]
    [InlineData(Goods.MagicCircleBook)]
    [InlineData(Goods.Artifact)]
    public void Only_ingredients_can_be_sold(Goods kind)
    {
        // Book 3 is offered only from reputation 1; the pot and artifact 3 need no reputation.
        GM.ReputationLevel = 2;
        Open(kind == Goods.Artifact ? TradePanel.TradeTypes.Artifacts : TradePanel.TradeTypes.Ingredients);
        Choose(kind == Goods.Pot ? 1 : 3, kind);
        Assert.False(Shop.BtnSell!.GameObject.ActiveSelf);
        // Hiding the button is not enough: the method called directly must also leave the purse at
        // 0.
        Shop.SellButton();
        Assert.Equal(0, GM.Money);
    }

    [Fact]
    public void A_pot_keeps_its_place_at_the_new_price_until_the_fifth_is_bought()
    {
        GM.Money = 200;
        Open();
        Choose(1, Goods.Pot);
        Shop.BuyButton();
        // The middle pair compares the pot count with 1. The price has risen from 20 to 22 because
        // one pot is now owned.
        Assert.Equal((1, GM.InventoryPotsCount, 22), (Shop.SelectedNum, 1, Shop.Cost));
        // The count is set by hand, so the selection must be refreshed before the price follows:
        // 20 + 4 × 2 = 28.
        GM.InventoryPotsCount = 4;
        Shop.SetSelectedItem(false);
        Assert.Equal(28, Shop.Cost);
        Shop.BuyButton();
        Assert.Equal(5, GM.InventoryPotsCount);
        Assert.DoesNotContain((1, Goods.Pot), Shown);
        // The fifth pot takes the goods out of the offer, and the selection and description go
        // with it.
        Assert.Equal(0, Shop.SelectedNum);
        Assert.False(Shop.DescriptionPanel!.ActiveSelf);
    }

    [Fact]
    public void A_seed_a_book_and_a_curiosity_leave_the_offer_once_bought()
    {
        GM.Money = 1000;
        GM.ReputationLevel = 1;
        Open();
        Choose(1, Goods.IngredientGrow);
        Shop.BuyButton();
        Assert.Equal(1, GM.InventoryIngredientGrow[1]);
        Assert.DoesNotContain((1, Goods.IngredientGrow), Shown);
        Choose(3, Goods.MagicCircleBook);
        Shop.BuyButton();
        // The new circle is added behind the owned one and starts at level 1 with no successes.
        Assert.Equal([2, 3], GM.Circles);
        Assert.Equal((1, 0), (GM.RitualCirclesLevel[3], GM.RitualCirclesSuccessCount[3]));
        Assert.DoesNotContain((3, Goods.MagicCircleBook), Shown);

        Open(TradePanel.TradeTypes.Artifacts);
        Assert.False(Shop.NotePanel!.ActiveSelf);
        Choose(24, Goods.Artifact);
        Shop.BuyButton();
        // Artifact 24 sets a flag of its own besides joining the list; the offer reads that flag
        // to keep it from being sold again.
        Assert.True(GM.KompasBought);
        Assert.Contains(24, GM.Artifacts);
        Assert.Equal(1, Count("SetArtifacts"));
        Assert.DoesNotContain((24, Goods.Artifact), Shown);
        // Seed 1 costs 12, circle 3 costs 60 and artifact 24 costs 100 + 24, as the tables in
        // TradeTest give them.
        Assert.Equal(1000 - 12 - 60 - 124, GM.Money);
    }

    [Fact]
    public void Choosing_the_shown_goods_again_is_silent()
    {
        Open();
        Choose(5, Goods.Ingredient);
        Choose(1, Goods.Ingredient);
        // The two choices made above give the two sounds; repeating the current one must not add a
        // third.
        Shop.SetDescription(1, Goods.Ingredient, true, true);
        Assert.Equal(2, Count("PlaySound(10,0.2)"));
    }

    [Fact]
    public void The_tutorial_buys_its_one_ingredient_and_only_then_lets_the_shop_close()
    {
        // Training moves from 5 to 6 on opening, to 7 on the purchase and to 8 on closing. Only
        // ingredient 5 can be bought at step 6, although 20 coins would also pay for ingredient 1.
        GM.Training = 5;
        GM.Money = 20;
        Open();
        Assert.Equal(6, GM.Training);
        Choose(1, Goods.Ingredient);
        Assert.False(Shop.BtnBuy!.Interactable);
        Choose(5, Goods.Ingredient);
        Assert.False(Shop.BtnSell!.Interactable);
        Shop.CloseButton();
        Assert.True(ShopShown);

        Shop.BuyButton();
        Assert.Equal(7, GM.Training);
        Assert.Equal(17, GM.Money);
        // At step 7 a second purchase is refused, though 17 coins would cover the price of 3.
        Shop.BuyButton();
        Assert.Equal(1, GM.InventoryIngredients[5]);

        Shop.CloseButton();
        Assert.False(ShopShown);
        Assert.Equal(8, GM.Training);
        Assert.Equal(1, UIManager.GetAllInterfacesCount());
    }

    [Fact]
    public void A_tutorial_purchase_out_of_reach_does_not_lock_the_shop()
    {
        GM.Training = 5;
        // Ingredient 5 costs 3, so the required purchase is impossible; closing must work or the
        // player would be stuck.
        GM.Money = 2;
        Open();
        Shop.CloseButton();
        Assert.False(ShopShown);
    }

    [Fact]
    public void Closing_lays_out_the_room_again_and_leaves_the_stack()
    {
        Open();
        Shop.CloseButton();
        Assert.False(ShopShown);
        Assert.Equal(1, UIManager.GetAllInterfacesCount());
        Assert.Equal(1, Count("SetRoomArrows(True,False)"));
        Assert.Equal(1, Count("PlaySound(14,0.15)"));
    }

    /// <summary>
    /// The case played here is the one without a ritual, as TradeTest leaves RitualStart false.
    /// </summary>
    [Fact]
    public void The_note_copies_the_running_order_and_otherwise_says_there_is_none()
    {
        Dialog.DialogTest.Text("NO_CURRENT_SUMMON", "No ritual is under way.");
        Open();
        Assert.Equal("No ritual is under way.", Shop.NoteText!.Value);
        Assert.False(Shop.OrderText!.ActiveSelf);
    }
}
