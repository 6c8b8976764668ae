/*
 * Routes a click by two readings of the bed: the ingredient number cached at the last redraw tells
 * empty from planted, the live planting tells growing from ripe. OnPointerClick filters pointer
 * events into Click, which passes a ripe bed to Harvest. Harvest books one unit, then clears and
 * redraws the bed, so the next click finds it empty.
 */
using Candlewick.Engine.UI;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Screen;

// A click on a bed: an empty one opens the planting panel, a growing one the card of what will grow,
// a ripe one gives its produce into the stock.
public sealed partial class GardenBedPrefabScript : IPointerClickHandler
{
    public const int SOUND_EMPTY_FLASK = 9;
    public const int SOUND_EMPTY_POT = 12;
    public const float SOUND_EMPTY_VOLUME = 0.3f;
    public const int SOUND_HARVEST_CRYSTAL = 16;
    public const int SOUND_HARVEST_PLANT = 11;
    public const float SOUND_HARVEST_VOLUME = 0.5f;

    public void Click()
    {
        var canvas = GM.CanvasGame as GameCanvas;
        if (_ingredientNum == 0)
        {
            canvas?.GrowPanel?.SetPanel(Num, IngredientType);
            if (IngredientType == GardenGrowth.CRYSTAL) GM.Hooks.PlaySound(SOUND_EMPTY_FLASK, SOUND_EMPTY_VOLUME);
            else if (IngredientType == GardenGrowth.PLANT) GM.Hooks.PlaySound(SOUND_EMPTY_POT, SOUND_EMPTY_VOLUME);
            return;
        }
        // The cached number can outlive its planting until the next redraw; a click then does
        // nothing.
        if (Planting is not { } planting) return;
        if (!planting.GrewUp)
        {
            canvas?.IngredientDescriptionPanel?.SetIngredient(_ingredientNum);
            return;
        }
        Harvest(canvas);
    }

    private void Harvest(GameCanvas? canvas)
    {
        if (IngredientType == GardenGrowth.CRYSTAL)
        {
            GM.GrowCrystall = true;
            GM.Hooks.PlaySound(SOUND_HARVEST_CRYSTAL, SOUND_HARVEST_VOLUME);
        }
        else
        {
            GM.GrowPlant = true;
            GM.Hooks.PlaySound(SOUND_HARVEST_PLANT, SOUND_HARVEST_VOLUME);
        }
        // A gain still waiting for its pop-up is added to, not replaced.
        GM.IngredientsAdd[_ingredientNum] = GM.IngredientsAdd.GetValueOrDefault(_ingredientNum) + 1;
        canvas?.UIPanel?.AddNewItems(GM.Hooks.CameraPosition);
        // An ingredient missing from the stock counts as 0, so its first harvest stores 1.
        GM.InventoryIngredients[_ingredientNum] = GM.InventoryIngredients.GetValueOrDefault(_ingredientNum) + 1;
        // Must precede SetGround, which looks the planting up again: otherwise the bed would stay
        // drawn ripe and keep its number.
        GM.GrowIngredient.Remove(Num);
        SetGround();
        canvas?.UIPanel?.SetNoteText();
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        // Without a game canvas or its controls the event is dropped.
        if (GM.CanvasGame is GameCanvas { controls: { } controls } && (controls.UI.Click.WasReleasedThisFrame() || controls.UI.Click.WasPressedThisFrame())) Click();
    }
}
