using Candlewick.Engine;

namespace Candlewick.Game.Menus;

/// <summary>The gallery of the endings reached.</summary>
public sealed partial class FinalsPanel : Component;
