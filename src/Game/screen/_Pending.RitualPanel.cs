using Candlewick.Engine;

namespace Candlewick.Game.Activities;

// Stand-in for the ritual screen's call-off, until the ritual screen lands; it does nothing here.
public sealed partial class RitualPanel : Component
{
    /// <summary>Calls the ritual off, optionally returning the board's ingredients, and sets the order's fail event.</summary>
    public void RitualFailButton(bool returnIngredients) { }
}
