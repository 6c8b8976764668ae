/*
 * Feeds RitualReward.Add a payment and checks the sum it returns along with the two favourite
 * flags it sets. Its other inputs are read from static state, so the properties, circle, mastery,
 * colours and track must be in place before the call.
 */
using Candlewick.Game.Activities.Dialog;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Dialog;

public sealed class RitualRewardTests : DialogTest
{
    /// <summary>
    /// An amount of 0 stays 0 and an empty property list leaves 12 at 12, yet a negative amount
    /// still gains: -10 becomes 12.
    /// </summary>
    [Theory]
    // amount, required properties, circle type, mastery (0 absent), favourite colour met, favourite record, track playing → paid
    [InlineData(12, 3, 2, 3, true, 4, 9, 42)]
    [InlineData(0, 3, 2, 3, true, 4, 9, 0)]
    [InlineData(12, 0, 2, 3, true, 4, 9, 12)]
    [InlineData(10, 1, 1, 1, false, 0, 0, 25)]
    [InlineData(10, 2, -2, 0, false, 0, 0, 24)]
    [InlineData(10, 4, 3, 2, false, 1, 0, 46)]
    [InlineData(10, 5, 5, 4, false, 0, 0, 53)]
    [InlineData(10, 6, 6, 5, false, 0, 0, 10)]
    [InlineData(-10, 1, 4, 0, false, 0, 0, 12)]
    [InlineData(10, 1, 1, 0, false, 5, 9, 24)]
    [InlineData(10, 1, 1, 0, false, 6, 10, 24)]
    [InlineData(10, 1, 1, 0, false, 5, null, 24)]
    public void A_ritual_orders_payment_gets_the_bonuses_of_the_ritual(
        int amount, int properties, int circle, int mastery, bool colour, int record, int? track, int paid)
    {
        GM.RitualProperties = [.. Enumerable.Range(1, properties)];
        GM.SelectedCircleType = circle;
        // Mastery is keyed by the circle's absolute value, and 0 leaves the key absent.
        if (mastery > 0) GM.RitualCirclesLevel[Math.Abs(circle)] = mastery;
        GM.BrushColorNum = 2;
        // The colour counts as met when the favourite is one above the brush number: 3 against 2.
        GM.ClientFavoriteColorNum = colour ? 3 : 2;
        GM.ClientFavoriteMusicNum = record;
        Game.TrackNum = track;

        Assert.Equal(paid, RitualReward.Add(amount));
        var bonusesApply = amount != 0 && properties > 0;
        Assert.Equal(colour && bonusesApply, GM.ClientFavoriteColor);
        // Record 4 matches track 9 and record 1 matches track 0; the rows with records 5 and 6
        // expect no match.
        Assert.Equal(record == 4 && bonusesApply || record == 1 && bonusesApply, GM.ClientFavoriteMusic);
    }
}
