/*
 * Drives the gramophone panel as a player would and checks its rows, the playlist and the sounds.
 * OpenWith sets the owned artifacts and the playlist and opens the panel; a test then ticks,
 * plays, confirms or closes, and lets the music run before it reads GM.MusicTracks and the playing
 * track. Rows count from 1 while the playlist holds track numbers: rows 1 to 5 stand for tracks 0,
 * 1, 2, 9 and 10. Row 1 needs no artifact; artifacts 3, 4, 5 and 6 bring rows 2 to 5.
 */
using Candlewick.Game.Activities;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Gramophone;

/// <summary>The records shown, the ticks, confirming, closing and the sounds of the gramophone.</summary>
public sealed class PlaylistPanelTests : GramophoneTest
{
    // A row as the player sees it: "x" owned and ticked, "o" owned, "?" not owned; then its place badge.
    private static string Shown(TrackPrefab row)
    {
        // The icon alone decides whether the row counts as owned. The other parts must agree with
        // it, so a half-filled row fails here instead of passing as a plausible letter.
        var owned = row.Icon!.GameObject.ActiveSelf;
        Assert.Equal(!owned, row.Question!.ActiveSelf);
        Assert.Equal(owned, row.TrackActive!.GameObject.ActiveSelf);
        Assert.Equal(owned, row.PlayBtn!.GameObject.ActiveSelf);
        Assert.Equal(owned ? "Record " + row.RecordNum : "???", row.DescriptionText!.GetComponent<Engine.UI.Text>()!.Value);
        if (!owned) return "?";
        Assert.Equal(GramophoneRecords.Picture(row.RecordNum), row.Icon.Picture!.Name);
        var mark = row.TrackActive.IsOn ? "x" : "o";
        // The place is added only while the badge shows, so a ticked record that comes first reads
        // "x1".
        return row.OrderBadge!.ActiveSelf ? mark + row.OrderText!.Value : mark;
    }

    [Theory]
    [InlineData(new int[0], new[] { 0 }, "x1 ? ? ? ?")]
    [InlineData(new[] { 3 }, new[] { 0, 1 }, "x x ? ? ?")]
    [InlineData(new[] { 3, 4, 5, 6 }, new[] { 9 }, "o o o x1 o")]
    [InlineData(new[] { 4, 6, 13 }, new[] { 10, 2 }, "o ? x ? x")]
    [InlineData(new[] { 3 }, new int[0], "o o ? ? ?")]
    public void Opening_shows_the_owned_records_ticked_as_the_playlist_stands_and_plays_only_its_own_click(int[] artifacts, int[] playlist, string rows)
    {
        OpenWith(artifacts, playlist);

        // With two tracks the digits are dropped before comparing: "x1 x2 ? ? ?" and "x2 x1 ? ? ?"
        // both become "x x ? ? ?".
        var shown = string.Join(" ", Panel.Tracks.Select(Shown));
        // The two-track playlist is shuffled by the music; its places are checked against it.
        Assert.Equal(rows, playlist.Length == 2 ? string.Concat(shown.Where(c => !char.IsDigit(c))) : shown);
        // Places count from 1, so the track at index 0 of MusicTracks must show "1".
        foreach (var row in Panel.Tracks.Where(r => r.GetTrackActive()))
            Assert.Equal((GM.MusicTracks.IndexOf(row.GetTrackNum()) + 1).ToString(), row.OrderText!.Value);
        Assert.True(Open);
        // The whole list is compared, so a tick that clicked while the rows were being filled
        // would add a second entry and fail.
        Assert.Equal([GM.SOUND_CLICK], Hooks.Played);
    }

    [Fact]
    public void A_tick_by_the_player_clicks_once_and_the_rows_filling_themselves_never_do()
    {
        OpenWith([3], 0);
        Tick(2, true);
        // Track 1 is not on the playlist until the ticks are confirmed, so its badge has no place
        // to show and carries the joining mark.
        Assert.Equal(TrackPrefab.JOINS_MARK, Row(2).OrderText!.Value);
        Panel.CloseButton();
        // Reopened: the fill turns record 2 off again and leaves record 1 as it was; both stay quiet.
        Panel.SetPanel();
        Tick(1, false);

        // In order: opening, the tick on row 2, closing, opening again, the tick taken off row 1.
        // A sound from the fill would make the list longer.
        Assert.Equal([GM.SOUND_CLICK, GM.SOUND_CLICK, GM.SOUND_INTERFACE_CLOSE, GM.SOUND_CLICK, GM.SOUND_CLICK], Hooks.Played);
        Assert.False(Row(2).TrackActive!.IsOn);
        Assert.False(Row(1).OrderBadge!.ActiveSelf);
    }

