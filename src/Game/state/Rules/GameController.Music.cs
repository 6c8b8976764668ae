using Candlewick.Engine.Services;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.State;

public sealed partial class GameController
{
    /// <summary>The generator of each playlist shuffle; seeded from the clock, replaceable by tests.</summary>
    public static Func<Random> ShuffleGenerator { get; set; } = () => new Random(Environment.TickCount);

    /// <summary>
    /// Merges the newly unlocked tracks into the playlist, shuffles it and keeps the music going:
    /// the playing track stays when it is still listed, a single track loops, several play in turn.
    /// </summary>
    public static void MusicSort()
    {
        var music = GM.Hooks.Music;
        var tracks = GM.MusicTracks;
        tracks.AddRange(GM.NewMusicTracks);
        GM.NewMusicTracks.Clear();
        if (tracks.Count == 0)
        {
            music.Loop = false;
            music.RemoveMusic(2f);
            return;
        }
        Rng.Shuffle(tracks, ShuffleGenerator());
        var playing = music.TrackNum;
        var listed = playing.HasValue && tracks.Contains(playing.Value);
        if (listed && music.FadeOutRunning) music.ReplayMusicTrack();
        if (!listed || !music.IsPlaying) music.NewMusicTrack(tracks[0], 1f, false, 2f);
        if (tracks.Count == 1 && !music.Loop) music.Loop = true;
        else if (tracks.Count >= 2 && music.Loop)
        {
            music.Loop = false;
            music.RemoveMusic(0f);
        }
    }
}
