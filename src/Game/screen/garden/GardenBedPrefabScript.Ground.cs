using Candlewick.Engine;
using Candlewick.Engine.Rendering;
using Candlewick.Game.State;

namespace Candlewick.Game.Screen;

// The bed drawn from its planting: soil and label while something is in it, the coloured ground of a
// growing flask, the produce once ripe, the growth bar, and the water bar and wet soil while it grows.
public sealed partial class GardenBedPrefabScript
{
    public static readonly Color RipeColor = new(77f / 255f, 149f / 255f, 16f / 255f);
    public static readonly Color GrowingColor = new(205f / 255f, 205f / 255f, 11f / 255f);

    /// <summary>Redraws the bed from its planting.</summary>
    public void SetGround()
    {
        var planting = Planting;
        _ingredientNum = planting?.IngredientNum ?? 0;
        var growing = planting is { GrewUp: false };
        if (WaterGroundCollider != null) WaterGroundCollider.Enabled = growing;
        if (ProduceCollider != null) ProduceCollider.Enabled = planting is { GrewUp: true };
        FertilizerSlider?.GameObject.SetActive(growing);
        if (planting != null && FertilizerSlider != null) FertilizerSlider.Value = planting.Fertilizer / GardenGrowth.MAX_FERTILIZER;
        var flask = IngredientType == GardenGrowth.CRYSTAL;
        if (flask && _ingredientNum > 0 && Ground?.GetComponent<SpriteRenderer>() is { } ground) ground.Picture = Picture("FLUSK_GROUND_" + _ingredientNum);
        var groundShown = planting != null && (!flask || !planting.GrewUp);
        Ground?.SetActive(groundShown);
        Seedling?.SetActive(growing);
        UpdateProgressSlider();
        if (Sticker != null)
        {
            if (planting != null) Sticker.Picture = Picture("STICKER_" + _ingredientNum);
            Sticker.GameObject.SetActive(groundShown);
        }
        if (Ingredient == null) return;
        if (planting == null)
        {
            Ingredient.GameObject.SetActive(false);
            return;
        }
        Ingredient.Picture = Picture("GROW_" + _ingredientNum);
        Ingredient.GameObject.SetActive(planting.GrewUp);
    }

    /// <summary>The growth bar: how much of the seed's time has passed, green once full.</summary>
    public void UpdateProgressSlider()
    {
        if (ProgressSlider == null) return;
        // An empty bed shows no bar, rather than the last harvest's full one.
        var planting = Planting;
        ProgressSlider.GameObject.SetActive(planting != null);
        if (planting == null) return;
        ProgressSlider.Value = GardenGrowth.Progress(planting);
        ProgressSlider.FillColor = ProgressSlider.Value >= 1f ? RipeColor : GrowingColor;
    }

    private static Picture? Picture(string name) => (GameManager.CanvasGame as GameCanvas)?.GetSprite(name);
}
