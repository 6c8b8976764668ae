using Candlewick.Engine.Services;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Screen;

/// <summary>
/// Draws what the ritual of the order being taken up requires: the ingredient properties, the circle
/// place of each, and the cheapest ingredient carrying each (the base of the cost refund). The three
/// lists run side by side, one entry per property.
/// </summary>
public static class RitualRequirement
{
    private const int CIRCLE_PLACES = 5;
    private const int FIRST_ORDER_PROPERTY = 5;

    // The story's great rituals always ask for the same properties, in this order.
    private static readonly Dictionary<int, int[]> FixedProperties = new()
    {
        [401] = [1, 6, 13, 2, 10],
        [403] = [4, 15, 3, 16, 8],
        [404] = [1, 7, 12, 13, 14],
        [405] = [5, 11, 2, 6, 10],
    };

    private static readonly int[] StartingProperties = [4, 5, 6, 9, 11, 15];
    private static readonly int[] LevelTwoProperties = [1, 2, 7, 8, 10];
    private static readonly int[] LevelFiveProperties = [3, 12, 13, 14, 16];

    public static void Set()
    {
        var properties = GM.RitualProperties;
        var carriers = GM.RitualIngredientsToReturnCost;
        var places = GM.RitualPropertiesPlace;
        // All three are cleared together, so an order without a ritual leaves no stale places behind.
        properties.Clear();
        carriers.Clear();
        places.Clear();
        if (!GM.OrdersText.TryGetValue(GM.CurrentOrder, out var order) || !order.SuccessRitual.HasRitual) return;

        ChooseProperties(properties, GM.CurrentOrder, GM.ReputationLevel);
        foreach (var property in properties) carriers.Add(CheapestCarrier(property));

        var free = Enumerable.Range(1, CIRCLE_PLACES).ToList();
        foreach (var _ in properties)
        {
            var i = Rng.Range(0, free.Count);
            places.Add(free[i]);
            free.RemoveAt(i);
        }
    }

    /// <summary>How many properties a drawn requirement has at a reputation level, both ends included.</summary>
    public static (int Min, int Max) CountRange(int reputationLevel) => reputationLevel switch
    {
        >= 7 => (3, 5),
        >= 5 => (2, 4),
        >= 3 => (2, 3),
        >= 1 => (1, 2),
        _ => (1, 1),
    };

    /// <summary>The properties a drawn requirement chooses from at a reputation level.</summary>
    public static IEnumerable<int> PropertyPool(int reputationLevel)
    {
        IEnumerable<int> pool = StartingProperties;
        if (reputationLevel >= 2) pool = pool.Concat(LevelTwoProperties);
        if (reputationLevel >= 5) pool = pool.Concat(LevelFiveProperties);
        return pool;
    }

    private static void ChooseProperties(List<int> properties, int orderNum, int reputationLevel)
    {
        if (GM.FirstOrder)
        {
            properties.Add(FIRST_ORDER_PROPERTY);
            return;
        }
        if (FixedProperties.TryGetValue(orderNum, out var fixedList))
        {
            properties.AddRange(fixedList);
            return;
        }
        var (min, max) = CountRange(reputationLevel);
        var count = Rng.Range(min, max + 1);
        properties.AddRange(PropertyPool(reputationLevel));
        ListShuffle.Shuffle(properties);
        properties.RemoveRange(0, properties.Count - count);
        ListShuffle.Shuffle(properties);
    }

    /// <summary>The cheapest ingredient that carries the property, the earlier one on equal cost; 0 for none.</summary>
    public static int CheapestCarrier(int property)
    {
        var cheapest = 0;
        var lowestCost = 0;
        foreach (var (num, ingredient) in GM.IngredientsText)
        {
            if (!ingredient.Properties.Contains(property) || (cheapest != 0 && ingredient.Cost >= lowestCost)) continue;
            cheapest = num;
            lowestCost = ingredient.Cost;
        }
        return cheapest;
    }
}
