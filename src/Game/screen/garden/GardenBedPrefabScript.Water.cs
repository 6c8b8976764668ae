namespace Candlewick.Game.Screen;

// Water landing on the bed's soil.
public sealed partial class GardenBedPrefabScript
{
    /// <summary>One drop of water: a growing planting takes it, up to the bed's capacity, and the water bar follows.</summary>
    public void HandleParticleCollision()
    {
        if (Planting is not { } planting) return;
        GardenGrowth.Water(planting, IngredientType);
        if (FertilizerSlider != null) FertilizerSlider.Value = planting.Fertilizer / GardenGrowth.MAX_FERTILIZER;
    }
}
