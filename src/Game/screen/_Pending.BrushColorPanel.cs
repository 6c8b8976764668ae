using Candlewick.Engine;

namespace Candlewick.Game.Activities;

// Stand-in for the buttons the keys and the pad reach, until the panel itself lands; they do nothing here.
public sealed partial class BrushColorPanel : Component
{
    /// <summary>Takes the chosen chalk colour.</summary>
    public void ApplyButton() { }

    /// <summary>Closes the panel keeping the colour.</summary>
    public void CancelButton() { }
}
