/*
 * Checks what GameController.ResetSettings does to a played game: which fields return to new-game
 * values, which it leaves alone, that it replaces collections instead of clearing them, and which
 * display calls it makes. Play changes the static GameManager fields, then a test resets and
 * compares. The last test stands apart and pins constants and enum numbers.
 */
using Candlewick.Game.Input;
using Candlewick.Game.State;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.State;

public sealed class ResetSettingsTests : StateTest
{
    /// <summary>
    /// The 76 figures of a new game, compared in this order. The numbers 23, 50, 51, 66 and 75 are
    /// absent.
    /// </summary>
    private static readonly int[] StreetFigures =
    [
        0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20, 21, 22,
        24, 25, 26, 27, 28, 29, 30, 31, 32, 33, 34, 35, 36, 37, 38, 39, 40, 41, 42, 43, 44, 45, 46, 47, 48, 49,
        52, 53, 54, 55, 56, 57, 58, 59, 60, 61, 62, 63, 64, 65,
        67, 68, 69, 70, 71, 72, 73, 74,
        76, 86, 95, 99, 102,
    ];

    /// <summary>A state as a played game leaves it.</summary>
    private static void Play()
    {
        // Needs a fresh state: the Add calls below throw if their dictionary key already exists,
        // so calling this twice without a reset fails.
        GM.DayNum = 9; GM.CalendarDayNum = 9; GM.Money = 512; GM.MoneyAdd = 7;
        GM.SummonsNeed = 3; GM.SummonsNeedMax = 50; GM.IngredientSearchReturn = true;
        GM.CreditMoney = 90; GM.CreditDays = 2; GM.TaxMoney = 1; GM.Reputation = 5; GM.ReputationLevel = 4;
        GM.SatisfactionLevel = 1; GM.HagglingLevel = 3; GM.ScenarioPhase = 6; GM.InventoryPotsCount = 2; GM.InventoryFlasksCount = 1;
        GM.RitualStart = true; GM.IngredientSearchType = 2; GM.IngredientSearchCount = 3; GM.BrushColorNum = 4;
        GM.DialogStart = GM.RitualSuccess = GM.IsNight = GM.SklankaInvisibleBought = GM.KompasBought = true;
        GM.InventoryIngredients.Add(5, 5); GM.FinishedOrders.Add(12); GM.Artifacts.Add(3); GM.Circles.Add(4);
        // Remove(0) takes out the figure numbered 0, not the first position, which leaves 75 of
        // the 76.
        GM.StreetClients.Remove(0); GM.DelayedOrders.Add(1, 1); GM.GrowIngredient.Add(1, new GrowIngredient(1, 1, 1, false, 0));
        GM.HaggleMoney = 40; GM.TradingSuccess = true; GM.GameState = GM.States.Game; GM.LastSaveNum = 2;
    }

    [Fact]
    public void A_played_game_resets_to_the_new_game_values_and_keeps_the_scene_fields()
    {
        Play();
        GameController.ResetSettings();

        // Compared by position, so both tuples must list the fields in the same order. Money goes
        // from 512 back to 20, tax from 1 to 200 and satisfaction from 1 to 3.
        Assert.Equal(
            (1, 1, 20, 0, 100, 100, false, 0, 0, 200, 0, 0, 3, 1, 0, 0, 0),
            (GM.DayNum, GM.CalendarDayNum, GM.Money, GM.MoneyAdd, GM.SummonsNeed, GM.SummonsNeedMax, GM.IngredientSearchReturn,
             GM.CreditMoney, GM.CreditDays, GM.TaxMoney, GM.Reputation, GM.ReputationLevel, GM.SatisfactionLevel, GM.HagglingLevel,
             GM.ScenarioPhase, GM.InventoryPotsCount, GM.InventoryFlasksCount));
        Assert.Equal((false, 0, 0, 0), (GM.RitualStart, GM.IngredientSearchType, GM.IngredientSearchCount, GM.BrushColorNum));
        // The colour comes from the Game object, not from a constant.
        Assert.Equal(Game.Brush, GM.BrushColor);
        Assert.False(GM.DialogStart || GM.RitualSuccess || GM.IsNight || GM.SklankaInvisibleBought || GM.KompasBought);
        Assert.Equal([2], GM.Circles);
        // A new game knows only circle 2, with no successes and level 1; circle 4, added by Play,
        // is gone.
        Assert.Equal([new(2, 0)], GM.RitualCirclesSuccessCount);
        Assert.Equal([new(2, 1)], GM.RitualCirclesLevel);
        Assert.Equal(StreetFigures, GM.StreetClients);
        Assert.Empty(GM.Artifacts);
        Assert.Empty(GM.InventoryIngredients);
        Assert.Empty(GM.FinishedOrders);
        Assert.Empty(GM.DelayedOrders);
        Assert.Empty(GM.GrowIngredient);
        // Fields of the running scene and of the order in progress are not the reset's.
        Assert.Equal((40, true, GM.States.Game, 2), (GM.HaggleMoney, GM.TradingSuccess, GM.GameState, GM.LastSaveNum));
    }

    [Fact]
    public void Collections_are_replaced_so_old_references_keep_their_contents()
    {
        Play();
        // These references are taken before the reset. Had it cleared the collections in place,
        // the old inventory would now be empty and the old street list would not have kept its 75
        // figures.
        var oldInventory = GM.InventoryIngredients;
        var oldStreet = GM.StreetClients;

        GameController.ResetSettings();

        Assert.NotSame(oldInventory, GM.InventoryIngredients);
        Assert.Equal([new(5, 5)], oldInventory);
        Assert.Equal(75, oldStreet.Count);
    }

    [Fact]
    public void The_display_redraws_the_summons_and_hides_the_six_artifacts_in_order()
    {
        GameController.ResetSettings();

        // The whole call list is compared, so an extra, missing or reordered call fails. Play is
        // not called here: the display is redrawn even when no game was played.
        Assert.Equal(
            ["SetSummonNums", "Calendar(False)", "Kompas(False)", "FlakonInvisible(False)", "Fuflofon(False)", "RedPill(False)", "ArtifactSummons(False)"],
            Game.Calls);
    }

    [Fact]
    public void Codes_and_sound_numbers_have_their_fixed_values()
    {
        Assert.Equal(99, GM.COMPLETE_PERCENT_BASE);
        Assert.Equal((1, 22, 46), (GM.STAT_REPUTATION_ADD, GM.STAT_INGREDIENT_ADD, GM.STAT_ARTIFACT_HAS_NOT));
        Assert.Equal((0, 1, 2, 3, 4, 5, 14, 15), (GM.SOUND_ITEM_DROP, GM.SOUND_RITUAL_SUCCESS, GM.SOUND_RITUAL_FAIL, GM.SOUND_ITEM_TAKE,
            GM.SOUND_BOOK_OPEN, GM.SOUND_BOOK_CLOSE, GM.SOUND_INTERFACE_CLOSE, GM.SOUND_CLICK));
        Assert.Equal((0.15f, 0.35f), (GM.SOUND_INTERFACE_CLOSE_VOLUME, GM.SOUND_CLICK_VOLUME));
        Assert.Equal(GamepadType.Unknown, GM.CurrentGamepadType);
        // Inserting an enum member ahead of one of these can shift its number, which these casts
        // would show.
        Assert.Equal(7, (int)GM.States.Grow);
        Assert.Equal(6, (int)GM.RoomTypes.Tavern);
        Assert.Equal(5, (int)GM.ItemTypes.Artifact);
    }
}
