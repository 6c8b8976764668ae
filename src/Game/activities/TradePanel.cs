using Candlewick.Engine;

namespace Candlewick.Game.Activities;

/// <summary>The trader's shop.</summary>
public sealed partial class TradePanel : Component;
