/*
 * Tests what GameController.SetStat does for an effect code and its value V. A test sets the
 * static fields of GameManager, applies one or more codes, then compares the fields, the status
 * progress or the log. Calls to the screen are read from Game.Calls, where their order matters
 * too. Many codes pack two numbers into V, such as a key followed by a count or an action digit,
 * and the cases show how V is split. Several expected sums rest on the starting state of 20 coins
 * and a tax of 200.
 */
using Candlewick.Engine.Services;
using Candlewick.Game.State;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.State;

public sealed class EffectTests : StateTest
{
    private static OrderedDictionary<int, int> Progress => SaveLoadScript.Nodes.StatsProgress;

    /// <summary>
    /// At level 0, 3 + 20 = 23 points pay the need of 4 and leave 19 at level 1, though 19 would
    /// cover the next need of 6 as well. At level 9, 20 - 15 = 5. Level 10 is the top: points stay
    /// as they are and the display is not updated.
    /// </summary>
    [Theory]
    // level, points, V → points, level (the next level needs are 4, 6, 7, …, 15)
    [InlineData(0, 3, 20, 19, 1)]
    [InlineData(0, 3, 1, 0, 1)]
    [InlineData(0, 3, 0, 3, 0)]
    [InlineData(2, 2, -9, 0, 2)]
    [InlineData(9, 0, 20, 5, 10)]
    [InlineData(10, 1, 50, 1, 10)]
    public void Reputation_rises_one_level_at_most_and_never_below_zero(int level, int points, int v, int newPoints, int newLevel)
    {
        GM.ReputationLevel = level;
        GM.Reputation = points;
        GameController.SetStat(GM.STAT_REPUTATION_ADD, v);
        Assert.Equal((newPoints, newLevel), (GM.Reputation, GM.ReputationLevel));
        Assert.Equal(level < 10 ? ["UpdateParameters"] : [], Game.Calls);
    }

    /// <summary>
    /// Code 5 counts up, 6 counts down and 7 removes. Counting down an absent status starts it at
    /// -1, and removing the absent 99 does nothing.
    /// </summary>
    [Fact]
    public void Status_steps_count_up_down_and_remove()
    {
        GameController.SetStat(5, 12);
        GameController.SetStat(5, 12);
        GameController.SetStat(6, -46);
        GameController.SetStat(5, 3);
        GameController.SetStat(7, 3);
        GameController.SetStat(7, 99);
        Assert.Equal([new(12, 2), new(-46, -1)], Progress);
    }

    /// <summary>
    /// Code 17 reads 34502 as order 345 with schedule 2; code 29 reads 120345 as event 120 for
    /// order 345. A second value for the same order is ignored.
    /// </summary>
    [Fact]
    public void Order_steps_keep_the_first_schedule_and_the_first_start_event()
    {
        GameController.SetStat(17, 34502);
        GameController.SetStat(17, 34509);
        GameController.SetStat(29, 120345);
        GameController.SetStat(29, 130345);
        Assert.Equal([new(345, 2)], GM.DelayedOrders);
        Assert.Equal([new(345, 120)], GM.OrderNewStartEvent);
    }

    /// <summary>
    /// Order 8 is finished twice and loses only its first entry, leaving 9, 8. Order 5 is not
    /// finished, so it goes to the removal list instead.
    /// </summary>
    [Fact]
    public void Order_repeat_reopens_a_finished_order_or_marks_an_open_one()
    {
        GM.FinishedOrders.AddRange([8, 9, 8]);
        GameController.SetStat(36, 8);
        GameController.SetStat(36, 5);
        Assert.Equal([9, 8], GM.FinishedOrders);
        Assert.Equal([5], GM.FinishedOrdersRemove);
    }

    /// <summary>
    /// -1003 means ingredient 1, count -3. The stock of 2 stops at 0, while the pop-up entry keeps
    /// the full -3; 7005 and 7002 add up to 7 in both places.
    /// </summary>
    [Fact]
    public void Ingredient_steps_never_go_below_zero_and_two_steps_add_up_for_the_pop_up()
    {
        GM.InventoryIngredients[1] = 2;
        GameController.SetStat(22, -1003);
        GameController.SetStat(22, 7005);
        GameController.SetStat(22, 7002);
        Assert.Equal([new(1, 0), new(7, 7)], GM.InventoryIngredients);
        Assert.Equal([new(1, -3), new(7, 7)], GM.IngredientsAdd);
    }

