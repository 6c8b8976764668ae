using Candlewick.Game.Activities;
using Candlewick.Game.Input;
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using Candlewick.Game.Tests.Playthrough;
using Candlewick.Testing;

namespace Candlewick.Game.Tests.Gramophone;

/// <summary>The gramophone in the shop of a real game, used with the mouse and the keyboard.</summary>
public sealed class GramophoneInPlayTests
{
    private readonly HeadlessGame _game;

    public GramophoneInPlayTests()
    {
        // The fallback count is the whole run's: start it afresh for this player's game.
        GameCanvas.ResetPictureCounts();
        _game = HeadlessGame.Boot(new HeadlessOptions { Seed = 7 });
    }

    private GrammofonPanel Gramophone => ((GameCanvas)GameManager.CanvasGame!).GrammofonPanel!;

    private bool Open => Gramophone.GameObject.ActiveInHierarchy;

    [Fact]
    public void The_player_opens_the_gramophone_in_the_shop_changes_the_playlist_and_is_back_in_the_game()
    {
        NewGame.StartDay(_game);
        // The record that came with the first artifact bought.
        GameManager.Artifacts.Add(3);
        var before = GameManager.MusicTracks.Order().ToList();
        Assert.NotEmpty(before);

        OpenByMouse();
        var second = Gramophone.Tracks[1];
        Assert.True(second.TrackActive!.GameObject.ActiveInHierarchy);
        Assert.Equal(before.Contains(1), second.TrackActive.IsOn);

        // Record 2 played alone, then Escape: the playlist found at opening comes back.
        ClickAt(second.PlayBtn!.GameObject);
        Assert.Equal([1], GameManager.MusicTracks);
        _game.Tap("Escape");
        Assert.False(Open);
        Assert.Equal(before, GameManager.MusicTracks.Order());

        // Record 2 ticked with the mouse and confirmed: the playlist is the ticked records.
        OpenByMouse();
        var ticked = Gramophone.Tracks.Where(r => r.GetTrackActive()).Select(r => r.GetTrackNum()).ToList();
        if (!second.TrackActive.IsOn) ticked.Add(1);
        ClickAt(second.TrackActive.GameObject);
        Assert.True(second.TrackActive.IsOn);
        _game.ClickObject("ConfirmButton");

        Assert.False(Open);
        Assert.Equal(ticked.Order(), GameManager.MusicTracks.Order());
        Assert.Equal(1, UIManager.GetAllInterfacesCount());
        Assert.Equal(GameManager.States.Game, GameManager.GameState);
        Assert.Equal(0, GameCanvas.GenericPictureFallbacks);
        _game.Scene.Unload();
    }

    private void OpenByMouse()
    {
        _game.ClickObject("Grammofon");
        Assert.True(_game.RunUntil(() => Open, 2), "the gramophone did not open");
        Assert.True(UIManager.CheckIsHighInterface(Gramophone.GameObject));
    }

    private void ClickAt(Engine.GameObject target)
    {
        var at = HeadlessGame.ScreenCentreOf(target);
        _game.Click(at.X, at.Y);
    }
}
