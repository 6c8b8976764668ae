using Candlewick.Engine;
using Candlewick.Game.Input;

namespace Candlewick.Game.Screen;

/// <summary>The game screen: the scene root that owns the input actions and the interface layers.</summary>
public sealed partial class GameCanvas : Component
{
    /// <summary>The game's input actions; made and enabled when the game screen is created, and polled by every reader.</summary>
    public GameInputActions controls = null!;

    /// <summary>
    /// The full-screen dim layer: a sibling of every stacked interface, kept just beneath the top one while a
    /// panel covers the base screen.
    /// </summary>
    public GameObject UIDarkness = null!;
}
