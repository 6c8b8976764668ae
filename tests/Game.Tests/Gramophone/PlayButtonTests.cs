/*
 * Checks when a record's play button is enabled, what pressing it does to the playlist, and how
 * the pad and keys move over the rows. Each test starts with OpenWith, which builds the panel, the
 * music and the event system that the other calls rely on, then compares the panel with
 * GM.MusicTracks and the track really playing. Rows count from one and tracks from zero, so Row(2)
 * plays track 1.
 */
using Candlewick.Engine.UI;
using Candlewick.Game.Input;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Gramophone;

/// <summary>When a record can be played alone, and the pad's play button and hint.</summary>
public sealed class PlayButtonTests : GramophoneTest
{
    [Fact]
    public void The_record_heard_now_cannot_be_played_again_and_the_others_can()
    {
        OpenWith([3, 4], 1);

        Assert.Equal([true, false, true], Panel.Tracks.Take(3).Select(r => r.PlayBtn!.Interactable));
        Assert.Equal([false, true, false], Panel.Tracks.Take(3).Select(r => r.NowPlaying!.ActiveSelf));
        // PlayButton is called directly, past the disabled button, so the method itself must leave
        // the playlist and the music as they are.
        Row(2).PlayButton();
        Assert.Equal([1], GM.MusicTracks);
        Assert.Equal(1, Music.PlayingTrack);
    }

    [Fact]
    public void A_single_track_playlist_is_not_asked_for_again()
    {
        OpenWith([3], 1);
        // Silence, as after a fade-out, lets the button be pressed, but the playlist holds that one track already.
        Music.Canvas.GameMusic!.Stop();
        // Stopping the music does not go through the panel, so the buttons are worked out again
        // here before the press.
        Panel.CheckPlayButtons();
        Row(2).PlayButton();
        Music.Frame();

        Assert.True(Row(2).PlayBtn!.Interactable);
        Assert.False(Music.Canvas.GameMusic.IsPlaying);
        Assert.Equal([1], GM.MusicTracks);
    }

    [Fact]
    public void Once_the_music_has_faded_out_its_record_can_be_played_again()
    {
        OpenWith([], 0);
        Panel.Tracks[0].TrackActive!.IsOn = false;
        Panel.ConfirmButton();
        Panel.SetPanel();
        // Straight after confirming with nothing ticked the music is still fading, so the button
        // stays disabled until the panel is set again after 1.1 seconds.
        Assert.False(Row(1).PlayBtn!.Interactable);
        Music.Seconds(1.1);
        Panel.SetPanel();

        Assert.True(Row(1).PlayBtn!.Interactable);
        Row(1).PlayButton();
        Music.Seconds(2.1);
        Assert.Equal([0], GM.MusicTracks);
        Assert.Equal(0, Music.PlayingTrack);
        Assert.True(Music.Canvas.GameMusic!.IsPlaying);
    }

    [Fact]
    public void The_pads_play_button_plays_the_selected_row_and_its_hint_shows_only_there()
    {
        OpenWith([3, 4], 0);
        Panel.TrackPlayGamepad();
        Assert.Equal(0, Music.PlayingTrack);

        // The selection is the row's tick box, not its play button, and the frame after it lets
        // the hint follow.
        Events.SetSelectedGameObject(Row(3).TrackActive!.GameObject);
        Music.Frame();
        Assert.Equal([false, false, true, false, false], Panel.Tracks.Select(r => r.GamepadButtons!.ActiveSelf));
        Panel.TrackPlayGamepad();
        Music.Frame();

        Assert.Equal([2], GM.MusicTracks);
        // The selected record plays now, so the hint to play it goes.
        Assert.False(Row(3).GamepadButtons!.ActiveSelf);
    }

    [Fact]
    public void Keys_and_pad_walk_the_owned_rows_down_to_confirm_and_across_to_the_play_buttons()
    {
        OpenWith([4], 0);
        var first = Row(1).TrackActive!;
        var third = Row(3).TrackActive!;

        static UINavi Links(Selectable control) => control.GetComponent<UINavi>()!;
        // Artifact 4 brings record 3 but not record 2, so Down from row 1 must skip row 2.
        Assert.Same(third, Links(first).Down);
        Assert.Same(Panel.ConfirmBtn, Links(third).Down);
        Assert.Same(Row(1).PlayBtn, Links(first).Right);
        Assert.Same(Panel.CloseBtn, Links(Panel.ConfirmBtn!).Right);
        Assert.Same(third, Links(Panel.ConfirmBtn!).Up);
        Assert.Same(Panel.CloseBtn, Links(Row(3).PlayBtn!).Down);
    }
}
