using Candlewick.Engine.UI;
using Candlewick.Game.Input;
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Activities;

// Planting the chosen seed, closing, and the display's controls put away while the panel shows.
public sealed partial class GrowPanel
{
    public const int SOUND_PLANT = 17;
    public const int SOUND_PLACE = 18;
    public const float SOUND_PLANT_VOLUME = 0.5f;

    protected override void OnEnable() => Game?.UIPanel?.DisableUI();

    protected override void OnDisable()
    {
        if (Grid?.GetComponent<ToggleGroup>() is { } group) group.AllowSwitchOff = true;
        Game?.UIPanel?.SetRoomArrows(false, false);
    }

    /// <summary>
    /// Plants the chosen seed in the bed and closes; the seed stays held. Nothing without a seed, and
    /// nothing a second time before the panel has closed (the bed is planted already).
    /// </summary>
    public void GrowButton()
    {
        if (_selectedNum == 0 || !GameObject.ActiveInHierarchy || GM.GrowIngredient.ContainsKey(_gardenNum)) return;
        if (!GM.IngredientGrowText.TryGetValue(_selectedNum, out var seed)) return;
        GM.Hooks.PlaySound(_ingredientType == GardenGrowth.CRYSTAL ? SOUND_PLACE : SOUND_PLANT, SOUND_PLANT_VOLUME);
        GM.GrowIngredient.Add(_gardenNum, new GrowIngredient(seed.IngredientNum, _ingredientType, seed.Time, false, 0f));
        Game?.RoomGrow?.GetComponent<RoomGrow>()?.SetGround(_gardenNum - 1);
        UIManager.CloseInterface(GameObject);
    }

    public void CloseButton()
    {
        GM.Hooks.PlaySound(GM.SOUND_INTERFACE_CLOSE, GM.SOUND_INTERFACE_CLOSE_VOLUME);
        UIManager.CloseInterface(GameObject);
    }
}
