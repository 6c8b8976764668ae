using Candlewick.Engine;
using Candlewick.Game.Activities;

namespace Candlewick.Game.Screen;

// Stand-in for the scene root's panel fields the dialog reaches, until the scene root's declaration lands.
public sealed partial class GameCanvas : Component
{
    /// <summary>The heads-up display and day controller.</summary>
    public UIPanel? UIPanel;

    /// <summary>The ritual screen.</summary>
    public RitualPanel? RitualPanel;

    /// <summary>The haggling game.</summary>
    public TradingGamePanel? TradingGamePanel;
}
