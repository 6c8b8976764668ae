using Candlewick.Engine.UI;
using Candlewick.Game.Input;
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Activities;

// Taking a loan, repaying it, and leaving: each ends back at the bank's counter.
public sealed partial class CreditPanel
{
    /// <summary>The event the bank opens with, shown again whenever the panel closes.</summary>
    public const int BANK_EVENT = 1115;

    /// <summary>Days a new loan gives to repay it.</summary>
    public const int CREDIT_DAYS = 3;

    public const int SOUND_TAKE = 20;
    public const int SOUND_PAY = 21;
    public const float SOUND_MONEY_VOLUME = 0.8f;

    private static GameCanvas? Game => GM.CanvasGame as GameCanvas;

    /// <summary>Lends the sum on the take slider; the debt replaces any before it, as the take side opens only without one.</summary>
    public void TakeButton()
    {
        if (!Pressable(BtnTake)) return;
        GM.Hooks.PlaySound(SOUND_TAKE, SOUND_MONEY_VOLUME);
        GM.CreditDays = CREDIT_DAYS;
        var amount = Steps(SliderTake) * _creditMoney;
        GM.CreditMoney = Booked(amount);
        Settle(amount);
    }

    /// <summary>Repays the sum on the pay slider; the days left stay as they are.</summary>
    public void PayButton()
    {
        if (!Pressable(BtnPay)) return;
        GM.Hooks.PlaySound(SOUND_PAY, SOUND_MONEY_VOLUME);
        var paid = Steps(SliderPay);
        GM.CreditMoney -= paid;
        Settle(-paid);
    }

    /// <summary>Presses the shown sub-panel's button (the pad's West, the keyboard's Enter).</summary>
    public void ApplyButton()
    {
        if (TakeCreditPanel is { ActiveSelf: true }) TakeButton();
        else if (PayCreditPanel is { ActiveSelf: true }) PayButton();
    }

    /// <summary>Moves the shown slider one step down (negative) or up (positive), within its range.</summary>
    public void SliderChange(int value)
    {
        var slider = TakeCreditPanel is { ActiveSelf: true } ? SliderTake : PayCreditPanel is { ActiveSelf: true } ? SliderPay : null;
        if (slider == null) return;
        if (value < 0 && slider.Value > 0f) slider.Value -= 1f;
        else if (value > 0 && slider.Value < slider.MaxValue) slider.Value += 1f;
    }

    /// <summary>Leaves without a change.</summary>
    public void CloseButton()
    {
        GM.Hooks.PlaySound(GM.SOUND_INTERFACE_CLOSE, GM.SOUND_INTERFACE_CLOSE_VOLUME);
        BackToCounter();
    }

    private static bool Pressable(Button? button) => button is { GameObject.ActiveInHierarchy: true, Interactable: true };

    // The money moves as every panel moves it, the display catches up, and the banker speaks again.
    private void Settle(int money)
    {
        GameController.SetStat(GM.STAT_MONEY_ADD, money);
        GM.Money += GM.MoneyAdd;
        var hud = GM.Hooks.Hud;
        hud.AddNewItems(GM.Hooks.CameraPosition);
        GM.MoneyAdd = 0;
        hud.UpdateParameters();
        hud.SetRoomArrows(true, false);
        Game?.UIPanel?.CalendarUpdate();
        BackToCounter();
    }

    // The dialog comes back before the panel goes, so the screen is never left without either.
    private void BackToCounter()
    {
        Game?.DialogPanel?.SetEvent(BANK_EVENT);
        UIManager.CloseInterface(GameObject);
    }
}
