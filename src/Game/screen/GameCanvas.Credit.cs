using Candlewick.Game.State;

namespace Candlewick.Game.Screen;

// The bank's answer that asks for a loan opens the credit panel.
public sealed partial class GameCanvas
{
    void IGameHooks.OpenCredit() => CreditPanel?.SetPanel();
}
