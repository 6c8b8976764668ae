using Candlewick.Engine;

namespace Candlewick.Game.Screen;

/// <summary>A garden bed, clicked to plant or to harvest.</summary>
public sealed partial class GardenBedPrefabScript : Component, GameCanvas.IGamepadTarget;
