using Candlewick.Engine;

namespace Candlewick.Game.Screen;

// Stand-in for the watering tool's drop, until the garden lands; it does nothing here.
public sealed partial class LeikaScript : Component
{
    /// <summary>Puts the tool down; safe to call when it is not carried.</summary>
    public void Drop() { }
}
