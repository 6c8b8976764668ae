using Candlewick.Engine;

namespace Candlewick.Game.Screen;

// Stand-in for the heads-up display's calls the dialog and the day cycle make, until the display, the
// garden and the story land. Each does nothing here.
public sealed partial class UIPanel : Component
{
    /// <summary>One growth step of the garden.</summary>
    public void UpdateGrowIngredients() { }
}
