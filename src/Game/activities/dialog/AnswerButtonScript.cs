using Candlewick.Engine;
using Candlewick.Engine.UI;
using Candlewick.Game.State;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Activities.Dialog;

/// <summary>
/// One answer slot of the dialog: its text with the money it pays, and whether the player can afford it.
/// An answer the player cannot pay for is drawn faded and cannot be pressed.
/// </summary>
public sealed partial class AnswerButtonScript : Component
{
    private const float FADED_ALPHA = 0.7f;

    /// <summary>The answer's text.</summary>
    public Text AnswerText = null!;

    private int _eventNum;
    private int _answerNum;
    private string _answerText = "";
    private bool _pressable = true;

    public int EventNum => _eventNum;

    /// <summary>The answer's number in the answers table, or <see cref="AnswerOffer.HAGGLE"/>.</summary>
    public int AnswerNum => _answerNum;

    /// <summary>Whether the player can choose the answer now; the slot's button follows it.</summary>
    public bool Pressable => _pressable;

    /// <summary>Fills the slot with answer <paramref name="answerNum"/> of event <paramref name="eventNum"/> and shows it.</summary>
    public void SetAnswer(int eventNum, int answerNum)
    {
        _eventNum = eventNum;
        _answerNum = answerNum;
        AnswerTextUpdate();
        GameObject.SetActive(true);
    }

    /// <summary>Builds the slot's text, its money line and whether it can be pressed.</summary>
    public void AnswerTextUpdate()
    {
        if (_eventNum <= 0) return;
        _answerText = _answerNum == AnswerOffer.HAGGLE
            ? Localize.getLocalization("HAGGLE") + " <sprite name=Scales>"
            : Localize.getLocalization("EVENT_" + _eventNum + "_ANSWER_" + _answerNum);
        if (_answerText.Contains(CoinText.PAY_CREDIT, StringComparison.Ordinal))
        {
            _answerText = CoinText.Fill(_answerText, CoinText.PAY_CREDIT, GM.CreditMoney);
            SetPressable(GM.Money >= GM.CreditMoney);
        }
        else if (_answerText.Contains(CoinText.TAX, StringComparison.Ordinal))
        {
            _answerText = CoinText.Fill(_answerText, CoinText.TAX, GM.TaxMoney);
            SetPressable(GM.Money >= GM.TaxMoney);
        }
        else
        {
            var amount = Record is { } answer ? AnswerMoney.Preview(answer) : 0;
            if (amount != 0) _answerText += CoinText.PaymentLine(amount);
            SetPressable(amount >= 0 || GM.Money >= -amount);
        }
        AnswerText.Value = _answerText;
    }

    /// <summary>Adds the ritual bonuses to the pending <see cref="GameManager.MoneyAdd"/>.</summary>
    public void GetMoney() => GM.MoneyAdd = RitualReward.Add(GM.MoneyAdd);

    // The slot's row of the answers table; the haggle answer has none.
    private Answers? Record => _answerNum > 0 ? GM.AnswersText.GetValueOrDefault(_answerNum) : null;

    // The button refuses clicks and Submit while faded; the text keeps its colour and changes only its alpha.
    private void SetPressable(bool pressable)
    {
        _pressable = pressable;
        if (GetComponent<Button>() is { } button) button.Interactable = pressable;
        var c = AnswerText.Color;
        AnswerText.Color = new Color(c.R, c.G, c.B, pressable ? 1f : FADED_ALPHA);
    }
}
