using System.Globalization;
using Candlewick.Game.Input;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Activities;

// Opening: the take sub-panel without a debt, the pay sub-panel with one.
public sealed partial class CreditPanel
{
    /// <summary>Coins per step of the take slider.</summary>
    public const int TAKE_STEP = 5;

    /// <summary>Steps of the take slider: a loan of at most 100 coins.</summary>
    public const int TAKE_STEPS = 20;

    /// <summary>Opens the panel in the mode the debt calls for.</summary>
    public void SetPanel()
    {
        if (GM.CreditMoney < 1) OpenTake();
        else OpenPay();
        UIManager.OpenInterface(GameObject, true);
    }

    private void OpenTake()
    {
        TakeCreditPanel?.SetActive(true);
        PayCreditPanel?.SetActive(false);
        _creditMoney = TAKE_STEP;
        if (SliderTake != null)
        {
            SliderTake.SetValueWithoutNotify(0f);
            SliderTake.MaxValue = TAKE_STEPS;
            if (SliderTakeMaxText != null) SliderTakeMaxText.Value = Whole(SliderTake.MaxValue * TAKE_STEP);
        }
        ChangeTakeValue();
        Keeper?.SetSelectedObject(BtnTake?.GameObject);
    }

    private void OpenPay()
    {
        TakeCreditPanel?.SetActive(false);
        PayCreditPanel?.SetActive(true);
        // A purse in the red repays nothing rather than giving the slider a range below zero.
        var most = Math.Max(0, Math.Min(GM.CreditMoney, GM.Money));
        if (SliderPay != null)
        {
            SliderPay.SetValueWithoutNotify(0f);
            SliderPay.MaxValue = most;
        }
        if (SliderPayMaxText != null) SliderPayMaxText.Value = Whole(most);
        if (PayCreditText != null) PayCreditText.Value = Formatted("PAY_CREDIT", Dialog.CoinText.Of(GM.CreditMoney));
        if (PayDueText != null) PayDueText.Value = DueLine(GM.CreditDays);
        ChangePayValue();
        Keeper?.SetSelectedObject(BtnPay?.GameObject);
    }

    private static string Whole(float value) => ((int)value).ToString(CultureInfo.InvariantCulture);
}
