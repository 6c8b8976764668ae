using Candlewick.Engine;

namespace Candlewick.Game.Menus;

// Placeholder until the panel's own part lands on this branch.
public sealed partial class EndPanel : Component
{
    public void SetEndGame(int num) { }

    /// <summary>Leaves the ending screen.</summary>
    public void NextButton() { }
}
