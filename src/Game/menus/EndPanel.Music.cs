namespace Candlewick.Game.Menus;

/// <summary>The music of each ending: a track of the game screen's list and its volume, looping.</summary>
public static class EndingMusic
{
    /// <summary>The cross-fade from the music that played before, in seconds.</summary>
    public const float CHANGE_TIME = 1f;

    private static readonly (int Track, float Volume)[] ByEnding =
    [
        (3, 1f), (8, 1f), (4, 1f), (7, 1f), (5, 1f), (6, 1f), (12, 1f), (13, 1f), (14, 0.4f),
    ];

    /// <summary>The music of ending <paramref name="finalNum"/> (1 to 9); none for any other number.</summary>
    public static (int Track, float Volume)? For(int finalNum) =>
        finalNum >= 1 && finalNum <= ByEnding.Length ? ByEnding[finalNum - 1] : null;
}
