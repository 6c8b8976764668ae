using Candlewick.Engine;

namespace Candlewick.Game.Screen;

/// <summary>A watering tool of the garden, carried over the beds.</summary>
public sealed partial class LeikaScript : Component, GameCanvas.IGamepadTarget;
