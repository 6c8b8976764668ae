/*
 * Plays the garden from the outside: planting is put into the game state, Enter shows the garden,
 * and clicks go to beds by object name. The tests then compare the beds' parts with the stock, the
 * planting table and the sounds played. Beds draw from the state when the garden is entered, so
 * planting has to come before Enter, and a later change to the state needs another Enter to be
 * seen.
 */
using Candlewick.Game.Screen;
using Candlewick.Game.Screen.Hud;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Garden;

/// <summary>The beds in the real garden: how each shows its planting, and clicking to plant, to look and to harvest.</summary>
public sealed class GardenBedTests : GardenGame
{
    /// <summary>
    /// Empty means no planting at all, Growing has 2 steps left, and Ripe has none left and its
    /// grown flag set.
    /// </summary>
    public enum State { Empty, Growing, Ripe }

    [Theory]
    // bed (1-5 pots, 6-10 flasks), ingredient, state
    [InlineData(2, 6, State.Empty)]
    [InlineData(2, 6, State.Growing)]
    [InlineData(2, 6, State.Ripe)]
    [InlineData(7, 32, State.Empty)]
    [InlineData(7, 32, State.Growing)]
    [InlineData(7, 32, State.Ripe)]
    public void A_bed_shows_its_soil_label_produce_and_bars_by_what_grows_in_it(int num, int ingredient, State state)
    {
        if (state != State.Empty) Plant(num, ingredient, state == State.Ripe ? 0f : 2f, state == State.Ripe, 1.5f);
        Enter();
        var bed = Bed(num);
        var flask = num > 5;
        var planted = state != State.Empty;
        var growing = state == State.Growing;
        // A ripe pot keeps its soil and label, while a ripe flask shows neither, only the crystal;
        // an empty bed of either kind shows none of them.
        var groundShown = planted && (!flask || growing);

        Assert.True(bed.GameObject.ActiveSelf);
        Assert.Equal(planted ? ingredient : 0, bed.IngredientNum);
        Assert.Equal(groundShown, bed.Ground!.ActiveSelf);
        Assert.Equal(groundShown, bed.Sticker!.GameObject.ActiveSelf);
        Assert.Equal(state == State.Ripe, bed.Ingredient!.GameObject.ActiveSelf);
        Assert.Equal(growing, bed.FertilizerSlider!.GameObject.ActiveSelf);
        Assert.Equal(growing, bed.WaterGroundCollider!.Enabled);
        Assert.Equal(planted, bed.ProgressSlider!.GameObject.ActiveSelf);
        // An empty bed has no pictures or bar values to compare.
        if (!planted) return;
        Assert.Equal("GROW_" + ingredient, bed.Ingredient.Picture!.Name);
        Assert.Equal("STICKER_" + ingredient, bed.Sticker.Picture!.Name);
        if (flask) Assert.Equal("FLUSK_GROUND_" + ingredient, bed.Ground.GetComponent<Engine.Rendering.SpriteRenderer>()!.Picture!.Name);
        // Seeds 2 and 10 take 3 and 5 steps; half the water a bed holds.
        var time = flask ? 5f : 3f;
        // The bar shows the share of time already grown: with 2 steps left that is 1/3 for the pot
        // and 3/5 for the flask. A ripe bed is full whatever its time.
        Assert.Equal(state == State.Ripe ? 1f : (time - 2f) / time, bed.ProgressSlider.Value, 3);
        Assert.Equal(state == State.Ripe ? GardenBedPrefabScript.RipeColor : GardenBedPrefabScript.GrowingColor, bed.ProgressSlider.FillColor);
        // Checked for ripe beds too: their water bar is hidden but still holds its value.
        Assert.Equal(0.5f, bed.FertilizerSlider.Value, 3);
    }

