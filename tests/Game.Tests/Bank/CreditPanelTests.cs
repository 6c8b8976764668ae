/*
 * Drives the credit panel as a player would: set the money state, open the panel, move the slider,
 * press a button, then read the purse, the debt and the sounds. Open writes the static GameManager
 * fields first because SetPanel reads them to build the panel. Push moves the slider of the side
 * that is shown, and ApplyButton carries out that side's deal. A completed deal or a plain close
 * is then checked with AssertBackAtTheCounter.
 */
using Candlewick.Game.Activities;
using Candlewick.Game.Input;
using Candlewick.Game.Tests.Rooms;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Bank;

/// <summary>The bank's credit panel in the real scene: lending, repaying, the sliders' range and the way back to the banker.</summary>
public sealed class CreditPanelTests : ShopGame
{
    private CreditPanel Credit => Screen.CreditPanel!;

    /// <summary>
    /// Debt 0 opens the lending side and a debt above 0 the repaying side, so the first argument
    /// picks what a test exercises.
    /// </summary>
    private void Open(int debt, int money, int daysLeft = 0)
    {
        GM.CreditMoney = debt;
        GM.CreditDays = daysLeft;
        GM.Money = money;
        Credit.SetPanel();
    }

    /// <summary>
    /// SliderChange takes a direction and not a distance, so a longer move is a row of calls. Steps
    /// past either end are absorbed, which lets a test push too far on purpose.
    /// </summary>
    private void Push(int direction, int times)
    {
        for (var i = 0; i < times; i++) Credit.SliderChange(direction);
    }

    /// <summary>
    /// A count of 1 with the dialog active means the credit panel has left the open interfaces, and
    /// the event number shows that the talk is the bank's.
    /// </summary>
    private void AssertBackAtTheCounter()
    {
        Assert.False(Credit.GameObject.ActiveSelf);
        Assert.Equal(1, UIManager.GetAllInterfacesCount());
        Assert.True(Screen.DialogPanel!.GameObject.ActiveSelf);
        Assert.Equal(CreditPanel.BANK_EVENT, Screen.DialogPanel.EventNum);
    }

    /// <summary>
    /// One step is worth 5 coins and the interest is 5 percent, rounded up to a whole coin: 2 steps
    /// lend 10, 10.5 is owed and booked as 11, while 20 steps lend 100 and book exactly 105.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 6)]
    [InlineData(2, 10, 11)]
    [InlineData(3, 15, 16)]
    [InlineData(4, 20, 21)]
    [InlineData(10, 50, 53)]
    [InlineData(20, 100, 105)]
    public void A_loan_books_the_sum_with_its_interest_rounded_up_for_three_days(int steps, int amount, int debt)
    {
        Open(0, 7);
        Assert.True(Credit.TakeCreditPanel!.ActiveSelf);
        Assert.False(Credit.PayCreditPanel!.ActiveSelf);
        // The label counts coins, not steps: 20 steps of 5 make the 100.
        Assert.Equal("100", Credit.SliderTakeMaxText!.Value);
        Push(1, steps);
        Assert.Contains(amount + " <sprite name=Coin>", Credit.BtnTakeText!.Value);

        Credit.ApplyButton();

        Assert.Equal(debt, GM.CreditMoney);
        Assert.Equal(CreditPanel.CREDIT_DAYS, GM.CreditDays);
        // The 7 coins held beforehand show that the loan is added to the purse and does not
        // replace it.
        Assert.Equal(7 + amount, GM.Money);
        Assert.Equal(0, GM.MoneyAdd);
        Assert.Equal([CreditPanel.SOUND_TAKE], Sounds.Played);
        AssertBackAtTheCounter();
    }

    /// <summary>
    /// The slider's top is the smaller of debt and purse: 53 owed with 30 held gives 30 and leaves
    /// 23, while 10 owed with 50 held gives 10 and clears the debt.
    /// </summary>
    [Theory]
    // debt, money, days left; the slider's top, the debt after paying all of it
    [InlineData(53, 30, 2, 30, 23)]
    [InlineData(10, 50, 1, 10, 0)]
    public void A_repayment_takes_what_the_purse_covers_and_leaves_the_days(int debt, int money, int days, int most, int left)
    {
        Open(debt, money, days);
        Assert.True(Credit.PayCreditPanel!.ActiveSelf);
        Assert.False(Credit.TakeCreditPanel!.ActiveSelf);
        Assert.Equal(most, Credit.SliderPay!.MaxValue);
        Assert.Equal(most.ToString(), Credit.SliderPayMaxText!.Value);
        Assert.Contains(debt + " <sprite name=Coin>", Credit.PayCreditText!.Value);

        // Five steps too many prove that the slider stops at its top. Here one step is one coin,
        // unlike the 5 of a loan.
        Push(1, most + 5);
        Assert.Equal(most, Credit.SliderPay.Value);
        Credit.ApplyButton();

        Assert.Equal(left, GM.CreditMoney);
        Assert.Equal(days, GM.CreditDays);
        Assert.Equal(money - most, GM.Money);
        Assert.Equal([CreditPanel.SOUND_PAY], Sounds.Played);
        AssertBackAtTheCounter();
    }

