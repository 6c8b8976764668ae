using Candlewick.Engine.Rendering;
using Candlewick.Engine.UI;
using Candlewick.Game.Activities.Ritual;
using Candlewick.Game.Screen;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Activities;

// An ingredient lying on a place: taken back into the hand in hand mode.
public sealed partial class IngredientPlacePrefabScript : IPointerDownHandler, IPointerEnterHandler
{
    public SpriteRenderer? Icon;
    public PropertyIconRow? PropertyIcon;
    public RitualPanel? Panel;

    private int _num;

    /// <summary>Lays the carried ingredient here.</summary>
    public void SetIngredient()
    {
        _num = GM.DraggedIngredient;
        if (PropertyIcon != null) PropertyIcon.Text = PropertyIcons.Joined(_num);
        if (Icon != null && GM.CanvasGame is GameCanvas game) Icon.Picture = game.GetSprite("INGREDIENT_" + _num);
        GameObject.SetActive(true);
    }

    /// <summary>Back into the hand (and the stock) while a circle is in use and the hand is the tool.</summary>
    public void Take()
    {
        if (Panel == null || Panel.VariantInUse() == null || GM.CursorState != CursorModes.HAND) return;
        GM.Hooks.PlaySound(GM.SOUND_ITEM_TAKE, 1f);
        GM.InventoryIngredients[_num] = RitualPanel.Stock(_num) + 1;
        GameObject.SetActive(false);
        Panel.SetCompleteRitualButton();
        Panel.Carry(_num);
        Panel.SetDescriptionText(_num);
    }

    public int GetIngredientNum() => _num;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (IngredientPrefabScript.ClickedThisFrame()) Take();
    }

    public void OnPointerEnter(PointerEventData eventData)
    {
        if (Panel != null && GM.CursorState == CursorModes.HAND && GM.DraggedIngredient == 0) Panel.SetDescriptionText(_num);
    }
}
