/*
 * Measures music volume step by step while GameCanvas fades tracks in, out and across each other.
 * Each test builds a MusicFixture, starts a change through the canvas, advances a counted number
 * of 0.02 s frames and compares volumes with the linear ramp. A fade takes its first step inside
 * the call that starts it, so after n frames n + 1 steps are done. Time.TimeScale is global:
 * setting it to zero freezes fades but not playback.
 */
using Candlewick.Engine;
using Candlewick.Game.State;

namespace Candlewick.Game.Tests.Music;

public class MusicFadeTests
{
    private const float TARGET = MusicFixture.MUSIC_VOLUME;

    /// <summary>
    /// The ramp has 100 steps of 0.02 s, so 49 frames give 50/100, or half the target. It lasts two
    /// seconds even though 1f is passed as the last argument.
    /// </summary>
    [Theory]
    [InlineData(0, 0.01f)]
    [InlineData(1, 0.02f)]
    [InlineData(49, 0.5f)]
    [InlineData(99, 1f)]
    public void A_track_fades_in_from_silence_over_two_seconds_one_physics_step_at_a_time(int steps, float part)
    {
        var game = new MusicFixture(3);
        game.Canvas.NewMusicTrack(3, 1f, false, 1f);
        game.Frames(steps);

        Assert.Equal(3, game.PlayingTrack);
        Assert.True(game.Canvas.GameMusic!.IsPlaying);
        Assert.Equal(part * TARGET, game.Canvas.GameMusic.Volume, 3);
    }

    /// <summary>
    /// Here the last argument does set the length: one second is 50 steps. After 24 frames 25 are
    /// done, so the old track is at 0.8 * 0.5 = 0.4 and the new one at half of its own 0.5 * 0.8,
    /// which is 0.2.
    /// </summary>
    [Theory]
    [InlineData(0, 0.784f, 0.008f)]
    [InlineData(24, 0.4f, 0.2f)]
    [InlineData(49, 0f, 0.4f)]
    public void A_cross_fade_lowers_the_old_track_from_its_volume_as_the_new_one_rises_to_its_own(int steps, float oldVolume, float newVolume)
    {
        var game = new MusicFixture(1, 2);
        game.PlayTrack(1);
        var outgoing = game.Canvas.GameMusic!;

        game.Canvas.NewMusicTrack(2, 0.5f, false, 1f);
        game.Frames(steps);

        var incoming = Assert.Single(game.MusicSources, s => s != outgoing);
        Assert.Equal(oldVolume, outgoing.Volume, 3);
        Assert.Equal(newVolume, incoming.Volume, 3);
        Assert.Same(game.Tracks[2], incoming.Clip);
    }

    [Fact]
    public void After_a_cross_fade_the_incoming_source_is_the_music_source_and_the_old_one_is_gone()
    {
        var game = new MusicFixture(1, 2);
        game.PlayTrack(1);
        game.Canvas.NewMusicTrack(2, 0.5f, false, 1f);
        // 1.1 s is 55 frames, a little more than the 50 steps, which leaves room for the old
        // source to be removed.
        game.Seconds(1.1);

        var source = Assert.Single(game.MusicSources);
        Assert.Same(source, game.Canvas.GameMusic);
        Assert.Equal(2, game.PlayingTrack);
        Assert.Equal(0.4f, source.Volume, 3);
        Assert.Equal(1, game.Device.LiveVoices);
    }

