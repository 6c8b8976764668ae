namespace Candlewick.Game.State;

/// <summary>One row of the ingredients table; its properties come from the properties table.</summary>
public sealed class Ingredients
{
    public Ingredients(int ingredientNum, int ingredientType, int cost, int findChance)
    {
        IngredientNum = ingredientNum;
        IngredientType = ingredientType;
        Cost = cost;
        FindChance = findChance;
    }

    public int IngredientNum;
    /// <summary>1 plant, 2 crystal, other numbers other categories.</summary>
    public int IngredientType;
    public int Cost;
    /// <summary>Weight of the ingredient in the search draw.</summary>
    public int FindChance;
    public List<int> Properties = [];
}
