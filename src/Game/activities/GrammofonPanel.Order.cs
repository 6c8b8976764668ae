using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Activities;

// The playlist's order: the music plays the listed tracks in turn, and each ticked row shows where its
// record stands in that turn.
public sealed partial class GrammofonPanel
{
    /// <summary>Gives every row its place in the playlist as it stands (0 for none).</summary>
    public void ShowOrder()
    {
        foreach (var row in Tracks) row.ShowOrder(GM.MusicTracks.IndexOf(row.GetTrackNum()) + 1);
    }
}
