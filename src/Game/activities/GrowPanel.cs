using Candlewick.Engine;

namespace Candlewick.Game.Activities;

/// <summary>The planting panel of the garden.</summary>
public sealed partial class GrowPanel : Component;
