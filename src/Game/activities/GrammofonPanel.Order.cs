namespace Candlewick.Game.Activities;

// The playlist the ticks make: the ticked records in row order, each row showing its place.
public sealed partial class GrammofonPanel
{
    /// <summary>Numbers the ticked rows from the top, as the confirm will list them.</summary>
    public void ShowOrder()
    {
        var place = 0;
        foreach (var row in Tracks) row.ShowOrder(row.GetTrackActive() ? ++place : 0);
    }
}
