namespace Candlewick.Game.State;

/// <summary>One planting in a garden bed.</summary>
public sealed class GrowIngredient
{
    public GrowIngredient(int ingredientNum, int ingredientType, float timeBeforeGrewUp, bool grewUp, float fertilizer)
    {
        IngredientNum = ingredientNum;
        IngredientType = ingredientType;
        TimeBeforeGrewUp = timeBeforeGrewUp;
        GrewUp = grewUp;
        Fertilizer = fertilizer;
    }

    public int IngredientNum;
    /// <summary>Kind of bed: 1 plant (pot), 2 crystal (flask).</summary>
    public int IngredientType;
    /// <summary>Growth steps left.</summary>
    public float TimeBeforeGrewUp;
    public bool GrewUp;
    /// <summary>Watering level.</summary>
    public float Fertilizer;
}
