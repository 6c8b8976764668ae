using Candlewick.Engine;
using Candlewick.Engine.UI;
using Candlewick.Game.Screen;
using GM = Candlewick.Game.State.GameManager;
using Goods = Candlewick.Game.State.GameManager.ItemTypes;

namespace Candlewick.Game.Activities;

/// <summary>One cell of the trader's grid: the goods' picture, an ingredient's essences and the count held; turning it on chooses the goods.</summary>
public sealed class TradeItemPrefab : Component
{
    private const float NOT_TAKEN = -1000f;
    private const string CELL_PROPERTY_FORMAT = "<size=40><sprite name=PropertyIcon_{0}></size>";

    public Image? Icon;
    public Text? PropertyIcon;
    public Text? CountText;
    public Toggle? Toggle;
    /// <summary>The shop whose grid holds the cell.</summary>
    public TradePanel? Shop;

    private int _num;
    private Goods _itemType;
    private float _iconStartPosX = NOT_TAKEN;

    public int Num => _num;
    public Goods ItemType => _itemType;

    protected override void Awake() => Toggle?.OnValueChanged.AddListener(_ => SetDescription());

    /// <summary>Shows goods in the cell, or empties it (a number of 0 or less) so it cannot be chosen.</summary>
    public void SetItem(int num, Goods itemType)
    {
        _num = num;
        _itemType = itemType;
        PropertyIcon?.GameObject.SetActive(false);
        if (CountText != null) CountText.Value = "";
        if (num <= 0)
        {
            Icon?.GameObject.SetActive(false);
            if (Toggle != null) Toggle.Interactable = false;
            return;
        }
        if (Icon != null)
        {
            Icon.Picture = (GM.CanvasGame as GameCanvas)?.GetSprite(TradePanel.PictureName(num, itemType));
            if (_iconStartPosX == NOT_TAKEN) _iconStartPosX = Icon.RectTransform.AnchoredPosition.X;
            Centre(Icon, _iconStartPosX);
            Icon.GameObject.SetActive(true);
        }
        if (itemType == Goods.Ingredient && PropertyIcon != null)
        {
            PropertyIcon.Value = string.Concat(TradePanel.PropertyIcons(num, CELL_PROPERTY_FORMAT));
            PropertyIcon.GameObject.SetActive(true);
        }
        var count = itemType is Goods.Ingredient or Goods.Pot or Goods.Flask ? TradePanel.HeldCount(num, itemType) : 0;
        if (count > 0 && CountText != null) CountText.Value = "x" + count;
        if (Toggle != null)
        {
            Toggle.Interactable = true;
            Toggle.IsOn = false;
        }
    }

    /// <summary>A cell turned on chooses its goods in the open shop.</summary>
    public void SetDescription()
    {
        if (Toggle is not { IsOn: true }) return;
        if (Shop is { GameObject.ActiveInHierarchy: true }) Shop.SetDescription(_num, _itemType, true, true);
    }

    /// <summary>Places a picture so that its pivot, not its middle, sits at the image's starting place.</summary>
    public static void Centre(Image image, float startX)
    {
        var rect = image.RectTransform;
        var pivot = image.Picture?.Pivot.X ?? 0.5f;
        rect.AnchoredPosition = new System.Numerics.Vector2(startX - rect.SizeDelta.X * (pivot - 0.5f), rect.AnchoredPosition.Y);
    }
}
