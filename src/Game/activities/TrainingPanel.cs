using Candlewick.Engine;

namespace Candlewick.Game.Activities;

/// <summary>The tutorial's hint panel.</summary>
public sealed partial class TrainingPanel : Component;
