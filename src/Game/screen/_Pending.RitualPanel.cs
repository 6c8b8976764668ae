using Candlewick.Engine;

namespace Candlewick.Game.Activities;

// Stand-in for the ritual screen's calls, until the ritual screen lands; they do nothing here.
public sealed partial class RitualPanel : Component
{
    /// <summary>Calls the ritual off, optionally returning the board's ingredients, and sets the order's fail event.</summary>
    public void RitualFailButton(bool returnIngredients) { }

    /// <summary>Clears the ritual board.</summary>
    public void EndOrder() { }
}
