using System.Globalization;
using Candlewick.Engine.Services;
using Candlewick.Engine.UI;
using Candlewick.Game.Activities.Dialog;
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Activities;

// The buttons follow their sliders: pressable above zero, and labelled with the sum they move.
public sealed partial class CreditPanel
{
    /// <summary>The label of a button that cannot be pressed is drawn at half strength.</summary>
    public const float DISABLED_LABEL_ALPHA = 0.5f;

    private const string AMOUNT_MARK = "{0}";

    /// <summary>Refreshes the take button, its label and the loan's terms from the take slider.</summary>
    public void ChangeTakeValue()
    {
        var amount = Steps(SliderTake) * _creditMoney;
        Refresh(BtnTake, BtnTakeText, "TAKE_CREDIT_BUTTON", amount);
        if (TakeTermsText == null) return;
        var due = DueLine(CREDIT_DAYS);
        TakeTermsText.Value = amount > 0 ? Formatted("UI_CREDIT_OWE", CoinText.Of(Booked(amount))) + "\r\n" + due : due;
    }

    /// <summary>Refreshes the pay button and its label from the pay slider.</summary>
    public void ChangePayValue() => Refresh(BtnPay, BtnPayText, "PAY_CREDIT_BUTTON", Steps(SliderPay));

    /// <summary>The debt a loan of <paramref name="amount"/> books: the interest of one night, rounded up.</summary>
    public static int Booked(int amount) => EndOfDayBooks.LoanAfterNight(amount, GameCanvas.GetCreditCoeff());

    private static int Steps(Slider? slider) => slider == null ? 0 : (int)slider.Value;

    private static void Refresh(Button? button, Text? label, string key, int amount)
    {
        var pressable = amount > 0;
        if (button != null) button.Interactable = pressable;
        if (label == null) return;
        label.Value = Formatted(key, CoinText.Of(amount));
        var color = label.Color;
        label.Color = color with { A = pressable ? 1f : DISABLED_LABEL_ALPHA };
    }

    // The day the wall calendar marks for the debt, or that its time is up.
    private static string DueLine(int daysLeft)
    {
        if (daysLeft <= 0) return Localize.getLocalization("UI_CREDIT_OVERDUE");
        var cross = CalendarLayout.DebtCross(GM.CalendarDayNum, 1, daysLeft, CalendarLayout.DAYS) ?? 0;
        return Formatted("UI_CREDIT_DUE", (cross + 1).ToString(CultureInfo.InvariantCulture));
    }

    // The texts are data: one that has lost its placeholder or has stray braces still shows the sum after it.
    private static string Formatted(string key, string amount)
    {
        var text = Localize.getLocalization(key);
        if (text.Contains(AMOUNT_MARK, StringComparison.Ordinal))
        {
            try
            {
                return string.Format(CultureInfo.InvariantCulture, text, amount);
            }
            catch (FormatException)
            {
            }
        }
        Log.Warning($"Text {key} has no usable place for the sum; the sum is shown after it.");
        return text + " " + amount;
    }
}
