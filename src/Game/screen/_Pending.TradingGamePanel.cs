using Candlewick.Engine;

namespace Candlewick.Game.Activities;

// Stand-in for the haggling game's panel, until it lands: the dialog only opens its object.
public sealed partial class TradingGamePanel : Component
{
}
