using Candlewick.Engine.Services;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.State;

/// <summary>
/// The draws of an ingredient search: each draw picks one ingredient of the searched type, weighted by
/// its find chance, walking the ingredients in table order.
/// </summary>
internal static class SearchDraw
{
    /// <summary>Searches of size 1, 2 and 3 draw 2, 4 and 6 times; other sizes draw nothing.</summary>
    public static void Run(int size)
    {
        var draws = size is >= 1 and <= 3 ? size * 2 : 0;
        var type = GM.IngredientSearchType;
        var weight = 0;
        foreach (var ingredient in GM.IngredientsText.Values)
            if (ingredient.IngredientType == type) weight += ingredient.FindChance;
        for (var i = 0; i < draws; i++)
        {
            var r = Rng.Range(0, weight);
            var total = 0;
            foreach (var ingredient in GM.IngredientsText.Values)
            {
                if (ingredient.IngredientType != type) continue;
                total += ingredient.FindChance;
                if (total <= r) continue;
                GM.FindIngredients[ingredient.IngredientNum] = GM.FindIngredients.GetValueOrDefault(ingredient.IngredientNum) + 1;
                break;
            }
        }
    }
}
