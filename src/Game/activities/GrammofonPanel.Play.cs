using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Activities;

// Playing one record alone: every row's play button, and the pad's play button for the selected row.
public sealed partial class GrammofonPanel
{
    /// <summary>
    /// The track heard now, or null in silence: a track that has faded out or ended no longer counts, so
    /// its record can be played again.
    /// </summary>
    public static int? PlayingTrack => GM.Hooks.Music.IsPlaying ? GM.Hooks.Music.TrackNum : null;

    /// <summary>Lets every row's play button be pressed unless its record is the one playing.</summary>
    public void CheckPlayButtons()
    {
        foreach (var row in Tracks) row.SetPlayButton();
    }

    /// <summary>The pad's play button: the row whose tick is selected plays its record.</summary>
    public void TrackPlayGamepad()
    {
        foreach (var row in Tracks) row.PlayButtonGamepad();
    }
}
