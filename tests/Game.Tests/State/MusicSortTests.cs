/*
 * Checks how GameController.MusicSort brings the playing music into line with the playlist
 * GM.MusicTracks and the pending GM.NewMusicTracks. Each test sets the lists and the player state
 * on Game, calls MusicSort once and compares the recorded calls, whose order matters.
 */
using Candlewick.Game.State;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.State;

public sealed class MusicSortTests : StateTest
{
    /// <summary>
    /// Every request gets a new generator with the same seed, so a test can replay the shuffle from
    /// its first number.
    /// </summary>
    public MusicSortTests() => GameController.ShuffleGenerator = () => new Random(7);

    [Fact]
    public void An_empty_playlist_fades_the_music_out()
    {
        Game.Loop = true;
        // Setting Loop is recorded as a call too, so the list is cleared after the set-up.
        Game.Calls.Clear();
        GameController.MusicSort();
        Assert.Equal(["Loop=False", "RemoveMusic(2)"], Game.Calls);
    }

    [Fact]
    public void A_single_new_track_starts_and_loops()
    {
        GM.NewMusicTracks.Add(4);
        GameController.MusicSort();
        Assert.Equal([4], GM.MusicTracks);
        Assert.Empty(GM.NewMusicTracks);
        Assert.Equal(["NewMusicTrack(4,1,False,2)", "Loop=True"], Game.Calls);
    }

    [Fact]
    public void A_listed_track_that_is_fading_out_comes_back_and_keeps_playing()
    {
        GM.MusicTracks.AddRange([1, 2]);
        GM.NewMusicTracks.Add(3);
        Game.TrackNum = 2;
        Game.IsPlaying = true;
        Game.FadeOutRunning = true;
        GameController.MusicSort();
        // Track 2 is still listed, so it is brought back instead of starting another, even though
        // track 3 has just arrived.
        Assert.Equal(["ReplayMusicTrack"], Game.Calls);
    }

    [Fact]
    public void A_stopped_source_starts_the_first_entry_and_several_tracks_stop_looping()
    {
        GM.MusicTracks.AddRange([1, 2, 3]);
        Game.TrackNum = 2;
        Game.Loop = true;
        Game.Calls.Clear();
        GameController.MusicSort();
        // The playlist has been shuffled by now, so the expected track is read from it.
        Assert.Equal([$"NewMusicTrack({GM.MusicTracks[0]},1,False,2)", "Loop=False", "RemoveMusic(0)"], Game.Calls);
    }

    [Fact]
    public void An_unlisted_track_is_replaced_by_the_first_entry()
    {
        GM.MusicTracks.Add(5);
        Game.TrackNum = 9;
        Game.IsPlaying = true;
        Game.Loop = true;
        Game.Calls.Clear();
        GameController.MusicSort();
        Assert.Equal(["NewMusicTrack(5,1,False,2)"], Game.Calls);
    }

    [Fact]
    public void The_shuffle_swaps_from_the_end_with_its_own_generator()
    {
        GM.MusicTracks.AddRange([0, 1, 2, 3, 4, 5]);
        var expected = new List<int> { 0, 1, 2, 3, 4, 5 };
        var random = new Random(7);
        // Replays the shuffle: with six entries the first k is 0 to 5 and swaps with index 5, and
        // so on down to two entries. MusicSort must draw its numbers in this same order.
        for (var n = expected.Count; n >= 2; n--)
        {
            var k = random.Next(0, n);
            (expected[k], expected[n - 1]) = (expected[n - 1], expected[k]);
        }
        GameController.MusicSort();
        Assert.Equal(expected, GM.MusicTracks);
    }
}
