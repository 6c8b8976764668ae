/*
 * Starts a second music change before the first has finished and checks that the sources settle.
 * Each test brings a MusicFixture partway into a fade, asks for another track or a fade-out, then
 * runs frames until both changes must be over. Whatever the overlap, one source has to remain,
 * holding the track asked for last.
 */
namespace Candlewick.Game.Tests.Music;

/// <summary>Music changes asked for while an earlier change is still under way.</summary>
public class OverlappingFadeTests
{
    [Theory]
    [InlineData(0.5f, 2f)]
    [InlineData(1.5f, 1f)]
    [InlineData(0.1f, 0.5f)]
    public void A_cross_fade_started_during_another_leaves_one_source_playing_the_last_track(float after, float secondTime)
    {
        var game = new MusicFixture(1, 2, 3);
        game.PlayTrack(1);
        game.Canvas.NewMusicTrack(2, 1f, false, 2f);
        game.Seconds(after);
        // The newest source is last in the list, so this is track 2 while it is still rising.
        var incoming = game.MusicSources[^1];
        var reached = incoming.Volume;

        game.Canvas.NewMusicTrack(3, 1f, false, secondTime);
        // The second change promotes the half-risen source at once; it becomes the outgoing one
        // and may not get louder on the way.
        Assert.Same(incoming, game.Canvas.GameMusic);
        Assert.True(game.Canvas.GameMusic!.Volume <= reached);
        // 150 frames are 3 s, longer than the longest second fade and shorter than track 3's 6 s.
        // Checking each frame shows that three voices never sound together.
        for (var i = 0; i < 150; i++)
        {
            game.Frame();
            Assert.True(game.Device.LiveVoices <= 2);
        }

        var source = Assert.Single(game.MusicSources);
        Assert.Same(source, game.Canvas.GameMusic);
        Assert.Equal(3, game.PlayingTrack);
        Assert.True(source.IsPlaying);
        Assert.Equal(MusicFixture.MUSIC_VOLUME, source.Volume, 3);
        Assert.Equal(1, game.Device.LiveVoices);
    }

    /// <summary>
    /// True lets the 0.5 s fade-out finish before the new track starts; false interrupts a 2 s
    /// fade-out after 0.5 s. The flag must clear in both cases.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_track_cancels_a_pending_fade_out_of_the_old_one(bool fadeOutDone)
    {
        var game = new MusicFixture(1, 2);
        game.PlayTrack(1, loop: true);
        game.Canvas.RemoveMusic(fadeOutDone ? 0.5f : 2f);
        game.Seconds(fadeOutDone ? 0.6 : 0.5);

        game.Canvas.NewMusicTrack(2, 1f, true, 1f);
        Assert.False(game.Player.FadeOutRunning);
        game.Seconds(3);

        var source = Assert.Single(game.MusicSources);
        Assert.Equal(2, game.PlayingTrack);
        Assert.True(source.IsPlaying);
        Assert.Equal(MusicFixture.MUSIC_VOLUME, source.Volume, 3);
    }

    [Fact]
    public void A_fade_out_during_a_cross_fade_silences_the_music_and_leaves_one_source()
    {
        var game = new MusicFixture(1, 2);
        game.PlayTrack(1);
        game.Canvas.NewMusicTrack(2, 1f, false, 2f);
        game.Seconds(0.5);
        game.Player.Loop = false;

        Candlewick.Game.State.GameManager.MusicTracks.Clear();
        game.Canvas.RemoveMusic(1f);
        game.Seconds(1.1);

        // Track 2 lasts 5 s and has run for about 1.6 s, so the silence comes from the fade-out
        // and not from the track's end.
        var source = Assert.Single(game.MusicSources);
        Assert.Equal(2, game.PlayingTrack);
        Assert.False(source.IsPlaying);
        game.Seconds(2);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_new_track_during_a_fade_in_takes_over_from_the_volume_reached()
    {
        var game = new MusicFixture(1, 2);
        game.Canvas.NewMusicTrack(1, 1f, false, 2f);
        game.Seconds(1);
        var reached = game.Canvas.GameMusic!.Volume;

        game.Canvas.NewMusicTrack(2, 1f, false, 1f);
        game.Frames(9);
        var outgoing = game.MusicSources[0];
        // Nine frames make ten of the 50 steps, a fifth of the fade, so four fifths of the reached
        // volume are left. Starting from the full music volume would give a louder result.
        Assert.Equal(reached * 0.8f, outgoing.Volume, 3);

        game.Seconds(1);
        Assert.Equal(2, game.PlayingTrack);
        Assert.Equal(MusicFixture.MUSIC_VOLUME, Assert.Single(game.MusicSources).Volume, 3);
    }
}
