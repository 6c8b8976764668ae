using Candlewick.Engine;

namespace Candlewick.Game.Activities;

// Placeholder until the panel's own part lands on this branch.
public sealed partial class TrainingPanel : Component
{
}
