using Candlewick.Game.Activities;
using Candlewick.Game.Input;
using Candlewick.Game.Screen;
using Candlewick.Game.Tests.Playthrough;
using Candlewick.Testing;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Bank;

/// <summary>A new player's first evening: the day served, then a walk up the street to the bank for a loan, all through the real screens.</summary>
public sealed class BankPlaythroughTests
{
    private const int ASK_FOR_LOAN = 1703;
    private const int LOAN_STEPS = 4;

    private readonly HeadlessGame _game;

    public BankPlaythroughTests()
    {
        GameCanvas.ResetPictureCounts();
        _game = HeadlessGame.Boot(new HeadlessOptions { Seed = 7 });
    }

    private GameCanvas Screen => (GameCanvas)GM.CanvasGame!;

    private DialogPanel Dialog => Screen.DialogPanel!;

    [Fact]
    public void After_the_first_day_the_player_borrows_twenty_coins_at_the_bank()
    {
        NewGame.StartDay(_game);
        // Every client is sent off with the last answer offered (or the ritual called off) until nightfall.
        Assert.True(_game.RunUntil(() =>
        {
            if (GM.IsNight || !Dialog.GameObject.ActiveInHierarchy) return GM.IsNight;
            var answer = Dialog.Answers.LastOrDefault(a => a.GameObject.ActiveInHierarchy && a.Pressable);
            if (answer != null) _game.ClickObject(answer.GameObject.Name);
            else if (_game.Find("CancelOrderBtn") != null) _game.ClickObject("CancelOrderBtn");
            return GM.IsNight;
        }, 240), "night did not come");
        Assert.True(_game.RunUntil(() => !Dialog.GameObject.ActiveInHierarchy && !GM.ControlBlocked, 10));

        var money = GM.Money;
        Walk("BtnArrowLeft", GM.RoomTypes.City);
        Walk("SignpostUp", GM.RoomTypes.Bank);
        Assert.True(_game.RunUntil(() => Dialog.GameObject.ActiveInHierarchy && Dialog.EventNum == CreditPanel.BANK_EVENT, 5));

        _game.ClickObject(Dialog.Answers.Single(a => a.GameObject.ActiveInHierarchy && a.AnswerNum == ASK_FOR_LOAN).GameObject.Name);
        var credit = Screen.CreditPanel!;
        Assert.True(credit.GameObject.ActiveInHierarchy);
        Assert.False(Dialog.GameObject.ActiveSelf);
        Assert.True(Screen.UIDarkness.ActiveSelf);

        // The right arrow held until the slider shows four steps of five coins.
        _game.Press("Right");
        Assert.True(_game.RunUntil(() => credit.SliderTake!.Value >= LOAN_STEPS, 2));
        _game.Release("Right");
        _game.Step();
        _game.ClickObject("BtnTake");

        Assert.Equal(money + 20, GM.Money);
        Assert.Equal(21, GM.CreditMoney);
        Assert.Equal(3, GM.CreditDays);
        Assert.False(credit.GameObject.ActiveSelf);
        Assert.Equal(1, UIManager.GetAllInterfacesCount());
        Assert.True(Dialog.GameObject.ActiveInHierarchy);
        Assert.Equal(CreditPanel.BANK_EVENT, Dialog.EventNum);
        // The debt now shows on the display, and the banker's next answer is about the loan.
        Assert.True(Screen.UIPanel!.HasCreditPanel!.ActiveInHierarchy);
        Assert.DoesNotContain(Dialog.Answers, a => a.GameObject.ActiveInHierarchy && a.AnswerNum == ASK_FOR_LOAN);
        Assert.Equal(0, GameCanvas.GenericPictureFallbacks);
    }

    private void Walk(string arrow, GM.RoomTypes to)
    {
        _game.ClickObject(arrow);
        Assert.True(_game.RunUntil(() => GM.RoomType == to && !GM.ControlBlocked && !Screen.GetDarkness()!.ActiveSelf, 5), $"did not reach {to}; in {GM.RoomType}");
    }
}
