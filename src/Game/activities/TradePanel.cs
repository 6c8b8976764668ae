using Candlewick.Engine;
using Candlewick.Engine.UI;
using Candlewick.Game.Input;
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Activities;

/// <summary>
/// The trader's shop: a grid of goods, the chosen goods' page with its price, buying and selling. It opens
/// on the trader's ingredients (with a copy of the order note) or on his curiosities.
/// </summary>
public sealed partial class TradePanel : Component
{
    public const float BOOK_SOUND_VOLUME = 0.4f;
    public const int TRADER_EVENT = 178;

    /// <summary>Where the goods sit: moved left in the ingredient shop to make room for the note.</summary>
    public static readonly System.Numerics.Vector2 IngredientsOffset = new(-120f, 0f);

    public enum TradeTypes
    {
        Ingredients = 0,
        Artifacts = 1,
    }

    public RectTransform? TradeTransform;
    public Text? MoneyText;
    public GameObject? NotePanel;
    public GameObject? OrderText;
    public Text? NoteText;
    public GameObject? Grid;
    public GameObject? DescriptionPanel;
    public Text? DescriptionText;
    public Image? SelectedIcon;
    public Button? BtnBuy;
    public Button? BtnSell;
    public Localize? BtnBuyText;
    public Localize? BtnSellText;
    /// <summary>The frame's title: the trader's goods or his curiosities.</summary>
    public Localize? Title;

    private TradeTypes _tradeType;
    private float _iconStartPosX;

    private static GameCanvas? Game => GM.CanvasGame as GameCanvas;

    protected override void Awake()
    {
        if (SelectedIcon != null) _iconStartPosX = SelectedIcon.RectTransform.AnchoredPosition.X;
        if (BtnBuy != null) _buyPosX = BtnBuy.RectTransform.AnchoredPosition.X;
    }

    protected override void OnEnable()
    {
        GM.Hooks.PlaySound(GM.SOUND_BOOK_OPEN, BOOK_SOUND_VOLUME);
        if (GM.Training == 5) AdvanceTutorial(6);
    }

    protected override void OnDisable()
    {
        GM.Hooks.PlaySound(GM.SOUND_BOOK_CLOSE, BOOK_SOUND_VOLUME);
        if (Group != null) Group.AllowSwitchOff = true;
    }

    /// <summary>Opens the shop of the given kind with nothing chosen.</summary>
    public void SetPanel(TradeTypes tradeType)
    {
        _tradeType = tradeType;
        ShowMoney();
        var artifacts = tradeType == TradeTypes.Artifacts;
        if (TradeTransform != null) TradeTransform.AnchoredPosition = artifacts ? System.Numerics.Vector2.Zero : IngredientsOffset;
        Title?.SetLocalizationKey(artifacts ? "UI_ARTIFACTS" : "UI_TRADER");
        NotePanel?.SetActive(!artifacts);
        if (!artifacts) SetNoteText();
        _selectedNum = 0;
        SetTab(false);
        UIManager.OpenInterface(GameObject, true);
    }

    /// <summary>
    /// Leaves the shop for the room: the ingredient shop hands back to the trader's talk. While the tutorial
    /// waits for its purchase the shop stays open, unless that purchase cannot be made at all.
    /// </summary>
    public void CloseButton()
    {
        if (GM.Training == 6 && TutorialPurchasePossible()) return;
        GM.Hooks.PlaySound(GM.SOUND_INTERFACE_CLOSE, GM.SOUND_INTERFACE_CLOSE_VOLUME);
        // Whatever the room's layout or the talk does, the shop itself always closes.
        try
        {
            GM.Hooks.Hud.SetRoomArrows(true, false);
            if (_tradeType == TradeTypes.Ingredients) Game?.DialogPanel?.SetEvent(TRADER_EVENT);
            if (GM.Training == 7) AdvanceTutorial(8);
        }
        finally
        {
            UIManager.CloseInterface(GameObject);
        }
    }

    private static void AdvanceTutorial(int step)
    {
        GM.Training = step;
        Game?.GetComponent<Training>()?.SetTraining();
    }

    private void ShowMoney()
    {
        if (MoneyText != null) MoneyText.Value = GM.Money.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
