using Candlewick.Testing;

namespace Candlewick.Game.Tests.Playthrough;

/// <summary>How a player starts: the menu's Play, a fresh slot, and the intro skipped with Escape.</summary>
internal static class NewGame
{
    public static void StartDay(HeadlessGame game) => Assert.True(new CarelessPlayer(game, firstAnswer: false).StartNewGame(), "the day did not start");
}
