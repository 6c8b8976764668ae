using Candlewick.Engine;
using Candlewick.Engine.UI;
using Candlewick.Game.Input;

namespace Candlewick.Game.Activities;

/// <summary>
/// The bank's credit panel. Without a debt it lends money in steps of five coins, up to a hundred; with a
/// debt it takes back as much of it as the purse covers. Every way out hands the bank's dialog back.
/// </summary>
public sealed partial class CreditPanel : Component
{
    /// <summary>The take and the pay sub-panels; exactly one is shown.</summary>
    public GameObject? TakeCreditPanel;
    public GameObject? PayCreditPanel;

    public Slider? SliderTake;
    public Text? SliderTakeMaxText;
    public Button? BtnTake;
    public Text? BtnTakeText;

    /// <summary>What the chosen loan will cost and when it falls due.</summary>
    public Text? TakeTermsText;

    /// <summary>The line that states the debt.</summary>
    public Text? PayCreditText;

    /// <summary>When the debt falls due, or that it is overdue.</summary>
    public Text? PayDueText;

    public Slider? SliderPay;
    public Text? SliderPayMaxText;
    public Button? BtnPay;
    public Text? BtnPayText;

    /// <summary>Keeps the pad's selection on the shown sub-panel's button.</summary>
    public SelectOnInput? Keeper;

    // Coins per step of the take slider; opening the panel sets the value in use.
    private int _creditMoney;

    public CreditPanel() => _creditMoney = 50;

    /// <summary>Coins per step of the take slider.</summary>
    public int CreditStep => _creditMoney;
}
