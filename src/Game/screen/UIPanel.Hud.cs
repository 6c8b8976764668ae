using System.Globalization;
using Candlewick.Engine;
using Candlewick.Engine.Rendering;
using Candlewick.Engine.UI;
using Candlewick.Game.Input;
using Candlewick.Game.Screen.Hud;
using Candlewick.Game.State;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Screen;

// The display's counters: money and credit, the shop's satisfaction, the reputation level with its bar,
// the summons still needed; and the menu button.
public sealed partial class UIPanel : Component, IHeadsUpDisplay
{
    /// <summary>Canvas units per unit of the summons bar, so that the full bar fits inside the artifact's circle.</summary>
    public const float SUMMONS_BAR_SCALE = 60f;

    public GameObject? MoneyPanel;
    public Text? MoneyText;
    public GameObject? HasCreditPanel;
    public Text? HasCreditText;
    public Image? SatisfactionIcon;
    /// <summary>One picture per satisfaction level, from 0.</summary>
    public List<Picture?> SatisfactionIcons = [];
    public GameObject? ReputationPanel;
    public Text? ReputationText;
    public Image? RepProgressImage;

    /// <summary>Hundreds, tens and units of the summons still needed.</summary>
    public List<Text> SummonNums = [];
    /// <summary>The summons artifact's fill, growing as the summons are done.</summary>
    public Image? ArtifactColor;

    public GameObject? MenuBtn;

    public void UpdateParameters()
    {
        if (HasCreditText != null) HasCreditText.Value = GM.CreditMoney.ToString(CultureInfo.InvariantCulture);
        if (SatisfactionIcon != null)
        {
            var index = HudCounters.SatisfactionIndex(GM.SatisfactionLevel, SatisfactionIcons.Count);
            if (index >= 0) SatisfactionIcon.Picture = SatisfactionIcons[index];
        }
        if (MoneyText != null) MoneyText.Value = GM.Money.ToString(CultureInfo.InvariantCulture);
        if (ReputationText != null) ReputationText.Value = Localize.getLocalization("LVL") + GM.ReputationLevel.ToString(CultureInfo.InvariantCulture);
        if (RepProgressImage != null) RepProgressImage.FillAmount = HudCounters.ReputationFill(GM.Reputation, GM.ReputationLevel, GM.ReputationLevelTypes);
    }

    public void SetSummonNums()
    {
        var (hundreds, tens, units) = HudCounters.SummonDigits(GM.SummonsNeed);
        int[] digits = [hundreds, tens, units];
        for (var k = 0; k < SummonNums.Count && k < digits.Length; k++) SummonNums[k].Value = digits[k].ToString(CultureInfo.InvariantCulture);
        if (ArtifactColor != null)
        {
            ArtifactColor.RectTransform.SizeDelta = HudCounters.SummonsBarSize(GM.SummonsNeed, GM.SummonsNeedMax) * SUMMONS_BAR_SCALE;
        }
    }

    /// <summary>Opens the pause menu.</summary>
    public void MenuButton()
    {
        var menu = GameScreen?.MenuPanel;
        if (menu != null) UIManager.OpenInterface(menu, true);
    }
}
