/*
 * Opens the ingredient card with SetIngredient and closes it by button, key or gamepad, then
 * checks the panel and the open interfaces. The inventory is static and is filled before opening,
 * since the card's text is built from it. The count of open interfaces tells the states apart: 2
 * with the card on top, 1 once it has gone.
 */
using Candlewick.Game.Activities;
using Candlewick.Game.Input;
using Candlewick.Game.Tests.Rooms;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Card;

/// <summary>The ingredient card in the real scene: it opens over the garden with the room's controls put away and gives them back on closing.</summary>
public sealed class IngredientCardTests : ShopGame
{
    private IngredientDescriptionPanel Card => Screen.IngredientDescriptionPanel!;

    [Fact]
    public void The_card_opens_filled_and_closes_back_to_the_room()
    {
        GM.InventoryIngredients[3] = 2;
        Card.SetIngredient(3);

        Assert.True(Card.GameObject.ActiveSelf);
        Assert.Equal(2, UIManager.GetAllInterfacesCount());
        Assert.Same(Screen.GetSprite("INGREDIENT_3"), Card.SelectedIcon!.Picture);
        // The expected text comes from the same CardText method, so this checks that the panel
        // shows it, not how it is worded.
        Assert.Equal(IngredientDescriptionPanel.CardText(3), Card.DescriptionText!.Value);
        Assert.DoesNotContain("!!!", Card.DescriptionText.Value);
        Assert.False(Hud.MenuBtn!.ActiveSelf);
        Assert.Equal([GM.SOUND_BOOK_OPEN], Sounds.Played);

        // Emptied so that the closing sounds are checked alone and in their order.
        Sounds.Played.Clear();
        Card.CloseButton();

        Assert.False(Card.GameObject.ActiveSelf);
        Assert.Equal(1, UIManager.GetAllInterfacesCount());
        Assert.True(Hud.MenuBtn.ActiveSelf);
        Assert.Equal([GM.SOUND_INTERFACE_CLOSE, GM.SOUND_BOOK_CLOSE], Sounds.Played);
    }

    [Theory]
    [InlineData("key:Escape")]
    [InlineData("pad:East")]
    public void Cancel_on_the_keys_or_the_pad_closes_the_card(string input)
    {
        Card.SetIngredient(3);
        // Both prefixes are four characters long, so [4..] leaves the control's name: "pad:East"
        // gives East.
        if (input.StartsWith("pad:", StringComparison.Ordinal))
        {
            Host.ConnectGamepad("Xbox Wireless Controller");
            Host.TapPad(input[4..]);
        }
        else Host.Tap(input[4..]);
        Host.Step(2);
        Assert.False(Card.GameObject.ActiveSelf);
        Assert.Equal(1, UIManager.GetAllInterfacesCount());
    }
}
