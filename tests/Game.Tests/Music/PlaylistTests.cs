/*
 * Drives the game canvas's music through MusicFixture and checks what is heard: which track plays,
 * on which source, how loud and whether it loops. Tests start a track with NewMusicTrack, giving
 * track, volume, loop flag and fade seconds, then step the clock with Seconds and look at the
 * state. Track n of the fixture lasts TRACK_SECONDS + n seconds, and the waits are reckoned from
 * that. The playlist and the per-track volumes are static members of GameManager.
 */
using Candlewick.Game.State;

namespace Candlewick.Game.Tests.Music;

public class PlaylistTests
{
    [Theory]
    [InlineData(new int[0], false, true)]
    [InlineData(new[] { 5 }, false, true)]
    [InlineData(new[] { 5, 6 }, false, false)]
    [InlineData(new[] { 5, 6 }, true, true)]
    public void A_track_loops_when_asked_or_when_the_playlist_holds_fewer_than_two(int[] playlist, bool loop, bool loops)
    {
        // The first three rows ask for no loop, so a true result there comes from the playlist
        // alone: 0 or 1 tracks loop, 2 do not.
        var game = new MusicFixture(playlist);
        game.Canvas.NewMusicTrack(5, 1f, loop, 2f);

        Assert.Equal(loops, game.Canvas.GameMusic!.Loop);
    }

    [Fact]
    public void A_one_track_playlist_plays_its_track_round_and_round()
    {
        var game = new MusicFixture(3);
        game.Canvas.NewMusicTrack(3, 1f, false, 2f);
        // Three whole lengths of track 3, so a track that did not loop would have stopped long
        // before the check.
        game.Seconds(3 * (MusicFixture.TRACK_SECONDS + 3));

        var source = Assert.Single(game.MusicSources);
        Assert.True(source.IsPlaying);
        Assert.Equal(3, game.PlayingTrack);
    }

    [Fact]
    public void A_track_with_its_own_volume_plays_at_that_volume_whatever_the_caller_asks()
    {
        var game = new MusicFixture(9);
        GameManager.MusicTracksVolume[9] = 0.7f;
        game.Canvas.NewMusicTrack(9, 1f, false, 1f);
        // Past the 1 s fade, so the volume has reached 0.7 times the music volume; the caller's 1
        // plays no part.
        game.Seconds(2.1);

        Assert.Equal(0.7f, GameManager.TrackVolume);
        Assert.Equal(0.7f * MusicFixture.MUSIC_VOLUME, game.Canvas.GameMusic!.Volume, 3);
    }

    [Theory]
    [InlineData(4, 0.3f, true, true)]
    [InlineData(4, 0.3f, false, false)]
    [InlineData(-1, 0.6f, true, false)]
    [InlineData(MusicFixture.TRACKS, 0.6f, true, false)]
    public void Asking_for_the_playing_track_or_an_unknown_one_changes_only_the_track_volume_and_the_loop_flag(int track, float volume, bool loop, bool loops)
    {
        var game = new MusicFixture(4, 5);
        game.PlayTrack(4);
        var source = game.Canvas.GameMusic!;

        // Track 4 already plays, and -1 and TRACKS lie just outside the track numbers, so no row
        // may start a fade.
        game.Canvas.NewMusicTrack(track, volume, loop, 1f);
        game.Seconds(1.5);

        Assert.Equal(volume, GameManager.TrackVolume);
        // The same single source shows that no second one was opened for a cross-fade.
        Assert.Same(source, Assert.Single(game.MusicSources));
        Assert.Equal(4, game.PlayingTrack);
        Assert.Equal(MusicFixture.MUSIC_VOLUME, source.Volume, 3);
        Assert.Equal(loops, source.Loop);
        Assert.True(source.IsPlaying);
    }

    [Theory]
    [InlineData(2, 4)]
    [InlineData(5, 4)]
    [InlineData(4, 7)]
    [InlineData(7, 2)]
    public void When_a_track_ends_the_next_of_the_playlist_fades_in_wrapping_to_the_first(int ending, int next)
    {
        var game = new MusicFixture(4, 7, 2);
        game.Canvas.NewMusicTrack(ending, 1f, false, 2f);
        // Stops 0.1 s after the track runs out. In the playlist 4, 7, 2 the end of 2 wraps to 4,
        // and the end of 5, which is not in the list, leads to 4 too.
        game.Seconds(MusicFixture.TRACK_SECONDS + ending + 0.1);

        Assert.Equal(next, game.PlayingTrack);
        Assert.True(game.Canvas.GameMusic!.IsPlaying);
        Assert.Equal(next, game.Player.TrackNum);
        // The next track is only about 0.1 s into its fade, so it must still be almost silent.
        Assert.True(game.Canvas.GameMusic.Volume < 0.1f);
    }

    [Fact]
    public void A_track_that_ends_after_the_playlist_was_emptied_leaves_the_music_silent()
    {
        var game = new MusicFixture(4, 7, 2);
        game.Canvas.NewMusicTrack(2, 1f, false, 2f);
        // Emptied after the start, because with an empty playlist NewMusicTrack would have looped
        // the track and it would not end.
        GameManager.MusicTracks.Clear();
        game.Seconds(MusicFixture.TRACK_SECONDS + 2 + 3);

        Assert.False(game.Canvas.GameMusic!.IsPlaying);
        Assert.Equal(2, game.PlayingTrack);
        Assert.Single(game.MusicSources);
    }

    [Fact]
    public void A_track_cross_faded_in_plays_to_its_end_even_when_the_old_one_ends_during_the_fade()
    {
        var game = new MusicFixture(1, 2, 5);
        game.PlayTrack(1);
        // Track 1 runs out 1.9 s into this 3 s cross-fade.
        game.Canvas.NewMusicTrack(2, 1f, false, 3f);
        // Stops 0.2 s before the end of track 2, and the next step 0.2 s after it. The end of
        // track 1 during the fade must not move the playlist on.
        game.Seconds(MusicFixture.TRACK_SECONDS + 2 - 0.2);
        Assert.Equal(2, game.PlayingTrack);
        Assert.True(game.Canvas.GameMusic!.IsPlaying);

        game.Seconds(0.4);
        Assert.Equal(5, game.PlayingTrack);
        Assert.True(game.Canvas.GameMusic.IsPlaying);
    }

    [Fact]
    public void The_playlist_sort_reaches_the_player_through_the_game_hooks()
    {
        var game = new MusicFixture();
        GameManager.Hooks = game.Canvas;
        GameManager.NewMusicTracks = [4, 7];
        GameController.MusicSort();
        game.Seconds(2.1);

        // Read back from the sorted list, so the test holds whichever of 4 and 7 comes first.
        var first = GameManager.MusicTracks[0];
        Assert.Equal(first, game.PlayingTrack);
        Assert.True(game.Canvas.GameMusic!.IsPlaying);
        Assert.False(game.Canvas.GameMusic.Loop);

        // With both lists empty the sort has no track to hand on, and the music must stop within
        // 2.1 s.
        GameManager.NewMusicTracks.Clear();
        GameManager.MusicTracks.Clear();
        GameController.MusicSort();
        game.Seconds(2.1);
        Assert.False(game.Canvas.GameMusic.IsPlaying);
    }
}
