using System.Globalization;
using Candlewick.Engine.UI;
using Candlewick.Game.State;
using GM = Candlewick.Game.State.GameManager;
using Goods = Candlewick.Game.State.GameManager.ItemTypes;

namespace Candlewick.Game.Activities;

// The grid and the chosen goods: the page, the picture and the two priced buttons.
public sealed partial class TradePanel
{
    public const int SELECT_SOUND = 10;
    public const float SELECT_SOUND_VOLUME = 0.2f;
    public const float DISABLED_LABEL_ALPHA = 0.5f;
    public const int TUTORIAL_INGREDIENT = 5;
    private const string PRICE_FORMAT = " {0} <sprite name=Coin>";

    private int _selectedNum;
    private Goods _selectedItemType;
    private int _cost;
    private float _buyPosX;

    public int SelectedNum => _selectedNum;
    public Goods SelectedItemType => _selectedItemType;
    public int Cost => _cost;

    private ToggleGroup? Group => Grid?.GetComponent<ToggleGroup>();

    /// <summary>The grid's cells in grid order.</summary>
    public List<TradeItemPrefab> Cells =>
        Grid == null ? [] : [.. Grid.Transform.Children.Select(c => c.GameObject.GetComponent<TradeItemPrefab>()).OfType<TradeItemPrefab>()];

    /// <summary>Refills the grid; unless the page stays (after a purchase that keeps the goods on offer) the choice is cleared too.</summary>
    public void SetTab(bool descriptionActive)
    {
        var cells = Cells;
        if (!descriptionActive)
        {
            if (Group != null) Group.AllowSwitchOff = true;
            foreach (var cell in cells)
                if (cell.Toggle != null) cell.Toggle.IsOn = false;
            DescriptionPanel?.SetActive(false);
            _selectedNum = 0;
            _selectedItemType = Goods.Ingredient;
        }
        var offer = Offer(_tradeType, cells.Count);
        for (var k = 0; k < cells.Count; k++)
        {
            if (k < offer.Count) cells[k].SetItem(offer[k].Num, offer[k].Kind);
            else cells[k].SetItem(0, Goods.Ingredient);
        }
    }

    /// <summary>Chooses goods (a cell turned on) and shows or hides their page; choosing the shown goods again is silent.</summary>
    public void SetDescription(int num, Goods itemType, bool active, bool playSound)
    {
        if (active)
        {
            if (Group != null) Group.AllowSwitchOff = false;
            var wanted = !(num == _selectedNum && itemType == _selectedItemType && DescriptionPanel is { ActiveSelf: true });
            _selectedNum = num;
            _selectedItemType = itemType;
            SetSelectedItem(playSound && wanted);
        }
        DescriptionPanel?.SetActive(active);
    }

    /// <summary>Writes the chosen goods' page and prices the buttons; also after a change of language.</summary>
    public void SetSelectedItem(bool playSound)
    {
        if (_selectedNum < 1) return;
        if (playSound) GM.Hooks.PlaySound(SELECT_SOUND, SELECT_SOUND_VOLUME);
        var num = _selectedNum;
        var kind = _selectedItemType;
        _cost = BuyPrice(num, kind);
        if (DescriptionText != null) DescriptionText.Value = PageText(num, kind);
        if (SelectedIcon != null)
        {
            SelectedIcon.Picture = Game?.GetSprite(PictureName(num, kind));
            TradeItemPrefab.Centre(SelectedIcon, _iconStartPosX);
        }

        var canBuy = GM.Money >= _cost && (GM.Training == 0 || (GM.Training == 6 && kind == Goods.Ingredient && num == TUTORIAL_INGREDIENT));
        Price(BtnBuy, BtnBuyText, canBuy, _cost);
        var ingredient = kind == Goods.Ingredient;
        BtnSell?.GameObject.SetActive(ingredient);
        // Alone, the buy button takes the middle of the page's foot.
        if (BtnBuy != null) BtnBuy.RectTransform.AnchoredPosition = new System.Numerics.Vector2(ingredient ? _buyPosX : 0f, BtnBuy.RectTransform.AnchoredPosition.Y);
        if (ingredient)
        {
            var canSell = GM.InventoryIngredients.GetValueOrDefault(num) >= 1 && GM.Training == 0;
            Price(BtnSell, BtnSellText, canSell, SellPrice(_cost));
        }
    }

    private static void Price(Button? button, Localize? label, bool usable, int price)
    {
        if (button != null) button.Interactable = usable;
        if (label == null) return;
        label.SetPostfix(string.Format(CultureInfo.InvariantCulture, PRICE_FORMAT, price));
        if (label.GetComponent<Text>() is { } text) text.Color = text.Color.WithAlpha(usable ? 1f : DISABLED_LABEL_ALPHA);
    }
}
