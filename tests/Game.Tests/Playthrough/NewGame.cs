using Candlewick.Game.Screen;
using Candlewick.Game.State;
using Candlewick.Testing;

namespace Candlewick.Game.Tests.Playthrough;

/// <summary>How a player starts: the menu's Play, a fresh slot (the first unless told), and the intro skipped with Escape.</summary>
internal static class NewGame
{
    public static void StartDay(HeadlessGame game, int slot = 1)
    {
        game.ClickObject("PlayButton");
        game.ClickObject($"Slot{slot}");
        Assert.True(game.RunUntil(() =>
        {
            if (GameManager.GameState != GameManager.States.Game) game.Tap("Escape");
            return GameManager.GameState == GameManager.States.Game && !((GameCanvas)GameManager.CanvasGame!).GetDarkness()!.ActiveSelf;
        }, 20), "the day did not start");
    }
}
