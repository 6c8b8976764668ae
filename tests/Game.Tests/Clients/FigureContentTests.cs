/*
 * Compares the figure and creature numbers in the campaign's data with those the stage can build,
 * so an order that names an unknown one fails here.
 */
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using Candlewick.Game.Tests.Content;

namespace Candlewick.Game.Tests.Clients;

/// <summary>The campaign asks only for figures the stage has: a figure for every client kind and street figure, a creature for every ritual.</summary>
public sealed class FigureContentTests
{
    [Fact]
    public void Every_client_kind_of_the_orders_and_every_street_figure_has_its_figure()
    {
        // The order number travels with each kind, so a failed check names the order to look at.
        var kinds = Campaign.Real.Orders.Values.SelectMany(o => o.ClientType.Select(k => (o.OrderNum, Kind: k)));
        var missing = kinds.Where(k => k.Kind < 0 || k.Kind >= ClientFigure.FIGURES).ToList();
        Assert.Empty(missing);
        Assert.All(GameController.NewGameStreetClients, n => Assert.InRange(n, 0, ClientFigure.FIGURES - 1));
    }

    [Fact]
    public void Every_creature_a_ritual_asks_for_and_every_failed_summoning_has_a_template()
    {
        var asked = Campaign.Real.Orders.Values.SelectMany(o => o.SuccessRitual.Creature.Select(t => (o.OrderNum, Type: t)));
        var missing = asked.Where(a => !CreatureFigure.Types.Contains(a.Type)).ToList();
        Assert.Empty(missing);
        // A failed summoning is looked up under the negative of the circle's absolute value:
        // circles 3 and -3 both need type -3. Circle 0 is left out.
        var circles = Campaign.Real.Orders.Values.Select(o => o.SuccessRitual.Circle).Where(c => c != 0).Distinct();
        Assert.All(circles, c => Assert.Contains(-Math.Abs(c), CreatureFigure.Types));
    }
}
