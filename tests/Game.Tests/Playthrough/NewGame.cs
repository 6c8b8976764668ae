using Candlewick.Testing;

namespace Candlewick.Game.Tests.Playthrough;

/// <summary>How a player starts: the menu's Play, a fresh slot (the first unless told), and the intro skipped with Escape.</summary>
internal static class NewGame
{
    public static void StartDay(HeadlessGame game, int slot = 1) =>
        Assert.True(new CarelessPlayer(game, firstAnswer: false).StartNewGame(slot), "the day did not start");
}
