using Candlewick.Engine.Services;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Clients;

public sealed class StreetTests : FigureScene
{
    public StreetTests()
    {
        AddOrder(7, "4$9");
        AddOrder(8, "12");
    }

    [Theory]
    // current order, orders still to come, figure → may walk past
    [InlineData(7, new int[0], 4, false)]
    [InlineData(7, new int[0], 12, true)]
    [InlineData(0, new[] { 8 }, 12, false)]
    [InlineData(0, new[] { 8 }, 4, true)]
    // The running order counts only while one runs; orders the table lacks are passed over.
    [InlineData(-7, new[] { 999, 8 }, 9, true)]
    [InlineData(0, new[] { 999 }, 12, true)]
    // A figure the display lacks never walks.
    [InlineData(0, new int[0], 500, false)]
    [InlineData(0, new int[0], -1, false)]
    public void A_figure_that_could_come_in_with_an_order_today_stays_off_the_street(int current, int[] pending, int figure, bool walks)
    {
        GM.CurrentOrder = current;
        GM.CurrentOrdersList = [.. pending];
        Assert.Equal(walks, Hud.CheckStreetClient(figure));
    }

    [Fact]
    public void Passers_by_alternate_sides_from_the_right_never_repeat_within_ten_and_skip_what_cannot_walk()
    {
        Log.Reset();
        GM.CurrentOrder = 7;
        GM.CurrentOrdersList = [8];
        // Figures of today's orders and numbers the display lacks among the rest: the loop lives through them.
        GM.StreetClients = [4, 9, 12, 500, -3, .. Enumerable.Range(20, 14)];
        var sends = Watch(80f, Hud.SetStreetClients);

        Assert.InRange(sends.Count, 80 / 5, 80 / 2 + 1);
        for (var i = 0; i < sends.Count; i++)
        {
            var (num, at, x, facing) = sends[i];
            Assert.DoesNotContain(num, new[] { 4, 9, 12, 500, -3 });
            // The first comes from the right edge and walks left; then they take turns.
            var fromRight = i % 2 == 0;
            Assert.InRange(Math.Abs(x), 10.9f, 11f);
            Assert.True(fromRight == x > 0f, string.Join(" ", sends));
            Assert.True(fromRight == facing < 0f, string.Join(" ", sends));
            Assert.DoesNotContain(num, sends.Skip(Math.Max(0, i - 10)).Take(Math.Min(i, 10)).Select(s => s.Num));
            if (i > 0) Assert.InRange(at - sends[i - 1].At, 2f - STEP, 5f + 2 * STEP);
        }
        // Each crossing ends at the far edge, where the figure leaves the street.
        Assert.All(Figures(Hud.StreetClientsParent!).Where(f => f.GameObject.ActiveSelf), f => Assert.InRange(f.Transform.LocalPosition.X, -11f, 11f));
        Assert.True(Figures(Hud.StreetClientsParent!).Count(f => !f.GameObject.ActiveSelf) > 3);
        Assert.Equal(2, Log.Lines.Count(l => l.Level == LogLevel.Warning));
    }

    [Fact]
    public void The_street_stays_empty_at_night_and_while_no_figure_qualifies_and_the_loop_sends_again_later()
    {
        GM.StreetClients = [4];
        Assert.Empty(Watch(12f, Hud.SetStreetClients));

        GM.CurrentOrder = 7;
        Assert.Empty(Watch(12f));

        GM.CurrentOrder = 8;
        var sends = Watch(6f);
        Assert.Single(sends);
        Assert.Equal(4, sends[0].Num);
        var figure = Figures(Hud.StreetClientsParent!).Single(f => f.GameObject.ActiveSelf);
        Assert.True(figure.IsStreetClient());
        // A passer-by crosses at 1 to 2 units a second, in the street's own units.
        var crossing = RunUntil(() => !figure.GameObject.ActiveSelf);
        Assert.InRange(crossing, 22f / 2f - 6f, 22f / 1f);
    }

    // Steps for a while and notes every figure that comes out on the street: its number, when, where and which way it faces.
    private List<(int Num, float At, float X, float Facing)> Watch(float seconds, Action? start = null)
    {
        var sends = new List<(int, float, float, float)>();
        var shown = Figures(Hud.StreetClientsParent!).Where(f => f.GameObject.ActiveSelf).ToHashSet();
        start?.Invoke();
        var end = Clock + seconds;
        while (Clock < end)
        {
            foreach (var figure in Figures(Hud.StreetClientsParent!))
            {
                if (!figure.GameObject.ActiveSelf)
                {
                    shown.Remove(figure);
                    continue;
                }
                if (shown.Add(figure)) sends.Add((figure.GetClientNum(), Clock, figure.Transform.LocalPosition.X, figure.Transform.LocalScale.X));
            }
            Frame();
        }
        return sends;
    }
}