    /// <summary>
    /// Code 18 leaves Money at 20 and only gathers 30 - 5 = 25 in MoneyAdd.
    /// </summary>
    [Fact]
    public void Money_steps_add_to_the_pending_change()
    {
        GameController.SetStat(18, 30);
        GameController.SetStat(18, -5);
        Assert.Equal((25, 20), (GM.MoneyAdd, GM.Money));
    }

    /// <summary>
    /// The last digit of V is the action and the rest the figure: 1231 adds 123, 50 removes 5.
    /// Adding a figure already there makes no duplicate, and another digit (1235) or a negative V
    /// changes nothing.
    /// </summary>
    [Theory]
    [InlineData(42, 1231, new[] { 5, 123 })]
    [InlineData(42, 51, new[] { 5 })]
    [InlineData(42, 50, new int[0])]
    [InlineData(42, 1235, new[] { 5 })]
    [InlineData(42, -51, new[] { 5 })]
    public void Street_figure_steps_add_when_absent_and_remove_when_present(int code, int v, int[] after)
    {
        GM.StreetClients = [5];
        GameController.SetStat(code, v);
        Assert.Equal(after, GM.StreetClients);
    }

    /// <summary>
    /// V is split as for the street figures: 31 adds artifact 3 once, 72 has no valid action and 40
    /// removes an absent artifact. Even these steps without a change call SetArtifacts, hence five
    /// calls.
    /// </summary>
    [Fact]
    public void Artifact_steps_change_the_list_and_always_reapply_the_effects()
    {
        GameController.SetStat(44, 31);
        GameController.SetStat(44, 31);
        GameController.SetStat(44, 72);
        GameController.SetStat(44, 40);
        Assert.Equal([3], GM.Artifacts);
        GameController.SetStat(44, 30);
        Assert.Empty(GM.Artifacts);
        Assert.Equal(5, Game.Calls.Count(c => c == "SetArtifacts"));
    }

    [Fact]
    public void Paying_the_credit_shows_the_amount_and_clears_the_debt()
    {
        GM.CreditMoney = 42;
        GM.Money = 10;
        GameController.SetStat(40, 0);
        Assert.Equal((-32, 0, 0), (GM.Money, GM.MoneyAdd, GM.CreditMoney));
        // The pop-up is recorded with -42 although MoneyAdd ends at 0, so it must be shown before
        // the pending change is cleared. Its position 3,4 is the fake's camera position.
        Assert.Equal(["AddNewItems(3,4,money -42)", "UpdateParameters", "SetRoomArrows(True,False)"], Game.Calls);
    }

    [Fact]
    public void Paying_the_tax_keeps_the_tax()
    {
        GameController.SetStat(41, 0);
        // 20 - 200 = -180: paying may take the money below zero. Unlike the credit, TaxMoney keeps
        // its value.
        Assert.Equal((-180, 0, 200), (GM.Money, GM.MoneyAdd, GM.TaxMoney));
        Assert.Equal(["AddNewItems(3,4,money -200)", "UpdateParameters"], Game.Calls);
    }

    [Fact]
    public void Starting_a_ritual_clears_the_order_flags_and_prepares_the_board()
    {
        GM.RitualSuccess = GM.TradingSuccess = true;
        GM.HaggleMoney = 15;
        GM.SummoneInvisible = 2;
        GameController.SetStat(16, 0);
        Assert.Equal((true, false, false, 0, 0), (GM.RitualStart, GM.RitualSuccess, GM.TradingSuccess, GM.HaggleMoney, GM.SummoneInvisible));
        Assert.Equal(["StartOrder"], Game.Calls);
    }

    /// <summary>
    /// Sound numbers start at 1 in V but at 0 in the call, so 3 plays index 2.
    /// </summary>
    [Theory]
    [InlineData(26, 0, new[] { "DisableUI", "TradePanel(False)" })]
    [InlineData(43, 0, new[] { "DisableUI", "TradePanel(True)" })]
    [InlineData(38, 0, new[] { "CreditPanel" })]
    [InlineData(35, 4, new[] { "SetFinal(4)" })]
    [InlineData(13, 3, new[] { "PlaySound(2,1)" })]
    // Numbers 0 and below name no sound: nothing plays.
    [InlineData(13, 0, new string[0])]
    [InlineData(13, -4, new string[0])]
    [InlineData(31, 0, new string[0])]
    public void Panel_and_sound_steps_call_the_screen(int code, int v, string[] calls)
    {
        GameController.SetStat(code, v);
        Assert.Equal(calls, Game.Calls);
        Assert.Equal(0, Errors);
    }