    [Fact]
    public void Once_the_debt_is_paid_off_the_bank_lends_again()
    {
        Open(10, 50, 1);
        Push(1, 10);
        Credit.PayButton();
        // The panel picks its side when it is set, so it has to be set again to see the debt of 0
        // and turn to lending.
        Credit.SetPanel();
        Assert.True(Credit.TakeCreditPanel!.ActiveSelf);
        Assert.Equal(CreditPanel.TAKE_STEP, Credit.CreditStep);
    }

    [Theory]
    [InlineData(0, 20)]
    [InlineData(53, 30)]
    public void The_sliders_step_one_at_a_time_inside_their_range(int debt, int money)
    {
        Open(debt, money, 2);
        var slider = debt == 0 ? Credit.SliderTake! : Credit.SliderPay!;
        Push(-1, 1);
        Assert.Equal(0, slider.Value);
        Push(1, 3);
        Credit.SliderChange(0);
        Assert.Equal(3, slider.Value);
        // 40 is more than either range holds, 20 steps for the loan and 30 for the repayment, so
        // both rows run into the top.
        Push(1, 40);
        Assert.Equal(slider.MaxValue, slider.Value);
        Push(-1, 2);
        Assert.Equal(slider.MaxValue - 2, slider.Value);
    }

    [Fact]
    public void The_hidden_side_is_never_stepped()
    {
        Open(0, 0);
        // Gives the hidden slider room to move. With a top of 0 a step sent to the wrong side
        // would be clamped away and go unnoticed.
        Credit.SliderPay!.MaxValue = 10;
        Push(1, 2);
        Assert.Equal(0, Credit.SliderPay.Value);
        Assert.Equal(2, Credit.SliderTake!.Value);
    }

    [Theory]
    // A purse in the red repays nothing.
    [InlineData(0, 10)]
    [InlineData(20, -5)]
    public void At_zero_the_button_is_faded_and_does_nothing(int debt, int money)
    {
        Open(debt, money, 2);
        var (button, label) = debt == 0 ? (Credit.BtnTake!, Credit.BtnTakeText!) : (Credit.BtnPay!, Credit.BtnPayText!);
        // The smaller of 20 and -5 would be a negative top, so it is held at 0.
        if (debt > 0) Assert.Equal(0, Credit.SliderPay!.MaxValue);
        Assert.False(button.Interactable);
        Assert.Equal(CreditPanel.DISABLED_LABEL_ALPHA, label.Color.A);

        Credit.ApplyButton();

        Assert.True(Credit.GameObject.ActiveSelf);
        Assert.Equal(debt, GM.CreditMoney);
        Assert.Equal(money, GM.Money);
        Assert.Empty(Sounds.Played);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    public void Closing_changes_nothing_and_hands_back_to_the_banker(int debt)
    {
        Open(debt, 25, 2);
        // The chosen steps must be dropped on closing: neither debt nor purse may show them.
        Push(1, 3);
        Credit.CloseButton();
        Assert.Equal(debt, GM.CreditMoney);
        Assert.Equal(25, GM.Money);
        Assert.Equal([GM.SOUND_INTERFACE_CLOSE], Sounds.Played);
        AssertBackAtTheCounter();
    }

    [Fact]
    public void The_terms_say_what_is_owed_and_by_which_calendar_day()
    {
        GM.CalendarDayNum = 27;
        Open(0, 0);
        // 4 steps lend 20, and 5 percent on top makes the 21 looked for below.
        Push(1, 4);
        Assert.Contains("21 <sprite name=Coin>", Credit.TakeTermsText!.Value);
        // The wall calendar's debt mark, three days on from the 27th of a 28-day calendar: the 2nd.
        Assert.Contains("day 2 ", Credit.TakeTermsText.Value);
        Credit.CloseButton();

        // A debt with no days left shows the overdue line.
        Open(30, 0, 0);
        Assert.Equal("The loan is overdue.", Credit.PayDueText!.Value);
    }

    [Fact]
    public void A_label_text_that_lost_its_placeholder_still_shows_the_sum()
    {
        // The new text has no slot for the sum, so the panel puts the sum after it with a space
        // between. 2 steps make the 10.
        GM.LocalizeText["TAKE_CREDIT_BUTTON"] = new() { ["en_US"] = "Borrow" };
        Open(0, 0);
        Push(1, 2);
        Assert.Equal("Borrow 10 <sprite name=Coin>", Credit.BtnTakeText!.Value);
    }
}