    /// <summary>
    /// Pots report kind 1 and flasks kind 2, each with its own sound. The panel keeps the bed's
    /// number, which ties it to the bed that was clicked.
    /// </summary>
    [Theory]
    [InlineData(3, 1, GardenBedPrefabScript.SOUND_EMPTY_POT)]
    [InlineData(8, 2, GardenBedPrefabScript.SOUND_EMPTY_FLASK)]
    public void Clicking_an_empty_bed_opens_the_planting_panel_for_it(int num, int kind, int sound)
    {
        Host.ClickObject(Bed(num).GameObject.Name);
        Assert.True(Screen.GrowPanel!.GameObject.ActiveSelf);
        Assert.Equal(num, Screen.GrowPanel.GardenNum);
        Assert.Equal(kind, Bed(num).GetIngredientType());
        Assert.Contains(sound, Sounds.Played);
    }

    [Fact]
    public void Picking_the_same_produce_from_two_beds_adds_two_to_the_stock_with_a_pop_up_for_each()
    {
        Plant(1, 6, 0f, true);
        // Time left below zero still counts as ripe, since the grown flag is set.
        Plant(4, 6, -0.5f, true);
        Plant(9, 32, 0f, true);
        Enter();
        Host.ClickObject("Pot_1");
        Host.ClickObject("Pot_4");
        Assert.Equal(2, GM.InventoryIngredients[6]);
        // Nothing may be left waiting here once the produce is in stock, yet each pick has its own
        // pop-up rather than one for both.
        Assert.Empty(GM.IngredientsAdd);
        Assert.Equal(2, Hud.AddItemsParent!.GameObject.GetComponentsInChildren<AddItemPrefab>().Count(p => p.GameObject.ActiveSelf));
        Assert.Equal([GardenBedPrefabScript.SOUND_HARVEST_PLANT, GardenBedPrefabScript.SOUND_HARVEST_PLANT], Sounds.Played);
        Assert.True(GM.GrowPlant);
        Assert.False(GM.GrowCrystall);
        Assert.False(GM.GrowIngredient.ContainsKey(1) || GM.GrowIngredient.ContainsKey(4));
        Assert.False(Bed(1).Ingredient!.GameObject.ActiveSelf);

        // Pots set GrowPlant and flasks GrowCrystall, so the second flag turns true only with this
        // first flask harvest.
        Host.ClickObject("Flask_9");
        Assert.Equal(1, GM.InventoryIngredients[32]);
        Assert.True(GM.GrowCrystall);
        Assert.Equal(GardenBedPrefabScript.SOUND_HARVEST_CRYSTAL, Sounds.Played[^1]);
    }

    [Fact]
    public void A_growing_bed_is_not_picked_and_only_as_many_beds_show_as_were_bought()
    {
        Plant(2, 6, 4f);
        // Two pots keep bed 2 on show, so the click does reach it and is refused because the plant
        // is still growing, not because the bed is hidden.
        GM.InventoryPotsCount = 2;
        GM.InventoryFlasksCount = 0;
        Enter();
        Host.ClickObject("Pot_2");
        Assert.True(GM.GrowIngredient.ContainsKey(2));
        Assert.False(GM.InventoryIngredients.ContainsKey(6));
        Assert.Equal([true, true, false, false, false], Garden.Pots.Select(p => p.GameObject.ActiveSelf));
        Assert.DoesNotContain(Garden.Flasks, f => f.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_growth_step_ripens_what_is_due_lights_the_way_up_once_and_the_bed_shows_it_when_next_seen()
    {
        Plant(1, 6, 1f);
        Plant(2, 7, 5f);
        Enter();
        // One step is enough for the bed with 1 left but not for the one with 5. Only the state
        // changes here: the produce stays hidden until the garden is entered again.
        Hud.UpdateGrowIngredients();
        Assert.True(GM.GrowIngredient[1].GrewUp);
        Assert.False(GM.GrowIngredient[2].GrewUp);
        Assert.False(Bed(1).Ingredient!.GameObject.ActiveSelf);
        Enter();
        Assert.True(Bed(1).Ingredient!.GameObject.ActiveSelf);
    }
}
