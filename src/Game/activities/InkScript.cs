using Candlewick.Engine;

namespace Candlewick.Game.Activities;

/// <summary>The ink pot beside the ritual board, which opens the chalk colours.</summary>
public sealed partial class InkScript : Component, Candlewick.Game.Screen.GameCanvas.IGamepadTarget;
