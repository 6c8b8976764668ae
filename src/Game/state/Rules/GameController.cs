using Candlewick.Engine;

namespace Candlewick.Game.State;

/// <summary>
/// The rules of the game as static operations: the new-game reset, the condition test, the effect
/// step and the playlist merge. The component itself holds nothing.
/// </summary>
public sealed partial class GameController : Component
{
}
