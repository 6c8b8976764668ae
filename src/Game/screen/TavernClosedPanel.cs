using Candlewick.Engine;

namespace Candlewick.Game.Screen;

/// <summary>The notice on the tavern's door by day.</summary>
public sealed partial class TavernClosedPanel : Component;
