using Candlewick.Game.State;

namespace Candlewick.Game.Screen;

// The effect that starts a ritual order resets the ritual table.
public sealed partial class GameCanvas
{
    void IGameHooks.StartRitualOrder() => RitualPanel?.StartOrder();
}
