/*
 * Follows an ending from its start to the endings gallery on the real headless game. Tests put the
 * player in play with PlayDay, start an ending through the final stat or SetFinal, then call
 * Settle so that the transition finishes before the screen is checked. The end panel leads on
 * through its Next button, or a test calls SetMainMenuFinals directly, and both ways finish at the
 * main menu with the gallery over it. The fade test adds up its StepSeconds calls, so their order
 * and lengths depend on each other.
 */
using Candlewick.Game.Input;
using Candlewick.Game.Menus;
using Candlewick.Game.State;

namespace Candlewick.Game.Tests.Endings;

/// <summary>An ending reached in play: its music, picture and text, the record of it, and the way back to the gallery.</summary>
public sealed class EndingScreenTests : IDisposable
{
    private readonly EndingsGame _game = new();

    /// <summary>
    /// The Next button turns on when the text is fully shown and off as soon as it is pressed, so
    /// its state stands for the text's.
    /// </summary>
    private bool TextShown() => _game.End.NextBtn!.ActiveSelf;

    /// <summary>
    /// Arguments are the ending, its music track and the volume; ending 9 is the one played below
    /// full volume.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 1f)]
    [InlineData(2, 8, 1f)]
    [InlineData(3, 4, 1f)]
    [InlineData(4, 7, 1f)]
    [InlineData(5, 5, 1f)]
    [InlineData(6, 6, 1f)]
    [InlineData(7, 12, 1f)]
    [InlineData(8, 13, 1f)]
    [InlineData(9, 14, 0.4f)]
    public void Each_ending_plays_its_looping_track_and_shows_its_picture_and_text_and_is_recorded_once(int ending, int track, float volume)
    {
        _game.PlayDay();
        // Two queued tracks give the later empty check its meaning: the ending has to clear the
        // queue.
        GameManager.MusicTracks.AddRange([1, 2]);

        GameController.SetStat(GameManager.STAT_FINAL, ending);
        _game.Settle();

        Assert.True(_game.End.GameObject.ActiveSelf);
        Assert.False(_game.Screen.UIPanel!.GameObject.ActiveSelf);
        Assert.Empty(GameManager.MusicTracks);
        Assert.Equal((track, volume, true), (_game.Screen.GetCurrentTrackNum(), GameManager.TrackVolume, ((IMusicPlayer)_game.Screen).Loop));
        Assert.Equal("FINAL_" + ending, _game.End.FinalImage!.Picture!.Name);
        Assert.Equal("FINAL_" + ending, _game.End.FinalText!.LocalizeKey);
        Assert.StartsWith(ButtonFinal.EndingTitle(ending), _game.End.FinalText.GetComponent<Engine.UI.Text>()!.Value);
        Assert.Equal([ending], SaveLoadScript.NodesData.GameFinals);
        var stored = _game.Game.Preferences[SaveLoadScript.SETTINGS_KEY];

        // Reached again (from the gallery), the record and the store stay as they were.
        _game.Game.StepSeconds(4);
        UIManager.CloseInterface(_game.End.GameObject);
        _game.Screen.SetFinal(ending);
        _game.Settle();
        Assert.Equal([ending], SaveLoadScript.NodesData.GameFinals);
        // Same compares references, so even an identical text written again would fail.
        Assert.Same(stored, _game.Game.Preferences[SaveLoadScript.SETTINGS_KEY]);
    }

    [Theory]
    [InlineData("MenuPanel")]
    [InlineData("BookPanel")]
    [InlineData("TradePanel")]
    [InlineData("GrammofonPanel")]
    [InlineData("LoadConfirmPanel")]
    public void A_panel_open_when_an_ending_starts_closes_with_play_and_the_way_back_is_menu_and_gallery(string panel)
    {
        _game.PlayDay();
        var open = _game.Screen.GameObject.Transform.Find(panel)!.GameObject;
        UIManager.OpenInterface(open, true);

        _game.Screen.SetFinal(4);
        _game.Settle();
        Assert.False(open.ActiveSelf);
        // One interface is left, the end panel: both the display and the panel opened above are
        // gone from the stack.
        Assert.Equal(1, UIManager.GetAllInterfacesCount());
        Assert.True(UIManager.CheckIsHighInterface(_game.End.GameObject));

        _game.Screen.SetMainMenuFinals();
        _game.Settle();
        Assert.Equal(2, UIManager.GetAllInterfacesCount());
        Assert.True(UIManager.CheckIsHighInterface(_game.Gallery.GameObject));
        Assert.False(open.ActiveSelf);
    }

    [Fact]
    public void Next_waits_for_the_text_then_the_text_fades_out_and_the_menu_opens_with_the_gallery()
    {
        _game.PlayDay();
        _game.Screen.SetFinal(4);
        _game.Settle();
        var text = _game.End.TextBG!;
        Assert.Equal(0f, text.Alpha);

        // Pressed while the text still fades in, Next does nothing.
        _game.Game.StepSeconds(2.5);
        Assert.InRange(text.Alpha, 0.01f, 0.99f);
        _game.Game.Tap("Enter");
        // 2.5 s have already passed, so the button must appear within about 4 s of the screen
        // clearing.
        Assert.True(_game.Game.RunUntil(TextShown, 1.5));
        Assert.Equal(1f, text.Alpha);
        Assert.True(_game.End.GameObject.ActiveSelf);

        // After it: the text fades out over a second, and three seconds later the way back begins.
        _game.Game.Tap("Enter");
        Assert.False(TextShown());
        _game.Game.StepSeconds(0.5);
        Assert.InRange(text.Alpha, 0.3f, 0.7f);
        _game.Game.StepSeconds(0.6);
        Assert.Equal(0f, text.Alpha);
        // Since Next was pressed, 0.5 + 0.6 + 2.8 = 3.9 s have gone by, just short of the 1 s fade
        // plus the 3 s wait; the next 0.3 s passes 4 s and the controls lock.
        _game.Game.StepSeconds(2.8);
        Assert.False(GameManager.ControlBlocked);
        _game.Game.StepSeconds(0.3);
        Assert.True(GameManager.ControlBlocked);
        _game.Settle();

        Assert.False(_game.End.GameObject.ActiveSelf);
        Assert.True(_game.Screen.MainMenuPanel!.ActiveSelf);
        Assert.True(_game.Gallery.GameObject.ActiveSelf);
        Assert.Equal(GameManager.States.AllFinals, GameManager.GameState);
        Assert.Equal(2, UIManager.GetAllInterfacesCount());
        Assert.Equal(MainMenuLayering.OVER_MENU_ORDER, MainMenuLayering.CurrentOrder());
    }

    [Fact]
    public void An_ending_number_without_music_changes_no_music_but_still_shows_the_screen()
    {
        _game.PlayDay();
        var track = _game.Screen.GetCurrentTrackNum();

        // 12 lies outside the endings given a track in the table above (1 to 9), so the music from
        // before has to carry on.
        _game.Screen.SetFinal(12);
        _game.Settle();

        Assert.True(_game.End.GameObject.ActiveSelf);
        Assert.Equal(track, _game.Screen.GetCurrentTrackNum());
        Assert.Equal("FINAL_12", _game.End.FinalText!.LocalizeKey);
    }

    public void Dispose() => _game.Dispose();
}
