using Candlewick.Engine.UI;
using Candlewick.Game.Input;

namespace Candlewick.Game.Activities;

// Keys and pad: up and down walk the ticks of the owned records and end on the confirm button, right
// goes from a tick to its play button, and the confirm and close buttons sit side by side.
public sealed partial class GrammofonPanel
{
    public Button? ConfirmBtn;
    public Button? CloseBtn;

    // Only owned rows show their controls, so the links are laid anew at every opening.
    private void LinkRows()
    {
        var shown = Tracks.Where(r => r.HasTrack && r.TrackActive != null && r.PlayBtn != null).ToList();
        Selectable? last = null;
        for (var i = 0; i < shown.Count; i++)
        {
            var tick = shown[i].TrackActive!;
            var play = shown[i].PlayBtn!;
            var up = i > 0 ? shown[i - 1] : null;
            Selectable? down = i + 1 < shown.Count ? shown[i + 1].TrackActive : ConfirmBtn;
            UINavi.Link(tick, up?.TrackActive, down, null, play);
            UINavi.Link(play, up?.PlayBtn, i + 1 < shown.Count ? shown[i + 1].PlayBtn : CloseBtn, tick, null);
            last = tick;
        }
        if (ConfirmBtn != null) UINavi.Link(ConfirmBtn, last, null, null, CloseBtn);
        if (CloseBtn != null) UINavi.Link(CloseBtn, shown.Count > 0 ? shown[^1].PlayBtn : null, null, ConfirmBtn, null);
    }
}
