using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Activities.Dialog;

/// <summary>
/// The bonuses a ritual order's closing answer pays on top of its own money: for the number of required
/// properties, the circle type and its mastery, and the client's favourite chalk colour and record.
/// </summary>
public static class RitualReward
{
    // By the number of required properties, 1 to 5.
    private static readonly int[] PropertyBonus = [5, 9, 13, 16, 20];

    // By circle type, 1 to 5: the second circle is the easiest and pays less than the first.
    private static readonly int[] CircleBonus = [9, 5, 13, 17, 20];

    // By mastery level of the circle, 1 to 4; a master (5) earns nothing more.
    private static readonly int[] MasteryBonus = [1, 2, 2, 3];


    private const int FAVOURITE_BONUS = 5;

    /// <summary>
    /// <paramref name="amount"/> with the bonuses of the ritual just done. Nothing is added to a zero amount
    /// or outside a ritual order. Marks the client's favourites as met when they are.
    /// </summary>
    public static int Add(int amount)
    {
        if (amount == 0 || GM.RitualProperties.Count == 0) return amount;
        amount += At(PropertyBonus, GM.RitualProperties.Count);
        var circle = Math.Abs(GM.SelectedCircleType);
        amount += At(CircleBonus, circle);
        if (GM.RitualCirclesLevel.TryGetValue(circle, out var level)) amount += At(MasteryBonus, level);
        if (GM.ClientFavoriteColorNum == GM.BrushColorNum + 1)
        {
            GM.ClientFavoriteColor = true;
            amount += FAVOURITE_BONUS;
        }
        if (FavouriteTrackPlays())
        {
            GM.ClientFavoriteMusic = true;
            amount += FAVOURITE_BONUS;
        }
        return amount;
    }

    private static bool FavouriteTrackPlays()
    {
        var favourite = GM.ClientFavoriteMusicNum;
        return favourite >= 1 && favourite <= GramophoneRecords.Count && GM.Hooks.Music.TrackNum == GramophoneRecords.Track(favourite);
    }

    // Tables start at 1; numbers outside them earn nothing.
    private static int At(int[] table, int number) => number >= 1 && number <= table.Length ? table[number - 1] : 0;
}
