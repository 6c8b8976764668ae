using Candlewick.Engine;
using Candlewick.Game.Input;

namespace Candlewick.Game.Activities;

// Stand-in for the playlist dialog, until it lands: it only opens its object.
public sealed partial class GrammofonPanel : Component
{
    /// <summary>Opens the playlist.</summary>
    public void SetPanel() => UIManager.OpenInterface(GameObject, true);
}
