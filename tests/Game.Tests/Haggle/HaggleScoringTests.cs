/*
 * Checks the rules of scoring: which zones and bounds a level gives, what each stop adds or takes,
 * and when the game ends. A test opens the game at a level, starts it and plays stops one after
 * another through Stop, which fakes what the arrow stands on and waits for the score. The results
 * are read from the panel's money and texts and from GM.TradingSuccess.
 */
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Haggle;

/// <summary>The bounds by haggling level, the coins each stop wins or loses, and the end of the game.</summary>
public sealed class HaggleScoringTests : HaggleScene
{
    /// <summary>
    /// For levels 1 to 3 the bounds are -2 and 10 times the level. Levels outside that range fall
    /// back to -2 and 30; level 0 then shows no zones and level 4 the same as level 3.
    /// </summary>
    [Theory]
    [InlineData(1, -2, 10, new[] { 1, 1 })]
    [InlineData(2, -4, 20, new[] { 1, 1, 2 })]
    [InlineData(3, -6, 30, new[] { 1, 1, 2, 3 })]
    [InlineData(0, -2, 30, new int[0])]
    [InlineData(4, -2, 30, new[] { 1, 1, 2, 3 })]
    public void The_level_decides_the_zones_shown_and_the_bounds(int level, int low, int high, int[] types)
    {
        Open(level);

        Assert.Equal(types, ShownZones.Select(z => z.HaggleType).ToArray());
        Assert.Equal((low, high), (Haggling.GetMinHagglingMoney(), Haggling.GetMaxHagglingMoney()));
        Assert.Equal($"min <b><color=#851818>{low}</color></b> <sprite name=Coin>", Haggling.MoneyMinText!.Value);
        Assert.Equal($"max <b><color=#197B22>+{high}</color></b> <sprite name=Coin>", Haggling.MoneyMaxText!.Value);
        Assert.Equal("<b><color=#197B22>+0</color></b> <sprite name=Coin>", Haggling.MoneyText!.Value);
        Assert.Equal("Time left: 10", Haggling.TimeText!.Value);
        Assert.True(Haggling.GetCloseBtnActive());
        Assert.True(Haggling.StartHaggleBtn!.ActiveSelf);
        Assert.False(Haggling.StopHaggleBtn!.ActiveSelf);
    }

    /// <summary>
    /// Three hits of 3 make 9, and a hit of 1 reaches the upper bound of 10. A fourth hit of 3
    /// would make 12 but is held at 10. In the third case 3 + 2 - 1 leaves 4, inside the bounds, so
    /// the game goes on.
    /// </summary>
    [Theory]
    [InlineData(1, "miss miss", -2, true)]
    [InlineData(1, "hit1 miss hit1", 1, false)]
    [InlineData(3, "hit3 hit2 miss", 4, false)]
    [InlineData(1, "hit3 hit3 hit3 hit1", 10, true)]
    [InlineData(1, "hit3 hit3 hit3 hit3", 10, true)]
    [InlineData(2, "miss miss miss miss", -4, true)]
    [InlineData(1, "hit2 finish", 2, true)]
    [InlineData(1, "finish", 0, true)]
    public void Stops_win_the_zones_coins_lose_one_off_them_and_a_bound_or_the_finish_ends_the_game(int level, string stops, int money, bool over)
    {
        Open(level);
        Haggling.StartHaggleButton();

        // The type in "hit3" is written straight to GM.HagglingType, so it scores 3 even at level
        // 1, which shows no zone of that type.
        foreach (var stop in stops.Split(' ')) Stop(stop);

        Assert.Equal(money, Haggling.Money);
        Assert.Equal(!over, Haggling.IsHaggling);
        // Success means that the game was played to its end, so it is set even when the player has
        // lost coins.
        Assert.Equal(over, GM.TradingSuccess);
        Assert.Equal(over, Haggling.GetCloseBtnActive());
        Assert.Equal(over, Haggling.HaggleFinishText!.GameObject.ActiveSelf);
        Assert.Equal(!over, Haggling.SliderGame!.ActiveSelf);
        if (over) Assert.Equal("The bargain is struck\r\n\r\n" + Expected(money) + " <sprite name=Coin>", Haggling.HaggleFinishText.Value);
        else Assert.Equal(Expected(money) + " <sprite name=Coin>", Haggling.MoneyText!.Value);
    }

    [Fact]
    public void A_hit_sounds_and_moves_only_the_hit_zone_and_a_miss_sounds_otherwise()
    {
        Open(3);
        var before = ShownZones.ToDictionary(z => z, z => z.Transform.LocalPosition.X);
        Haggling.StartHaggleButton();
        Game.Calls.Clear();

        Stop("hit3");
        Stop("miss");

        Assert.Equal(2, Haggling.Money);
        var moved = before.Where(p => p.Key.Transform.LocalPosition.X != p.Value).Select(p => p.Key).ToList();
        // The faked hit names the first shown zone whatever type it scores, so that one has to
        // move, and the miss after it must move none.
        Assert.Equal([ShownZones.First()], moved);
        Assert.Equal(["PlaySound(20,0.8)", "PlaySound(21,0.8)"], Game.Calls);
        Assert.False(GM.HagglingProcess);
    }

    [Fact]
    public void A_hit_zone_with_no_free_place_stays_and_still_counts_as_under_the_arrow()
    {
        // The hit zone is type 1 and stands at 0. The type 1 zone at -160 keeps it out of -260 to
        // -60, the type 2 zone at 130 out of 60 to 200, and the type 3 zone at 230 out of 170 to
        // 290. What remains, -60 to 60, is too near its old place.
        Open(3);
        // The other zones and the hit zone's own old place leave no room anywhere on the bar.
        foreach (var (zone, x) in ShownZones.Zip(new[] { 0f, -160f, 130f, 230f }))
            zone.Transform.LocalPosition = zone.Transform.LocalPosition with { X = x };
        Haggling.StartHaggleButton();

        Stop("hit1");

        Assert.Equal(0f, ShownZones.First().Transform.LocalPosition.X);
        // A zone that moves away clears this flag; here the zone is still under the arrow, so it
        // must stay set.
        Assert.True(GM.HagglingProcess);
        Assert.Equal(1, Haggling.Money);
    }

    /// <summary>
    /// Zero counts as a gain and shows as "+0" in green; a loss brings its own minus sign.
    /// </summary>
    private static string Expected(int money) =>
        money < 0 ? $"<b><color=#851818>{money}</color></b>" : $"<b><color=#197B22>+{money}</color></b>";
}