    /// <summary>
    /// Track numbers are also one higher in V: 4 unlocks track 3, and 0 unlocks nothing. The
    /// playlist must be emptied, not replaced, so that holders of the same list see the change.
    /// </summary>
    [Fact]
    public void Music_steps_unlock_tracks_and_empty_the_playlist_in_place()
    {
        var playlist = GM.MusicTracks;
        playlist.AddRange([1, 2]);
        GameController.SetStat(14, 4);
        GameController.SetStat(14, 0);
        GameController.SetStat(15, 0);
        Assert.Equal([3], GM.NewMusicTracks);
        Assert.Same(playlist, GM.MusicTracks);
        Assert.Empty(playlist);
    }

    /// <summary>
    /// Ingredient 1 costs 6 and is listed twice, ingredient 2 costs 4: 6 + 4 + 6 = 16. The entries
    /// 0 and 77 have no ingredient and add nothing, so the second refund leaves the sum as it was.
    /// </summary>
    [Fact]
    public void The_refund_sums_the_listed_carriers_and_skips_places_without_one()
    {
        GM.IngredientsText.Add(1, new Ingredients(1, 1, 6, 1));
        GM.IngredientsText.Add(2, new Ingredients(2, 1, 4, 1));
        GM.RitualIngredientsToReturnCost = [1, 0, 2, 1, 77];
        GameController.SetStat(34, 0);
        Assert.Equal(16, GM.MoneyAdd);
        GM.RitualIngredientsToReturnCost = [0];
        GameController.SetStat(34, 0);
        Assert.Equal(16, GM.MoneyAdd);
    }

    [Fact]
    public void A_code_that_is_no_effect_changes_nothing_and_is_logged()
    {
        GameController.SetStat(2, 5);
        GameController.SetStat(99, 5);
        Assert.Equal(20, GM.Money);
        Assert.Contains(Log.Lines, l => l.Message == "Тип 2 не забит в SetStat");
        Assert.Contains(Log.Lines, l => l.Message == "Тип 99 не забит в SetStat");
    }

    /// <summary>
    /// Ingredients 10, 12 and 13 are of type 2 with chances 1, 3 and 0, a total weight of 4. A draw
    /// of 0 finds 10, draws 1 to 3 find 12, and 13 cannot be found.
    /// </summary>
    [Fact]
    public void The_search_draws_by_find_chance_among_the_searched_type_in_table_order()
    {
        GM.IngredientsText.Add(10, new Ingredients(10, 2, 1, 1));
        GM.IngredientsText.Add(11, new Ingredients(11, 1, 1, 50));
        GM.IngredientsText.Add(12, new Ingredients(12, 2, 1, 3));
        GM.IngredientsText.Add(13, new Ingredients(13, 2, 1, 0));
        GameController.SetStat(27, 2);
        GameController.SetStat(28, 3);

        // The expected finds are drawn here with the same seed, number of draws and table order
        // that the search must use; an extra draw in the search would break the match.
        Rng.Reseed(99);
        var expected = new Dictionary<int, int>();
        for (var i = 0; i < 6; i++)
        {
            var found = Rng.Range(0, 4) < 1 ? 10 : 12;
            expected[found] = expected.GetValueOrDefault(found) + 1;
        }
        Rng.Reseed(99);
        // This repeats the search made above. The total of 6, not 12, shows that a new search
        // replaces the earlier finds.
        GameController.SetStat(28, 3);

        Assert.True(GM.IngredientSearchReturn);
        Assert.Equal(3, GM.IngredientSearchCount);
        Assert.Equal(6, GM.FindIngredients.Values.Sum());
        Assert.Equal(expected.OrderBy(e => e.Key), GM.FindIngredients.OrderBy(e => e.Key));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(4, 5)]
    [InlineData(-1, 5)]
    public void A_search_of_another_size_or_without_weight_finds_nothing(int size, int findChance)
    {
        GM.IngredientsText.Add(13, new Ingredients(13, 2, 1, findChance));
        // An old find is planted so that the test also proves that a search without result clears
        // the list.
        GM.FindIngredients[5] = 1;
        GameController.SetStat(27, 2);
        GameController.SetStat(28, size);
        Assert.Empty(GM.FindIngredients);
    }
}
