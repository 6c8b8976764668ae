using Candlewick.Game.State;

namespace Candlewick.Game.Screen;

/// <summary>
/// The garden's rules on numbers: a growth step of one planting and one drop of water on a bed. Water
/// is spent a unit a step and takes a further step off for each unit (half again with the gardening
/// artifact of the bed's kind); a bed holds at most three units.
/// </summary>
public static class GardenGrowth
{
    public const int PLANT = 1;
    public const int CRYSTAL = 2;

    /// <summary>The artifacts that make water work half again as well on plants and on crystals.</summary>
    public const int PLANT_BONUS_ARTIFACT = 9;
    public const int CRYSTAL_BONUS_ARTIFACT = 10;

    public const float MAX_FERTILIZER = 3f;
    public const float POT_WATER_HIT = 0.03f;
    public const float FLASK_WATER_HIT = 0.02f;
    private const float BONUS = 1.5f;

    /// <summary>One growth step; true when the planting ripened with it.</summary>
    public static bool Step(GrowIngredient planting, IReadOnlyCollection<int> artifacts)
    {
        if (planting.TimeBeforeGrewUp > 0f)
        {
            planting.TimeBeforeGrewUp -= 1f;
            if (planting.Fertilizer > 0f)
            {
                var bonus = (planting.IngredientType == PLANT && artifacts.Contains(PLANT_BONUS_ARTIFACT))
                    || (planting.IngredientType == CRYSTAL && artifacts.Contains(CRYSTAL_BONUS_ARTIFACT));
                var water = Math.Min(planting.Fertilizer, 1f);
                planting.TimeBeforeGrewUp -= bonus ? BONUS * water : water;
                planting.Fertilizer = planting.Fertilizer >= 1f ? planting.Fertilizer - 1f : 0f;
            }
        }
        if (planting.TimeBeforeGrewUp >= 1f || planting.GrewUp) return false;
        planting.GrewUp = true;
        return true;
    }

    /// <summary>One drop of water on a growing planting in a bed of that kind, kept within the bed's capacity.</summary>
    public static void Water(GrowIngredient planting, int bedKind)
    {
        if (planting.GrewUp || planting.Fertilizer >= MAX_FERTILIZER) return;
        planting.Fertilizer = Math.Min(MAX_FERTILIZER, planting.Fertilizer + (bedKind == CRYSTAL ? FLASK_WATER_HIT : POT_WATER_HIT));
    }

    /// <summary>How far a planting has grown, 0 to 1; the seed row gives its full time (none, or none of it: ripe or not begun).</summary>
    public static float Progress(GrowIngredient planting)
    {
        var seed = GameManager.IngredientGrowText.Values.FirstOrDefault(s => s.IngredientNum == planting.IngredientNum);
        if (seed == null || seed.Time <= 0) return planting.GrewUp ? 1f : 0f;
        return (seed.Time - planting.TimeBeforeGrewUp) / seed.Time;
    }
}
