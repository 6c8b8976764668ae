/*
 * Drives the planting panel over the real garden scene, opening it either with SetPanel(bed, kind)
 * or by clicking a bed. Hold stocks the seeds before the panel opens, and Offered reads back the
 * cells it filled. Planting writes to GM.GrowIngredient under the bed's number, and the tests look
 * there for the result. Beds 1 to 5 are pots, kind 1, and beds 6 to 10 are flasks, kind 2.
 */
using Candlewick.Game.Activities;
using Candlewick.Game.State;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Garden;

/// <summary>The planting panel opened from the garden's beds: which seeds it offers, the description, planting and closing.</summary>
public sealed class GrowPanelTests : GardenGame
{
    private GrowPanel Panel => Screen.GrowPanel!;

    private static void Hold(params int[] seeds)
    {
        // The order of the seeds matters: the panel offers them in the order they were added, so
        // 2, 10, 1 opened for a pot gives 2, 1 and not 1, 2.
        foreach (var seed in seeds) GM.InventoryIngredientGrow[seed] = 1;
    }

    /// <summary>
    /// A cell whose Num is 0 holds no seed and is left out.
    /// </summary>
    private List<int> Offered() => Panel.Cells.Where(c => c.Num > 0).Select(c => c.Num).ToList();

    [Theory]
    // seeds held (1-8 grow plants, 9-14 crystals), bed kind → seeds offered, button key, message key when none fits
    [InlineData(new[] { 2, 10, 1 }, 1, new[] { 2, 1 }, "PLANT", null)]
    [InlineData(new[] { 2, 10, 1, 14 }, 2, new[] { 10, 14 }, "PLACE", null)]
    [InlineData(new[] { 9, 10 }, 1, new int[0], "PLANT", "NO_PLANT")]
    [InlineData(new[] { 3 }, 2, new int[0], "PLACE", "NO_PLACE")]
    public void The_panel_offers_the_seeds_held_that_fit_the_bed_and_chooses_the_first(int[] held, int kind, int[] offered, string buttonKey, string? noneKey)
    {
        Hold(held);
        Panel.SetPanel(kind == 1 ? 3 : 8, kind);
        Assert.True(Panel.GameObject.ActiveSelf);
        Assert.Equal(offered, Offered());
        // With nothing offered FirstOrDefault gives 0, so the panel has to report 0 as its choice
        // too.
        Assert.Equal(offered.FirstOrDefault(), Panel.SelectedNum);
        Assert.Equal(offered.Length > 0, Panel.BtnGrow!.ActiveSelf);
        Assert.Equal(buttonKey, Panel.BtnGrowText!.LocalizeKey);
        Assert.Equal(noneKey != null, Panel.NoDescriptionText!.GameObject.ActiveSelf);
        Assert.Equal(noneKey == null, Panel.DescriptionText!.GameObject.ActiveSelf);
        if (noneKey != null) Assert.Equal(Localize.getLocalization(noneKey), Panel.NoDescriptionText.Value);
        if (offered.Length > 0) Assert.True(Panel.Cells[0].Toggle!.IsOn);
        Assert.False(Hud.BtnArrowUp!.ActiveSelf);
    }

    [Fact]
    public void Planting_fills_the_bed_keeps_the_seed_and_closes_back_to_the_garden()
    {
        Hold(2);
        Host.ClickObject("Pot_3");
        Host.ClickObject("BtnGrow");
        Assert.False(Panel.GameObject.ActiveSelf);
        var planting = GM.GrowIngredient[3];
        Assert.Equal((6, 1, 3f, false, 0f), (planting.IngredientNum, planting.IngredientType, planting.TimeBeforeGrewUp, planting.GrewUp, planting.Fertilizer));
        // Planting does not use the seed up, which is why seed 2 can go into pot 4 as well further
        // down.
        Assert.Equal(1, GM.InventoryIngredientGrow[2]);
        Assert.Contains(GrowPanel.SOUND_PLANT, Sounds.Played);
        Assert.Equal(6, Bed(3).IngredientNum);
        Assert.True(Bed(3).Ground!.ActiveSelf);
        Assert.True(Hud.BtnArrowUp!.ActiveSelf);

        // The same seed again for the next empty pot; a second press before the close lands plants nothing more.
        Host.ClickObject("Pot_4");
        Assert.Equal([2], Offered());
        Panel.GrowButton();
        Panel.GrowButton();
        Assert.Equal(2, GM.GrowIngredient.Count);
    }

    [Fact]
    public void Closing_plants_nothing_and_without_a_fitting_seed_the_plant_button_does_nothing()
    {
        Host.ClickObject("Flask_6");
        // No seed fits the flask, so the press has to leave the panel open; only CloseButton
        // closes it here.
        Panel.GrowButton();
        Assert.True(Panel.GameObject.ActiveSelf);
        Host.ClickObject("CloseButton");
        Assert.False(Panel.GameObject.ActiveSelf);
        Assert.Empty(GM.GrowIngredient);
        Assert.Equal(GM.SOUND_INTERFACE_CLOSE, Sounds.Played[^1]);
        Assert.True(Hud.BtnArrowUp!.ActiveSelf);
    }

    [Fact]
    public void The_description_counts_every_planting_of_what_the_seed_grows_and_the_stock_and_the_choice_clicks_only_when_it_changes()
    {
        Hold(2, 1);
        // Seed 2 grows ingredient 6 and seed 1 grows ingredient 3. Ripe and growing beds both
        // count, so seed 2 shows x2 grown and x0 in stock, and seed 1 shows x1 and x4.
        Plant(1, 6, 2f);
        Plant(2, 6, 0f, true);
        Plant(5, 3, 1f);
        GM.InventoryIngredients[3] = 4;
        Sounds.Played.Clear();
        Panel.SetPanel(3, 1);
        Assert.DoesNotContain(GrowPanel.SOUND_SELECT, Sounds.Played);
        Assert.EndsWith($"({Localize.getLocalization("IS_GROWN")} x2, {Localize.getLocalization("IN_STOCK")} x0)</b>", Panel.DescriptionText!.Value);
        Assert.StartsWith($"<b>{Localize.getLocalization("INGREDIENT_GROW_2")}</b>\r\n\r\n", Panel.DescriptionText.Value);
        Assert.Contains("<sprite name=PropertyIcon_", Panel.DescriptionText.Value);

        // Seed 2 is already the choice from the opening, so describing it again stays silent.
        // Switching on the second cell's toggle moves the choice to seed 1, and that plays the
        // sound.
        Panel.SetDescription(2, true);
        Assert.DoesNotContain(GrowPanel.SOUND_SELECT, Sounds.Played);
        Panel.Cells[1].Toggle!.IsOn = true;
        Assert.Equal(1, Panel.SelectedNum);
        Assert.Contains(GrowPanel.SOUND_SELECT, Sounds.Played);
        Assert.EndsWith("x1, " + Localize.getLocalization("IN_STOCK") + " x4)</b>", Panel.DescriptionText.Value);
    }
}
