/*
 * Plants bed 3 through the planting panel and bed 7 directly, runs one growth step, then checks
 * the garden field of the save text, resets the game and loads that same text to compare the beds
 * shown.
 */
using Candlewick.Game.State;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Garden;

/// <summary>The garden kept in a day's save: planted, watered and ripened beds written in the stored format and shown the same after a load.</summary>
public sealed class GardenSaveTests : GardenGame
{
    private const int GARDEN_FIELD = 31;

    [Fact]
    public void A_saved_garden_reads_back_into_the_same_beds()
    {
        GM.InventoryIngredientGrow[2] = 1;
        Screen.GrowPanel!.SetPanel(3, 1);
        Screen.GrowPanel.GrowButton();
        for (var i = 0; i < 10; i++) Bed(3).HandleParticleCollision();
        Plant(7, 32, 1f);
        // One growth step: ten drops of 0.03 gave bed 3 0.3 of water, so its 3 steps fall by 1 +
        // 0.3 to 1.7 and the water to 0; bed 7 goes from 1 to 0 and ripens.
        Hud.UpdateGrowIngredients();

        var snapshot = SaveLoadScript.GetSaveDataText(SaveLoadScript.Nodes, true);
        Assert.Equal("3#6#1#1.7#0#0;7#32#2#0#1#0", snapshot.Split('$')[GARDEN_FIELD]);

        SaveLoadScript.SaveGameCreate(false);
        GameController.ResetSettings();
        GM.InventoryPotsCount = GM.InventoryFlasksCount = 5;
        Assert.True(SaveLoadScript.LoadMob(SaveLoadScript.Nodes, snapshot, true, false));
        Enter();
        Assert.Equal([3, 7], GM.GrowIngredient.Keys);
        Assert.Equal((6, false), (Bed(3).IngredientNum, Bed(3).Ingredient!.GameObject.ActiveSelf));
        Assert.Equal((3f - 1.7f) / 3f, Bed(3).ProgressSlider!.Value, 3);
        Assert.True(Bed(7).Ingredient!.GameObject.ActiveSelf);
    }
}
