using Candlewick.Engine;

namespace Candlewick.Game.Activities;

// Stand-in for the ritual screen's calls, until the ritual screen lands; they do nothing here.
public sealed partial class RitualPanel : Component
{
    /// <summary>The picture of the ingredient being carried over the board; shown only while one is carried.</summary>
    public GameObject? DraggedIngredient;

    /// <summary>Calls the ritual off, optionally returning the board's ingredients, and sets the order's fail event.</summary>
    public void RitualFailButton(bool returnIngredients) { }

    /// <summary>Clears the ritual board.</summary>
    public void EndOrder() { }

    /// <summary>Whether a chalk line is being drawn.</summary>
    public bool GetDrawCircle() => false;
}
