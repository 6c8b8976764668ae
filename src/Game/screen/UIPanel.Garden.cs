using Candlewick.Engine;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Screen;

// The garden grows a step with every order filed and at every day's end.
public sealed partial class UIPanel : Component
{
    /// <summary>One growth step of every planting; a planting that ripens lights the way to the garden. The beds redraw when next shown.</summary>
    public void UpdateGrowIngredients()
    {
        foreach (var planting in GM.GrowIngredient.Values)
            if (GardenGrowth.Step(planting, GM.Artifacts)) SetRoomArrowsGlow();
    }
}
