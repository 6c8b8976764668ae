using Candlewick.Engine;

namespace Candlewick.Game.Menus;

/// <summary>The settings: volumes, language and pad cursor speed.</summary>
public sealed partial class SettingsPanel : Component;
