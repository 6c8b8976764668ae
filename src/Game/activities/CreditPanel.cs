using Candlewick.Engine;

namespace Candlewick.Game.Activities;

/// <summary>The bank's credit panel.</summary>
public sealed partial class CreditPanel : Component;
