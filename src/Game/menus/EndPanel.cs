using Candlewick.Engine;

namespace Candlewick.Game.Menus;

/// <summary>The ending screen.</summary>
public sealed partial class EndPanel : Component;
