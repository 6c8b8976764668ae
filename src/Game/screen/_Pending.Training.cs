using Candlewick.Engine;

namespace Candlewick.Game.Activities;

// Placeholder until the tutorial lands on this branch.
public sealed partial class Training : Component
{
    public void SetTraining() { }
}