    [Theory]
    [InlineData("fade-in")]
    [InlineData("cross-fade")]
    [InlineData("fade-out")]
    [InlineData("fade back up")]
    public void A_fade_stands_still_while_the_game_is_paused_and_the_music_plays_on(string fade)
    {
        // Tracks 5 and 6 last 8 and 9 seconds, so neither can end during the test and change the
        // sources by itself.
        var game = new MusicFixture(5, 6);
        switch (fade)
        {
            case "fade-in": game.Canvas.NewMusicTrack(5, 1f, false, 2f); break;
            case "cross-fade": game.PlayTrack(5); game.Canvas.NewMusicTrack(6, 1f, false, 2f); break;
            case "fade-out": game.PlayTrack(5); game.Canvas.RemoveMusic(2f); break;
            default: game.PlayTrack(5); game.Canvas.RemoveMusic(2f); game.Seconds(1); game.Canvas.ReplayMusicTrack(); break;
        }
        game.Frames(10);
        var volumes = game.MusicSources.Select(s => s.Volume).ToArray();
        var position = game.MusicSources[^1].Time;

        Time.TimeScale = 0f;
        game.Seconds(0.8);
        Assert.Equal(volumes, game.MusicSources.Select(s => s.Volume));
        // The mixer advances by unscaled time, so the position moves on by the full 0.8 s while
        // the volumes hold.
        Assert.Equal(position + 0.8, game.MusicSources[^1].Time, 2);
        Assert.All(game.MusicSources, s => Assert.True(s.IsPlaying));

        Time.TimeScale = 1f;
        game.Frame();
        Assert.NotEqual(volumes, game.MusicSources.Select(s => s.Volume));
    }

    [Fact]
    public void A_track_that_ends_during_a_pause_hands_over_and_the_next_waits_at_silence_until_time_runs()
    {
        var game = new MusicFixture(1, 2);
        game.PlayTrack(1);
        Time.TimeScale = 0f;
        // Track 1 lasts 4 s and has played 2.1 s, so it runs out within these 2.5 s although game
        // time stands still.
        game.Seconds(2.5);

        Assert.Equal(2, game.PlayingTrack);
        Assert.True(game.Canvas.GameMusic!.IsPlaying);
        Assert.Equal(0f, game.Canvas.GameMusic.Volume);

        Time.TimeScale = 1f;
        game.Seconds(1);
        Assert.Equal(0.5f * TARGET, game.Canvas.GameMusic.Volume, 2);
    }

    [Fact]
    public void A_fade_out_with_the_playlist_emptied_lowers_the_music_to_silence_and_nothing_follows()
    {
        var game = new MusicFixture(1, 2);
        game.PlayTrack(1);
        // Emptied before the fade-out, so there is no track to follow once the music is silent.
        GameManager.MusicTracks.Clear();
        game.Canvas.RemoveMusic(1f);
        Assert.True(game.Player.FadeOutRunning);

        game.Frames(24);
        Assert.Equal(0.5f * TARGET, game.Canvas.GameMusic!.Volume, 3);
        game.Seconds(0.6);
        Assert.False(game.Canvas.GameMusic.IsPlaying);
        Assert.False(game.Player.FadeOutRunning);
        game.Seconds(3);
        // The stopped source keeps its clip, so track 1 is still reported although nothing plays.
        Assert.Equal(1, game.PlayingTrack);
        Assert.False(game.Canvas.GameMusic.IsPlaying);
    }

    [Fact]
    public void Replaying_during_a_fade_out_brings_the_track_back_up_and_keeps_the_fade_out_marked()
    {
        var game = new MusicFixture(1, 2);
        // Looping, because the test runs for about seven seconds and track 1 lasts only four.
        game.PlayTrack(1, loop: true);
        game.Canvas.RemoveMusic(2f);
        game.Seconds(1);
        var lowered = game.Canvas.GameMusic!.Volume;

        game.Canvas.ReplayMusicTrack();
        game.Frames(49);
        // The way back up starts at the volume reached and takes two seconds: from about 0.39, 50
        // of 100 steps lead to about 0.6.
        Assert.Equal(lowered + 0.5f * (TARGET - lowered), game.Canvas.GameMusic.Volume, 3);
        game.Seconds(3);

        Assert.True(game.Canvas.GameMusic.IsPlaying);
        Assert.Equal(TARGET, game.Canvas.GameMusic.Volume, 2);
        // The mark outlives the return to full volume, so FadeOutRunning does not mean that the
        // volume is falling.
        Assert.True(game.Player.FadeOutRunning);
    }
}
