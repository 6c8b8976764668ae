using Candlewick.Engine.UI;
using Candlewick.Game.Activities;
using Candlewick.Game.Input;
using Candlewick.Game.Screen;
using Candlewick.Game.Tests.Playthrough;
using Candlewick.Testing;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Trade;

/// <summary>A player walks to the trader, opens his shop through the talk, buys an ingredient with the mouse and leaves.</summary>
public sealed class TraderVisitTests
{
    private const int TRADE_ANSWER = 1700;

    [Fact]
    public void The_trader_sells_an_ingredient_by_mouse_and_closing_returns_to_his_talk()
    {
        GameCanvas.ResetPictureCounts();
        var game = HeadlessGame.Boot(new HeadlessOptions { Seed = 7 });
        NewGame.StartDay(game);
        var screen = (GameCanvas)GM.CanvasGame!;
        var dialog = screen.DialogPanel!;

        // The first client is answered through; the next one asks for a ritual, and the note it leaves leads to the trader.
        DayOneTalk.ToTheRitualNote(game, screen);
        game.ClickObject("ShopBtn");
        Assert.True(game.RunUntil(() => GM.RoomType == GM.RoomTypes.Trader && !GM.ControlBlocked, 5), "the trader's room did not open");
        Assert.True(game.RunUntil(() => dialog.GameObject.ActiveInHierarchy && dialog.EventNum == TradePanel.TRADER_EVENT, 5), "the trader did not speak");
        var answer = dialog.Answers.Single(a => a.GameObject.ActiveInHierarchy && a.AnswerNum == TRADE_ANSWER);
        game.ClickObject(answer.GameObject.Name);

        var shop = screen.TradePanel!;
        Assert.True(game.RunUntil(() => shop.GameObject.ActiveInHierarchy, 2), "the shop did not open");
        var money = GM.Money;
        var cell = shop.Cells.First(c => c.Num > 0 && c.ItemType == GM.ItemTypes.Ingredient && TradePanel.BuyPrice(c.Num, c.ItemType) <= money);
        var held = GM.InventoryIngredients.GetValueOrDefault(cell.Num);
        game.ClickObject(cell.GameObject.Name);
        Assert.Equal(cell.Num, shop.SelectedNum);
        game.ClickObject("BtnBuy");
        Assert.Equal(money - TradePanel.BuyPrice(cell.Num, cell.ItemType), GM.Money);
        Assert.Equal(held + 1, GM.InventoryIngredients[cell.Num]);
        Assert.Equal(GM.Money.ToString(System.Globalization.CultureInfo.InvariantCulture), shop.MoneyText!.Value);

        // Escape (the pad's Cancel) closes the shop as its close button does.
        game.Tap("Escape");
        Assert.True(game.RunUntil(() => !shop.GameObject.ActiveInHierarchy, 1), "the shop did not close");
        Assert.Equal(1, UIManager.GetAllInterfacesCount());
        Assert.True(dialog.GameObject.ActiveInHierarchy);
        Assert.Equal(TradePanel.TRADER_EVENT, dialog.EventNum);
        Assert.Contains(dialog.Answers, a => a.GameObject.ActiveInHierarchy && a.GetComponent<Button>() is { Interactable: true });
        Assert.Equal(0, GameCanvas.GenericPictureFallbacks);
    }
}