    [Theory]
    [InlineData(new[] { 5 }, new[] { true, false, false, true, false }, new[] { 0, 9 })]
    [InlineData(new[] { 3, 4, 5, 6 }, new[] { false, true, true, false, true }, new[] { 1, 2, 10 })]
    // A record not owned stays off the playlist even when its hidden tick is on.
    [InlineData(new[] { 3 }, new[] { false, true, true, false, false }, new[] { 1 })]
    public void Confirming_makes_the_ticked_owned_records_the_playlist_and_plays_one_of_them(int[] artifacts, bool[] ticks, int[] playlist)
    {
        OpenWith(artifacts, 0);
        // k counts rows from 1, the array from 0. Rows with false are set too, because row 1 opens
        // ticked and would otherwise stay on the playlist.
        for (var k = 1; k <= ticks.Length; k++) Tick(k, ticks[k - 1]);
        Panel.ConfirmButton();
        Music.Seconds(2.1);

        Assert.Equal(playlist, Playlist);
        // Which of the confirmed tracks starts is left open, so membership is all that can be
        // checked.
        Assert.Contains(Music.PlayingTrack, playlist);
        Assert.True(Music.Canvas.GameMusic!.IsPlaying);
        Assert.False(Open);
        Assert.Equal(GM.SOUND_INTERFACE_CLOSE, Hooks.Played[^1]);
    }

    [Fact]
    public void Confirming_with_nothing_ticked_fades_the_music_out_over_one_second_and_leaves_the_playlist_empty()
    {
        OpenWith([3], 0, 1);
        Tick(1, false);
        Tick(2, false);
        Panel.ConfirmButton();
        // 0.9 and then 0.2 seconds put the two checks on either side of the one-second fade: still
        // playing at 0.9, silent at 1.1.
        Music.Seconds(0.9);
        Assert.True(Music.Canvas.GameMusic!.IsPlaying);
        Music.Seconds(0.2);

        Assert.Empty(GM.MusicTracks);
        Assert.False(Music.Canvas.GameMusic.IsPlaying);
        Assert.False(Open);
    }

    /// <summary>
    /// Closing ignores the ticks, so taking record 1 off still gives tracks 0 and 1 back.
    /// Confirming reads the ticks, so the same untick leaves track 1 alone.
    /// </summary>
    [Theory]
    [InlineData(false, false, new[] { 0, 1 })]
    [InlineData(true, false, new[] { 0, 1 })]
    [InlineData(true, true, new[] { 1 })]
    public void A_record_played_alone_gives_way_on_close_to_the_old_playlist_and_on_confirm_to_the_ticks(bool untickFirst, bool confirm, int[] playlist)
    {
        OpenWith([3], 0, 1);
        Row(2).PlayButton();
        Music.Seconds(2.1);

        // Playing one record cuts MusicTracks down to that track but leaves both ticks on. The
        // ticks therefore no longer mirror MusicTracks, and confirming has to go by the ticks.
        Assert.Equal([1], GM.MusicTracks);
        Assert.Equal(1, Music.PlayingTrack);
        Assert.True(Row(1).TrackActive!.IsOn && Row(2).TrackActive!.IsOn);
        Assert.False(Row(2).PlayBtn!.Interactable);
        Assert.True(Row(1).PlayBtn!.Interactable);
        // Record 1 is still ticked but out of MusicTracks for now, so its badge changes from a
        // number to the joining mark.
        Assert.True(Row(1).OrderBadge!.ActiveSelf);
        Assert.Equal(TrackPrefab.JOINS_MARK, Row(1).OrderText!.Value);

        if (untickFirst) Tick(1, false);
        if (confirm) Panel.ConfirmButton();
        else Panel.CloseButton();
        Music.Frame();

        Assert.Equal(playlist, Playlist);
        // The record heard plays on: it is on the playlist either way.
        Assert.Equal(1, Music.PlayingTrack);
        // A second source would mean that the track had been started again or faded over.
        Assert.Single(Music.MusicSources);
        Assert.False(Open);
    }

    [Fact]
    public void Closing_an_unchanged_playlist_leaves_the_music_alone()
    {
        OpenWith([3, 4], 2, 0);
        var playing = Music.PlayingTrack;
        // The order is copied after opening, because a playlist of two is shuffled and cannot be
        // written down beforehand.
        var order = GM.MusicTracks.ToList();
        // Row 3 is track 2, which is on the playlist; closing without confirming must drop this
        // change.
        Tick(3, false);
        Panel.CloseButton();
        Music.Seconds(2.1);

        Assert.Equal(order, GM.MusicTracks);
        Assert.Equal(playing, Music.PlayingTrack);
        Assert.Single(Music.MusicSources);
        Assert.False(Open);
    }
}
