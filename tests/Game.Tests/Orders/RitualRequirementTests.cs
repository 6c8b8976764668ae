/*
 * Checks what SetRitualData requires for the current order: a list of properties, with a refund
 * ingredient and a place for each. It reads the order, the reputation level and the first-order
 * flag from GameManager's static state and leaves the three lists there. The first order and the
 * orders 401 and 403 to 405 have set properties; order 50 stands for those whose properties are
 * drawn at random.
 */
using Candlewick.Engine.Services;
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.OrderList;

public sealed class RitualRequirementTests : OrdersTest
{
    private readonly UIPanel _hud = new();

    public RitualRequirementTests()
    {
        foreach (var num in new[] { 50, 401, 403, 404, 405 }) AddOrder(num, 0);
        // Ritual event 0 makes this an order without a ritual; the others get the helper's default
        // of 5.
        AddOrder(60, 0, ritualEvent: 0);
        // Table order decides ties: 1 and 2 both cost 3 for property 5.
        AddIngredient(3, 5, 4, 5);
        AddIngredient(1, 3, 5);
        AddIngredient(2, 3, 5, 6);
        AddIngredient(8, 9, 6);
        // Costs nothing and must still win over 10, so a cost of 0 counts as a price.
        AddIngredient(9, 0, 15);
        AddIngredient(10, 4, 15);
    }

    private static void AddIngredient(int num, int cost, params int[] properties) =>
        GM.IngredientsText[num] = new Ingredients(num, 1, cost, 1) { Properties = [.. properties] };

    /// <summary>
    /// The three lists belong together by index, so their lengths must match. Places are distinct
    /// numbers from 1 to 5, which limits a requirement to five properties.
    /// </summary>
    private static void AssertSideBySide()
    {
        var count = GM.RitualProperties.Count;
        Assert.Equal(count, GM.RitualIngredientsToReturnCost.Count);
        Assert.Equal(count, GM.RitualPropertiesPlace.Count);
        Assert.Equal(count, GM.RitualPropertiesPlace.Distinct().Count());
        Assert.All(GM.RitualPropertiesPlace, p => Assert.InRange(p, 1, 5));
    }

    [Theory]
    // order, reputation level, first order of the game → required properties
    [InlineData(50, 9, true, "5")]
    [InlineData(403, 0, true, "5")]
    [InlineData(401, 0, false, "1 6 13 2 10")]
    [InlineData(403, 0, false, "4 15 3 16 8")]
    [InlineData(403, 9, false, "4 15 3 16 8")]
    [InlineData(404, 3, false, "1 7 12 13 14")]
    [InlineData(405, 7, false, "5 11 2 6 10")]
    public void The_first_order_and_the_great_rituals_have_fixed_requirements(int order, int level, bool firstOrder, string properties)
    {
        GM.CurrentOrder = order;
        GM.ReputationLevel = level;
        // The first order asks for property 5 alone, even when it is 403; after that, 403 asks for
        // the same five at levels 0 and 9.
        GM.FirstOrder = firstOrder;

        _hud.SetRitualData();

        Assert.Equal(properties, string.Join(" ", GM.RitualProperties));
        AssertSideBySide();
    }

    /// <summary>
    /// The pools build on each other: 6 properties at the start, 11 from level 2 and 16 from level
    /// 5.
    /// </summary>
    private const string STARTING = "4 5 6 9 11 15";
    private const string LEVEL_TWO = STARTING + " 1 2 7 8 10";
    private const string LEVEL_FIVE = LEVEL_TWO + " 3 12 13 14 16";

    [Theory]
    // reputation level → fewest and most properties, and the properties they come from
    [InlineData(-1, 1, 1, STARTING)]
    [InlineData(0, 1, 1, STARTING)]
    [InlineData(1, 1, 2, STARTING)]
    [InlineData(2, 1, 2, LEVEL_TWO)]
    [InlineData(3, 2, 3, LEVEL_TWO)]
    [InlineData(4, 2, 3, LEVEL_TWO)]
    [InlineData(5, 2, 4, LEVEL_FIVE)]
    [InlineData(6, 2, 4, LEVEL_FIVE)]
    [InlineData(7, 3, 5, LEVEL_FIVE)]
    [InlineData(12, 3, 5, LEVEL_FIVE)]
    public void A_drawn_requirement_takes_distinct_properties_of_its_level_in_its_count_range(int level, int fewest, int most, string pool)
    {
        GM.CurrentOrder = 50;
        GM.ReputationLevel = level;
        var allowed = pool.Split(' ').Select(int.Parse).ToHashSet();
        var counts = new HashSet<int>();
        var seen = new HashSet<int>();
        // Enough seeds for each count and each allowed property to turn up at least once, as the
        // last two checks demand.
        for (var seed = 0; seed < 150; seed++)
        {
            Rng.Reseed(seed);
            _hud.SetRitualData();
            var properties = GM.RitualProperties;
            counts.Add(properties.Count);
            seen.UnionWith(properties);
            Assert.Equal(properties.Count, properties.Distinct().Count());
            AssertSideBySide();
        }
        Assert.Equal(Enumerable.Range(fewest, most - fewest + 1), counts.Order());
        Assert.Equal(allowed.Order(), seen.Order());
    }

    /// <summary>
    /// Property 5 is carried by 3 at cost 5 and by 1 and 2 at cost 3; 1 stands earlier in the table
    /// and wins.
    /// </summary>
    [Theory]
    [InlineData(4, 3)]
    [InlineData(5, 1)]
    [InlineData(6, 2)]
    [InlineData(15, 9)]
    [InlineData(16, 0)]
    public void The_refund_base_is_the_cheapest_carrier_the_earlier_on_a_tie_and_0_for_none(int property, int ingredient) =>
        Assert.Equal(ingredient, RitualRequirement.CheapestCarrier(property));

    [Fact]
    public void Each_required_property_gets_its_cheapest_carrier_in_order()
    {
        GM.CurrentOrder = 403;
        _hud.SetRitualData();
        // Properties 4 and 15 get ingredients 3 and 9. No ingredient carries 3, 16 or 8, and a 0
        // fills their slots so that the lists stay aligned.
        Assert.Equal([3, 9, 0, 0, 0], GM.RitualIngredientsToReturnCost);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(777)]
    public void An_order_without_a_ritual_or_missing_from_the_table_requires_nothing(int order)
    {
        // Fills the lists first, so that finding them empty afterwards proves they were cleared.
        GM.CurrentOrder = 401;
        _hud.SetRitualData();
        GM.CurrentOrder = order;

        _hud.SetRitualData();

        Assert.Empty(GM.RitualProperties);
        Assert.Empty(GM.RitualIngredientsToReturnCost);
        Assert.Empty(GM.RitualPropertiesPlace);
    }
}
