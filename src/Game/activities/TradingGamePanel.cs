using Candlewick.Engine;

namespace Candlewick.Game.Activities;

/// <summary>The haggling game.</summary>
public sealed partial class TradingGamePanel : Component;
