using Candlewick.Engine;

namespace Candlewick.Game.Menus;

/// <summary>The days saved in one slot.</summary>
public sealed partial class SaveSlotsPanel : Component;
