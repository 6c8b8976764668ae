using Candlewick.Game.Screen;
using Candlewick.Game.State;
using Candlewick.Game.Tests.State;

namespace Candlewick.Game.Tests.Garden;

/// <summary>The garden's numbers: growth steps with and without water and the gardening artifacts, water drops, and the growth shown.</summary>
public sealed class GardenGrowthTests : StateTest
{
    [Theory]
    // seed time, water, kind, artifact → the step it ripens at
    [InlineData(3, 0f, 1, 0, 3)]
    [InlineData(3, 3f, 1, 0, 2)]
    [InlineData(4, 3f, 1, 9, 2)]
    [InlineData(3, 1f, 1, 9, 1)]
    [InlineData(3, 1f, 2, 9, 2)]
    [InlineData(3, 1f, 2, 10, 1)]
    public void A_planting_ripens_at_the_step_its_time_water_and_artifact_give(int time, float water, int kind, int artifact, int ripeStep)
    {
        var planting = new GrowIngredient(3, kind, time, false, water);
        int[] artifacts = artifact > 0 ? [artifact] : [];
        for (var step = 1; step < ripeStep; step++) Assert.False(GardenGrowth.Step(planting, artifacts), $"ripe early, at step {step}");
        Assert.True(GardenGrowth.Step(planting, artifacts));
        Assert.True(planting.GrewUp);
        // Ripening happens once.
        Assert.False(GardenGrowth.Step(planting, artifacts));
    }

    [Theory]
    // water before → steps taken off and water left
    [InlineData(0.5f, true, 1.75f, 0f)]
    [InlineData(1.2f, false, 2f, 0.2f)]
    [InlineData(0.25f, false, 1.25f, 0f)]
    public void Each_step_spends_at_most_one_unit_of_water(float water, bool bonus, float takenOff, float left)
    {
        var planting = new GrowIngredient(3, 1, 10f, false, water);
        GardenGrowth.Step(planting, bonus ? [GardenGrowth.PLANT_BONUS_ARTIFACT] : []);
        Assert.Equal(10f - takenOff, planting.TimeBeforeGrewUp, 4);
        Assert.Equal(left, planting.Fertilizer, 4);
    }

    [Theory]
    // bed kind, ripe, water before → water after
    [InlineData(1, false, 0f, 0.03f)]
    [InlineData(2, false, 0f, 0.02f)]
    [InlineData(1, false, 2.99f, 3f)]
    [InlineData(1, false, 3f, 3f)]
    [InlineData(1, true, 1f, 1f)]
    public void A_drop_of_water_adds_by_the_beds_kind_up_to_three_and_not_to_ripe_plantings(int kind, bool ripe, float before, float after)
    {
        var planting = new GrowIngredient(3, kind, 2f, ripe, before);
        GardenGrowth.Water(planting, kind);
        Assert.Equal(after, planting.Fertilizer, 4);
    }

    [Theory]
    // time left, ripe, seed time (0: no seed row) → growth shown
    [InlineData(5f, false, 10, 0.5f)]
    [InlineData(-1f, true, 10, 1.1f)]
    [InlineData(2f, false, 0, 0f)]
    [InlineData(0f, true, 0, 1f)]
    public void Growth_shows_the_part_of_the_seeds_time_passed_and_never_divides_by_nothing(float left, bool ripe, int seedTime, float shown)
    {
        GameManager.IngredientGrowText = seedTime > 0 ? new() { [1] = new TradeIngredientGrow(1, 3, 10, seedTime) } : [];
        Assert.Equal(shown, GardenGrowth.Progress(new GrowIngredient(3, 1, left, ripe, 0f)), 4);
    }
}
