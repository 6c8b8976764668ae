using Candlewick.Engine;

namespace Candlewick.Game.Activities;

/// <summary>The chalk colour panel.</summary>
public sealed partial class BrushColorPanel : Component;
