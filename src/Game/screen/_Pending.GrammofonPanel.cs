using Candlewick.Engine;

namespace Candlewick.Game.Activities;

// Stand-in for the buttons the keys and the pad reach, until the panel itself lands; they do nothing here.
public sealed partial class GrammofonPanel : Component
{
    /// <summary>Plays or stops the chosen track.</summary>
    public void TrackPlayGamepad() { }

    /// <summary>Confirms the playlist.</summary>
    public void ConfirmButton() { }

    /// <summary>Opens the gramophone.</summary>
    public void SetPanel() { }

    /// <summary>Closes the gramophone.</summary>
    public void CloseButton() { }
}
