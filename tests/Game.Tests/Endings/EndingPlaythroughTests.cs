using Candlewick.Game.State;
using Candlewick.Game.Tests.Playthrough;

namespace Candlewick.Game.Tests.Endings;

/// <summary>A new game played into an ending through the real screens, and back to the menu where the gallery keeps it.</summary>
public sealed class EndingPlaythroughTests : IDisposable
{
    private readonly EndingsGame _game = new(new Dictionary<string, string>());

    [Fact]
    public void An_ending_reached_in_play_leads_through_its_screen_to_the_gallery_with_its_card_unlocked()
    {
        NewGame.StartDay(_game.Game);
        Assert.DoesNotContain(8, SaveLoadScript.NodesData.GameFinals ?? []);

        // The story's closing answer ends the game through its effect.
        GameController.SetStat(GameManager.STAT_FINAL, 8);
        _game.Settle();
        Assert.True(_game.End.GameObject.ActiveSelf);
        Assert.False(_game.Screen.UIPanel!.GameObject.ActiveSelf);
        Assert.Contains("8", _game.Game.Preferences[SaveLoadScript.SETTINGS_KEY]);

        Assert.True(_game.Game.RunUntil(() => _game.End.NextBtn!.ActiveSelf, 4));
        _game.Press("NextButton");
        Assert.True(_game.Game.RunUntil(() => _game.Gallery.GameObject.ActiveSelf && !GameManager.ControlBlocked, 6));
        _game.Settle();

        Assert.True(_game.Screen.MainMenuPanel!.ActiveSelf);
        Assert.False(_game.End.GameObject.ActiveSelf);
        Assert.Equal(GameManager.States.AllFinals, GameManager.GameState);
        Assert.True(_game.Card(8).FinalImage!.GameObject.ActiveSelf);
        Assert.True(_game.Card(1).Blocked!.ActiveSelf);

        // Closing the gallery leaves the menu, whose endings button now shows.
        _game.Game.Tap("Escape");
        Assert.False(_game.Gallery.GameObject.ActiveSelf);
        Assert.Equal(GameManager.States.MainMenu, GameManager.GameState);
        Assert.NotNull(_game.Game.Find("FinalsButton"));
    }

    public void Dispose() => _game.Dispose();
}
