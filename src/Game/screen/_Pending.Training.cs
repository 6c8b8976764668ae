using Candlewick.Engine;

namespace Candlewick.Game.Activities;

// Stand-in for the tutorial highlighter on the game screen object, until the tutorial lands; it does nothing here.
public sealed partial class Training : Component
{
    /// <summary>Lays out the current tutorial step.</summary>
    public void SetTraining() { }
}
