/*
 * Checks what SetRoomArrows and SetClient do to the heads-up display when a room is laid out.
 * ShopGame has already booted the scene and laid it out once in the shop, with tutorial step 0 and
 * no order. Each test then overwrites the static GameManager fields it cares about and lays the
 * display out again, so the fields must be set before the call. Because those fields are shared by
 * the whole process, ShopGame's Dispose resets values such as the order, the tutorial step and the
 * stock.
 */
using Candlewick.Game.State;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Rooms;

/// <summary>The display laid out for each room: tutorial progress, the waiting client, glows and the street by night.</summary>
public sealed class RoomLayoutTests : ShopGame
{
    /// <summary>
    /// A layout adds one to the step only when room and step belong together: 8 in the shop becomes
    /// 9, but 8 at the trader stays 8 and 4 in the shop stays 4.
    /// </summary>
    [Theory]
    // room, tutorial step before → after the layout
    [InlineData(GM.RoomTypes.Main, 8, 9)]
    [InlineData(GM.RoomTypes.Ritual, 9, 10)]
    [InlineData(GM.RoomTypes.Trader, 4, 5)]
    [InlineData(GM.RoomTypes.Main, 4, 4)]
    [InlineData(GM.RoomTypes.Trader, 8, 8)]
    [InlineData(GM.RoomTypes.City, 9, 9)]
    public void Entering_a_room_moves_the_tutorial_on_only_from_its_own_step(GM.RoomTypes room, int before, int after)
    {
        GM.Training = before;
        GM.RoomType = room;
        Hud.SetRoomArrows(true, false);
        Assert.Equal(after, GM.Training);
    }

    [Theory]
    // event at the counter, without dialog → shown again
    [InlineData(false, false, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void The_client_at_the_counter_speaks_again_when_the_player_comes_back(bool battleEvent, bool withoutDialog, bool shown)
    {
        // The event number is read from order 394 in the content, so the expected value follows
        // the table.
        var start = GM.OrdersText[394].StartEventNum;
        GM.CurrentEventNum = battleEvent ? 1216 : start;
        GM.CurrentClient.Add(new object());
        GM.DialogStart = true;
        // Hidden by hand first, so a visible panel afterwards can only come from the layout.
        Screen.DialogPanel!.Hide();
        Hud.SetRoomArrows(true, withoutDialog);
        Assert.Equal(shown, Screen.DialogPanel.GameObject.ActiveSelf);
        if (shown) Assert.Equal(start, Screen.DialogPanel.EventNum);
    }

    [Theory]
    // room, order, a ripe bed, the stock of the ingredient the ritual needs → the glows shown
    [InlineData(GM.RoomTypes.Main, 7, false, 1, "right")]
    [InlineData(GM.RoomTypes.Main, 7, false, 0, "left right shop")]
    [InlineData(GM.RoomTypes.Main, 7, true, 1, "right down")]
    [InlineData(GM.RoomTypes.Main, 403, true, 0, "")]
    [InlineData(GM.RoomTypes.Ritual, 7, false, 1, "")]
    [InlineData(GM.RoomTypes.Ritual, 7, true, 1, "left")]
    [InlineData(GM.RoomTypes.Ritual, 7, false, 0, "left shop")]
    [InlineData(GM.RoomTypes.Grow, 7, false, 1, "up")]
    [InlineData(GM.RoomTypes.Bank, 7, false, 1, "left")]
    [InlineData(GM.RoomTypes.City, 7, true, 0, "")]
    public void The_glows_point_to_what_the_order_or_the_garden_needs(GM.RoomTypes room, int order, bool ripe, int stock, string glows)
    {
        // The ritual asks for property 4, which ingredient 900 has, so in the shop and the ritual
        // room its stock decides the shop glow for order 7: a stock of 1 leaves it dark, 0 lights
        // it.
        GM.IngredientsText[900] = new Ingredients(900, 1, 5, 1) { Properties = [3, 4] };
        GM.InventoryIngredients[900] = stock;
        // A saved ingredient the table no longer knows is passed over.
        GM.InventoryIngredients[999] = 4;
        GM.RitualProperties.AddRange([4]);
        GM.GrowIngredient[1] = new GrowIngredient(900, 1, 0f, ripe, 0f);
        GM.RitualStart = true;
        GM.CurrentOrder = order;
        GM.RoomType = room;
        // Put out beforehand so that a shop glow found below was lit by this layout.
        Hud.GlowShopButton!.SetActive(false);
        Hud.SetRoomArrows(true, false);
        // The array fixes the order of the words, so each expected string must list its glows as
        // left, right, up, down, shop.
        var shown = new[] { ("left", Hud.GlowLeftButton), ("right", Hud.GlowRightButton), ("up", Hud.GlowUpButton), ("down", Hud.GlowDownButton), ("shop", Hud.GlowShopButton) }
            .Where(g => g.Item2!.ActiveSelf).Select(g => g.Item1);
        Assert.Equal(glows, string.Join(' ', shown));
    }

    [Fact]
    public void Counters_show_with_the_room_and_the_credit_only_while_one_runs()
    {
        GM.CreditMoney = 0;
        Hud.SetRoomArrows(true, false);
        Assert.Equal((true, false, true), (Hud.MoneyPanel!.ActiveSelf, Hud.HasCreditPanel!.ActiveSelf, Hud.ReputationPanel!.ActiveSelf));
        GM.CreditMoney = 120;
        GM.RoomType = GM.RoomTypes.Bank;
        Hud.SetRoomArrows(true, false);
        Assert.Equal((true, true), (Hud.MoneyPanel.ActiveSelf, Hud.HasCreditPanel.ActiveSelf));
        // The credit still runs here, so its counter is hidden because of the room and not for
        // want of a credit.
        GM.RoomType = GM.RoomTypes.Grow;
        Hud.SetRoomArrows(true, false);
        Assert.False(Hud.MoneyPanel.ActiveSelf || Hud.HasCreditPanel.ActiveSelf || Hud.SatisfactionIcon!.GameObject.ActiveSelf || Hud.ReputationPanel!.ActiveSelf);
        GM.CreditMoney = 0;

        // A full-screen panel clears the display; the next layout brings it back.
        GM.RoomType = GM.RoomTypes.Main;
        Hud.DisableUI();
        Assert.False(Hud.MoneyPanel.ActiveSelf || Hud.BtnArrowLeft!.ActiveSelf || Hud.MenuBtn!.ActiveSelf);
        Hud.SetRoomArrows(false, false);
        Assert.True(Hud.MoneyPanel.ActiveSelf && Hud.BtnArrowLeft.ActiveSelf && Hud.MenuBtn.ActiveSelf);
    }

    [Fact]
    public void The_last_order_of_the_day_turns_the_street_to_night()
    {
        var day = Screen.City!.Transform.Find("CityDay")!.GameObject;
        var night = Screen.City.Transform.Find("CityNight")!.GameObject;
        Assert.True(day.ActiveSelf);
        Assert.False(night.ActiveSelf);
        // With no orders left, SetClient has nobody to send in and ends the day instead.
        GM.CurrentOrdersList = [];
        Hud.SetClient();
        Assert.False(day.ActiveSelf);
        Assert.True(night.ActiveSelf);
        // The street has switched by the time SetClient returns, but IsNight is waited for over
        // several frames, and the end-of-day button is checked only after that.
        Assert.True(Host.RunUntil(() => GM.IsNight, 3));
        Assert.True(Hud.BtnEndDay!.ActiveSelf);
    }
}
