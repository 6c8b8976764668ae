using Candlewick.Engine;

namespace Candlewick.Game.Activities;

// Stand-in for the buttons the keys and the pad reach, until the panel itself lands; they do nothing here.
public sealed partial class GrowPanel : Component
{
    /// <summary>Plants the chosen seed.</summary>
    public void GrowButton() { }

    /// <summary>Closes the planting panel.</summary>
    public void CloseButton() { }
}
