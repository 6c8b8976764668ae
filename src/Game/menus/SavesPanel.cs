using Candlewick.Engine;

namespace Candlewick.Game.Menus;

/// <summary>The save-slot chooser.</summary>
public sealed partial class SavesPanel : Component;
