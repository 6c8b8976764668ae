using Candlewick.Engine;

namespace Candlewick.Game.Activities;

// Stand-in for the ritual screen's calls, until the ritual screen lands; they do nothing here.
public sealed partial class RitualPanel : Component
{
    /// <summary>Calls the ritual off, optionally returning the board's ingredients, and sets the order's fail event.</summary>
    public void RitualFailButton(bool returnIngredients) { }

    /// <summary>Clears the ritual board.</summary>
    public void EndOrder() { }

    /// <summary>Shows or hides the sponge's erasing area.</summary>
    public void SetSpongeCollider(bool active) { }

    /// <summary>Whether the sponge's erasing area shows.</summary>
    public bool GetSpongeActive() => false;

    /// <summary>Switches the cursor mode.</summary>
    public void SetCursor(int state) { }

    /// <summary>Switches to cursor mode <paramref name="num"/>, wrapping round the modes.</summary>
    public void NextCursor(int num) { }

    /// <summary>Finishes the ritual and scores it.</summary>
    public void CompleteRitualButton() { }

    /// <summary>Opens the circle book.</summary>
    public void CircleButton() { }
}
