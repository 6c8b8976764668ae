using Candlewick.Game.State;
using GM = Candlewick.Game.State.GameManager;
using Goods = Candlewick.Game.State.GameManager.ItemTypes;

namespace Candlewick.Game.Activities;

// Buying and selling: the coins move through the money effect, then the goods change hands.
public sealed partial class TradePanel
{
    public const int BUY_SOUND = 21;
    public const int SELL_SOUND = 20;
    public const float TRADE_SOUND_VOLUME = 0.8f;

    /// <summary>Buys the chosen goods at the shown price.</summary>
    public void BuyButton()
    {
        if (GM.Training == 7 || !Usable(BtnBuy)) return;
        GM.Hooks.PlaySound(BUY_SOUND, TRADE_SOUND_VOLUME);
        MoveMoney(-_cost);
        var num = _selectedNum;
        switch (_selectedItemType)
        {
            case Goods.Ingredient:
                GM.InventoryIngredients[num] = GM.InventoryIngredients.GetValueOrDefault(num) + 1;
                if (GM.Training == 6) AdvanceTutorial(7);
                KeepChoice();
                break;
            case Goods.IngredientGrow:
                GM.InventoryIngredientGrow[num] = GM.InventoryIngredientGrow.GetValueOrDefault(num) + 1;
                SetTab(false);
                break;
            case Goods.MagicCircleBook:
                GM.Circles.Add(num);
                GM.RitualCirclesSuccessCount[num] = 0;
                GM.RitualCirclesLevel[num] = 1;
                SetTab(false);
                break;
            case Goods.Pot:
                GM.InventoryPotsCount++;
                if (GM.InventoryPotsCount > MAX_POTS) SetTab(false);
                else KeepChoice();
                break;
            case Goods.Flask:
                GM.InventoryFlasksCount++;
                if (GM.InventoryFlasksCount > MAX_FLASKS) SetTab(false);
                else KeepChoice();
                break;
            case Goods.Artifact:
                GM.Artifacts.Add(num);
                if (num == 24) GM.KompasBought = true;
                if (num == 23) GM.SklankaInvisibleBought = true;
                GM.Hooks.SetArtifacts();
                SetTab(false);
                break;
        }
        SetNoteText();
    }

    /// <summary>Sells one of the chosen ingredient back to the trader.</summary>
    public void SellButton()
    {
        if (GM.Training == 7 || !Usable(BtnSell)) return;
        GM.Hooks.PlaySound(SELL_SOUND, TRADE_SOUND_VOLUME);
        MoveMoney(SellPrice(_cost));
        // The entry stays at nought: the ingredient is still known to the shelf.
        GM.InventoryIngredients[_selectedNum] = GM.InventoryIngredients.GetValueOrDefault(_selectedNum) - 1;
        KeepChoice();
        SetNoteText();
    }

    /// <summary>Whether the tutorial's one purchase can be made, so that waiting for it cannot lock the shop.</summary>
    public static bool TutorialPurchasePossible() =>
        GM.IngredientsText.TryGetValue(TUTORIAL_INGREDIENT, out var ingredient) && GM.Money >= ingredient.Cost;

    // Shown (with every parent) and pressable.
    private static bool Usable(Engine.UI.Button? button) => button is { Interactable: true } && button.GameObject.ActiveInHierarchy;

    private void MoveMoney(int amount)
    {
        GameController.SetStat(GM.STAT_MONEY_ADD, amount);
        GM.Money += GM.MoneyAdd;
        GM.MoneyAdd = 0;
        ShowMoney();
        GM.Hooks.Hud.UpdateParameters();
    }

    // The same goods stay chosen with their new count and price; the display's note follows the stock.
    private void KeepChoice()
    {
        SetSelectedItem(false);
        SetTab(true);
        Game?.UIPanel?.SetNoteText();
    }
}
