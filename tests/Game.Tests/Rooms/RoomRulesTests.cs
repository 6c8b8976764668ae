/*
 * Checks three sets of rules by table, without booting a game: where an arrow leads, which arrows
 * a room shows and lets the player use, and how far the view may pan around a centre. Each test
 * passes its inputs as arguments to one static method and compares the value that comes back. The
 * arrow results are turned into short strings so that a row can be read at a glance.
 */
using Candlewick.Game.Screen.Rooms;
using R = Candlewick.Game.State.GameManager.RoomTypes;

namespace Candlewick.Game.Tests.Rooms;

public sealed class RoomRulesTests
{
    /// <summary>
    /// Two rules need care. From the trader, left leads to the city unless the shortcut was used;
    /// then it leads back to the ritual room or the shop the player came from, and nowhere if that
    /// was the bank. Down from the city reaches the tavern only at night; by day the player stays
    /// and the notice is raised.
    /// </summary>
    [Theory]
    // room, arrow, night, by the shortcut, from → room reached ("-" stays), notice
    [InlineData(R.Main, RoomArrow.Left, false, false, R.Main, "City", false)]
    [InlineData(R.Main, RoomArrow.Right, false, false, R.Main, "Ritual", false)]
    [InlineData(R.Main, RoomArrow.Down, false, false, R.Main, "Grow", false)]
    [InlineData(R.Main, RoomArrow.Up, false, false, R.Main, "-", false)]
    [InlineData(R.Ritual, RoomArrow.Left, false, false, R.Main, "Main", false)]
    [InlineData(R.Ritual, RoomArrow.Right, false, false, R.Main, "-", false)]
    [InlineData(R.Grow, RoomArrow.Up, false, false, R.Main, "Main", false)]
    [InlineData(R.City, RoomArrow.Left, false, false, R.Main, "Trader", false)]
    [InlineData(R.City, RoomArrow.Right, false, false, R.Main, "Main", false)]
    [InlineData(R.City, RoomArrow.Up, false, false, R.Main, "Bank", false)]
    [InlineData(R.City, RoomArrow.Down, false, false, R.Main, "-", true)]
    [InlineData(R.City, RoomArrow.Down, true, false, R.Main, "Tavern", false)]
    [InlineData(R.Trader, RoomArrow.Left, false, false, R.Ritual, "City", false)]
    [InlineData(R.Trader, RoomArrow.Left, false, true, R.Ritual, "Ritual", false)]
    [InlineData(R.Trader, RoomArrow.Left, false, true, R.Main, "Main", false)]
    [InlineData(R.Trader, RoomArrow.Left, false, true, R.Bank, "-", false)]
    [InlineData(R.Bank, RoomArrow.Left, false, false, R.Main, "City", false)]
    [InlineData(R.Tavern, RoomArrow.Left, true, false, R.Main, "City", false)]
    [InlineData(R.Tavern, RoomArrow.Down, true, false, R.Main, "-", false)]
    public void Each_arrow_leads_where_the_room_graph_says(R room, RoomArrow arrow, bool night, bool shortcut, R from, string reached, bool notice)
    {
        var move = RoomGraph.Move(room, arrow, night, shortcut, from);
        // A null target means the player stays, written "-". Other targets are compared by enum
        // name, so renaming a room type breaks these rows.
        Assert.Equal(reached, move.Target?.ToString() ?? "-");
        Assert.Equal(notice, move.TavernNotice);
    }

    /// <summary>
    /// In the shop with order 7 the right arrow opens only once the ritual is under way. Orders
    /// 394, 395 and 378 shut the shop's arrows, while 403 and 405 leave only the right one usable.
    /// Tutorial steps narrow it further: step 5 opens only left, and step 9 only right, and that
    /// only with the ritual started.
    /// </summary>
    [Theory]
    // room, tutorial step, order, ritual under way → left right up down: "-" hidden, "x" shown but shut, "o" usable
    [InlineData(R.Main, 0, 7, false, "o x - o")]
    [InlineData(R.Main, 0, 7, true, "o o - o")]
    [InlineData(R.Main, 0, 394, true, "x x - x")]
    [InlineData(R.Main, 0, 395, false, "x x - x")]
    [InlineData(R.Main, 0, 378, true, "x x - x")]
    [InlineData(R.Main, 0, 403, true, "x o - x")]
    [InlineData(R.Main, 0, 405, true, "x o - x")]
    [InlineData(R.Main, 5, 301, true, "o x - x")]
    [InlineData(R.Main, 9, 301, true, "x o - x")]
    [InlineData(R.Main, 9, 301, false, "x x - x")]
    [InlineData(R.Main, 2, 301, true, "x x - x")]
    [InlineData(R.Ritual, 0, 7, true, "o - - -")]
    [InlineData(R.Ritual, 10, 301, true, "x - - -")]
    [InlineData(R.Grow, 3, 0, false, "- - o -")]
    [InlineData(R.City, 0, 0, false, "- - - -")]
    [InlineData(R.Trader, 0, 0, false, "o - - -")]
    [InlineData(R.Trader, 5, 301, true, "x - - -")]
    [InlineData(R.Trader, 7, 301, true, "o - - -")]
    [InlineData(R.Trader, 8, 301, true, "o - - -")]
    [InlineData(R.Bank, 4, 394, false, "o - - -")]
    [InlineData(R.Tavern, 6, 0, false, "o - - -")]
    public void Arrows_open_and_shut_by_tutorial_step_and_order(R room, int training, int order, bool ritualStart, string expected)
    {
        var a = RoomArrowRules.For(room, training, order, ritualStart);
        // Shown is tested first, so a hidden arrow reads "-" whatever its Usable flag holds.
        Assert.Equal(expected, string.Join(' ', new[] { a.Left, a.Right, a.Up, a.Down }.Select(s => !s.Shown ? "-" : s.Usable ? "o" : "x")));
    }

    /// <summary>
    /// With a standard bound of 8, the reach to each side is 3.2 plus the standard bound minus the
    /// actual one. A bound of 10 gives 1.2 and 6.5 gives 4.7. A bound of 12 would give -0.8 and
    /// cross the limits, so both fall on the centre.
    /// </summary>
    [Theory]
    // centre, standard bound, actual bound → left, right
    [InlineData(0f, 8f, 8f, -3.2f, 3.2f)]
    [InlineData(-50f, 8f, 8f, -53.2f, -46.8f)]
    [InlineData(0f, 8f, 10f, -1.2f, 1.2f)]
    [InlineData(0f, 8f, 12f, 0f, 0f)]
    [InlineData(50f, 8f, 12f, 50f, 50f)]
    [InlineData(0f, 8f, 6.5f, -4.7f, 4.7f)]
    public void The_pan_range_narrows_on_wide_screens_and_closes_when_it_would_cross(float centre, float standard, float bound, float left, float right)
    {
        var limits = ScreenLimits.Around(centre, standard, bound);
        // Compared to four decimals because sums such as -50 - 3.2 are not exact in floats.
        Assert.Equal(left, limits.Left, 4);
        Assert.Equal(right, limits.Right, 4);
    }
}
